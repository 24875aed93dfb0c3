namespace Orvane.Internal;

/// <summary>A template that carries a <see cref="SpineAnimationRenderer"/>, in one skin of its rig.</summary>
public sealed class ScriptableSpineAnimationSkinConfigImpl(string id, Func<SceneObject> template, string? skin)
    : ScriptableAnimationSkinConfig
{
    public override string Id => id;

    public IReadOnlyList<string> Skins => template().Get<SpineAnimationRenderer>().Skins;

    public override (IAnimationRenderer Renderer, Action Destroy) CreateInstance(SceneObject parent)
    {
        var copy = parent.AddChild(template());
        var renderer = copy.Get<SpineAnimationRenderer>();
        renderer.Skin = skin;
        return (renderer, copy.Destroy);
    }
}
