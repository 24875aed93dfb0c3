namespace App;

public sealed partial class ShopDialog
{
    /// <summary>What one tab sells: two rows of cards, filled when the tab is first shown.</summary>
    public abstract class ShopLayer : Widget
    {
        private const float ShelfWidth = 1140;
        private const float Gap = 10;
        private const float CardHeight = 228;

        [Inject] private readonly IAudioManager _audioManager = null!;
        [Inject] private readonly IStoreManager _storeManager = null!;

        public ShopDialog? ShopDialog { get; set; }

        protected IStoreManager Store => _storeManager;

        /// <summary>Where the layer opens its dialogs, so that they cover the shop.</summary>
        protected Canvas Canvas => FindInParents<Canvas>()!;

        public void SetActive(bool active) => IsActive = active;

        protected static Vector2 CardSize(int columns) => new(ShelfWidth / columns - Gap, CardHeight);

        protected override void Awake() => ServiceLocator.Instance.ResolveInjection(this);

        protected void Shelve(IReadOnlyList<ShopCard> cards) =>
            AddChild(new CardGrid(cards, columns: cards.Count / 2, gap: new(Gap, Gap / 2)));

        protected void Celebrate(ShopCard card)
        {
            _audioManager.PlaySound(Audio.BuyingSuccess);
            card.Celebrate();
        }

        /// <summary>Says that a currency is lacking, and leads to its tab or shows what an ad has paid.</summary>
        protected async Task OfferMore(
            NotEnoughDialog.DialogType lack, TabType tab, RewardInfoDialog.DialogType reward)
        {
            var canvas = Canvas;
            switch (await NotEnoughDialog.Ask(canvas, lack))
            {
                case NotEnoughDialogResult.GoToShop:
                    ShopDialog?.SelectedTab = tab;
                    break;
                case NotEnoughDialogResult.WatchAds:
                    await RewardInfoDialog.Announce(canvas, reward);
                    break;
            }
        }
    }
}
