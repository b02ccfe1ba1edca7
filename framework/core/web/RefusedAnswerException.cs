namespace Pryndle.Web;

/// <summary>
/// An answer that the stack will not take: too large to read into memory, or a redirect away from the web. It fails the
/// request as a lost connection would, so that callers retry or give up as they always do.
/// </summary>
public sealed class RefusedAnswerException(string message) : HttpRequestException(message);
