/*
 * Checks web requests against a real listener on the loopback address, and the memory figure
 * against a simulated device. Send turns the two callbacks of a request into words in outcomes,
 * and AnswerOnce plays the server for one connection. The exchange runs in real time on another
 * thread, while the SDK's own waiting is counted in ticks.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Oxlo.Lib;

namespace Emberhop.Sdk.Tests;

public class UtilityTests : EngineTest
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so Address is usable only after Start has run in
    /// the constructor.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly List<string> outcomes = [];

    public UtilityTests() => server.Start();

    string Address => $"http://{server.LocalEndpoint}/scores";

    [Theory]
    [InlineData(200, "done")]
    [InlineData(404, "fail")]
    public void A_request_carries_its_body_and_headers_and_brings_back_the_response(int status, string outcome)
    {
        string received = "";
        // Accepting and reading block, so the server needs its own thread.
        var serving = new Thread(() => received = AnswerOnce(status, requestEnd: "}"));
        serving.Start();
        var request = new RequestBase(Address, """{"name":"Zoë"}""", RequestBase.RequestType.PUT).setHeader("X-Player", "7");
        Send(request);
        // The reply comes in real time, so this spins without ticking. Join makes sure that
        // received is assigned before it is checked.
        Assert.True(SpinWait.SpinUntil(() => request.isDone, TimeSpan.FromSeconds(30)));
        serving.Join();
        Tick();

        Assert.Equal([outcome], outcomes);
        Assert.Equal((status, "[1]", "abc", 1f), (request.responseCode, request.response, request.access_token, request.progress));
        string[] expected = ["PUT /scores ", "X-Player: 7", "Content-Type: application/json", "Accept: application/json", "Zoë"];
        Assert.All(expected, text => Assert.Contains(text, received));
    }

    [Fact]
    public void An_unanswered_request_fails_after_24000_waits()
    {
        // The listener takes the connection but nothing answers it, so the request stays in
        // progress until the 24,000th tick.
        Send(new RequestBase(Address));
        Tick(23_999);
        Assert.Empty(outcomes);
        Tick();
        Assert.Equal(["fail"], outcomes);
        Assert.Contains("InProgress", Assert.Single(TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_request_with_an_empty_body_fails()
    {
        Send(new RequestBase(Address, ""));
        Assert.Equal(["fail"], outcomes);
    }

    [Fact]
    public void Used_memory_is_counted_in_tens_of_mebibytes()
    {
        // A shift by 23 divides by 8 MiB, which gives a bound a little above the total memory
        // counted in units of 10 MiB.
        Assert.InRange(MemoryChecker.GetUsedRAM(), 1, Device.Memory.TotalBytes >> 23);
        Device.SimulateMemory(new(TotalBytes: 4096L << 20, AvailableBytes: 1536L << 20));
        // (4096 - 1536) / 10 = 256.
        Assert.Equal(256, MemoryChecker.GetUsedRAM());
    }

    public override void Dispose()
    {
        // The base may throw to fail the test, so the listener is released first.
        server.Dispose();
        base.Dispose();
    }

    void Send(RequestBase request) => _ = request.Send(_ => outcomes.Add("done"), _ => outcomes.Add("fail"));

    string AnswerOnce(int status, string requestEnd)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // Reading stops at the given ending, or at -1 when the stream ends. Waiting for the
        // stream's end alone would hang, as the client keeps the connection open for its reply.
        string request = "";
        while (!request.EndsWith(requestEnd) && reader.Read() is >= 0 and var next) request += (char)next;
        // Content-Length must match the three bytes of the body.
        client.GetStream()
            .Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nX-Access-Token: abc\r\nContent-Length: 3\r\n\r\n[1]"));
        return request;
    }
}
