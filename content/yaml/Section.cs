namespace Haulworks.Content;

/// <summary>
/// One mapping of a content file. Its settable properties are the fields a designer may write, in camel case; those marked
/// <c>required</c> must be written. It remembers where it stood, so that a builder can blame the right line later.
/// </summary>
public abstract class Section
{
    private readonly Dictionary<string, long> _fieldLines = [];
    private string _file = "(code)";
    private long _line;

    /// <summary>An error at this section, or at one of its properties, for the caller to throw.</summary>
    public ContentException Error(string problem, string? property = null) =>
        new(_file, property is null ? _line : _fieldLines.GetValueOrDefault(property, _line), problem);

    /// <summary>Throws an error at this section, or at one of its properties, unless a rule holds.</summary>
    public void Require(bool holds, string problem, string? property = null)
    {
        if (!holds)
            throw Error(problem, property);
    }

    internal void Locate(string file, long line) => (_file, _line) = (file, line);

    internal void LocateField(string property, long line) => _fieldLines[property] = line;

    /// <summary>Checks the rules between the fields, once they are all read.</summary>
    protected internal virtual void Validate()
    {
    }
}
