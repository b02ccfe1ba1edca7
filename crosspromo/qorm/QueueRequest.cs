using System.Net;
using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo.Qorm;

/// <summary>Posts the request for ads, and tries again when the server or the network may only be having a bad moment.</summary>
internal static class QueueRequest
{
    public const string Path = "api/queue";

    private const int Attempts = 3;
    private const int RetrySeconds = 3;

    /// <summary>Null, with the reason logged, when no ads came. An answer that cannot be read throws.</summary>
    public static async Task<QueueResponse?> Send(Uri address, QueuePayload payload)
    {
        using var body = new JsonHttpContent(payload);
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (attempt > 1)
                await Wait.RealSeconds(RetrySeconds);

            Log.InfoFormat("Querying {0} on attempt {1} of {2}", address, attempt, Attempts);
            var answer = await TryPost(address, body);
            switch (answer.Status)
            {
                case HttpStatusCode.NoContent:
                    Log.Info("[qorm] queue request was successful, but no content is available for this app.");
                    return null;
                case HttpStatusCode.BadRequest:
                    Log.Error(AdvertisingId.Mask(
                        "[qorm] Bad Request. No retry attempts will be made.\nRequest sent:"
                        + $"{LogQuote.Of(await body.ReadAsStringAsync())}\nResponse received:{LogQuote.Of(answer.Text)}",
                        payload.idfa));
                    return null;
                case >= HttpStatusCode.OK and < HttpStatusCode.Ambiguous:
                    return Read(answer.Text);
            }

            // A failure without a status says why on the same line, so that each failed attempt is one line.
            Log.WarningFormat(
                "[qorm] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. "
                + "Waiting {3} seconds to retry.{4}",
                attempt, Attempts, answer.Status, RetrySeconds,
                answer.Status == 0 ? " " + LogQuote.Of(answer.Text) : "");
        }

        Log.ErrorFormat("[qorm] Could not fetch queue data after {0} failed attempts.", Attempts);
        return null;
    }

    /// <summary>
    /// Status 0, with the reason as its text, when the request failed: the network, the time-out, or an answer that is
    /// refused.
    /// </summary>
    private static async Task<Answer> TryPost(Uri address, HttpContent body)
    {
        try
        {
            using var response = await AdHttp.Post(address, body);
            return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (HttpRequestException error)
        {
            return new Answer(0, error.Message);
        }
    }

    private static QueueResponse? Read(string text)
    {
        var queue = text.Trim() is "" or "null" ? null : Json.DeserializeFromString<QueueResponse?>(text);
        if (queue is null)
            Log.Warning("[qorm] Queue response was successful, but the response body is null!");

        return queue;
    }

    private sealed record Answer(HttpStatusCode Status, string Text);
}
