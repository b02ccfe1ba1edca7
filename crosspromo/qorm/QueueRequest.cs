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
            using var response = await TryPost(address, body);
            if (response is { IsSuccessStatusCode: true })
                return await Read(response);

            if (response?.StatusCode == HttpStatusCode.BadRequest)
            {
                await LogRefusal(body, response, payload.idfa);
                return null;
            }

            Log.WarningFormat(
                "[qorm] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. "
                + "Waiting {3} seconds to retry.",
                attempt, Attempts, response?.StatusCode ?? 0, RetrySeconds);
        }

        Log.ErrorFormat("[qorm] Could not fetch queue data after {0} failed attempts.", Attempts);
        return null;
    }

    private static async Task<HttpResponseMessage?> TryPost(Uri address, HttpContent body)
    {
        try
        {
            return await AdHttp.Post(address, body);
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    private static async Task<QueueResponse?> Read(HttpResponseMessage response)
    {
        if (response.StatusCode == HttpStatusCode.NoContent)
        {
            Log.Info("[qorm] queue request was successful, but no content is available for this app.");
            return null;
        }

        var text = await response.Content.ReadAsStringAsync();
        var queue = text.Trim() is "" or "null" ? null : Json.DeserializeFromString<QueueResponse?>(text);
        if (queue is null)
            Log.Warning("[qorm] Queue response was successful, but the response body is null!");

        return queue;
    }

    private static async Task LogRefusal(HttpContent body, HttpResponseMessage response, string idfa)
    {
        var (sent, received) = (await body.ReadAsStringAsync(), await response.Content.ReadAsStringAsync());
        Log.Error(AdvertisingId.Mask(
            $"[qorm] Bad Request. No retry attempts will be made.\nRequest sent:{sent}\nResponse received:{received}", idfa));
    }
}
