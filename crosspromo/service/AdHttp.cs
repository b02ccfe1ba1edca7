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

    public static Task<HttpResponseMessage> Post(Uri address, HttpContent body) =>
        Following.PostAsync(address, body, World.Current.Ending);

    private static HttpClient CreateClient(bool followsRedirects)
    {
        var client = HttpTransport.CreateClient(followsRedirects);
        client.Timeout = Timeout;
        return client;
    }
}
