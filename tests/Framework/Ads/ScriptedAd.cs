/*
 * Plays both a banner and a full-screen ad, with the test in the SDK's role. Requests from the
 * code under test are written to Calls, and the test raises the events through methods such as
 * Fill, Reward and Close. Ids are ignored, since each format has an instance of its own.
 */
namespace Tests;

/// <summary>One format of <see cref="ScriptedAdSdks"/>.</summary>
internal sealed class ScriptedAd : IMediationBanner, IMediationFullScreenAd
{
    /// <summary>
    /// Set by Fill and cleared by Show. A failed load leaves it as it was.
    /// </summary>
    private bool _isReady;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdImpression>? RevenuePaid;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Counted from Calls, so clearing that list also resets this number.
    /// </summary>
    public int Loads => Calls.Count(call => call == "load");

    public Rect Layout { get; set; } = new(0, 0, 320, 50);

    /// <summary>Runs inside every request to load, to answer at once or to throw.</summary>
    public Action? OnLoad { get; set; }

    /// <summary>Runs inside every request to show.</summary>
    public Action? OnShow { get; set; }

    public void Fill()
    {
        // Set before the event, so a handler that asks IsReady already gets true.
        _isReady = true;
        Loaded?.Invoke();
    }

    public void FailToLoad() => LoadFailed?.Invoke("No fill");

    public void Display() => Displayed?.Invoke();

    public void FailToDisplay() => DisplayFailed?.Invoke("No video");

    public void Reward() => RewardReceived?.Invoke();

    public void Close() => Hidden?.Invoke();

    public void Pay(AdImpression impression) => RevenuePaid?.Invoke(impression);

    public bool IsReady(string id) => _isReady;

    public void Load(string id)
    {
        // Recorded first, so a load whose OnLoad throws still counts.
        Calls.Add("load");
        OnLoad?.Invoke();
    }

    public void Show(string id)
    {
        Calls.Add("show");
        // Cleared before OnShow runs, because closing there can start a new load that fills at
        // once, and clearing afterwards would lose it.
        _isReady = false;
        OnShow?.Invoke();
    }

    public void SetLocalExtraParameter(string id, string key, object? value) => Calls.Add($"{key}={value}");

    public void SetExtraParameter(string id, string key, string value) => Calls.Add($"{key}={value}");

    public void Create(string id, BannerDock dock) => Calls.Add($"create {dock}");

    public void SetWidth(string id, float width) => Calls.Add($"width {width}");

    public void Hide(string id) => Calls.Add("hide");

    public void UpdatePosition(string id, BannerDock dock) => Calls.Add($"dock {dock}");

    public void UpdatePosition(string id, Vector2 position) => Calls.Add($"move {position.X} {position.Y}");

    public Rect GetLayout(string id) => Layout;

    public void Destroy(string id) => Calls.Add("destroy");
}
