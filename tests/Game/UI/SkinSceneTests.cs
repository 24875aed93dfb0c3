/*
 * Checks buying, earning and wearing hero and bomb skins. Each test enters through OpenSkins and
 * then works with buttons named after the action and the skin, such as buy-artemis or
 * equip-artemis. Which button a card shows tells its state: buy or free before it is owned, equip
 * when it is owned but not worn.
 */
using App;

namespace Tests;

public class SkinSceneTests
{
    [Fact]
    public void A_skin_is_bought_then_worn_and_is_still_worn_after_a_restart()
    {
        var game = OpenSkins(TestGame.Start(save => save.Gold = 900));
        Assert.False(game.IsShown("equip-artemis"));

        game.Click("buy-artemis");
        game.Click("buy-louisa");
        // Artemis takes 800 of the 900 gold. The 100 left do not pay for Louisa, whose buy button
        // must stay.
        Assert.Equal((100, true), (game.Balance("gold"), game.IsShown("buy-louisa")));
        // Buying does not put the skin on; that takes the equip click below.
        Assert.Equal(CharacterSkin.Zoro, game.Service<IHeroSkinManager>().CurrentSkin);

        game.Click("equip-artemis");
        Assert.True(game.IsShown("equip-zoro"));

        // The game is started anew, so the skin has to come from what was saved.
        game = OpenSkins(game.Restart());
        Assert.Equal("Artemis", game.Expect<SkinHeroLayer>().SelectedSkin!.Name);
    }

    [Fact]
    public void Every_bomb_card_shows_and_equips_the_bomb_that_it_names()
    {
        var game = OpenSkins(TestGame.Start(save => save.Gold = 9000));
        game.Click("tab-bomb");

        foreach (var skin in new[] { BombSkin.Duck, BombSkin.Pig, BombSkin.Frog, BombSkin.Blue, BombSkin.Rainbow })
        {
            var name = skin.ToString().ToLowerInvariant();
            game.Click($"buy-{name}");
            game.Click($"equip-{name}");

            Assert.Equal(skin, game.Service<IBombSkinManager>().CurrentSkin);
            // The picture is compared as well as the service, so a card that equips the right bomb
            // but draws another fails.
            Assert.Equal(skin.RigSkin(), game.Expect<SkinBombLayer>().SelectedSkin!.FindInChildren<Rig>()!.Skin);
        }
    }

    [Fact]
    public void A_free_skin_needs_the_whole_ad()
    {
        var game = OpenSkins(TestGame.Start());

        game.Click("free-helmer");
        game.WatchAd();
        game.ClickWhenReady("free-serena");
        game.CloseAd();

        game.Expect<InfoDialog>();
        Assert.True(game.IsShown("equip-helmer") && game.IsShown("free-serena"));
    }

    [Fact]
    public void A_free_skin_whose_purchase_is_refused_is_not_shown_as_owned()
    {
        var game = OpenSkins(TestGame.Start());
        // Marks just the card as free. The watched ad then leads to a purchase that is refused,
        // and the card must not offer to equip the skin.
        game.All<SkinHeroItem>().Single(item => item.Name == "Barnaby").IsFree = true;

        game.Click("free-barnaby");
        game.WatchAd();
        game.Wait(1);

        Assert.False(game.IsShown("equip-barnaby"));
    }

    private static TestGame OpenSkins(TestGame game)
    {
        game.OpenMenu().Click("heroes");
        // The click only begins the change of scene, so this waits until the new screen takes
        // input.
        game.WaitUntil(() => game.CanClick("tab-bomb"), "the skin screen");
        return game;
    }
}
