namespace Orvane.Runtime;

/// <summary>
/// A playing cut-out skeleton, in cells. Mirror it with a negative x scale. On a canvas, use <see cref="RigView"/>.
/// </summary>
public sealed class Rig : Renderer, IUpdatable
{
    private static readonly Vector2 PictureToCells = new Vector2(1, -1) / Sprite.UnitsPerCell;
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<RigTrack?> _tracks = [];
    private RigPose _pose;
    private RigSkin? _skin;
    private Dictionary<string, Sprite>? _outfit;
    private RigHitArea[] _hitAreas = [];
    private bool _isPosed;

    /// <param name="name">The path of its file under <c>rigs/</c>.</param>
    /// <param name="loop">An animation to start looping.</param>
    public Rig(string name, string? loop = null) : this(Host.Current.Assets.Rig(name))
    {
        if (loop is not null)
            Play(loop, loop: true);
    }

    public Rig(RigData data)
    {
        _pose = new RigPose(data);
        _skin = data.Skins.FirstOrDefault();
    }

    /// <summary>Setting it starts afresh with another skeleton: first skin, nothing playing.</summary>
    public RigData Data
    {
        get => _pose.Data;
        set
        {
            foreach (var area in _hitAreas)
                area.Destroy();
            _tracks.Clear();
            (_pose, _hitAreas, _isPosed) = (new RigPose(value), [], false);
            Skin = null;
        }
    }

    /// <summary>The name of the skin worn; null only for a rig that has none.</summary>
    public string? Skin
    {
        get => _skin?.Name;
        set => (_skin, _outfit) = (value is null ? Data.Skins.FirstOrDefault() : Data.Skin(value), null);
    }

    /// <summary>When set, frames no longer move the rig; only <see cref="Advance"/> does.</summary>
    public bool IsManual { get; set; }

    /// <summary>What a track plays, or last played and now holds.</summary>
    public RigTrack? Track(int index = 0) =>
        index < _tracks.Count && _tracks[index] is { IsSet: true } track ? track : null;

    /// <summary>Replaces what a track plays. Higher tracks are laid over lower ones.</summary>
    /// <param name="animation">The animation's name.</param>
    /// <param name="loop">Whether it starts again at its end, or holds its last pose.</param>
    /// <param name="onComplete">Called at the end of each pass, and never once the animation has been replaced.</param>
    /// <param name="track">The track's number.</param>
    public RigTrack Play(string animation, bool loop, Action? onComplete = null, int track = 0)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);

        var entry = _tracks[track] ??= new RigTrack();
        entry.Start(Data.Animation(animation), loop, onComplete);
        Changed();
        return entry;
    }

    public void ClearTrack(int index = 0)
    {
        Track(index)?.Clear();
        Changed();
    }

    public void Advance(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
            Track(i)?.Advance(seconds);
        Changed();
    }

    /// <summary>Gives every hitbox of the rig a child with a trigger that follows it from now on.</summary>
    public IReadOnlyList<RigHitArea> AttachHitAreas()
    {
        if (_hitAreas.Length == 0)
        {
            _hitAreas = [.. Data.Hitboxes.Select(hitbox => new RigHitArea(hitbox))];
            Changed();
            Children.Add(_hitAreas);
        }

        return _hitAreas;
    }

    void IUpdatable.Update(float delta)
    {
        if (!IsManual && delta > 0)
            Advance(delta);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var pose = Pose();
        var space = context.Within(Matrix3x2.CreateScale(PictureToCells));
        _outfit ??= Host.Current.Assets.Outfit(Data, _skin);
        for (var i = 0; i < Data.Slots.Count; i++)
        {
            if (_outfit.TryGetValue(pose.Part(i), out var sprite))
                space.Within(FlipY * pose.SlotMatrix(i)).Draw(sprite, sprite.Bounds, pose.SlotColor(i) * Color);
        }
    }

    // Posing waits until somebody looks, so a rig without hit areas costs next to nothing while it is not drawn.
    private RigPose Pose()
    {
        if (!_isPosed)
        {
            _pose.Reset();
            for (var i = 0; i < _tracks.Count; i++)
            {
                if (Track(i) is { } track)
                    _pose.Apply(track.Animation, track.Time);
            }

            _isPosed = true;
        }

        return _pose;
    }

    private void Changed()
    {
        _isPosed = false;
        for (var i = 0; i < _hitAreas.Length; i++)
        {
            var (center, radius) = Pose().Hitbox(i);
            _hitAreas[i].Position = center * PictureToCells;
            _hitAreas[i].Collider.Radius = radius / Sprite.UnitsPerCell;
            _hitAreas[i].IsActive = _pose.IsHitboxOn(i);
        }
    }
}
