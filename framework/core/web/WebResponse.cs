namespace Pryndle.Web;

/// <summary>How a <see cref="WebRequest"/> ended. An error status is a failure that still has its body and code.</summary>
public sealed class WebResponse
{
    public string? message;
    public int code;
    public bool success;

    public string? Text { get; internal set; }

    internal Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
}
