using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Pryndle.Web;

/// <summary>
/// Follows redirects as the platform does, but refuses one that leads off the web (to a file, a mail address or any other
/// scheme) as a failed request, where the platform would throw whatever that address's parsing throws.
/// </summary>
internal sealed class WebOnlyRedirects(HttpMessageHandler transport) : DelegatingHandler(transport)
{
    /// <summary>As many as the platform follows; the last redirect is then the answer.</summary>
    private const int MostRedirects = 50;

    [SuppressMessage("Reliability", "CA2000", Justification =
        "A redirected request holds only the caller's content, which the caller disposes with its own request")]
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var response = await base.SendAsync(request, cancellation);
        for (var redirects = 0; redirects < MostRedirects && Target(request, response) is { } target; redirects++)
        {
            response.Dispose();
            request = Redirected(request, target, response.StatusCode);
            response = await base.SendAsync(request, cancellation);
        }

        return response;
    }

    private static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    /// <summary>Null when the answer is no redirect to follow.</summary>
    /// <exception cref="RefusedAnswerException">It leads off the web.</exception>
    private static Uri? Target(HttpRequestMessage request, HttpResponseMessage response)
    {
        if (response.StatusCode is not (HttpStatusCode.MultipleChoices or HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect)
            || response.Headers.Location is not { } location)
        {
            return null;
        }

        var from = request.RequestUri!;
        if (!Uri.TryCreate(from, location, out var target) || !IsWeb(target))
        {
            response.Dispose();
            throw new RefusedAnswerException($"Redirected to {LogQuote.Of(location.OriginalString)}, which is not a web address.");
        }

        // Like the platform, an encrypted request is not led on in the clear: the redirect itself is the answer.
        if (from.Scheme == Uri.UriSchemeHttps && target.Scheme != Uri.UriSchemeHttps)
            return null;

        // A redirect without a fragment keeps the one that was asked for.
        return target.Fragment.Length == 0 && from.Fragment.Length > 0
            ? new UriBuilder(target) { Fragment = from.Fragment[1..] }.Uri
            : target;
    }

    /// <summary>
    /// The same request to the new address, as the platform makes it: a post becomes a get where browsers make it one, and
    /// the credentials stay behind. Unlike the platform, another host is sent none of the request's headers.
    /// </summary>
    private static HttpRequestMessage Redirected(HttpRequestMessage request, Uri target, HttpStatusCode status)
    {
        var becomesGet = status switch
        {
            HttpStatusCode.MultipleChoices or HttpStatusCode.MovedPermanently or HttpStatusCode.Found =>
                request.Method == HttpMethod.Post,
            HttpStatusCode.SeeOther => request.Method != HttpMethod.Get && request.Method != HttpMethod.Head,
            _ => false,
        };
        var next = new HttpRequestMessage(becomesGet ? HttpMethod.Get : request.Method, target)
        {
            Content = becomesGet ? null : request.Content,
            Version = request.Version,
            VersionPolicy = request.VersionPolicy,
        };
        // What the caller set on the request was meant for its host. The body's own headers go with the body.
        if (string.Equals(request.RequestUri!.IdnHost, target.IdnHost, StringComparison.OrdinalIgnoreCase))
        {
            foreach (var (name, values) in request.Headers)
                next.Headers.TryAddWithoutValidation(name, values);
        }

        next.Headers.Authorization = null;
        return next;
    }
}
