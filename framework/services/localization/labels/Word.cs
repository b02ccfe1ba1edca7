namespace Pryndle.Localization;

/// <summary>A measured piece of text that is never broken.</summary>
/// <param name="RawLogicalString">In logical order, with its tags.</param>
/// <param name="AppendSpace">Whether a space parts it from the next word.</param>
internal sealed record Word(string RawLogicalString, bool IsNonWhitespace, int Advance, int MaxHeight, bool AppendSpace)
{
    public static Word NewLine { get; } = new("\n", false, 0, 0, false);

    public bool IsNewLine => ReferenceEquals(this, NewLine);
}
