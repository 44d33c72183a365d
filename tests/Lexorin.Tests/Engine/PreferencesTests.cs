/*
 * Checks the store that Preferences.Open keeps in a profile folder: what survives a restart, a
 * second opening, an unreadable file and a log cut short. The tests work in a temporary folder and
 * also read or write the store's files directly. A profile can be open only once at a time, so a
 * store must be disposed before its folder is opened again.
 */
using Lexorin.Tools;

namespace Lexorin.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder mFolder = new();

    private string Profile => mFolder.PathOf("profile");
    /// <summary>
    /// Must stay the name that Preferences uses, since tests plant and read this file behind its
    /// back.
    /// </summary>
    private string StoreFile => Path.Combine(Profile, "preferences.db");

    public void Dispose() => mFolder.Dispose();

    [Fact]
    public void Values_keep_their_kinds_over_a_restart()
    {
        using (var store = Preferences.Open(Profile))
        {
            store.SetString("text", "007");
            store.SetInt("int", -3);
            store.SetFloat("float", 2);
            store.SetInt("gone", 1);
            store.Flush();
            // Deleted after the flush, so only the closing of the store can carry this change to
            // disk.
            store.Delete("gone");
        }

        using var again = Preferences.Open(Profile);
        Assert.Equal(("007", -3, 2f), (again.GetString("text"), again.GetInt("int"), again.GetFloat("float")));
        // A value of another kind reads as the default: the text 007 gives 0, not 7.
        Assert.Equal((0, false), (again.GetInt("text"), again.HasKey("gone")));
    }

    [Fact]
    public void A_second_game_on_a_profile_is_refused()
    {
        using var first = Preferences.Open(Profile);
        Assert.Contains("in use", Assert.Throws<ProfileException>(() => Preferences.Open(Profile)).Message);
    }

    [Fact]
    public void An_unreadable_store_is_set_aside()
    {
        Directory.CreateDirectory(Profile);
        var rubbish = new string('x', 5000);
        File.WriteAllText(StoreFile, rubbish);

        using var store = Preferences.Open(Profile);

        Assert.Empty(store.Keys);
        // The bad file is kept under another path with its content whole.
        Assert.Equal(rubbish, File.ReadAllText(store.SetAsidePath!));
    }

    [Fact]
    public void Wherever_writing_is_cut_short_the_store_holds_whole_frames()
    {
        using var run = new Runtime(new HeadlessHost(Profile), Preferences.Open(Profile), new ContentPack([]));
        run.Preferences.Flush();
        for (var frame = 1; frame <= 6; frame++)
        {
            run.Preferences.SetInt("count", frame);
            // The filler is always 3000 times the count, so a store holding half a frame would
            // break that ratio.
            run.Preferences.SetString("filler", new string('x', 3000 * frame));
            run.Step(0.01);
        }

        // Both files are read while the store is open and its log still holds the frames.
        var (main, log) = (ReadShared(StoreFile), ReadShared(StoreFile + "-wal"));
        var framesSeen = new SortedSet<int>();
        // Cuts the log at 61 lengths, from nothing to all of it, and opens each copy as a crash
        // would have left it.
        foreach (var written in Enumerable.Range(0, 61).Select(step => log.Length * step / 60))
        {
            var crashed = Directory.CreateDirectory(mFolder.PathOf($"{written}")).FullName;
            File.WriteAllBytes(Path.Combine(crashed, "preferences.db"), main);
            File.WriteAllBytes(Path.Combine(crashed, "preferences.db-wal"), log[..written]);
            using var store = Preferences.Open(crashed);
            Assert.Null(store.SetAsidePath);
            Assert.Equal(3000 * store.GetInt("count"), store.GetString("filler").Length);
            framesSeen.Add(store.GetInt("count"));
        }

        // Count 0 comes from a log cut before the first frame; the others show that each step was
        // written as a unit.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], framesSeen);
    }

    private static byte[] ReadShared(string path)
    {
        // Sharing for writing is needed because the running store still has the file open.
        using var reader = new BinaryReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}
