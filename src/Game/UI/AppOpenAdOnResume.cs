namespace App;

/// <summary>Makes its scene greet a player who comes back to the game with an ad, once two levels are won.</summary>
public sealed class AppOpenAdOnResume : Component
{
    [Inject] private readonly IAdsManager _adsManager = null!;
    [Inject] private readonly ILevelService _levelService = null!;

    protected override void Awake()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        Host.Current.BackgroundChanged += OnBackgroundChanged;
    }

    protected override void OnDestroy() => Host.Current.BackgroundChanged -= OnBackgroundChanged;

    private void OnBackgroundChanged(bool isInBackground)
    {
        if (!isInBackground && _levelService.MaxLevel > 1)
            _adsManager.ShowAppOpenAd().Forget();
    }
}
