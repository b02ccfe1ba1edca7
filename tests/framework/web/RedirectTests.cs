/*
 * Checks how WebOnlyRedirects follows HTTP redirects, with an in-memory handler in place of a
 * network. Each test gives Transport a function that maps a request to an answer, and Send pushes
 * one request through the redirect handler into it. Transport records a request before it answers,
 * so Received[0] is the request as first sent and Received[1] the one that followed the redirect.
 * The tests compare those records and the answer that finally reaches the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Http.Headers;
using Pryndle.Web;

namespace Haulworks.Tests;

public sealed class RedirectTests
{
    private const string From = "http://ads.test/queue";

    /// <summary>
    /// Each row gives status, method and Location, then the request line and body expected next. In
    /// these rows 300, 301 and 302 turn a POST into a bodiless GET but leave a PUT whole, 303 turns
    /// a PUT into a GET but leaves HEAD, and 307 and 308 repeat the method and body.
    /// </summary>
    [Theory]
    [InlineData(301, "POST", "http://ads.test/next", "GET http://ads.test/next", "")]
    [InlineData(302, "POST", "http://ads.test/next", "GET http://ads.test/next", "")]
    [InlineData(300, "POST", "http://ads.test/next", "GET http://ads.test/next", "")]
    [InlineData(302, "PUT", "http://ads.test/next", "PUT http://ads.test/next", "body")]
    [InlineData(303, "PUT", "http://ads.test/next", "GET http://ads.test/next", "")]
    [InlineData(303, "HEAD", "http://ads.test/next", "HEAD http://ads.test/next", "")]
    [InlineData(307, "POST", "http://ads.test/next", "POST http://ads.test/next", "body")]
    [InlineData(308, "POST", "http://ads.test/next", "POST http://ads.test/next", "body")]
    [InlineData(307, "POST", "/relative?x=1", "POST http://ads.test/relative?x=1", "body")]
    [InlineData(302, "GET", "https://ads.test/secure", "GET https://ads.test/secure", "")]
    [InlineData(302, "GET", "//other.test/next", "GET http://other.test/next", "")]
    public async Task A_redirect_is_followed_with_the_method_and_the_body_that_its_status_asks_for(
        int status, string method, string location, string next, string body)
    {
        // Only the starting address redirects. The null for other addresses becomes a 200 in
        // Transport, which ends the chain after one hop.
        var transport = new Transport(request => request.RequestUri!.AbsoluteUri == From ? Redirect(status, location) : null);

        var answer = await Send(transport, method, From);

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal(next, transport.Received[1].Line);
        Assert.Equal(body, transport.Received[1].Body);
    }

    [Theory]
    [InlineData("https://ads.test/queue", "http://ads.test/next")]
    [InlineData("http://ads.test/queue", "http://[not an address")]
    public async Task A_redirect_down_to_plain_text_or_to_no_address_is_the_answer_itself(string from, string location)
    {
        // The first row would step down from https to http, and the second has a Location that
        // does not parse as an address.
        var transport = new Transport(request => request.RequestUri!.AbsoluteUri == from ? Redirect(302, location) : null);

        Assert.Equal(HttpStatusCode.Found, (await Send(transport, "GET", from)).StatusCode);
        // A single record proves that no second request went out, which the status alone would not
        // show.
        Assert.Single(transport.Received);
    }

    /// <summary>
    /// The host decides: another port, another scheme or other letter case still counts as the same
    /// host, while a subdomain counts as a different one.
    /// </summary>
    [Theory]
    [InlineData("http://ads.test/next", true)]
    [InlineData("/next", true)]
    [InlineData("http://ADS.test:8080/next", true)]
    [InlineData("https://ads.test/next", true)]
    [InlineData("http://tracker.test/next", false)]
    [InlineData("http://sub.ads.test/next", false)]
    public async Task The_headers_set_on_a_request_go_to_its_own_host_only_and_its_credentials_to_no_redirect(
        string location, bool keepsHeaders)
    {
        var transport = new Transport(request => request.RequestUri!.AbsoluteUri == From ? Redirect(307, location) : null);

        await Send(transport, "POST", From, request =>
        {
            request.Headers.Add("X-Session", "s");
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
            request.Headers.Authorization = new AuthenticationHeaderValue("Token", "t");
        });

        var redirected = transport.Received[1];
        // Authorization is in neither expected list, so it must be gone even when the host stays
        // the same. The names were sorted ordinally, which puts Accept before X-Session.
        Assert.Equal(keepsHeaders ? ["Accept", "X-Session"] : [], redirected.Headers);
        // The content type belongs to the body, so it goes along with it to a foreign host too.
        Assert.Equal(("body", "text/plain; charset=utf-8"), (redirected.Body, redirected.ContentType));
    }

    [Fact]
    public async Task Fifty_redirects_are_followed_and_the_next_one_is_the_answer()
    {
        var hops = 0;
        // Every request is redirected to a fresh address, so only the handler's own limit can end
        // the chain.
        var transport = new Transport(_ => Redirect(302, $"/hop{++hops}"));

        var answer = await Send(transport, "GET", From);

        // The first request and fifty followed redirects make 51 requests. The 51st is answered
        // with /hop51, which is handed back unfollowed.
        Assert.Equal((HttpStatusCode.Found, 51), (answer.StatusCode, transport.Received.Count));
        Assert.Equal("/hop51", answer.Headers.Location!.OriginalString);
    }

    private static HttpResponseMessage Redirect(int status, string location)
    {
        var answer = new HttpResponseMessage((HttpStatusCode)status);
        // Adding without validation lets a malformed address into the header; a validating Add
        // would throw on it.
        answer.Headers.TryAddWithoutValidation("Location", location);
        return answer;
    }

    private static async Task<HttpResponseMessage> Send(
        Transport transport, string method, string url, Action<HttpRequestMessage>? prepare = null)
    {
        // The invoker hands the request straight to the handler. Awaiting before the return keeps
        // it and the request undisposed until the answer is there.
        using var client = new HttpMessageInvoker(new WebOnlyRedirects(transport));
        using var request = new HttpRequestMessage(new HttpMethod(method), url);
        // GET and HEAD go out without content, so an expected body of "" in their rows holds from
        // the start.
        if (method is not ("GET" or "HEAD"))
            request.Content = new StringContent("body");

        prepare?.Invoke(request);
        return await client.SendAsync(request, CancellationToken.None);
    }

    /// <summary>Answers what the test says, and 200 where it says nothing; keeps what each request carried.</summary>
    private sealed class Transport(Func<HttpRequestMessage, HttpResponseMessage?> answer) : HttpMessageHandler
    {
        public List<Received> Received { get; } = [];

        [SuppressMessage("Reliability", "CA2000", Justification = "The answer is the caller's")]
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The body is copied to text here because Send disposes the request, and its content
            // with it, before a test looks at the record.
            Received.Add(new Received(
                $"{request.Method} {request.RequestUri!.AbsoluteUri}",
                request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken),
                request.Content?.Headers.ContentType?.ToString(),
                [.. request.Headers.Select(header => header.Key).Order(StringComparer.Ordinal)]));
            return answer(request) ?? new HttpResponseMessage(HttpStatusCode.OK);
        }
    }

    /// <summary>
    /// Line is the method and the absolute address. Headers holds the names of request headers
    /// only; of the content's headers just ContentType is kept, null where there was no content.
    /// </summary>
    private sealed record Received(string Line, string Body, string? ContentType, string[] Headers);
}
