/*
 * Turns the flat lists of BidiData into lookups when it is constructed: runs for classes and
 * joining types, dictionaries for the rest. A key that occurs twice in a dictionary's list throws
 * an ArgumentException there, which LocalizationService catches while loading.
 */
namespace Pryndle.Localization.Bidi;

/// <summary>Looks characters up in the data. With empty data, every character runs left to right and joins nothing.</summary>
internal sealed class CharacterTables(BidiData data)
{
    private const int FormCount = 4;

    private readonly Runs _classes = new(data.classes);
    private readonly Runs _joining = new(data.joining);

    public Dictionary<int, int> Mirrors { get; } = Pairs(data.mirrors);

    public Dictionary<int, int> OpeningBrackets { get; } = Pairs(data.openingBrackets);

    public Dictionary<int, int> ClosingBrackets { get; } = Pairs(data.closingBrackets);

    public Dictionary<int, int[]> LetterForms { get; } = Forms(data.letterForms);

    public Dictionary<int, int[]> LamAlefForms { get; } = Forms(data.lamAlefForms);

    public BidiClass ClassOf(int codePoint) => (BidiClass)_classes[codePoint];

    public JoiningType JoiningOf(int codePoint) => (JoiningType)_joining[codePoint];

    private static Dictionary<int, int> Pairs(List<int> table) => table.Chunk(2).ToDictionary(pair => pair[0], pair => pair[^1]);

    /// <summary>
    /// The code point is cut off, so that index 0 is the isolated form, as ArabicShaper's bits
    /// expect.
    /// </summary>
    private static Dictionary<int, int[]> Forms(List<int> table) =>
        table.Chunk(1 + FormCount).ToDictionary(record => record[0], record => record[1..]);

    private sealed class Runs(List<int> table)
    {
        private readonly int[] _starts = [.. table.Chunk(2).Select(run => run[0])];
        private readonly int[] _values = [.. table.Chunk(2).Select(run => run[^1])];

        public int this[int codePoint]
        {
            get
            {
                // The starts must ascend. A miss returns the complement of the next greater
                // start's index: with starts 0, 65 and 91, code point 70 gives ~2, hence run 1.
                var found = Array.BinarySearch(_starts, codePoint);
                var run = found >= 0 ? found : ~found - 1;
                return run < 0 ? 0 : _values[run];
            }
        }
    }
}
