/*
 * Starts the whole game on a test host and checks what the player sees and what becomes of the
 * save, both when all is well and when a record, a content file or a service fails. A test
 * prepares a HostSetup with files in memory or altered assets, builds a TestHost from it, calls
 * CinderMazeGame.Start and lets game time pass. The host has to exist before Start, which takes no
 * argument and so finds it through shared state. Cases that must not get past the splash scene go
 * through FailedStart, and their texts are read with Shown.
 */
using App;

namespace Tests;

public class SplashSceneTests
{
    [Theory]
    [InlineData(0, LevelScene.SceneName)]
    [InlineData(1, MenuScene.SceneName)]
    public void At_sixty_frames_a_second_three_seconds_of_music_lead_a_new_player_to_the_first_level_others_to_the_menu(
        int maxLevel, string scene)
    {
        // This first game only produces the save: the second host takes over its Setup and so
        // starts on what it left behind.
        var earlier = TestGame.Start(save => save.MaxLevel = maxLevel);
        earlier.Frame();
        var run = new TestHost(earlier.Setup);

        CinderMazeGame.Start();
        run.Wait(3);
        Assert.Equal(
            (SplashScene.SceneName, "menu", 60),
            (run.Host.Scenes.CurrentName, run.Sound.Music?.Clip, run.Host.Time.TargetFrameRate));

        // The two checks bracket the change of scene: it has not come after 3 seconds and has come
        // after 4.
        run.Wait(1);
        Assert.Equal(scene, run.Host.Scenes.CurrentName);
        Assert.Empty(run.Console.Errors);
    }

    [Fact]
    public void The_services_start_once_the_window_has_made_ready_what_the_title_needs()
    {
        var run = new TestHost();
        run.Host.Preparation.IsAhead = true;

        CinderMazeGame.Start();
        // Five seconds would be enough for a start that nothing holds back, which reaches its next
        // scene within four. The missing music therefore shows that the start-up is waiting, not
        // that it is slow.
        run.Wait(5);
        Assert.Equal((SplashScene.SceneName, null), (run.Host.Scenes.CurrentName, run.Sound.Music?.Clip));

        run.Host.Preparation.Drawn(lackedNothing: true);
        run.Wait(0.1f);
        Assert.Equal("menu", run.Sound.Music?.Clip);
    }

    [Fact]
    public void An_unreadable_record_stops_the_start_up_on_screen_and_leaves_the_save_alone()
    {
        // The JSON breaks off after the opening bracket, so the record cannot be parsed at all.
        // The save is read before the start, to be compared with what is there afterwards.
        var files = new MemoryFileStore().WithRecords(("skin_data", "{\"ownedSkins\":["));
        var saved = files.Read(Preferences.FileName);

        var shown = Shown(FailedStart(new HostSetup { Files = files }));

        Assert.Contains("memory/preferences.json", shown);
        Assert.Contains("skin_data", shown);
        Assert.Equal(saved, files.Read(Preferences.FileName));
    }

    /// <summary>
    /// Each text is valid JSON with a value of the wrong kind: a word for a number, a word for a
    /// boolean, a null in a list of purchases.
    /// </summary>
    [Theory]
    [InlineData("store_manager", "{\"balances\":{\"gold\":\"lots\",\"gem\":56}}")]
    [InlineData("rate_manager", "{\"complete\":\"yes\"}")]
    [InlineData(OfflineStore.DataKey, "[null]")]
    public void A_record_of_the_wrong_kind_sets_the_save_aside_and_the_whole_game_starts_on_the_backup(
        string key, string damaged)
    {
        var (files, save, backup) = SaveAndBackup((key, damaged));

        var run = new TestHost(new HostSetup { Files = files });
        var game = CinderMazeGame.Start();
        run.Wait(4);

        Assert.False(game.HasFailedToStart);
        Assert.Equal(MenuScene.SceneName, run.Host.Scenes.CurrentName);
        var store = ServiceLocator.Instance.Resolve<IStoreManager>();
        // The 120 gold can only come from the backup, as the save holds 999. The gems are the 56
        // of the backup plus the 80 of the unconfirmed pack, which the start delivers.
        Assert.Equal((120, 56 + 80), (store.GetBalance(StoreItemId.Gold), store.GetBalance(StoreItemId.Gem)));
        Assert.Contains(
            "memory/preferences.json was damaged and has been kept as preferences.json.damaged-1. "
            + "Your progress has been restored from the backup.",
            run.Texts);
        // The damaged save must survive unchanged under its new name. The backup does change,
        // because the delivered gems are saved, and afterwards it is equal to the new save.
        Assert.Equal(save, files.Read("preferences.json.damaged-1"));
        Assert.NotEqual(backup, files.Read(Preferences.BackupName));
        Assert.Equal(files.Read(Preferences.BackupName), files.Read(Preferences.FileName));

        // A second start on the same files must find them in order. The gems stay at 136, where a
        // pack delivered twice would make 216, and the notice of the recovery does not come back.
        var next = new TestHost(run.Setup);
        CinderMazeGame.Start();
        next.Wait(4);
        Assert.Equal(56 + 80, ServiceLocator.Instance.Resolve<IStoreManager>().GetBalance(StoreItemId.Gem));
        Assert.Empty(next.Host.Notices);
        Assert.Equal(MenuScene.SceneName, next.Host.Scenes.CurrentName);
    }

