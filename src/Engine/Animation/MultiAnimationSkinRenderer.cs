/*
 * Forwards animation calls to an inner renderer built from the config whose id is the current
 * skin. SetSkin records the id, and Rebuild destroys the old renderer before it creates the next
 * one under this component's object. Before waking, a skin is only recorded and Awake builds it;
 * without a renderer, the forwarded calls do nothing.
 */
namespace Orvane;

/// <summary>Changes skin by swapping a whole inner renderer, so that its skins need not share a skeleton.</summary>
public sealed class MultiAnimationSkinRenderer(params ScriptableAnimationSkinConfig[] configs)
    : Component, IAnimationRenderer
{
    private Action? _destroyer;
    private bool _initialized;
    /// <summary>
    /// Kept because each swap makes a new renderer, which has to be given the interval again.
    /// Direction and animations are not kept, so they have to be set anew after a swap.
    /// </summary>
    private float? _updateInterval;
    private string? _skinId;

    public IAnimationRenderer? Renderer { get; private set; }

    public string? SkinId
    {
        get => _skinId;
        set => SetSkin(value);
    }

    /// <summary>The ids that can be set, the empty one first.</summary>
    public IReadOnlyList<string> SkinIdList => ["", .. configs.Select(config => config.Id)];

    public bool SetSkin(string? id)
    {
        if (string.IsNullOrEmpty(id))
            id = null;
        else if (configs.All(config => config.Id != id))
            return false;

        // Repeating the current id rebuilds nothing: it returns true for a skin, but false for
        // taking one off when none is set.
        if (id == _skinId)
            return id is not null;

        _skinId = id;
        if (_initialized)
            Rebuild();
        return true;
    }

    public void SetDirection(MoveDirection? direction) => Renderer?.SetDirection(direction);

    public void PlayAnimation(string id) => Renderer?.PlayAnimation(id);

    public void ClearAnimation(string id) => Renderer?.ClearAnimation(id);

    public void SetUpdateInterval(float interval)
    {
        _updateInterval = interval;
        Renderer?.SetUpdateInterval(interval);
    }

    public void ProcessUpdate(float delta) => Renderer?.ProcessUpdate(delta);

    protected override void Awake()
    {
        Rebuild();
        _initialized = true;
    }

    private void Rebuild()
    {
        _destroyer?.Invoke();
        (Renderer, _destroyer) = (null, null);
        if (_skinId is null)
            return;

        (Renderer, _destroyer) = configs.First(config => config.Id == _skinId).CreateInstance(Object);
        if (_updateInterval is { } interval)
            Renderer.SetUpdateInterval(interval);
    }
}
