using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Haulworks.Plugins;

/// <summary>The publisher's ad server, on loopback and on pool threads, for as long as the world lasts.</summary>
public sealed class CrossPromoServer : IDisposable
{
    public const int UsualPort = 28_517;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);
    private static readonly WorldLocal<CrossPromoServer?> Running = new();

    private readonly TcpListener _listener;
    private readonly PluginFaults _faults;
    private readonly CrossPromoSite _site;
    private readonly CancellationToken _stop = World.Current.Ending;

    private CrossPromoServer(TcpListener listener, PluginFaults faults)
    {
        (_listener, _faults, Address) = (listener, faults, $"http://{listener.LocalEndpoint}/");
        _site = new CrossPromoSite(Address);
        Task.Run(AcceptConnections);
    }

    /// <summary>Raised on a pool thread, before the request is answered.</summary>
    public event Action<ServerRequest>? Received;

    public static CrossPromoServer? Current => Running.Value;

    /// <summary>Ends in a slash.</summary>
    public string Address { get; }

    public void Dispose() => _listener.Dispose();

    /// <summary>
    /// Cached creatives are known by their addresses, so the same port is tried each run; any other will do when it is taken.
    /// Null on a machine that allows no server at all.
    /// </summary>
    [SuppressMessage("Reliability", "CA2000", Justification = "The server owns the listener, and the world disposes the server")]
    internal static CrossPromoServer? Start(int port, PluginFaults faults)

    {
        if ((TryListen(port) ?? TryListen(0)) is { } listener)
            return Running.Value = new CrossPromoServer(listener, faults);

        EngineLog.Warning("The local cross-promotion server could not be started.");
        return null;
    }

    private static TcpListener? TryListen(int port)
    {
        TcpListener? listener = null;
        try
        {
            listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            return listener;
        }
        catch (SocketException)
        {
            listener?.Dispose();
            return null;
        }
    }

    private async Task AcceptConnections()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                _ = Serve(await _listener.AcceptTcpClientAsync(_stop));
            }
            catch (SocketException)
            {
                // That connection was lost before it began.
                await Task.Delay(Pause, _stop);
            }
        }
    }

    private async Task Serve(TcpClient accepted)
    {
        using var client = accepted;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_stop);
        patience.CancelAfter(RequestTimeout);
        try
        {
            if (await ServerRequest.Read(client.GetStream(), patience.Token) is { } request)
                await Answer(request, client.GetStream());
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The client has gone, or the world has.
        }
    }

    private async Task Answer(ServerRequest request, Stream connection)
    {
        Received?.Invoke(request);
        while (_faults.CrossPromoServer == ServerFault.Slow)
            await Task.Delay(Pause, _stop);

        var fault = _faults.CrossPromoServer;
        var answer = fault switch
        {
            ServerFault.Down => null,
            ServerFault.Errors => ServerAnswer.Empty(HttpStatusCode.InternalServerError),
            ServerFault.Garbage => ServerAnswer.Text("text/plain", """{"ad_units": ["\?<#garbage"""),
            _ => _site.Answer(request, hasAds: fault != ServerFault.NoAds),
        };
        if (answer is not null)
            await answer.Write(connection, isCutShort: fault == ServerFault.CutsCreativesShort && answer.IsCreative, _stop);
    }
}