    [Theory]
    [InlineData("{\"complete\":\"yes\"}")]
    [InlineData(null)]
    [InlineData("{ \"rate")]
    public void A_record_of_the_wrong_kind_without_a_good_backup_stops_the_start_up_and_moves_nothing(
        string? backup)
    {
        var (files, save, _) = SaveAndBackup(("rate_manager", "{\"complete\":\"yes\"}"));
        // Null stands for having no backup, so the good one is moved to another name. The other
        // cases overwrite it with text made from the damaged save.
        if (backup is null)
            files.Move(Preferences.BackupName, "elsewhere");
        else
            files.Write(Preferences.BackupName, files.Read(Preferences.FileName)!.Replace("\"yes\"", backup));
        // Taken after the backup has been spoilt and before the start, so that a difference at the
        // end can only come from the start-up.
        var before = SaveFiles(files);

        var shown = Shown(FailedStart(new HostSetup { Files = files }));

        Assert.Contains("memory/preferences.json\nThe record \"rate_manager\" is damaged", shown);
        Assert.Equal(save, files.Read(Preferences.FileName));
        Assert.Equal(before, SaveFiles(files));

        // The filter goes by the beginning of the name, so a copy set aside as
        // preferences.json.damaged-1 would count as a change, while a log file does not.
        static Dictionary<string, string?> SaveFiles(MemoryFileStore files) => files.Names
            .Where(name => name.StartsWith(Preferences.FileName, StringComparison.Ordinal))
            .ToDictionary(name => name, files.Read);
    }

    [Theory]
    [InlineData("config/store.json")]
    [InlineData("config/wheel.json")]
    [InlineData("config/links.json")]
    [InlineData("config/booster-offers.json")]
    [InlineData("config/tuning.json")]
    [InlineData("levels/6-10.tmx")]
    public void A_broken_content_file_is_named_on_screen(string path)
    {
        // Only the first 100 characters are kept, so the JSON or XML ends in the middle. A file
        // shorter than that would make the range throw here.
        var assets = Assets.Bundled.With(path, Assets.Bundled.ReadText(path)[..100]);

        Assert.Contains(path, Shown(FailedStart(new HostSetup { Assets = assets })));
    }

    [Theory]
    [InlineData(TileSprites.Path, "crate.svg")]
    [InlineData("levels/2-01.tmx", "tiles.tsx")]
    public void A_file_that_points_to_nothing_is_named_on_screen(string path, string target)
    {
        // The file stays well formed and only its reference leads nowhere: crate.svg becomes
        // gonecrate.svg. The message has to name both the file with the reference and the missing
        // target.
        var text = Assets.Bundled.ReadText(path).Replace(target, "gone" + target);

        var shown = Shown(FailedStart(new HostSetup { Assets = Assets.Bundled.With(path, text) }));

        Assert.Contains(path, shown);
        Assert.Contains("gone", shown);
    }

