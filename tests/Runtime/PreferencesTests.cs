/*
 * Checks how preferences reach a file store and come back, and how the stores under them behave.
 * The preference tests change values through a TestHost, let frames or time pass, and then look at
 * the files or start a second host on the same setup. The last two tests leave the host out: one
 * opens a DiskFileStore twice on a real folder, the other writes a BoundedLog into memory.
 */
namespace Tests;

public class PreferencesTests
{
    [Fact]
    public void What_one_frame_changed_is_saved_together_at_its_end()
    {
        var test = new TestHost();
        test.Host.Preferences.Set("gold", "{\"n\":\"é\"}");
        test.Host.Preferences.Set("skin", "2");
        // Set alone must write nothing; the file appears only once the frame has run.
        Assert.Empty(test.Files.Names);

        test.Frame();

        var next = new TestHost(test.Setup).Host;
        Assert.Equal(("{\"n\":\"é\"}", "2"), (next.Preferences.Get("gold"), next.Preferences.Get("skin")));
        Assert.Empty(next.Notices);
    }

    [Theory]
    [InlineData("{ \"gold\": \"1")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{ \"gold\": 5 }")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damaged)
    {
        var files = new MemoryFileStore().WithRecords(("gold", "120"));
        // The first number is taken, so the damaged file must become damaged-2 and leave this one
        // as it was.
        files.Write("preferences.json.damaged-1", "an earlier one");
        files.Write(Preferences.FileName, damaged);
        var test = new TestHost(new HostSetup { Files = files });

        Assert.Equal("120", test.Host.Preferences.Get("gold"));
        test.Frame();

        Assert.Equal("an earlier one", files.Read("preferences.json.damaged-1"));
        Assert.Equal(damaged, files.Read("preferences.json.damaged-2"));
        Assert.Equal(files.Read(Preferences.BackupName), files.Read(Preferences.FileName));
        Assert.Contains("memory/preferences.json was damaged", Assert.Single(test.Host.Notices));
    }

    [Fact]
    public void A_failed_write_is_told_once_and_tried_again()
    {
        var test = new TestHost(new HostSetup { Files = new MemoryFileStore().WithRecords(("gold", "1")) });
        test.Files.IsFull = true;
        test.Host.Preferences.Set("gold", "2");
        test.Wait(10);
        // Single fails on a second notice, however many attempts the wait covers.
        Assert.Contains("could not be saved", Assert.Single(test.Host.Notices));
        Assert.Contains("\"1\"", test.Files.Read(Preferences.FileName));

        test.Files.IsFull = false;
        test.Wait(3);
        Assert.Contains("\"2\"", test.Files.Read(Preferences.FileName));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        var parent = Directory.CreateTempSubdirectory();
        var folder = Path.Combine(parent.FullName, "new");
        try
        {
            using (var first = new DiskFileStore(folder))
            {
                first.Write("save", "one");
                var refusal = Assert.Throws<FolderInUseException>(() => new DiskFileStore(folder));
                Assert.Contains("another copy", refusal.Message);
            }

            // The first store was disposed at the end of its block, which frees the folder.
            using var second = new DiskFileStore(folder);
            Assert.Equal("one", second.Read("save"));
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_log_stays_bounded_and_keeps_its_newest_lines()
    {
        var files = new MemoryFileStore();
        var log = new BoundedLog(files, "game.log", limit: 100);

        for (var i = 0; i < 500; i++)
            log.WriteLine($"line {i}");

        Assert.EndsWith("line 499\n", files.Read("game.log"));
        // The 500 lines come to 4,390 bytes, so a total of at most 200 shows that old ones were
        // dropped.
        Assert.InRange(files.Names.Sum(name => files.SizeOf(name)!.Value), 100, 200);
    }
}
