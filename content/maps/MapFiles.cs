namespace Haulworks.Content;

/// <summary>The maps that ship with the game: maps/1.yaml, maps/2.yaml and so on, for as long as the numbers go on.</summary>
public static class MapFiles
{
    public static IReadOnlyList<ContentFile> Shipped()
    {
        var files = new List<ContentFile>();
        while (ContentFile.FindShipped($"maps/{files.Count + 1}.yaml") is { } file)
            files.Add(file);

        return files;
    }
}
