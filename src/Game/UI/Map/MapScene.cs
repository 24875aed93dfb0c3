/*
 * Fills in the level buttons when the map wakes: numbers, locks and press callbacks come from the
 * player's progress, then the newest level is marked and its page scrolled into view.
 */
namespace App;

/// <summary>The stage map: every level along one road, open as far as the player has come.</summary>
public sealed partial class MapScene : Component
{
    public const string SceneName = "MapScene";

    [Inject] private readonly IAnalyticsManager _analyticsManager = null!;
    [Inject] private readonly ISceneManager _sceneLoader = null!;
    [Inject] private readonly ILevelService _levelService = null!;

    public void OnMenuButtonPressed()
    {
        Steps.PlayClick();
        _sceneLoader.OpenMenu().Forget();
    }

    public void ScrollToItem(Widget item) => _scrollRect.CenterOn(item);

    protected override void Awake()
    {
        // The injected services are null until this call.
        ServiceLocator.Instance.ResolveInjection(this);
        _analyticsManager.PushScreen("map_scene");
        foreach (var (index, button) in _levelButtons.Index())
        {
            button.Level = index;
            // With a MaxLevel of 3, indexes 0 to 3 are open and 4 is locked.
            button.IsLocked = _levelService.MaxLevel < index;
            button.PressedCallback = level => _sceneLoader.OpenLevel(level).Forget();
        }

        // Marking comes after the loop, because setting Level or IsLocked would put the ordinary
        // sprite back.
        var newest = _levelButtons[Math.Clamp(_levelService.MaxLevel, 0, _levelButtons.Count - 1)];
        newest.MarkAsNext();
        ScrollToItem(newest.FindInParents<StagePage>()!);
    }

    protected override void OnDestroy() => _analyticsManager.PopScreen();
}
