/*
 * Checks what survives on disk: settings, saved files, their previous copies and the JSON records
 * in them. The tests write through Prefs and Profile, then fail a disk change, damage a file, kill
 * or quit the game, and read back what is left. Most use the host's own Disk, which counts changes
 * and can fail one on demand; the test of background writes puts a real one in its place.
 */
namespace Vexmoor.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Showing(() => new Node());

    /// <summary>
    /// Records store the number of a suit, Striped as 1, so changing this order changes what
    /// written records mean.
    /// </summary>
    private enum Suit
    {
        Plain,
        Striped,
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Settings_and_the_device_id_outlive_a_crash_and_a_wipe_of_the_data_folder()
    {
        // Read before the changes are counted, so that any write it causes stays out of the count.
        var deviceId = Profile.DeviceId;
        var changesBefore = _host.Disk.Changes;
        Prefs.SetInt("coins", int.MaxValue);
        Prefs.SetFloat("rating", 0.1f);
        Prefs.SetString("name", "Åsa \"8\"");
        // The three settings are saved together within these frames; a save for each would show as
        // six changes.
        _host.RunFrames(5);
        Assert.Equal(2, _host.Disk.Changes - changesBefore); // one write, one rename

        Profile.Data.DeleteAll();
        _host.Kill();
        _host.RunFrames(1);

        Assert.Equal((int.MaxValue, 0.1f, "Åsa \"8\""), (Prefs.GetInt("coins"), Prefs.GetFloat("rating"), Prefs.GetString("name")));
        // "name" holds a text, so asking for it as a number gives the fallback.
        Assert.Equal(7, Prefs.GetInt("name", fallback: 7));
        Assert.Equal(deviceId, Profile.DeviceId);
    }

    /// <summary>
    /// The number picks which disk change of the second save fails, the first or the second; the
    /// old text must be readable after either.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_failed_write_leaves_the_old_file_and_is_logged(int failingChange)
    {
        Profile.Data.WriteText("saves/one", "old", keepPrevious: true);

        _host.Disk.FailChange(failingChange);
        Profile.Data.WriteText("saves/one", "new", keepPrevious: true);
        _host.RunFrames(1);

        Assert.Equal("old", Profile.Data.ReadText("saves/one"));
        Assert.Contains(_host.LogEntries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_used()
    {
        Profile.Data.WriteText("hand", """{"count":1}""", keepPrevious: true);
        Profile.Data.WriteText("hand", """{"count":2}""", keepPrevious: true);
        // Cuts the newest file short behind the game's back; the second write has kept count 1 as
        // the previous copy.
        File.WriteAllText(Path.Combine(_host.ProfileFolder, "data", "hand"), """{"cou""");

        Assert.Equal(1, Profile.Data.ReadKept("hand", RecordJson.TryRead<Hand>)?.count);
        Assert.Equal("""{"cou""", Profile.Backup.ReadText(Assert.Single(Profile.Backup.List())));
    }

    [Fact]
    public void Background_writes_keep_their_order_and_are_finished_before_the_game_ends()
    {
        // The handler acts when the game starts, so it must be attached before the restart.
        _host.Starting += runtime => runtime.Provide(new Disk());
        _host.Restart();

        for (var i = 0; i < 5; i++) Profile.Data.WriteText("first", $"{i}");
        // A read straight after five queued writes must see the last of them, "4".
        Assert.Equal("4", Profile.Data.ReadText("first"));

        Profile.Data.WriteText("last", "written");
        _host.Quit();
        // Read past the game's own storage, so a write still waiting after Quit would show.
        Assert.Equal("written", File.ReadAllText(Path.Combine(_host.ProfileFolder, "data", "last")));
    }

    /// <summary>
    /// Parent steps, rooted paths, backslashes, a drive letter and an empty name are refused alike.
    /// In "a/../../b" the first step back undoes "a" and the second leaves the folder.
    /// </summary>
    [Theory]
    [InlineData("../prefs.json")]
    [InlineData("/etc/passwd")]
    [InlineData("a/../../b")]
    [InlineData(@"..\b")]
    [InlineData("C:b")]
    [InlineData("")]
    public void A_path_cannot_leave_its_folder(string path) =>
        Assert.Throws<ArgumentException>(() => Profile.Cache.WriteText(path, "x"));

    /// <summary>
    /// Missing and null fields keep their defaults, an unknown field is dropped, and a number given
    /// as text is read: "4" becomes 4. Output follows the order of Hand's fields, whatever order
    /// was read.
    /// </summary>
    [Theory]
    [InlineData("{}", """{"name":"none","count":3,"suit":0,"spot":{"x":0,"y":0},"tags":[]}""")]
    [InlineData("""{"tags":null,"name":null,"other":1}""", """{"name":"none","count":3,"suit":0,"spot":{"x":0,"y":0},"tags":[]}""")]
    [InlineData("""{"tags":["a"],"spot":{"y":1.5},"suit":1,"count":"4"}""", """{"name":"none","count":4,"suit":1,"spot":{"x":0,"y":1.5},"tags":["a"]}""")]
    public void A_record_keeps_its_defaults_and_its_order(string read, string written) =>
        Assert.Equal(written, RecordJson.Write(RecordJson.Read<Hand>(read)));

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"count":"many"}""")]
    [InlineData("""{"tags":[null]}""")]
    public void A_text_that_is_no_record_reads_as_none(string json) => Assert.Null(RecordJson.TryRead<Hand>(json));

    private sealed class Hand
    {
        public string name = "none";
        public int count = 3;
        public Suit suit = Suit.Plain;
        public Vector2 spot = Vector2.Zero;
        public List<string> tags = [];

        /// <summary>
        /// A computed property, which must stay out of the written JSON.
        /// </summary>
        public bool IsEmpty => count == 0;
    }
}
