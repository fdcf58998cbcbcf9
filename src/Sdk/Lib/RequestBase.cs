using System.Text;

namespace Oxlo.Lib;

/// <summary>One JSON web request. It is sent from the main loop, and its handlers run there.</summary>
public class RequestBase
{
    public enum RequestType { GET, POST, PUT, DELETE }

    const int StepMs = 10;
    const int LimitMs = 240_000;
    const string Json = "application/json";

    readonly string address;

    /// <summary>Null when the request was made with an empty body: there is nothing to send then.</summary>
    protected readonly WebTransfer? request;

    public RequestBase(string endPoin)
    {
        address = endPoin;
        request = new(nameof(RequestType.GET), endPoin, null);
    }

    public RequestBase(string endPoin, string? postData, RequestType type = RequestType.POST)
    {
        address = endPoin;
        if (!string.IsNullOrEmpty(postData)) request = new(type.ToString(), endPoin, Encoding.UTF8.GetBytes(postData));
    }

    public bool isDone => request?.IsDone ?? false;

    /// <summary>How much of the response has arrived, from 0 to 1.</summary>
    public float progress => request?.Progress ?? 0;

    public string? access_token => getResHeader("x-access-token");

    public string response => Encoding.UTF8.GetString(responseData);

    public byte[] responseData => request?.Body ?? [];

    public long responseCode => request?.StatusCode ?? 0;

    public string? getResHeader(string key) => request?.ResponseHeaders.GetValueOrDefault(key);

    public RequestBase setHeader(string name, string value)
    {
        request?.RequestHeaders[name] = value;
        return this;
    }

    public async Task<RequestBase> Send(Action<RequestBase>? onDone = null, Action<RequestBase>? onFail = null)
    {
        if (request is null) return Fail(WebResult.DataError, "The request has no body.", onFail);

        setHeader("Content-Type", Json).setHeader("Accept", Json);
        using var giveUp = new CancellationTokenSource();
        request.Start(giveUp.Token);
        for (int counted = 0; !request.IsDone && counted < LimitMs; counted += StepMs)
        {
            await EngineMainThread.wkr.Await(Wait.RealSeconds(StepMs / 1000.0));
        }

        var (result, error) = (request.Result, request.Error);
        giveUp.Cancel();
        return result == WebResult.Success ? Call(onDone, "done") : Fail(result, error, onFail);
    }

    RequestBase Fail(WebResult result, string error, Action<RequestBase>? onFail)
    {
        Log.Error($"send request--> {address}---- FAIL!!! \n {result}\n {error}");
        return Call(onFail, "fail");
    }

    RequestBase Call(Action<RequestBase>? handler, string name)
    {
        try
        {
            handler?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Error($"request--> {address}---- invoke {name} error: \n {exception}");
        }
        return this;
    }
}
