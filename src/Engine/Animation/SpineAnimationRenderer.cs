namespace Orvane;

/// <summary>Drives one rig through a table of animation slots.</summary>
public sealed class SpineAnimationRenderer(Rig animation, params SpineAnimationRenderer.Config[] configs)
    : Component, IAnimationRenderer
{
    private readonly ScheduleManager _scheduleManager = new();
    private bool _initialized;

    /// <summary>The rig's skin. A name that the rig lacks is dropped on waking, and refused later.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (_initialized && value is not null)
                animation.Skin = value;
            field = value;
        }
    }

    public IReadOnlyList<string> Skins => [.. animation.Data.Skins.Select(skin => skin.Name)];

    public IReadOnlyList<string> Animations => [.. animation.Data.Animations.Keys];

    /// <summary>Always refuses: this renderer takes its skin through <see cref="Skin"/>.</summary>
    public bool SetSkin(string? id) => false;

    public void SetDirection(MoveDirection? direction)
    {
        if (direction is { } way && !way.IsVertical())
            animation.Scale = animation.Scale with { X = MathF.Abs(animation.Scale.X) * way.ToVector2().X };
    }

    public void PlayAnimation(string id)
    {
        var (slot, name) = GetConfig(id);
        animation.Play(name, slot.IsLoop, track: slot.Track);
    }

    public void ClearAnimation(string id) => animation.ClearTrack(GetConfig(id).Slot.Track);

    public void SetUpdateInterval(float interval)
    {
        animation.IsManual = true;
        _scheduleManager.ClearAll();
        _scheduleManager.Schedule(interval, _ => animation.Advance(interval));
    }

    public void ProcessUpdate(float delta) => _scheduleManager.ProcessUpdate(delta);

    protected override void Awake()
    {
        _initialized = true;
        Skin = Skins.FirstOrDefault(name => name == Skin);
    }

    private Config GetConfig(string id) => configs.First(config => config.Slot.Id == id);

    /// <summary>Binds an animation slot to the name of an animation of the rig.</summary>
    public sealed record Config(ScriptableSpineAnimationConfig Slot, string Animation);
}
