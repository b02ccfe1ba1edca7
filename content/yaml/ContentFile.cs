namespace Haulworks.Content;

/// <summary>The text of a YAML content file, with the name under which its errors are reported.</summary>
public sealed record ContentFile(string Name, string Text)
{
    /// <summary>A file that ships inside the game, by its path under content/, such as "maps/1.yaml".</summary>
    public static ContentFile Shipped(string path) =>
        FindShipped(path) ?? throw new FileNotFoundException($"The game ships no content file {path}.");

    public static ContentFile? FindShipped(string path)
    {
        if (typeof(ContentFile).Assembly.GetManifestResourceStream(path) is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return new(path, reader.ReadToEnd());
    }

    public T Read<T>() => (T)new SectionReader(Name).Read(Text, typeof(T));
}
