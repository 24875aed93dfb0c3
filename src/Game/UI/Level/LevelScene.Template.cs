namespace App;

public sealed partial class LevelScene
{
    private readonly LevelWorld _world = new();
    private readonly Image _bg = new() { Anchor = Anchor.Fill, Stretches = true };
    private readonly LevelSceneLayout[] _layouts = [LevelSceneLayout.TopStrip(), LevelSceneLayout.SideColumn()];
    private readonly IntroBanner _introLayer = new() { IsActive = false };
    private readonly HelperScreen _introHelperLayer;
    private readonly BossThemeTransition _themeTransition = new() { IsActive = false };
    private readonly DialogFadeBackground _dialogShade = new() { IsActive = false };
    private readonly ControllerLayer _controllerLayer;
    private readonly Canvas _canvas;

    private LevelScene()
    {
        _introHelperLayer = new HelperScreen(OnGoButtonPressed) { IsActive = false };
        _controllerLayer = new ControllerLayer(OnPauseButtonPressed, OnBoosterButtonPressed) { IsActive = false };

        // The counters lie over the helper screen's shade, so that the player sees what a helper adds. The dialogs that
        // end a level come over the shade, and the boss's banner over both.
        _canvas = new Canvas
        {
            Children = { _introLayer, _introHelperLayer, _layouts, _controllerLayer, _dialogShade, _themeTransition },
            Components = { this, new AppOpenAdOnResume() },
        };
    }

    public static SceneObject Template()
    {
        var screen = new LevelScene();
        return new SceneObject(SceneName)
        {
            Children = { new Canvas(order: -1) { Children = { screen._bg } }, screen._world, screen._canvas },
        };
    }
}
