/*
 * Tests that DataFiles writes, appends and locks at the given path itself instead of following a
 * symbolic link found there, and that a held lock refuses others. Each test gets two fresh
 * temporary folders, one to work in and one outside it for links to lead to, and Dispose deletes
 * both with their contents. Write turns the name of an operation into the matching call, so one
 * test body covers the three.
 */
namespace Haulworks.Tests;

public sealed class DataFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("haulworks-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("haulworks-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }

    private string InFolder => Path.Combine(_folder, "file");

    private string Outside => Path.Combine(_outside, "file");

    [Theory]
    [InlineData("write", true, "new")]
    [InlineData("write", false, "new")]
    [InlineData("append", true, "new")]
    [InlineData("append", false, "new")]
    [InlineData("lock", true, "")]
    [InlineData("lock", false, "")]
    public void A_link_where_a_file_is_written_is_replaced_and_what_it_leads_to_left_as_it_was(
        string how, bool leadsToAFile, string written)
    {
        if (leadsToAFile)
            File.WriteAllText(Outside, "outside");
        // Without a file at Outside this link dangles, and a write that followed it would create
        // one there.
        File.CreateSymbolicLink(InFolder, Outside);

        Write(how, "new");

        // LinkTarget is null for an ordinary file, so the link itself is gone.
        Assert.Null(new FileInfo(InFolder).LinkTarget);
        Assert.Equal(written, File.ReadAllText(InFolder));
        // Null stands for no file: what a dangling link names must not have come into being.
        Assert.Equal(leadsToAFile ? "outside" : null, File.Exists(Outside) ? File.ReadAllText(Outside) : null);
    }

    [Theory]
    [InlineData("write", "new")]
    [InlineData("append", "oldnew")]
    [InlineData("lock", "old")]
    public void A_file_already_there_is_replaced_only_when_it_is_written_whole(string how, string written)
    {
        File.WriteAllText(InFolder, "old");

        Write(how, "new");

        Assert.Equal(written, File.ReadAllText(InFolder));
    }

    [Fact]
    public void A_lock_held_refuses_another_and_stays_where_it_is()
    {
        using var held = DataFiles.Open(InFolder, FileShare.None);
        held.Write("held"u8);
        // Flushed so that the four bytes are in the file for the length check below.
        held.Flush();

        // ThrowsAny also accepts a subclass of IOException, and Dispose closes the stream should
        // the open succeed after all.
        Assert.ThrowsAny<IOException>(() => DataFiles.Open(InFolder, FileShare.None).Dispose());

        // Had the refused one made a file of its own there, a third would take it.
        Assert.Equal(4, new FileInfo(InFolder).Length);
        Assert.ThrowsAny<IOException>(() => DataFiles.Open(InFolder, FileShare.None).Dispose());
    }

    [Fact]
    public void A_link_in_place_of_a_folder_in_the_data_folder_is_removed_before_one_is_made_there()
    {
        using var world = new TestWorld();
        var link = Path.Combine(world.DataFolder, "Temp");
        // The link sits above the folders asked for, so a and b would land in _outside if just the
        // last part of the path were checked.
        Directory.CreateSymbolicLink(link, _outside);

        DataFiles.CreateFolder(Path.Combine(link, "a", "b"));

        Assert.Null(new DirectoryInfo(link).LinkTarget);
        Assert.True(Directory.Exists(Path.Combine(link, "a", "b")));
        Assert.Empty(Directory.GetFileSystemEntries(_outside));
    }

    private void Write(string how, string text)
    {
        switch (how)
        {
            case "write":
                DataFiles.WriteAllText(InFolder, text);
                break;
            case "append":
                DataFiles.AppendAllText(InFolder, text);
                break;
            default:
                // Opening alone is what is tested: it makes an empty file where there is none and
                // keeps the content of an existing one. The text is not used.
                DataFiles.Open(InFolder, FileShare.None).Dispose();
                break;
        }
    }
}
