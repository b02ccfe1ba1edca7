using System.Text;

namespace Pryndle.Localization.Bidi;

/// <summary>Prepares text for a label that draws its characters from left to right, one glyph each.</summary>
public static class BidiText
{
    public const char RightToLeftMark = '\u200F';

    private const int UsualLength = 256;

    private static readonly WorldLocal<BidiResolver> Resolver = new(() => new BidiResolver(new CharacterTables(new BidiData())));

    public static void LoadData(BidiData data) => Resolver.Value = new BidiResolver(new CharacterTables(data));

    /// <summary>Makes the working buffers now, so that the first text does not have to.</summary>
    public static void Preallocate() => Resolver.Value.Reserve(UsualLength);

    /// <summary><see cref="LogicalToVisual"/>, with a text that begins right to left marked as such.</summary>
    public static string Prepare(string text) => LogicalToVisual(text.IsCharacterRAndAlCat(0) ? RightToLeftMark + text : text);

    /// <summary>Joins Arabic letters and reorders each line. Wrap a text before this, never after.</summary>
    public static string LogicalToVisual(string text)
    {
        var resolver = Resolver.Value;
        var visual = new StringBuilder(text.Length);
        var paragraph = new List<int>();
        foreach (var character in text.EnumerateRunes())
        {
            if (resolver.Tables.ClassOf(character.Value) != BidiClass.B)
            {
                paragraph.Add(character.Value);
                continue;
            }

            AppendVisual(visual, paragraph, resolver).Append(character.ToString());
            paragraph.Clear();
        }

        return AppendVisual(visual, paragraph, resolver).ToString();
    }

    private static StringBuilder AppendVisual(StringBuilder visual, List<int> paragraph, BidiResolver resolver)
    {
        var shaped = ArabicShaper.Shape(paragraph, resolver.Tables);
        resolver.Resolve(shaped);
        foreach (var index in resolver.VisualOrder())
        {
            var isMirrored = int.IsOddInteger(resolver.Levels[index]);
            var character = isMirrored ? resolver.Tables.Mirrors.GetValueOrDefault(shaped[index], shaped[index]) : shaped[index];
            visual.Append(char.ConvertFromUtf32(character));
        }

        return visual;
    }
}
