namespace App;

/// <summary>Shows one kind of creature at a time. A kind's rig is built when that kind is first shown.</summary>
public abstract class CreatureRenderer<TSkin> : Component
    where TSkin : CreatureRendererSkin
{
    private readonly Dictionary<MonsterSkin, TSkin> _renderers = [];

    /// <summary>The renderer of the kind on show; none before a kind has been set.</summary>
    public TSkin? Current { get; private set; }

    public MonsterSkin Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    public MoveDirection Direction
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            UpdateDisplay();
        }
    }

    /// <summary>Shows the rig of the kind, walking. A kind that has none leaves the last one on show.</summary>
    public void UpdateSkin()
    {
        if (!CanShow(Skin))
            return;

        if (!_renderers.TryGetValue(Skin, out var renderer))
        {
            _renderers[Skin] = renderer = CreateSkin(Skin);
            Object.Children.Add(renderer.Object);
        }

        Current?.Object.IsActive = false;
        Current = renderer;
        renderer.Object.IsActive = true;
        UpdateDisplay();
    }

    public void UpdateDisplay() => Current?.Direction = Direction;

    protected abstract bool CanShow(MonsterSkin skin);

    /// <summary>Builds the renderer of a kind, on an object of its own.</summary>
    protected abstract TSkin CreateSkin(MonsterSkin skin);
}
