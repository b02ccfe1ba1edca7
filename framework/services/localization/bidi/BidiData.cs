namespace Pryndle.Localization.Bidi;

/// <summary>
/// Unicode's tables, as data/generate.py writes them: each a flat list of records that begin with a code point.
/// </summary>
public sealed class BidiData
{
    /// <summary>The start of a run, and the class of all in it.</summary>
    public List<int> classes = [];

    /// <summary>The start of a run, and the joining type of all in it.</summary>
    public List<int> joining = [];

    public List<int> mirrors = [];

    /// <summary>A bracket, and a number that it shares with the brackets that it pairs with.</summary>
    public List<int> openingBrackets = [], closingBrackets = [];

    /// <summary>A letter, and its isolated, final, initial and medial form; 0 for a form that it lacks.</summary>
    public List<int> letterForms = [], lamAlefForms = [];

    /// <summary>The JSON text that is built into the framework.</summary>
    public static string ReadShipped()
    {
        using var reader = new StreamReader(typeof(BidiData).Assembly.GetManifestResourceStream("bidi.json")!);
        return reader.ReadToEnd();
    }
}
