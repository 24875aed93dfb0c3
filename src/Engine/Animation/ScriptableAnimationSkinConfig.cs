namespace Orvane;

/// <summary>One skin of a <see cref="MultiAnimationSkinRenderer"/>: the way to build its renderer.</summary>
public abstract class ScriptableAnimationSkinConfig
{
    public abstract string Id { get; }

    public abstract (IAnimationRenderer Renderer, Action Destroy) CreateInstance(SceneObject parent);
}
