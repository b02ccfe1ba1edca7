namespace Haulworks.Content;

/// <summary>A mistake in a content file, told with its file and line so that a designer can go straight to it.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
