namespace Oxlo.Lib;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataError }

/// <summary>An HTTP exchange that runs off the main loop and is polled from it. The response is whole once <see cref="IsDone"/>.</summary>
public sealed class WebTransfer(string method, string address, byte[]? content)
{
    static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    volatile WebResult result;

    public Dictionary<string, string> RequestHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();

    public WebResult Result => result;

    public bool IsDone => result != WebResult.InProgress;

    public string Error { get; private set; } = "";

    public float Progress { get; private set; }

    public int StatusCode { get; private set; }

    public byte[] Body { get; private set; } = [];

    public void Start(CancellationToken cancel)
    {
        result = WebResult.InProgress;
        Task.Run(async () => result = await Exchange(cancel));
    }

    async Task<WebResult> Exchange(CancellationToken cancel)
    {
        try
        {
            using var message = BuildMessage();
            using var answer = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
            StatusCode = (int)answer.StatusCode;
            ResponseHeaders = answer.Headers.Concat(answer.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            Body = await Download(answer.Content, cancel);
            if (answer.IsSuccessStatusCode) return WebResult.Success;
            Error = $"{StatusCode} {answer.ReasonPhrase}";
            return WebResult.ProtocolError;
        }
        catch (Exception exception)
        {
            Error = exception.Message;
            return WebResult.ConnectionError;
        }
    }

    HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(method), address) { Content = new ByteArrayContent(content ?? []) };
        foreach (var (name, value) in RequestHeaders)
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header {name} holds a line break.");
            if (!message.Headers.TryAddWithoutValidation(name, value)) message.Content.Headers.Add(name, value);
        }
        return message;
    }

    async Task<byte[]> Download(HttpContent source, CancellationToken cancel)
    {
        await using var stream = await source.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        byte[] buffer = new byte[16 * 1024];
        for (int count; (count = await stream.ReadAsync(buffer, cancel)) > 0;)
        {
            received.Write(buffer, 0, count);
            if (source.Headers.ContentLength is { } length) Progress = (float)received.Length / length;
        }
        Progress = 1;
        return received.ToArray();
    }
}
