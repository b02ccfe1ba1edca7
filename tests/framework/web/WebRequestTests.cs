/*
 * Checks that a WebRequest ends with a clear result when a server stalls, trickles or misstates
 * its length. The TestServer callback plays one named fault per row, while the test sends a
 * request and waits in the TestWorld until the response is there. The world exists before Core is
 * initialised, since field initialisers run before the constructor's body.
 */
using Pryndle.Web;

namespace Haulworks.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// The 0.25 seconds are the 250 milliseconds set as Timeout in the test, so the two must change
    /// together.
    /// </summary>
    private const string TimedOut = "No whole answer came within 0.25 seconds.";

    private readonly TestWorld _world = new();

    public WebRequestTests() => Core.RuntimeInitializeOnLoad();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("headers never come", TimedOut)]
    [InlineData("the body stalls", TimedOut)]
    [InlineData("the body trickles", TimedOut)]
    [InlineData("the length lies high", "Error while copying content to a stream.")]
    [InlineData("the length lies low", null)]
    public void A_request_ends_within_its_time_out_however_its_answer_stalls_or_breaks_off(string fault, string? error)
    {
        using var server = new TestServer(async exchange =>
        {
            if (fault != "headers never come")
                await exchange.Begin(fault == "the length lies low" ? 2 : 100);

            // A byte at a time, each well within the time-out: only a time-out of the whole exchange ends it.
            while (fault == "the body trickles")
            {
                // The loop's condition does not change, so it ends by an exception: from a failed
                // write, or from the delay once Stop is cancelled.
                await exchange.Write(" ");
                await Task.Delay(50, exchange.Stop);
            }

            // These are 11 bytes. Against an announced 100 the answer breaks off early, and
            // against an announced 2 only "a " is read as the text.
            await exchange.Write("a few bytes");
            if (fault is "headers never come" or "the body stalls")
                await exchange.Stall();
        });
        var request = new WebRequest(server.Url("answer")) { Timeout = 250 };

        request.Send();
        _world.AwaitBackground(() => request.HasResponse);

        Assert.Equal((error is null, error), (request.Response!.success, request.Response.message));
        Assert.Equal(error is null ? "a " : null, request.Response.Text);
    }
}
