/*
 * Tests the helpers for type names, files, property trees, text and identifiers, mostly one call
 * against one expected value. The type name tests register types first, as lookups go no further
 * than those. The file tests work in folders of the world, which each case gets anew.
 */
using System.IO.Compression;

namespace Haulworks.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Former names, arrays and generic arguments resolve, and version and culture are ignored.
    /// Process and FileInfo are real runtime types but are not registered, so they give null, as
    /// does a malformed name.
    /// </summary>
    [Theory]
    [InlineData("Pryndle.Data.Container", typeof(PropertyTree))]
    [InlineData("Pryndle.Data.PropertyTree[]", typeof(PropertyTree[]))]
    [InlineData("Pryndle.PropertyTree, Pryndle, Version=9.0.0.0, Culture=neutral", typeof(PropertyTree))]
    [InlineData("Pryndle.SmartProperty`1[[System.Int32, mscorlib]], Core", typeof(SmartProperty<int>))]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", null)]
    [InlineData("Pryndle.SmartProperty`1[[System.IO.FileInfo, mscorlib]], Core", null)]
    [InlineData("[[", null)]
    public void Names_resolve_only_among_registered_types(string name, Type? expected)
    {
        // Inherits the former names of its base, which must not count twice.
        ReflectionUtility.Register(typeof(Pryndle.Config.Config));

        Assert.Equal(expected, ReflectionUtility.GetTypeIncludingFormerNames(name));
    }

    /// <summary>
    /// These names lack an assembly after the outer brackets; a version alone does not count as
    /// one. Former names are not followed here, neither for the generic type nor for its argument,
    /// though Pryndle.Data.Container resolves in the test above.
    /// </summary>
    [Theory]
    [InlineData("Pryndle.SmartProperty`1[[System.Int32]]", typeof(SmartProperty<int>))]
    [InlineData("Pryndle.Data.ISmartProperty`1[[System.Int32]]", null)]
    [InlineData("Pryndle.SmartProperty`1[[Pryndle.Data.Container, Pryndle]]", null)]
    [InlineData("Pryndle.Nowhere`1[[System.Int32, mscorlib]], Version=1.0.0.0", null)]
    public void A_generic_name_without_an_assembly_is_taken_as_it_stands_and_is_an_error_when_it_matches_nothing(
        string name, Type? expected)
    {
        var message = $"Invalid type name exception for type '{name}'. "
            + "Generic types names are required to have assembly name specified";
        var heard = new List<string>();
        // Collects the exceptions that are reported instead of thrown, until Exceptions.Initialize
        // is called below.
        Exceptions.WouldThrow += error => heard.Add(error.Message);
        if (expected is null)
            _world.ExpectError(message);

        Assert.Equal(expected, ReflectionUtility.GetTypeIncludingFormerNames(name));
        Assert.Equal(expected is null ? [message] : [], heard);

        // From here on the same lookup throws: before it a bad name gave null and a report, after
        // it a TypeLoadException with the same message.
        Exceptions.Initialize(null);
        if (expected is null)
        {
            var thrown = Assert.Throws<TypeLoadException>(() => ReflectionUtility.GetTypeIncludingFormerNames(name));
            Assert.Equal(message, thrown.Message);
        }
    }

    [Fact]
    public void A_packaged_file_is_read_to_its_end_also_from_the_base_package()
    {
        // Large and random, so it hardly compresses and a single read of the packed stream is
        // unlikely to return it all. The fixed seed repeats the same bytes.
        var bytes = new byte[300_000];
        new Random(1).NextBytes(bytes);
        // The entry closes before the package, and both close before the read; the archive is
        // complete only then.
        using (var package = ZipFile.Open(Path.Combine(_world.DataFolder, "base.apk"), ZipArchiveMode.Create))
        using (var entry = package.CreateEntry("assets/big").Open())
            entry.Write(bytes);

        // No split.apk is created, so the file can be found only in base.apk beside it.
        Pryndle.Engine.Application.DataPath = Path.Combine(_world.DataFolder, "split.apk");

        Assert.Equal(bytes, FileUtility.ReadBinaryFile("big", TargetDirectory.StreamingAssets));
    }

    [Fact]
    public void A_refused_move_is_reported_and_a_full_disk_is_recognised()
    {
        _world.ExpectError("occupied path");
        FileUtility.WriteTextFile("a", "a", TargetDirectory.Cache);
        FileUtility.WriteTextFile("b", "b", TargetDirectory.Cache);

        Assert.False(FileUtility.MoveFile("a", "b", TargetDirectory.Cache));
        // On Linux, writing to /dev/full fails as on a disk without space. Where that device is
        // missing, the check passes without testing anything.
        Assert.True(!File.Exists("/dev/full")
            || FileUtility.IsDiskFull(Record.Exception(() => File.WriteAllText("/dev/full", "x"))));
    }

    [Fact]
    public void A_tree_keeps_its_order_across_removals()
    {
        var tree = new PropertyTree();
        tree.AddProperty("a", "1");
        tree.AddProperty("b", "2");

        // Removing before adding is the point: a plain Dictionary would put c into the freed slot
        // and list it ahead of b.
        tree.RemoveProperty("a");
        tree.AddProperty("c", "3");

        Assert.Equal(["b", "c"], tree.Properties.Keys);
    }

    [Fact]
    public void Texts_change_case_and_identifiers_count_up()
    {
        Assert.Equal("Hello world. This is it.", " hello world. THIS is it.".ToSentenceCase());
        // The emoji is a surrogate pair, which the scan has to get past to reach the Hebrew
        // letter.
        Assert.Equal((false, true), ("abc".IsAnyCharacterRightToLeft(), "a😀א".IsAnyCharacterRightToLeft()));
        // Digits run 0 to 9, A to Z, a to z. In az the z wraps to 0 and carries, giving b0; in zz
        // both wrap and the text grows to 000.
        Assert.Equal(["0", "A", "b0", "000"], new[] { "", "9", "az", "zz" }.Select(previous => SimpleGuid.NextGuid(previous)));
    }
}
