using Haulworks.Desktop;
namespace Haulworks.Tests;

/// <summary>The runtime reads the startup profile without checking it, so only the file exactly as it was kept reaches it.</summary>
public sealed class StartupProfileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("haulworks").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Kept => Path.Combine(_folder, "startup.profile");

    private string InUse => Kept + ".in-use";

    [Theory]
    [InlineData("as kept", true)]
    [InlineData("cut short", false)]
    [InlineData("a byte changed", false)]
    [InlineData("a byte added", false)]
    [InlineData("without its checksum", false)]
    public void A_startup_profile_is_used_only_as_it_was_kept(string damage, bool isUsed)
    {
        KeepOne();
        var bytes = File.ReadAllBytes(Kept);
        Damage(damage, bytes);

        var profile = new StartupProfile(_folder, Record);

        Assert.Equal(isUsed, File.Exists(InUse));
        Assert.False(File.Exists(Kept));
        profile.Keep();
    }

    /// <summary>Records a profile as a run would, standing in for the runtime, which must not be given a made-up one.</summary>
    private void KeepOne()
    {
        var profile = new StartupProfile(_folder, Record);
        profile.Keep();
        Assert.True(File.Exists(Kept + ".sha256"));
    }

    private void Record(string? name)
    {
        if (name is null)
            File.WriteAllBytes(InUse, [.. Enumerable.Range(0, 4096).Select(index => (byte)index)]);
    }

    private void Damage(string damage, byte[] bytes)
    {
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(Kept, bytes[..^1]);
                break;
            case "a byte changed":
                bytes[bytes.Length / 2] ^= 1;
                File.WriteAllBytes(Kept, bytes);
                break;
            case "a byte added":
                File.WriteAllBytes(Kept, [.. bytes, 0]);
                break;
            case "without its checksum":
                File.Delete(Kept + ".sha256");
                break;
        }
    }
}
