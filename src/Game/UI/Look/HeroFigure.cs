namespace App;

/// <summary>The hero in the outfit that the player has chosen, looping an animation.</summary>
public sealed class HeroFigure : Widget
{
    private readonly RigView _view;

    public HeroFigure(string animation, float scale)
    {
        Scale = new Vector2(scale);
        _view = AddChild(new RigView("hero", animation));
    }

    protected override void Awake() =>
        _view.Skin = ServiceLocator.Instance.Resolve<IHeroSkinManager>().CurrentSkin.RigSkin();
}
