/*
 * Turns vibration requests into calls on the Android vibrator, choosing between plain calls and
 * effects by API level. The vibrating methods all pass through Prepare first, which reads the
 * device's abilities on first use and refuses if there is no vibrator. Amplitudes that the device
 * cannot honour are replaced or dropped with a warning, and the vibration still goes ahead. Until
 * that first use the getters return their starting values and Cancel does nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane.Internal;

/// <summary>
/// Vibrates as well as the device and its API level allow, and refuses quietly where it cannot. Without a bridge
/// the device is not an Android one and nothing vibrates.
/// </summary>
public sealed class Vibration(IAndroidBridge? android)
{
    private const int MaxAmplitude = 255;
    private const int EffectsApiLevel = 26;
    private const int PredefinedEffectsApiLevel = 29;

    private IAndroidVibrator? _vibrator;
    /// <summary>
    /// Stays at 255 below API level 26, where the device is not asked for its default.
    /// </summary>
    private int _defaultAmplitude = MaxAmplitude;
    private int _apiLevel = 1;
    private bool _isInitialized;

    /// <summary>Which diagnostics reach the console; each level includes the one before.</summary>
    public enum logLevel
    {
        Disabled,
        Info,
        Warning,
    }

    /// <summary>
    /// Disabled unless set. Info lets through the information lines alone, and Warning adds the
    /// warnings.
    /// </summary>
    public logLevel LogLevel { get; set; }

    /// <summary>The device's effect ids, all 0 until the first vibration and below API level 29.</summary>
    public PredefinedEffect Effects { get; private set; }

    /// <summary>Reads comma-separated milliseconds; a negative or unreadable one counts as 0.</summary>
    public static long[] ParsePattern(string? pattern) =>
    [
        .. (pattern?.Split(',') ?? []).Select(part =>
            long.TryParse(part, CultureInfo.InvariantCulture, out var value) ? Math.Max(value, 0) : 0),
    ];

    public int GetApiLevel() => _apiLevel;

    public int GetDefaultAmplitude() => _defaultAmplitude;

    /// <summary>
    /// False until the first vibration has fetched the vibrator. A true answer also proves the
    /// field non-null, which callers rely on to use it without a check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_vibrator))]
    public bool HasVibrator() => _vibrator?.HasVibrator() ?? false;

    /// <summary>
    /// The API level is tested before the vibrator is asked, so the question never reaches a device
    /// below level 26.
    /// </summary>
    public bool HasAmplitudeControl() =>
        HasVibrator() && _apiLevel >= EffectsApiLevel && _vibrator.HasAmplitudeControl();

    public void Cancel()
    {
        if (!HasVibrator())
            return;
        _vibrator.Cancel();
        Info("Cancel ()", "Called");
    }

    /// <summary>Vibrates once. Amplitude 0 is the device's default, and one outside 0 to 255 full strength.</summary>
    public void Vibrate(long milliseconds, int amplitude, bool cancel)
    {
        // Reads amplitude at the moment it is called: a request for 300 is logged as 300 if
        // Prepare refuses it, but as 255 once the effect has been started.
        string Call() => FormattableString.Invariant($"Vibrate ({milliseconds}, {amplitude}, {cancel})");

        if (!Prepare(Call()))
            return;
        if (cancel)
            Cancel();
        // Without effects there is no amplitude to pass, so only the duration counts here.
        if (_apiLevel < EffectsApiLevel)
        {
            _vibrator.Vibrate(milliseconds);
            Info(Call(), "Legacy called");
            return;
        }

        // Both sides of the range lead to full strength: -1 and 300 each become 255.
        if (amplitude is < 0 or > MaxAmplitude)
            amplitude = MaxAmplitude;
        // Full strength needs no amplitude control. Any other value does, even 0, so on a device
        // without it a request for the default ends up as 255, with a warning.
        if (amplitude != MaxAmplitude && !HasAmplitudeControl())
        {
            Warn(Call(), "Device doesn't have Amplitude Control, but Amplitude was set");
            amplitude = MaxAmplitude;
        }

        // Comes after the control check, so the device's default is used only where amplitudes
        // work.
        if (amplitude == 0)
            amplitude = _defaultAmplitude;
        _vibrator.VibrateOneShot(milliseconds, amplitude);
        Info(Call(), "Effect called");
    }

    /// <summary>Vibrates a pattern, clamping <paramref name="amplitudes"/> in place.</summary>
    public void Vibrate(long[] pattern, int[]? amplitudes, int repeat, bool cancel)
    {
        string Call() =>
            FormattableString.Invariant($"Vibrate (({Join(pattern)}), ({Join(amplitudes)}), {repeat}, {cancel})");

        if (!Prepare(Call()))
            return;
        // Amplitudes pair with pattern entries by position, so three for a pattern of four are
        // dropped as a whole. This precedes the clamping, which leaves a rejected array unchanged.
        if (amplitudes is not null && amplitudes.Length != pattern.Length)
        {
            Warn(Call(), "Length of Amplitudes array is not equal to Pattern array. Amplitudes will be ignored.");
            amplitudes = null;
        }

        // A null array gives an empty span, so the loop needs no check. The ref writes to the
        // caller's array: 0, 128, 300 becomes 1, 128, 255.
        foreach (ref var amplitude in amplitudes.AsSpan())
            amplitude = Math.Clamp(amplitude, 1, MaxAmplitude);
        if (cancel)
            Cancel();
        if (_apiLevel < EffectsApiLevel)
        {
            _vibrator.Vibrate(pattern, repeat);
            Info(Call(), "Legacy called");
            return;
        }

        // The pattern still plays without its amplitudes, since VibrateWaveform accepts null for
        // them.
        if (amplitudes is not null && !HasAmplitudeControl())
        {
            Warn(Call(), "Device doesn't have Amplitude Control, but Amplitudes was set");
            amplitudes = null;
        }

        _vibrator.VibrateWaveform(pattern, amplitudes, repeat);
        Info(Call(), amplitudes is null ? "Effect called" : "Effect with amplitudes called");
    }

    public void VibratePredefined(int effectId, bool cancel)
    {
        var call = FormattableString.Invariant($"VibratePredefined ({effectId})");
        if (!Prepare(call))
            return;
        // Tested before cancelling, so a refused effect leaves a running vibration alone.
        if (_apiLevel < PredefinedEffectsApiLevel)
        {
            Warn(call, "Device doesn't support Predefined Effects (Api Level >= 29)");
            return;
        }

        if (cancel)
            Cancel();
        _vibrator.VibratePredefined(effectId);
        Info(call, "Predefined effect called");
    }

    private static string Join<T>(T[]? values) where T : IFormattable => values is null
        ? "null"
        : string.Join(", ", values.Select(value => value.ToString(null, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Gate for the vibrating methods: initialises if needed, and a true result lets them use the
    /// vibrator unchecked. The warning tells a missing bridge, which leaves the object
    /// uninitialised, from a device without a vibrator.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_vibrator))]
    private bool Prepare(string call)
    {
        Initialize();
        if (_isInitialized && HasVibrator())
            return true;
        Warn(call, _isInitialized ? "Device doesn't have Vibrator" : "Not initialized");
        return false;
    }

    /// <summary>
    /// Reads the bridge until one run has completed; later calls return at once.
    /// </summary>
    private void Initialize()
    {
        if (_isInitialized || android is null)
            return;

        _apiLevel = android.ApiLevel;
        _vibrator = android.GetVibrator();
        // The effect class exists only from this level, so asking for its constants earlier has to
        // be avoided.
        if (_apiLevel >= EffectsApiLevel)
            _defaultAmplitude = Math.Clamp(android.GetEffectConstant("DEFAULT_AMPLITUDE"), 1, MaxAmplitude);
        if (_apiLevel >= PredefinedEffectsApiLevel)
        {
            Effects = new PredefinedEffect(
                android.GetEffectConstant("EFFECT_CLICK"),
                android.GetEffectConstant("EFFECT_DOUBLE_CLICK"),
                android.GetEffectConstant("EFFECT_HEAVY_CLICK"),
                android.GetEffectConstant("EFFECT_TICK"));
        }

        Info("Vibration component initialized");
        // Set last, so that if a bridge call throws, the next vibration tries again.
        _isInitialized = true;
    }

    private void Info(string call, string message) => Info($"{call}: {message}");

    private void Info(string line)
    {
        if (LogLevel >= logLevel.Info)
            Host.Current.Console.Info(line);
    }

    private void Warn(string call, string message)
    {
        if (LogLevel >= logLevel.Warning)
            Host.Current.Console.Warning($"{call}: {message}");
    }

    /// <summary>The ids that <see cref="VibratePredefined"/> takes.</summary>
    public readonly record struct PredefinedEffect(
        int EFFECT_CLICK, int EFFECT_DOUBLE_CLICK, int EFFECT_HEAVY_CLICK, int EFFECT_TICK);
}
