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
        var earlier = TestGame.Start(save => save.MaxLevel = maxLevel);
        earlier.Frame();
        var run = new TestHost(earlier.Setup);

        CinderMazeGame.Start();
        run.Wait(3);
        Assert.Equal(
            (SplashScene.SceneName, "menu", 60),
            (run.Host.Scenes.CurrentName, run.Sound.Music?.Clip, run.Host.Time.TargetFrameRate));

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
        run.Wait(5);
        Assert.Equal((SplashScene.SceneName, null), (run.Host.Scenes.CurrentName, run.Sound.Music?.Clip));

        run.Host.Preparation.Drawn(lackedNothing: true);
        run.Wait(0.1f);
        Assert.Equal("menu", run.Sound.Music?.Clip);
    }

    [Fact]
    public void An_unreadable_record_stops_the_start_up_on_screen_and_leaves_the_save_alone()
    {
        var files = new MemoryFileStore().WithRecords(("skin_data", "{\"ownedSkins\":["));
        var saved = files.Read(Preferences.FileName);

        var shown = Shown(FailedStart(new HostSetup { Files = files }));

        Assert.Contains("memory/preferences.json", shown);
        Assert.Contains("skin_data", shown);
        Assert.Equal(saved, files.Read(Preferences.FileName));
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
        var assets = Assets.Bundled.With(path, Assets.Bundled.ReadText(path)[..100]);

        Assert.Contains(path, Shown(FailedStart(new HostSetup { Assets = assets })));
    }

    [Theory]
    [InlineData(TileSprites.Path, "crate.svg")]
    [InlineData("levels/2-01.tmx", "tiles.tsx")]
    public void A_file_that_points_to_nothing_is_named_on_screen(string path, string target)
    {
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
        var folder = Directory.CreateTempSubdirectory("cinder-maze-content");
        try
        {
            foreach (var file in Directory.EnumerateFiles(Assets.Bundled.PathOf(""), "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(folder.FullName, Path.GetRelativePath(Assets.Bundled.PathOf(""), file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            var clip = Path.Combine(folder.FullName, Clip);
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
        var failure = new InvalidOperationException("The device has gone");
        var run = FailedStart(new HostSetup
        {
            Files = new MemoryFileStore().WithRecords(("level_data", "{}")).FailReading(Preferences.FileName, failure),
        });

        var (file, problem) = ("memory/game.log", "The device has gone. The whole report is in this file.");
        Assert.Contains($"{file}\n{problem}", Shown(run));
        Assert.Equal($"{file}: {problem}", Assert.Single(run.Console.Errors));
        Assert.Contains(run.Console.Lines, line => line.StartsWith(failure.GetType().FullName!) && line.Contains(" at "));

        Assert.False(run.Host.IsClosing);
        run.Host.Input.PressKey(Key.Escape);
        run.Frame();
        Assert.True(run.Host.IsClosing);
    }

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

    private static string Shown(TestHost run) => string.Join('\n', run.Texts);
}
