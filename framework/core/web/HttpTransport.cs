using System.Net;

namespace Pryndle.Web;

/// <summary>Makes the stack's HTTP clients. Certificates are validated as the platform does by default.</summary>
public static class HttpTransport
{
    /// <summary>Follows redirects on the web, and leaves time-outs to its callers.</summary>
    public static HttpClient Shared { get; } = CreateClient();

    public static HttpClient CreateClient(
        bool followsRedirects = true, DecompressionMethods decompression = DecompressionMethods.None)
    {
        var transport = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = decompression,
            Proxy = new RemoteOnlyProxy(),
        };
        HttpMessageHandler handler = followsRedirects ? new WebOnlyRedirects(transport) : transport;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The system's proxy, which would otherwise also be sent what is meant for this machine.</summary>
    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
