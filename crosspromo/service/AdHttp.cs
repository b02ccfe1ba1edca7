using System.Diagnostics.CodeAnalysis;
using Pryndle.Web;

namespace Pryndle.CrossPromo;

/// <summary>
/// The requests to the ad server and its tracking addresses. Each is given <see cref="Timeout"/> from its start to the last
/// byte of what it reads, and ends with the world; a time-out fails it as a lost connection would.
/// </summary>
internal static class AdHttp
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(100);

    private static readonly WorldLocal<TimeSpan?> Patience = new();
    private static readonly HttpClient Following = HttpTransport.CreateClient(followsRedirects: true);
    private static readonly HttpClient NotFollowing = HttpTransport.CreateClient(followsRedirects: false);

    /// <summary>How long a request may take, answer included. Tests set a short one.</summary>
    public static TimeSpan Timeout
    {
        get => Patience.Value ?? DefaultTimeout;
        set => Patience.Value = value;
    }

    /// <summary>Reads the answer's status and headers only. Even a malformed address fails the task, and not the call.</summary>
    [SuppressMessage("Reliability", "CA2000", Justification = "The message holds no content, and the answer outlives it")]
    public static async Task<HttpResponseMessage> Ping(string? url, bool followsRedirects = true) =>
        await AnswerBody.SendAsync(
            followsRedirects ? Following : NotFollowing, new HttpRequestMessage(HttpMethod.Get, url), Timeout,
            World.Current.Ending, readsBody: false);

    /// <summary>Reads the whole answer, within <see cref="AnswerBody.MostBytes"/>; its content is then in memory.</summary>
    [SuppressMessage("Reliability", "CA2000", Justification = "Disposing the message would dispose the body, which a retry sends again")]
    public static Task<HttpResponseMessage> Post(Uri address, HttpContent body) =>
        AnswerBody.SendAsync(
            Following, new HttpRequestMessage(HttpMethod.Post, address) { Content = body }, Timeout, World.Current.Ending);
}
