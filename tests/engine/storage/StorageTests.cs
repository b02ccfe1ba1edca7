/*
 * Tests saved preferences and the JSON form of records. The preference tests set values, let them
 * reach the disk by a save, by the background writer or by a restart, and read them back; files
 * are tampered with in whileStopped, while no world is running. A save keeps the file before it
 * under a name ending in .previous, and a file that cannot be read is set aside with .unreadable-1
 * added to its name. The record tests pass Document and Row through RecordJson.
 */
using System.Text;

namespace Haulworks.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Comes after _world because field initializers run in order and the path lies in that world's
    /// data folder.
    /// </summary>
    private readonly string _path = Preferences.FilePath;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Preferences_reach_the_disk_by_themselves_and_keep_their_types()
    {
        Preferences.Set("count", 3);
        // A whole number held as a float has to come back as a float, although it could be written
        // like an integer.
        Preferences.Set("whole", 2f);
        Preferences.Set("never", float.PositiveInfinity);
        Preferences.Set("text", "\"►\"");
        // Save is not called, so the file can appear only if the store writes on its own.
        _world.AwaitBackground(() => File.Exists(_path));

        _world.Restart();

        Assert.Equal(
            (3, 2f, "\"►\""),
            (Preferences.GetInt("count"), Preferences.GetFloat("whole"), Preferences.GetString("text")));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("never"));
    }

    [Fact]
    public void A_long_text_survives_being_written_in_pieces_that_split_a_character()
    {
        // Each train takes two chars, and the leading quote shifts them to odd positions, so a cut
        // of the text at an even position such as 4096 falls inside a character.
        var text = "\"" + string.Concat(Enumerable.Repeat("🚂", 20_000));
        Preferences.Set("text", text);

        _world.Restart();

        Assert.Equal(text, Preferences.GetString("text"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 1")]
    [InlineData("[1, 2]")]
    public void A_garbled_file_is_set_aside_and_the_previous_one_used(string garbage)
    {
        Preferences.Set("money", 1);
        Preferences.Save();
        // Not saved here: the restart writes it, which makes 2 the current file and 1 the previous
        // one. With the current one garbled, 1 is what remains.
        Preferences.Set("money", 2);

        _world.Restart(whileStopped: () => File.WriteAllText(_path, garbage));
        Assert.Equal(1, Preferences.GetInt("money"));
        Preferences.Set("money", 3);
        Preferences.Save();

        // The later save must leave the text that was set aside as it was.
        Assert.Equal(garbage, File.ReadAllText(_path + ".unreadable-1"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.previous")]
    public void A_file_larger_than_any_save_is_set_aside_unread(string name)
    {
        Preferences.Set("money", 1);
        Preferences.Save();
        Preferences.Set("money", 2);

        // Far past what the runtime can hold as one text, and past what a start could read in its time if it tried.
        const long Length = 8L << 30;
        var large = Path.Combine(_world.DataFolder, name);
        _world.Restart(whileStopped: () =>
        {
            using var file = new FileStream(large, FileMode.Create);
            // SetLength gives the file its 8 GiB without the test writing any content.
            file.SetLength(Length);
        });

        // Losing the current file falls back to 1; losing the previous one leaves the current 2 in
        // use.
        Assert.Equal(name == "preferences.json" ? 1 : 2, Preferences.GetInt("money"));
        Assert.Equal(Length, new FileInfo(large + ".unreadable-1").Length);
        Assert.Contains($"\"{large}\" is larger than a save can be (32 MB) and was set aside", Preferences.Notices[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Preferences_too_large_to_be_read_back_are_not_written()
    {
        _world.ExpectError("Could not write");
        Preferences.Set("money", 1);
        Preferences.Save();

        // The text alone fills the limit at one byte for each x, so the key and punctuation around
        // it push the save over.
        Preferences.Set("text", new string('x', (int)PreferenceFile.LargestBytes));
        Preferences.Save();

        Assert.Contains("the save would be larger than the 32 MB that can be read back", _world.World.SaveFailure, StringComparison.Ordinal);
        _world.Restart();
        Assert.Equal((1, false), (Preferences.GetInt("money"), Preferences.Has("text")));
    }

    [Fact]
    public void A_byte_order_mark_before_the_file_is_skipped()
    {
        // UTF8Encoding(true) makes WriteAllText put the mark in front of the JSON.
        _world.Restart(whileStopped: () => File.WriteAllText(_path, "{\"money\": 4}", new UTF8Encoding(true)));

        Assert.Equal(4, Preferences.GetInt("money"));
        Assert.Empty(Directory.GetFiles(_world.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        _world.ExpectError("Could not write");
        Preferences.Set("money", 1);
        Preferences.Save();
        // A folder under the name of the temporary file makes the write fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(_path + ".tmp");

        Preferences.Set("money", 2);
        _world.AwaitBackground(() => _world.HasLogged("Could not write"));
        Assert.Contains("1", File.ReadAllText(_path));
        Assert.Matches("^The game could not be saved (.*), so \".*preferences.json\" holds it as it was at its last save, without what was played since\\.$",
            _world.World.SaveFailure);

        obstacle.Delete();
        // No value is set again, so the 2 can arrive only by a retry, which also has to clear
        // SaveFailure.
        _world.AwaitBackground(() => File.ReadAllText(_path).Contains('2'));
        Assert.Null(_world.World.SaveFailure);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.previous")]
    [InlineData("preferences.json.tmp")]
    public void A_folder_where_the_preferences_go_is_refused_at_once_and_the_folder_left_free(string name)
    {
        var obstacle = Directory.CreateDirectory(Path.Combine(_world.DataFolder, name));
        // The world has to let go of the folder first, or the refusal could be the one for a
        // second instance.
        _world.World.Dispose();

        var refusal = Assert.Throws<DataFolderException>(() => new PreferenceFile(_world.DataFolder));
        Assert.Equal($"\"{obstacle.FullName}\" is not a file, so Haulworks cannot keep its save there; move it away.", refusal.Message);

        obstacle.Delete();
        // Succeeds only if the refused constructor gave up its hold on the folder.
        new PreferenceFile(_world.DataFolder).Dispose();
    }

    [Fact]
    public void A_value_that_the_store_cannot_hold_is_left_out_with_a_warning_and_the_rest_kept()
    {
        // Three values do not fit: 1.5e99 is beyond a float, whose limit is about 3.4e38, and
        // neither a list nor a flag is a kind the store keeps. They bring three warnings, yet the
        // file still counts as readable.
        _world.Restart(whileStopped: () => File.WriteAllText(_path, """{"big": 1.5e99, "list": [1], "flag": true, "money": 3}"""));

        Assert.Equal((0, 3), (Preferences.GetInt("big"), Preferences.GetInt("money")));
        Assert.Equal(3, _world.Log.Count(entry => entry.Message.Contains("its default is used", StringComparison.Ordinal)));
        Assert.Empty(Directory.GetFiles(_world.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void Nothing_is_written_after_a_reset()
    {
        Preferences.Set("before", 1);
        Preferences.DeleteAll();
        // DeleteAll ends the writing for this run, so even a value set later must be missing after
        // the restart.
        Preferences.Set("after", 1);

        _world.Restart();

        Assert.False(Preferences.Has("before") || Preferences.Has("after"));
    }

    [Fact]
    public void A_second_instance_on_the_folder_is_refused() =>
        Assert.Throws<DataFolderException>(() => new PreferenceFile(_world.DataFolder));

    [Fact]
    public void A_record_is_written_in_declaration_order_and_reads_back_exactly()
    {
        // Ticks is above 2^53 and would change if it passed through a double.
        const string Json = """{"Ticks":638712345678901234,"Left":"Infinity","Rows":[{"Share":0.1,"_count":7}]}""";

        Assert.Equal(Json, RecordJson.Write(RecordJson.Read<Document>(Json)));
        // An unknown name is skipped and absent fields keep their initial values, so the empty row
        // gets a Share of 0.5.
        Assert.Equal(
            """{"Ticks":1,"Left":0,"Rows":[{"Share":0.5,"_count":0}]}""",
            RecordJson.Write(RecordJson.Read<Document>("""{"Unknown":1,"Rows":[{}]}""")));
    }

    /// <summary>
    /// Cut-off text, wrong types, nulls and a number above the int limit of 2147483647 must all end
    /// in exactly FormatException, since Assert.Throws accepts no derived type.
    /// </summary>
    [Theory]
    [InlineData("{\"Ticks\":")]
    [InlineData("{\"Ticks\":\"soon\"}")]
    [InlineData("{\"Rows\":[null]}")]
    [InlineData("{\"Rows\":null}")]
    [InlineData("{\"Ticks\":null}")]
    [InlineData("{\"Rows\":[{\"Share\":null}]}")]
    [InlineData("{\"Rows\":[{\"_count\":99999999999}]}")]
    public void A_record_that_does_not_fit_is_a_format_error(string json) =>
        Assert.Throws<FormatException>(() => RecordJson.Read<Document>(json));

    /// <summary>
    /// The order of the fields is their order in the JSON, so moving one changes the expected text.
    /// </summary>
    private sealed class Document
    {
        public long Ticks = 1;
        public float Left;
        public List<Row> Rows = [];
    }

    private sealed class Row
    {
        public float Share = 0.5f;
        /// <summary>
        /// An internal field needs the mark to be saved; _notSaved has none and stays out of the
        /// JSON.
        /// </summary>
        [Saved] internal int _count;
        internal int _notSaved;
    }
}
