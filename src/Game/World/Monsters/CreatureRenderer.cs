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
            if (!_renderers.TryGetValue(value, out var renderer))
            {
                _renderers[value] = renderer = CreateSkin(value);
                Object.Children.Add(renderer.Object);
            }

            Current?.Object.IsActive = false;
            (field, Current) = (value, renderer);
            renderer.Object.IsActive = true;
            renderer.Direction = Direction;
        }
    }

    public MoveDirection Direction
    {
        get;
        set
        {
            if (value != field)
                Current?.Direction = value;
            field = value;
        }
    }

    /// <summary>Builds the renderer of a kind, on an object of its own.</summary>
    protected abstract TSkin CreateSkin(MonsterSkin skin);
}
