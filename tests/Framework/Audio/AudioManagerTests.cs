/*
 * Checks playback, volume, muting and saving in AudioManager. The constructor registers three
 * clips and a random choice between two of them, then initialises the manager. Tests read the
 * voices started from the host's Sound and the saved settings from its Preferences, where "audio"
 * is the key given to the manager.
 */
using Orvane.Internal;

namespace Tests;

public class AudioManagerTests
{
    private readonly TestHost _host = new();
    private readonly AudioManager _audio = new(new JsonDataManager(), "audio", new Dictionary<Enum, IAudioInfo>
    {
        [Id.Bang] = new AudioInfo("bomb-explosion", volume: 0.5f, lockDuration: 0.2f),
        [Id.Menu] = new AudioInfo("menu", volume: 0.5f),
        [Id.Ice] = new AudioInfo("ice-1"),
        [Id.AnyTrack] = new RandomAudioInfo([Id.Menu, Id.Ice]),
    });

    public AudioManagerTests()
    {
        // Asked for before Initialize, this starts no voice: later tests find no "menu" among
        // those played unless they ask again.
        _audio.PlayMusic(Id.Menu);
        _host.Await(_audio.Initialize());
    }

    private enum Id
    {
        Bang,
        Menu,
        Ice,
        AnyTrack,
    }

    [Fact]
    public void ALockedSoundPlaysOnceUntilItsTimeIsUp()
    {
        _audio.SoundVolume = 0.5f;
        _audio.PlaySound(Id.Bang, 0.5f);
        // The lock lasts 0.2 seconds, so the request at 0.15 is dropped and the one at 0.25 plays.
        // The dropped request must not renew the lock, or the last would be refused too.
        _host.Wait(0.15f);
        _audio.PlaySound(Id.Bang);
        _host.Wait(0.1f);
        _audio.PlaySound(Id.Bang);

        // Volumes multiply: setting 0.5, clip 0.5 and request 0.5 give 0.125, and without the
        // request's factor 0.25.
        Assert.Equal([0.125f, 0.25f], _host.Sound.Played.Select(voice => voice.Volume));
    }

    [Fact]
    public void MusicPlaysOnThroughRequestsMutingAndSceneLoads()
    {
        _audio.PlayMusic(Id.Menu);
        // Asking for the track already playing keeps its voice and changes the volume, to 0.5 *
        // 0.5 = 0.25.
        _audio.PlayMusic(Id.Menu, 0.5f);
        _host.Host.Scenes.Register("next", () => new SceneObject());
        _host.Host.Scenes.LoadNow("next");
        _audio.IsMuted = true;
        var voice = Assert.Single(_host.Sound.Played);
        // Muting silences the voice without stopping it, so the music carries on when it is
        // lifted.
        Assert.Equal(0, voice.Volume);

        _audio.IsMuted = false;
        Assert.Equal((0.25f, true), (voice.Volume, voice.IsPlaying));
        // Muting is not a saved setting, so nothing has been written.
        Assert.Empty(_host.Host.Preferences.Get("audio"));
    }

    [Fact]
    public void MusicIsPlayedLoopedAndASoundOnce()
    {
        _audio.PlayMusic(Id.Ice);
        _audio.PlaySound(Id.Bang);

        Assert.Equal([("ice-1", true), ("bomb-explosion", false)],
            _host.Sound.Played.Select(voice => (voice.Clip, voice.IsLooping)));
    }

    [Fact]
    public void ARandomTrackIsRememberedAsTheOneChosen()
    {
        _audio.PlayMusic(Id.AnyTrack);
        for (var i = 0; i < 10; i++)
        {
            _audio.StopMusic();
            _audio.PlayMusic();
        }

        // One start plus ten restarts of the same clip. A new draw at each restart would split the
        // count between the two tracks.
        Assert.Equal(11, _host.Sound.Count(_host.Sound.Music!.Clip));
    }

    [Fact]
    public void TurningSoundOffCutsEffectsAndLeavesTheMusic()
    {
        _audio.PlayMusic(Id.Ice);
        _audio.PlaySound(Id.Bang);

        _audio.IsSoundEnabled = false;

        // Voices are in the order started, so the music comes first and goes on while the effect
        // is cut.
        Assert.Equal([false, true], _host.Sound.Played.Select(voice => voice.WasStopped));
        Assert.Equal(1, _host.Sound.Music!.Volume);
    }

    [Fact]
    public void OnlyARealChangeIsSaved()
    {
        (_audio.IsMusicEnabled, _audio.MusicVolume) = (true, 0.9999999f);
        // Music is already enabled, and 0.9999999 is close enough to the current volume of 1 to
        // count as unchanged.
        Assert.Empty(_host.Host.Preferences.Get("audio"));

        _audio.MusicVolume = 0.6f;
        // The comma in the expected text makes sure the number ends at 0.6, without stray digits
        // from the float.
        Assert.Contains("\"music_volume\":0.6,", _host.Host.Preferences.Get("audio"));
    }

    [Fact]
    public void AMissingClipIsAnError()
    {
        var missing = Assert.Throws<ArgumentNullException>(() => _host.Await(new AudioInfo("nothing").Load()));
        Assert.Equal("Could not load nothing", missing.ParamName);

        var blank = new ScriptableAudioManagerConfigImpl(typeof(Id), []);
        blank.UpdateAudioType();
        var audio = new AudioManager(new JsonDataManager(), blank);
        _host.Await(audio.Initialize());
        // UpdateAudioType adds an entry for each of the four ids. They have no clip, and the error
        // comes when one is played, not from Initialize.
        Assert.Equal(4, blank.Infos.Count);
        Assert.Throws<KeyNotFoundException>(() => audio.PlaySound(Id.Bang));
    }
}
