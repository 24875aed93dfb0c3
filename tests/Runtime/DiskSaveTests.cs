/*
 * Runs Preferences against a real temporary folder to check that progress survives power cuts,
 * damaged files, entries that are not files and a disk that refuses writes. Save and Load each
 * open a new store and new Preferences, so every call acts as a separate run of the game. Besides
 * the save itself the tests look at its .bak backup, the .tmp files that are renamed into place,
 * and the .damaged-N names under which bad entries are kept. Messages for the player gather in
 * _notices, and Dispose deletes the folder with all that is left in it.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tests;

/// <summary>The save in a real folder on disk.</summary>
public sealed class DiskSaveTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("cinder-maze-save");
    /// <summary>
    /// Shared by all the Preferences of a test, so a check for a single notice covers every start
    /// and save made in it.
    /// </summary>
    private readonly List<string> _notices = [];

    private string Folder => _root.FullName;

    private string SavePath => Path.Combine(Folder, Preferences.FileName);

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void A_power_cut_at_any_step_of_a_save_leaves_the_old_save_or_the_new_one_whole()
    {
        // Each round lets one more disk step through before the cut. The loop ends at the first
        // flush that completes, so it needs no knowledge of how many steps a save takes.
        for (var steps = 0; ; steps++)
        {
            // Clears what the last cut left behind, so each round starts from one finished save.
            foreach (var file in _root.GetFiles())
                file.Delete();
            Save("gold", "1");

            var disk = new PowerCutFolder(Folder, steps);
            var preferences = new Preferences(disk, _notices.Add);
            preferences.Set("gold", "2");
            var isCut = Record.Exception(() => preferences.Flush()) is PowerCutException;
            disk.ComeBack();

            var gold = Load("gold");
            Assert.True(_notices.Count == 0, $"After {steps} steps: {string.Join(' ', _notices)}");
            // A cut may leave either value, but a flush that was not cut must leave the new one.
            // The check before it makes sure that even a cut save is never reported as damage.
            Assert.True(isCut ? gold is "1" or "2" : gold is "2", $"After {steps} steps the gold is \"{gold}\"");
            if (!isCut)
                break;
        }
    }

    [Fact]
    public void A_save_takes_the_place_of_the_last_without_ever_leaving_its_name_free()
    {
        Save("gold", "0");
        // The watcher raises its events on other threads, hence a concurrent queue.
        var vacated = new ConcurrentQueue<string>();
        using var caughtUp = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(Folder);
        watcher.Deleted += (_, e) => vacated.Enqueue($"{e.Name} deleted");
        watcher.Renamed += (_, e) => vacated.Enqueue($"{e.OldName} renamed");
        watcher.Error += (_, e) => vacated.Enqueue($"the watch failed: {e.GetException().Message}");
        watcher.Created += (_, e) =>
        {
            if (e.Name == "caught-up")
                caughtUp.Set();
        };
        watcher.EnableRaisingEvents = true;

        using (var disk = new DiskFileStore(Folder))
        {
            var preferences = new Preferences(disk, _notices.Add);
            for (var gold = 1; gold <= 200; gold++)
            {
                preferences.Set("gold", $"{gold}");
                preferences.Flush();
            }
        }

        // The folder's events arrive in order, so once this one is in, all of the saves' are.
        File.WriteAllText(Path.Combine(Folder, "caught-up"), "");
        Assert.True(caughtUp.Wait(TimeSpan.FromSeconds(30)), "The folder's events never arrived");
        // Each flush renames two .tmp files into place, one for the save and one for the backup,
        // so 200 saves give 400 entries. A deletion, or a rename of the save itself, would leave
        // an entry with another ending.
        Assert.All(vacated, name => Assert.EndsWith(".tmp renamed", name));
        Assert.Equal(400, vacated.Count);
        Assert.Equal("200", Load("gold"));
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_newest_progress_comes_from_the_backup()
    {
        Save("gold", "1");
        Save("gold", "2");
        // Takes the first name for damaged saves, so the next one has to move on to .damaged-2 and
        // leave this text alone.
        File.WriteAllText(SavePath + ".damaged-1", "an earlier one");
        // Cut off in the middle of a value, so it cannot be parsed. The backup already holds the 2
        // of the last save, so no progress is lost.
        File.WriteAllText(SavePath, "{ \"gold\": \"3");

        Assert.Equal("2", Load("gold"));

        Assert.Contains($"{SavePath} was damaged and has been kept as {Preferences.FileName}.damaged-2", Assert.Single(_notices));
        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal("{ \"gold\": \"3", File.ReadAllText(SavePath + ".damaged-2"));
        // Loading also mended the folder: the save is again the same as the backup.
        Assert.Equal(File.ReadAllText(SavePath + ".bak"), File.ReadAllText(SavePath));
    }

    /// <param name="isRecordDamaged">
    /// Whether the save reads, but a record in it does not fit, which only the start-up on the backup tells.
    /// </param>
    [Theory]
    [InlineData("{ \"gold\": \"3", false)]
    [InlineData("{ \"gold\": \"lots\" }", true)]
    public void A_good_copy_is_on_disk_at_every_step_of_a_recovery_and_of_the_save_after_it(
        string damaged, bool isRecordDamaged)
    {
        Save("gold", "1");
        Save("gold", "2");
        File.WriteAllText(SavePath, damaged);
        var steps = new List<string>();
        void CheckAfter(string step)
        {
            steps.Add(step);
            // Called after each step on disk. At least one of the two files must be whole at that
            // moment, because a power cut could come right there.
            Assert.True(IsGood(SavePath) || IsGood(SavePath + ".bak"), $"No good copy is left once it has {step}");
        }

        CheckAfter("started");
        using (var disk = new SteppedFolder(Folder, CheckAfter))
        {
            var preferences = new Preferences(disk, _notices.Add);
            // Text that cannot be parsed makes Preferences turn to the backup by itself. A value
            // such as "lots" reads well, so the test has to ask for the backup, as a start-up
            // would on finding that the record does not fit.
            Assert.Equal(isRecordDamaged ? "lots" : "2", preferences.Get("gold"));
            if (isRecordDamaged)
            {
                Assert.True(preferences.TryBackup());
                preferences.KeepBackup();
            }

            preferences.Flush();
        }

        // The order protects the good copy. The damaged save moves aside and a good one takes its
        // place while the old backup is untouched; only then is the backup replaced.
        Assert.Equal(
            [
                "renamed preferences.json to preferences.json.damaged-1",
                "renamed preferences.json.tmp to preferences.json",
                "renamed preferences.json.bak.tmp to preferences.json.bak",
            ],
            steps.Where(step => step.StartsWith("renamed", StringComparison.Ordinal)));
        Assert.True(IsGood(SavePath) && IsGood(SavePath + ".bak"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_backup_taken_for_a_damaged_record_changes_nothing_on_disk_until_it_is_kept()
    {
        Save("gold", "120");
        var backup = File.ReadAllBytes(SavePath + ".bak");
        // The line breaks and the raw accented letter are there for the byte comparisons: a file
        // written anew from its parsed values would be likely to differ.
        File.WriteAllText(SavePath, "{\r\n\"gold\": \"lots\", \"gem\": \"é\"}");
        var save = File.ReadAllBytes(SavePath);

        using (var disk = new DiskFileStore(Folder))
        {
            var preferences = new Preferences(disk, _notices.Add);
            Assert.Equal("lots", preferences.Get("gold"));
            Assert.True(preferences.TryBackup());
            // The backup replaces the damaged values as a whole: gem is not in it, so it reads as
            // empty instead of keeping its value from the damaged save.
            Assert.Equal(("120", ""), (preferences.Get("gold"), preferences.Get("gem")));
            preferences.Set("gold", "121");
            preferences.Flush();
            // While the backup is only tried, a flush writes nothing, not even the 121 that was
            // just set.
            Assert.Equal(save, File.ReadAllBytes(SavePath));
            Assert.Equal(backup, File.ReadAllBytes(SavePath + ".bak"));

            // Goes back to the values of the damaged save. The 121 goes with the dropped backup,
            // which is why the final save equals the untouched backup.
            preferences.DropBackup();
            Assert.Equal("lots", preferences.Get("gold"));
            Assert.True(preferences.TryBackup());
            preferences.KeepBackup();
            preferences.Flush();
        }

        Assert.Equal(save, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(backup, File.ReadAllBytes(SavePath));
        Assert.Contains($"{SavePath} was damaged and has been kept as {Preferences.FileName}.damaged-1", Assert.Single(_notices));
    }

    [Theory]
    [InlineData(NotAFile.NamedPipe)]
    [InlineData(NotAFile.LinkToDevice)]
    [InlineData(NotAFile.Folder)]
    [InlineData(NotAFile.Socket)]
    [InlineData(NotAFile.DanglingLink)]
    public void A_damaged_save_is_kept_under_a_name_that_nothing_holds(NotAFile entry)
    {
        Save("gold", "2");
        // The entry only has to occupy the name. Whatever its kind, the damaged save must go to
        // .damaged-2 and not replace it.
        NotAFiles.Make(entry, SavePath + ".damaged-1");
        File.WriteAllText(SavePath, "{ \"gold\": \"3");

        // The first load mends the save and the second must find it whole, so there is one notice
        // and no .damaged-3.
        Assert.Equal(("2", "2"), NotAFiles.Within(() => (Load("gold"), Load("gold"))));

        Assert.Contains($"has been kept as {Preferences.FileName}.damaged-2", Assert.Single(_notices));
        Assert.Equal(NotAFiles.TypeOf(entry), NotAFiles.TypeOf(SavePath + ".damaged-1"));
        Assert.Equal("{ \"gold\": \"3", File.ReadAllText(SavePath + ".damaged-2"));
        Assert.Equal(File.ReadAllText(SavePath + ".bak"), File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(NotAFile.NamedPipe, "is not a file but a named pipe")]
    [InlineData(NotAFile.LinkToDevice, "is not a file but a link to a device")]
    [InlineData(NotAFile.Folder, "is not a file but a folder")]
    [InlineData(NotAFile.Socket, "is not a file but a socket")]
    public void A_save_that_is_not_a_file_is_never_opened_but_kept_aside_and_the_backup_used(
        NotAFile entry, string problem)
    {
        Save("gold", "2");
        File.Delete(SavePath);
        NotAFiles.Make(entry, SavePath);

        // Opening a named pipe for reading waits for a writer, so a load that opened the entry
        // instead of checking its kind would hang here.
        Assert.Equal("2", NotAFiles.Within(() => Load("gold")));

        Assert.Equal(
            $"{SavePath} {problem}, and has been kept as {Preferences.FileName}.damaged-1. "
            + "Your progress has been restored from the backup.",
            Assert.Single(_notices));
        // The entry was moved as it is, not copied or deleted, so it still has its kind under the
        // new name.
        Assert.Equal(NotAFiles.TypeOf(entry), NotAFiles.TypeOf(SavePath + ".damaged-1"));
        Assert.Equal(File.ReadAllText(SavePath + ".bak"), File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(NotAFile.NamedPipe)]
    [InlineData(NotAFile.LinkToDevice)]
    public void A_backup_that_is_not_a_file_is_never_opened_and_counts_as_none(NotAFile entry)
    {
        Save("gold", "lots");
        File.Delete(SavePath + ".bak");
        NotAFiles.Make(entry, SavePath + ".bak");

        // What a record that does not fit asks for.
        using (var disk = new DiskFileStore(Folder))
        {
            var preferences = new Preferences(disk, _notices.Add);
            Assert.Equal("lots", preferences.Get("gold"));
            // With no usable backup the answer is false, and it must come without opening the
            // entry.
            Assert.False(NotAFiles.Within(preferences.TryBackup));
        }

        File.Delete(SavePath);
        // Now the save is gone too, so the game starts empty. The flush inside Load needs the
        // backup's name, so the entry there is moved to .bak.damaged-1.
        Assert.Equal("", NotAFiles.Within(() => Load("gold")));
        Assert.Equal(
            $"{SavePath} is missing. There is no usable backup, so the game starts afresh.", Assert.Single(_notices));
        Assert.Equal(NotAFiles.TypeOf(entry), NotAFiles.TypeOf(SavePath + ".bak.damaged-1"));
    }

    [Fact]
    public void A_save_that_is_a_link_to_a_file_is_read_through_it()
    {
        Save("gold", "7");
        File.Move(SavePath, Path.Combine(Folder, "elsewhere.json"));
        File.CreateSymbolicLink(SavePath, "elsewhere.json");
        // Without a backup the 7 can only come through the link.
        File.Delete(SavePath + ".bak");

        Assert.Equal("7", Load("gold"));
        Assert.Empty(_notices);
    }

    [Fact]
    public void A_write_that_the_disk_refuses_is_told_once_and_made_when_the_disk_allows_it()
    {
        Save("gold", "1");
        using var disk = new DiskFileStore(Folder);
        var preferences = new Preferences(disk, _notices.Add);
        // A folder stands where the temporary file has to be written. It is not empty, so a plain
        // delete cannot clear it out of the way.
        var blocker = Directory.CreateDirectory(SavePath + ".tmp").CreateSubdirectory("in the way");

        preferences.Set("gold", "2");
        // Ten seconds of frames leave time for further attempts, yet the player must be told only
        // once and the old save must stay as it was.
        Play(preferences, seconds: 10);
        Assert.Contains($"{SavePath} could not be saved", Assert.Single(_notices));
        Assert.Contains("\"1\"", File.ReadAllText(SavePath));

        blocker.Parent!.Delete(recursive: true);
        // Nothing is set again: the refused 2 must still be pending and reach the disk within 3
        // seconds, without another notice.
        Play(preferences, seconds: 3);
        Assert.Single(_notices);
        Assert.Contains("\"2\"", File.ReadAllText(SavePath));
    }

    /// <summary>Whether the file holds the progress of the last save, and nothing else.</summary>
    private static bool IsGood(string path)
    {
        try
        {
            // The count of 1 rejects a file with other keys beside gold, and the pattern also
            // rejects a JSON null.
            return File.Exists(path)
                && JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) is { Count: 1 } texts
                && texts.GetValueOrDefault("gold") == "2";
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Flushes once per frame with the frame's length, as a running game would, so saving that
    /// waits for time to pass gets its turn.
    /// </summary>
    private static void Play(Preferences preferences, float seconds)
    {
        for (var played = 0f; played < seconds; played += TestHost.FrameSeconds)
            preferences.Flush(TestHost.FrameSeconds);
    }

    private void Save(string key, string text)
    {
        // The store is disposed on return, so the next Save or Load opens the folder anew and sees
        // only what reached the disk.
        using var disk = new DiskFileStore(Folder);
        var preferences = new Preferences(disk, _notices.Add);
        preferences.Set(key, text);
        preferences.Flush();
    }

    /// <summary>Starts the game afresh on the folder, which writes again what needs mending.</summary>
    private string Load(string key)
    {
        using var disk = new DiskFileStore(Folder);
        var preferences = new Preferences(disk, _notices.Add);
        var text = preferences.Get(key);
        // The value is read before this flush, so the result is what the start found; the flush
        // then writes any repair to disk.
        preferences.Flush();
        return text;
    }
}
