namespace Pryndle.Web;

/// <summary>A download brought, or said it would bring, more than its file may hold; nothing of it is kept.</summary>
public sealed class FileTooLargeException(long mostBytes)
    : IOException($"The file is larger than {mostBytes} bytes, and was not kept.");