    [Fact]
    public void A_shipped_file_cut_short_stops_the_start_up_on_screen_and_leaves_the_save_alone()
    {
        // Sounds are read by the window's device, which a test has not: only the start-up's check can see this one.
        const string Clip = "audio/click.wav";
        // The clip is binary and is to be cut on disk, so this test works on a real copy of the
        // content folder, which the finally block deletes even when a check fails.
        var folder = Directory.CreateTempSubdirectory("cinder-maze-content");
        try
        {
            // Everything is copied, so that the shortened clip is the only thing the start-up can
            // object to.
            foreach (var file in Directory.EnumerateFiles(Assets.Bundled.PathOf(""), "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(folder.FullName, Path.GetRelativePath(Assets.Bundled.PathOf(""), file));
                // File.Copy does not create folders, so the one for the copy has to be there
                // first.
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            var clip = Path.Combine(folder.FullName, Clip);
            // Taking 1000 bytes off the end leaves the start of the file as it was, so the damage
            // shows only when the length is checked.
            File.WriteAllBytes(clip, File.ReadAllBytes(clip)[..^1000]);
            var files = new MemoryFileStore().WithRecords(("level_data", "{\"currentLevel\":3}"));
            var saved = files.Read(Preferences.FileName);

            var run = FailedStart(new HostSetup { Assets = new Assets(folder.FullName), Files = files });

            Assert.Contains($"{Clip}\ncannot be read (damaged: it has", Shown(run));
            Assert.Equal(saved, files.Read(Preferences.FileName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_service_that_fails_to_start_is_told_on_screen_with_the_log_and_Esc_ends_the_game()
    {
        // The exception comes from reading the file and says nothing of damaged content. The
        // screen therefore gives its message and points to the log, where the full report is.
        var failure = new InvalidOperationException("The device has gone");
        var run = FailedStart(new HostSetup
        {
            Files = new MemoryFileStore().WithRecords(("level_data", "{}")).FailReading(Preferences.FileName, failure),
        });

        var (file, problem) = ("memory/game.log", "The device has gone. The whole report is in this file.");
        Assert.Contains($"{file}\n{problem}", Shown(run));
        Assert.Equal($"{file}: {problem}", Assert.Single(run.Console.Errors));
        // A line that begins with the exception's type and contains " at " is its full text with
        // the stack trace, not just the message.
        Assert.Contains(run.Console.Lines, line => line.StartsWith(failure.GetType().FullName!) && line.Contains(" at "));

        // Checked before the key is pressed, so that the closing can be put down to Esc and not to
        // the failure.
        Assert.False(run.Host.IsClosing);
        run.Host.Input.PressKey(Key.Escape);
        run.Frame();
        Assert.True(run.Host.IsClosing);
    }

    /// <summary>
    /// A save that holds one damaged record and more gold than its backup, beside a backup in good order. Both hold an
    /// unconfirmed purchase of gems, which each start delivers at once.
    /// </summary>
    private static (MemoryFileStore Files, string Save, string Backup) SaveAndBackup((string Key, string Text) damaged)
    {
        (string, string)[] shared =
        [
            ("level_data", "{\"currentLevel\":3}"),
            ("rate_manager", "{\"complete\":true}"),
            (OfflineStore.DataKey, $"[{{\"id\":\"{IapItemId.GemPack0}\",\"is_confirmed\":false}}]"),
        ];
        // The gold differs, 120 against 999, so that a test can tell which of the two was loaded.
        // The damaged record comes last because it may have the key of a good one, as
        // store_manager does, and has to replace it.
        var backup = Text([.. shared, ("store_manager", "{\"balances\":{\"gold\":120,\"gem\":56}}")]);
        var save = Text([.. shared, ("store_manager", "{\"balances\":{\"gold\":999,\"gem\":56}}"), damaged]);

        var files = new MemoryFileStore();
        files.Write(Preferences.FileName, save);
        files.Write(Preferences.BackupName, backup);
        return (files, save, backup);

        // Writes the records through a real Preferences on a store of its own, so the text has the
        // form the game reads. Flush has to come before the file is read back.
        static string Text((string, string)[] records)
        {
            var files = new MemoryFileStore();
            var preferences = new Preferences(files, _ => { });
            foreach (var (key, text) in records)
                preferences.Set(key, text);
            preferences.Flush();
            return files.Read(Preferences.FileName)!;
        }
    }

    /// <summary>
    /// Starts the game and checks what every failed start has in common: it is marked as failed,
    /// stays on the splash scene and logs exactly one error. Five seconds are more than a good
    /// start needs to leave that scene.
    /// </summary>
    private static TestHost FailedStart(HostSetup setup)
    {
        var run = new TestHost(setup);
        var game = CinderMazeGame.Start();
        run.Wait(5);

        Assert.True(game.HasFailedToStart);
        Assert.Equal(SplashScene.SceneName, run.Host.Scenes.CurrentName);
        Assert.Single(run.Console.Errors);
        return run;
    }

    /// <summary>
    /// The line breaks between the texts let one check cover a file name and the problem shown
    /// below it.
    /// </summary>
    private static string Shown(TestHost run) => string.Join('\n', run.Texts);
}
