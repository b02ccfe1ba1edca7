using System.Diagnostics.CodeAnalysis;
using Pryndle.Web;

namespace Pryndle.CrossPromo;

/// <summary>The requests to the ad server and its tracking addresses. They time out, and end with the world.</summary>
internal static class AdHttp
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(100);
    private static readonly HttpClient Following = CreateClient(followsRedirects: true);
    private static readonly HttpClient NotFollowing = CreateClient(followsRedirects: false);

    /// <summary>Reads the answer's status and headers only. Even a malformed address fails the task, and not the call.</summary>
    public static async Task<HttpResponseMessage> Ping(string? url, bool followsRedirects = true) =>
        await (followsRedirects ? Following : NotFollowing)
            .GetAsync(url, HttpCompletionOption.ResponseHeadersRead, World.Current.Ending);

    /// <summary>Reads the answer's status and headers; its body is the caller's to read, with <see cref="AnswerBody"/>.</summary>
    [SuppressMessage("Reliability", "CA2000", Justification = "Disposing the message would dispose the body, which a retry sends again")]
    public static Task<HttpResponseMessage> Post(Uri address, HttpContent body) =>
        Following.SendAsync(
            new HttpRequestMessage(HttpMethod.Post, address) { Content = body }, HttpCompletionOption.ResponseHeadersRead,
            World.Current.Ending);

    private static HttpClient CreateClient(bool followsRedirects)
    {
        var client = HttpTransport.CreateClient(followsRedirects);
        client.Timeout = Timeout;
        return client;
    }
}
