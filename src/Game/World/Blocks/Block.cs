/*
 * Ties a map block's physics, pictures and tile cells together. Template builds the object; the
 * Skin and Config setters then push their values into the renderers, body and collider. OnBegin
 * resolves the level's services, which the step check and OnEnd depend on. While the block lives,
 * each step checks whether a hidden exit should start pulsing. OnEnd restores the look, clears the
 * covered cells and leaves behind whatever the configuration allows.
 */
namespace App;

/// <summary>
/// A block of the map: soft or hard, or a statue, stair or bridge. Its cell is the bottom-left one of those it covers.
/// </summary>
public sealed class Block(
    Body body,
    BoxCollider collider,
    SceneObject anchorLayer,
    SpriteRenderer renderer,
    SpriteRenderer auxRenderer,
    SpriteRenderer shadow) : LevelEntity
{
    private const float PulseBeat = 0.25f;
    private const float ShadowLength = 0.3f;

    /// <summary>On the floor, under the bridges and stairs of every row.</summary>
    private const float ShadowDepth = 50;

    /// <summary>Behind whoever passes through the block, but still in front of the row above.</summary>
    private const float PictureDepth = 0.7f * Grid.RowDepth;

    /// <summary>
    /// Four beats of 0.25 s make a one-second loop: small and dark, normal, large and dark, normal.
    /// Ending on (1, 1) leaves the picture as it was before the loop began.
    /// </summary>
    private static readonly (float Scale, float Shade)[] PulseBeats = [(0.8f, 0.5f), (1, 1), (1.2f, 0.5f), (1, 1)];

    [Inject(LevelTag)] private readonly ICharacterManager _characterManager = null!;
    [Inject(LevelTag)] private readonly IConfigManager _configManager = null!;
    [Inject(LevelTag)] private readonly IEntityManager _entityManager = null!;
    [Inject(LevelTag)] private readonly IMapManager _mapManager = null!;
    [Inject(LevelTag)] private readonly IRandomManager _randomManager = null!;

    /// <summary>
    /// Made at most once for this object, by OnBegin or by Animate, whichever needs it first.
    /// </summary>
    private Tween? _pulse;

    public TileType Skin
    {
        get;
        set
        {
            field = value;
            UpdateSkin();
        }
    }

    /// <summary>A second tile, drawn over the first.</summary>
    public TileType AuxSkin
    {
        get;
        set
        {
            field = value;
            UpdateAuxSkin();
        }
    }

    /// <summary>
    /// Null until first set, so the members that read it need a configuration beforehand. The
    /// shadow's visibility is taken from the renderer at this moment, and a Skin set later does not
    /// change it.
    /// </summary>
    public IBlockConfig Config
    {
        get;
        set
        {
            field = value;
            var size = new Vector2(value.Width, value.Height);
            // The origin is the middle of the bottom-left cell, so a block of 2 by 1 has its
            // centre at (0.5, 0) and its collider spans -0.5 to 1.5 across.
            var centre = (size - Vector2.One) / 2;
            UpdateLayerMask();
            body.IsSimulated = !value.IsPassable;
            (collider.Size, collider.Offset) = (size, centre);
            anchorLayer.Position = centre;
            // Relative to the anchor, which sits at the centre: for 2 by 1 this is (-1, -0.5),
            // which puts the picture's corner at (-0.5, -0.5) from the block's origin. The anchor
            // is centred so that the pulse scales the picture about its middle.
            renderer.Position = auxRenderer.Position = -size / 2;

            // Soft blocks have their shadows in their pictures, and a barrier has no picture.
            shadow.IsVisible = value is { IsDestroyable: false, IsPassable: false } && renderer.IsVisible;
            (shadow.Size, shadow.Position) = (size with { Y = ShadowLength }, centre with { Y = -0.5f });
        }
    } = null!;

    public bool IsDestroyable => Config.IsDestroyable;

    public bool CanDropBooster => Config.CanDropBooster;

    public bool CanDropExit => Config.CanDropExit;

    public static SceneObject Template()
    {
        var body = new Body();
        var collider = new BoxCollider(Vector2.One);
        var renderer = new SpriteRenderer { Pivot = Vector2.Zero };
        var auxRenderer = new SpriteRenderer { Pivot = Vector2.Zero };
        var shadow = new SpriteRenderer("effects/block-shadow") { Depth = ShadowDepth };
        var anchor = new SceneObject("anchor") { Depth = PictureDepth, Children = { renderer, auxRenderer } };
        return new SceneObject("block")
        {
            Children = { anchor, shadow },
            Components = { body, collider, new Block(body, collider, anchor, renderer, auxRenderer, shadow) },
        };
    }

    public void UpdateDisplay()
    {
        UpdateSkin();
        UpdateAuxSkin();
    }

    public void UpdateSkin() => Show(renderer, Skin);

    public void UpdateAuxSkin() => Show(auxRenderer, AuxSkin);

    public void UpdateLayerMask() => Object.Layer = PhysicsUtils.BlockLayer(IsDestroyable);

    /// <summary>Starts the pulse that gives away where the exit is hidden.</summary>
    public void Animate() => (_pulse ??= CreatePulse()).Restart();

    /// <summary>
    /// Empties the whole rectangle that the block covers, counting up from Cell on both axes; a
    /// block of 2 by 3 clears six tiles.
    /// </summary>
    public void ClearTile()
    {
        for (var i = 0; i < Config.Width; i++)
        {
            for (var j = 0; j < Config.Height; j++)
                _mapManager.SetTile(Cell.X + i, Cell.Y + j, null, null);
        }
    }

    public void DropBooster()
    {
        // The draw comes first, so a booster is generated only when the draw falls below the drop
        // rate. GenerateBooster may still give null, and then nothing is dropped.
        if (_randomManager.RandomFloat(0, 1) < _configManager.BoosterDropRate
            && _characterManager.BoosterManager.GenerateBooster() is { } type)
        {
            _mapManager.AddBoosterBlock(Cell.X, Cell.Y, type);
        }
    }

    public void DropExit() => _mapManager.AddExit(Cell.X, Cell.Y, TileType.LevelExit);

    protected override void Awake() => EachStep(_ =>
    {
        // The cheap tests come first, so monsters are looked up only for an exit block that is not
        // pulsing yet. Without the IsPlaying test, the pulse would restart on each step and never
        // get past its beginning.
        if (CanDropExit && _pulse is not { IsPlaying: true } && _entityManager.FindEntities<Monster>().Count == 0)
            Animate();
    });

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);

        // Made now, so that starting it in the middle of play allocates nothing.
        if (CanDropExit)
            _pulse ??= CreatePulse();
    }

    /// <summary>
    /// The pulse is killed before scale and colour are reset, so that it cannot write over them.
    /// The tiles are cleared before the drops, because a booster or exit goes into the block's own
    /// bottom-left cell and clearing afterwards would wipe it.
    /// </summary>
    protected override void OnEnd()
    {
        _pulse?.Kill();
        anchorLayer.Scale = Vector2.One;
        renderer.Color = Color.White;
        ClearTile();
        if (CanDropBooster)
            DropBooster();
        if (CanDropExit)
            DropExit();
    }

    /// <summary>
    /// A type that is known but has no sprite hides the renderer. An unknown type is logged, and
    /// the renderer keeps its previous picture.
    /// </summary>
    private static void Show(SpriteRenderer target, TileType type)
    {
        if (TileSprites.Current.TryGet(type, out var sprite))
            (target.Sprite, target.IsVisible) = (sprite, sprite is not null);
        else
            Host.Current.Console.Error($"Missing block for tile {type}");
    }

    private Tween CreatePulse()
    {
        var pulse = Object.Sequence();
        foreach (var (scale, shade) in PulseBeats)
        {
            pulse.Then(anchorLayer.ScaleTo(scale, PulseBeat, Ease.Linear))
                .With(renderer.TintTo(new Color(shade, shade, shade), PulseBeat, Ease.Linear));
        }

        return pulse.Looping().Held();
    }
}
