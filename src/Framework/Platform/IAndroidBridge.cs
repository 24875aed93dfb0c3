namespace Orvane.Internal;

/// <summary>What the framework asks of the Android runtime.</summary>
public interface IAndroidBridge
{
    int ApiLevel { get; }

    /// <summary>The version code of the application's own package.</summary>
    int GetVersionCode();

    /// <summary>The vibrator service of the current activity; none without an activity.</summary>
    IAndroidVibrator? GetVibrator();

    /// <summary>A static field of the vibration effect class, which exists from API level 26.</summary>
    int GetEffectConstant(string name);
}

/// <summary>The Android vibrator service. Times are in milliseconds.</summary>
public interface IAndroidVibrator
{
    bool HasVibrator();

    bool HasAmplitudeControl();

    void Cancel();

    void Vibrate(long milliseconds);

    void Vibrate(long[] pattern, int repeat);

    void VibrateOneShot(long milliseconds, int amplitude);

    void VibrateWaveform(long[] pattern, int[]? amplitudes, int repeat);

    void VibratePredefined(int effectId);
}
