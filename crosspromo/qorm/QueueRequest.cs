using System.Net;
using Pryndle.Serialization.Json;
using Pryndle.Web;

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
            switch (answer?.Status)
            {
                case HttpStatusCode.NoContent:
                    Log.Info("[qorm] queue request was successful, but no content is available for this app.");
                    return null;
                case HttpStatusCode.BadRequest:
                    Log.Error(AdvertisingId.Mask(
                        $"[qorm] Bad Request. No retry attempts will be made.\nRequest sent:{await body.ReadAsStringAsync()}"
                        + $"\nResponse received:{answer.Text}",
                        payload.idfa));
                    return null;
                case >= HttpStatusCode.OK and < HttpStatusCode.Ambiguous:
                    return Read(answer.Text);
            }

            Log.WarningFormat(
                "[qorm] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. "
                + "Waiting {3} seconds to retry.",
                attempt, Attempts, answer?.Status ?? 0, RetrySeconds);
        }

        Log.ErrorFormat("[qorm] Could not fetch queue data after {0} failed attempts.", Attempts);
        return null;
    }

    /// <summary>Null when the request failed: the network, or an answer that is refused.</summary>
    private static async Task<Answer?> TryPost(Uri address, HttpContent body)
    {
        try
        {
            using var response = await AdHttp.Post(address, body);
            return new Answer(response.StatusCode, await TextOf(response));
        }
        catch (RefusedAnswerException error)
        {
            Log.Warning("[qorm] " + error.Message);
            return null;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    /// <summary>The answer's body, when it is one that is used.</summary>
    private static async Task<string> TextOf(HttpResponseMessage response)
    {
        var status = response.StatusCode;
        if (status == HttpStatusCode.BadRequest)
        {
            try
            {
                return await AnswerBody.ReadAsStringAsync(response.Content, World.Current.Ending);
            }
            catch (RefusedAnswerException error)
            {
                // A refusal is still one, however long its reason.
                return error.Message;
            }
        }

        return response.IsSuccessStatusCode && status != HttpStatusCode.NoContent
            ? await AnswerBody.ReadAsStringAsync(response.Content, World.Current.Ending)
            : "";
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
