/*
 * Checks the platform calls that leave the game: mail links, the version code and vibration. Links
 * are read back from the test host, while Android calls end in Device, a recording fake that notes
 * each vibrator call as text. Vibration picks the call by API level and amplitude control, so the
 * tests vary these two and compare the recorded texts.
 */
using Orvane.Internal;

namespace Tests;

public class PlatformTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void TypedTextCannotCutAMailShortOrAddFields()
    {
        // An ampersand left bare would start a new field, so it must arrive as %26; the accented
        // letter becomes its two UTF-8 bytes, %C3%A9.
        Platform.SendMail("help@example.org", "Two words", "a&bcc=x?#é\n");

        Assert.Equal(
            ["mailto:help@example.org?subject=Two%20words&body=a%26bcc%3Dx%3F%23%C3%A9%0A"], _host.Links.Opened);
    }

    [Fact]
    public void OnAndroidTheVersionCodeAndVibrationGoThroughTheBridge()
    {
        var device = new Device(26, hasAmplitudeControl: true);
        Platform.Impl = new PlatformAndroid(device);

        // Seconds become milliseconds on the way, 0.25 to 250, while the amplitude passes
        // unchanged.
        Platform.Vibrate(0.25f, 90);

        Assert.Equal("42", Platform.GetVersionCode());
        Assert.Equal(["one-shot 250 90"], device.Calls);
    }

    /// <summary>
    /// With amplitude control, -1 becomes 255 and 0 becomes 100, the number the fake answers for an
    /// effect constant. Without control 128 becomes 255, and below API 26 the old call takes no
    /// amplitude at all.
    /// </summary>
    [Theory]
    [InlineData(26, true, -1, "one-shot 200 255")]
    [InlineData(26, true, 0, "one-shot 200 100")]
    [InlineData(26, false, 128, "one-shot 200 255")]
    [InlineData(25, true, 128, "legacy 200")]
    public void AOneShotIsAsStrongAsTheDeviceAllows(int apiLevel, bool hasControl, int amplitude, string call)
    {
        var device = new Device(apiLevel, hasControl);
        new Vibration(device).Vibrate(200, amplitude, cancel: true);
        Assert.Equal(["cancel", call], device.Calls);
    }

    /// <summary>
    /// The pattern text gives 0,100,0,0, since spaces are ignored and both "x" and -5 count as 0.
    /// Amplitudes are held within 1 to 255, so 0 becomes 1 and 300 becomes 255. They are dropped
    /// altogether when their count differs from the pattern's four or the device has no control.
    /// </summary>
    [Theory]
    [InlineData(26, true, new[] { 0, 300, 9, 9 }, "waveform 0,100,0,0 (1,255,9,9)")]
    [InlineData(26, true, new[] { 9, 9 }, "waveform 0,100,0,0 ()")]
    [InlineData(26, false, new[] { 9, 9, 9, 9 }, "waveform 0,100,0,0 ()")]
    [InlineData(25, true, null, "legacy 0,100,0,0")]
    public void APatternKeepsOnlyAmplitudesThatFit(int apiLevel, bool hasControl, int[]? amplitudes, string call)
    {
        var device = new Device(apiLevel, hasControl);
        new Vibration(device).Vibrate(Vibration.ParsePattern("0, 100 ,x,-5"), amplitudes, -1, cancel: false);
        Assert.Equal([call], device.Calls);
    }

    [Fact]
    public void WhatADeviceCannotDoIsRefusedQuietlyUnlessWarningsAreOn()
    {
        Device old = new(28, true), recent = new(29, true);
        new Vibration(null).Vibrate(200, 1, cancel: false);
        new Vibration(old).VibratePredefined(5, cancel: false);
        new Vibration(recent).VibratePredefined(5, cancel: false);
        // Predefined effects need API 29, so only one of the two devices may have played.
        Assert.Equal(["predefined 5"], old.Calls.Concat(recent.Calls));

        new Vibration(null) { LogLevel = Vibration.logLevel.Warning }.Vibrate(200, 1, cancel: false);
        // This is the console's only line, which also proves that the same refusal above, without
        // the log level, wrote nothing.
        Assert.Equal(["Vibrate (200, 1, False): Not initialized"], _host.Console.Lines);
    }

    /// <summary>
    /// Serves as bridge and vibrator in one, so that the calls land in a single list in the order
    /// they were made.
    /// </summary>
    private sealed class Device(int apiLevel, bool hasAmplitudeControl) : IAndroidBridge, IAndroidVibrator
    {
        public List<string> Calls { get; } = [];

        public int ApiLevel => apiLevel;

        public int GetVersionCode() => 42;

        public IAndroidVibrator GetVibrator() => this;

        public int GetEffectConstant(string name) => 100;

        public bool HasVibrator() => true;

        public bool HasAmplitudeControl() => hasAmplitudeControl;

        public void Cancel() => Calls.Add("cancel");

        public void Vibrate(long milliseconds) => Calls.Add($"legacy {milliseconds}");

        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"legacy {string.Join(',', pattern)}");

        public void VibrateOneShot(long milliseconds, int amplitude) =>
            Calls.Add($"one-shot {milliseconds} {amplitude}");

        /// <summary>
        /// Null and empty amplitudes are written alike, as "()".
        /// </summary>
        public void VibrateWaveform(long[] pattern, int[]? amplitudes, int repeat) =>
            Calls.Add($"waveform {string.Join(',', pattern)} ({string.Join(',', amplitudes ?? [])})");

        public void VibratePredefined(int effectId) => Calls.Add($"predefined {effectId}");
    }
}
