namespace Pryndle.Google.Sheets;

/// <summary>The spreadsheet that authoring tools may fill a node from.</summary>
public struct GoogleSheetsCache
{
    public string? url;
    public string[]? sheetsNames;
    public string[]? sheetsGuids;
    public string? preferredSheet;

    public readonly string PreferredSheetGuid =>
        sheetsGuids?.ElementAtOrDefault(Array.IndexOf(sheetsNames ?? [], preferredSheet)) ?? "";
}
