namespace Pryndle.Serialization.Json;

/// <summary>The parser's only failure.</summary>
public sealed class InvalidJsonFormatException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
