namespace Haulworks.Tests;

/// <summary>What a designer is told about a faulty map file.</summary>
internal static class Mistakes
{
    /// <summary>Fails unless the file is refused, as it is read or built, at that line and for that reason.</summary>
    public static void AssertRefused(ContentFile file, int line, string problem)
    {
        using var game = TestGame.Start();

        var mistake = Assert.Throws<ContentException>(() => MapBuilder.Build(file.Read<MapFile>(), 0));

        Assert.StartsWith($"{file.Name}:{line}: ", mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }
}
