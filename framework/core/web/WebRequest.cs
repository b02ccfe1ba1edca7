using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Pryndle.Web;

/// <summary>A general HTTP exchange off the main thread, whose response is read as text.</summary>
public sealed class WebRequest(string url, IWebRequestPayload payload)
{
    private static readonly WorldLocal<bool> DispatchesByDefault = new();
    private static readonly Lazy<HttpClient> DecompressingClient =
        new(() => HttpTransport.CreateClient(decompression: DecompressionMethods.GZip | DecompressionMethods.Deflate));

    private readonly Dictionary<string, string> _customHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly RequestEvents _events = new();
    private readonly CancellationTokenSource _cancellation = new();

    public WebRequest(string url) : this(url, new UrlEncodedPayload()) { }

    public event Action? Succeeded;

    public event Action? Failed;

    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault
    {
        get => DispatchesByDefault.Value;
        set => DispatchesByDefault.Value = value;
    }

    public string Url => url;

    public IWebRequestPayload Payload => payload;

    public string FullUrl => payload.AttachToUri ? url + payload.Payload : url;

    public string Method { get; set; } = payload.DefaultMethod;

    public string ContentType { get; set; } = payload.ContentType;

    /// <summary>In milliseconds, for the whole exchange.</summary>
    public int Timeout { get; set; } = 10_000;

    public string? Authorization { get; set; }

    public bool AutomaticDecompression { get; set; }

    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool Sent { get; private set; }

    public WebResponse? Response { get; private set; }

    public bool HasResponse => Response is not null;

    public void SetRequestHeader(string name, string value) => _customHeaders[name] = value;

    public string? GetResponseHeader(string name) => Response?.Headers.GetValueOrDefault(name);

    [SuppressMessage("Reliability", "CA2000", Justification = "The task disposes the message once the exchange is over")]
    public void Send(Action<WebRequest>? callback = null)
    {
        Sent = true;
        var request = CreateMessage();
        Task.Run(async () =>
        {
            using (request)
                Response = await Exchange(request);
            _events.Raise(Response.success ? Succeeded : Failed, DispatchEventsInMainThread);
            _events.Raise(Executed, DispatchEventsInMainThread);
            _events.Raise(() => callback?.Invoke(this), DispatchEventsInMainThread);
        });
    }

    public void Abort()
    {
        if (Sent)
            _cancellation.Cancel();
    }

    private HttpRequestMessage CreateMessage()
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(Method), FullUrl);
        if (payload.BinaryData is { } body)
            request.Content = new ByteArrayContent(body);

        var headers = new Dictionary<string, string>(_customHeaders, _customHeaders.Comparer);
        headers.TryAdd("Content-Type", ContentType);
        if (!string.IsNullOrEmpty(Authorization))
            headers["Authorization"] = Authorization;

        foreach (var (name, value) in headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new ArgumentException($"The header '{name}' holds a line break.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task<WebResponse> Exchange(HttpRequestMessage request)
    {
        var result = new WebResponse();
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(_cancellation.Token, _events.WorldEnding);
        try
        {
            var client = AutomaticDecompression ? DecompressingClient.Value : HttpTransport.Shared;
            using var response =
                await AnswerBody.SendAsync(client, request, TimeSpan.FromMilliseconds(Timeout), stop.Token);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                result.Headers[name] = string.Join(", ", values);

            result.code = (int)response.StatusCode;
            result.Text = await response.Content.ReadAsStringAsync(stop.Token);
            response.EnsureSuccessStatusCode();
            result.success = true;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            result.message = error.Message;
        }
        catch (Exception error)
        {
            Log.ErrorFormat("Unhandled exception with request ({0})\n{1}", error.GetType(), error.Message);
        }

        return result;
    }
}
