/*
 * Checks what boosters do in a level: pick-ups and their limits, drops from burnt blocks, clocks,
 * curses, shields, passes and the shop's stock. A TestLevel takes its starting stacks in the
 * initialiser, and its indexer reads them back. Boosters then come in by walking over a pick-up,
 * by ApplyBooster, by a tap on a button or from the shop. Many checks stand just before and just
 * after the moment an effect should end.
 */
using App;

namespace Tests;

public class BoosterTests
{
    /// <summary>
    /// Resolved anew at each use, as the services belong to the running game. A test has to create
    /// its level first.
    /// </summary>
    private static IShopBoosterManager Shop => ServiceLocator.Instance.Resolve<IShopBoosterManager>();

    /// <summary>
    /// Two rows stand out: MegaHeart raises the Heart stack by 5, and Kick raises nothing but is
    /// still picked up with its sound.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Fire, BoosterType.Fire, 1, "pick-booster")]
    [InlineData(BoosterType.Bomb, BoosterType.Bomb, 1, "pick-booster")]
    [InlineData(BoosterType.Skate, BoosterType.Skate, 1, "pick-skate")]
    [InlineData(BoosterType.Heart, BoosterType.Heart, 1, "pick-heart")]
    [InlineData(BoosterType.Shield, BoosterType.Shield, 1, "pick-booster")]
    [InlineData(BoosterType.Clock, BoosterType.Clock, 1, "pick-booster")]
    [InlineData(BoosterType.ThroughBomb, BoosterType.ThroughBomb, 1, "pick-booster")]
    [InlineData(BoosterType.ThroughSoftBlock, BoosterType.ThroughSoftBlock, 1, "pick-booster")]
    [InlineData(BoosterType.MegaHeart, BoosterType.Heart, 5, "pick-booster")]
    [InlineData(BoosterType.Kick, BoosterType.Kick, 0, "pick-booster")]
    public void APickUpRaisesItsStackOnce(BoosterType pickUp, BoosterType stack, int gain, string sound)
    {
        var level = new TestLevel("@..");
        // Read before the pick-up, because a stack need not start at zero.
        var before = level[stack];
        level.Map.AddBoosterBlock(1, 0, pickUp);
        level.Walk(Key.Right, 0.5f);

        Assert.Equal((before + gain, 1), (level[stack], level.Game.Sound.Count(sound)));
        Assert.Null(level.At(1, 0));
    }

    [Fact]
    public void StacksReadNoHigherThanTheirLimits()
    {
        var level = new TestLevel("@") { [BoosterType.Skate] = 50, [BoosterType.Heart] = 5000 };

        Assert.Equal(level.Tuning.BoosterLimits[BoosterType.Skate], level[BoosterType.Skate]);
        Assert.Equal(999, level[BoosterType.Heart]);
    }

    [Fact]
    public void BurntSoftBlocksDropBoostersAtTheTunedRates()
    {
        // Forty rows of 50 soft blocks make the 2000 blocks that the drop count is divided by.
        // With that many, the standard deviation of the drop rate is at most about 0.011, so a
        // tolerance of 0.03 leaves room for chance.
        var level = new TestLevel(["@" + new string('.', 49), .. Enumerable.Repeat(new string('s', 50), 40)]);
        level.All<Block>().ToList().ForEach(block => block.Kill());

        var drops = level.All<BoosterBlock>();
        Assert.Equal(level.Tuning.BoosterDropRate, drops.Count / 2000f, 0.03f);
        var rates = level.Tuning.BoosterDropRates;
        // The rates are shares relative to one another and need not add up to 1, so each is
        // divided by their sum.
        Assert.All(rates, rate => Assert.Equal(
            rate.Value / rates.Values.Sum(), drops.Count(drop => drop.Type == rate.Key) / (float)drops.Count, 0.05f));
        Assert.All(drops, drop => Assert.True(drop.Object.FindInChildren<Rig>()!.IsVisible));
    }

    [Fact]
    public void AClockAddsTimeAndFreezesMonstersUntilTheEarliestThaw()
    {
        var level = new TestLevel("@#########", "#........#", "##########");
        var monster = level.AddMonster(MonsterSkin.MushRoom, 1, 1);
        level.Wait(0.5f);
        var (frozenAt, time) = (monster.Position, level.View.RemainingTime);
        level.Hero.BoosterManager.ApplyBooster(BoosterType.Clock);
        Assert.Equal(time + 10, level.View.RemainingTime, 0.001f);

        // The second clock comes 3 seconds after the first, and the monster is still frozen at
        // 4.9. It then has to move by 6.4, only 3.4 seconds after the second clock, so that one
        // has not prolonged the freeze.
        level.Wait(3);
        level.Hero.BoosterManager.ApplyBooster(BoosterType.Clock);
        level.Wait(1.9f);
        Assert.Equal(frozenAt, monster.Position);

        // Its target has not run ahead meanwhile, so it still turns at a bomb.
        level.AddBomb(3, 1);
        level.Wait(1.5f);
        Assert.InRange(monster.Position.X, 1, 2);
        Assert.Equal(MoveDirection.Left, monster.Direction);
    }

    [Fact]
    public void AMonsterKilledWhileFrozenComesBackThawed()
    {
        var level = new TestLevel("@#...");
        var frozen = level.AddMonster(MonsterSkin.MushRoom, 3, 0);
        level.Hero.BoosterManager.ApplyBooster(BoosterType.Clock);
        frozen.Kill();
        // The level reuses the killed monster for the new one, so the freeze left on the object
        // must not carry over.
        Assert.Same(frozen, level.AddMonster(MonsterSkin.Bat, 3, 0));

        level.Wait(0.2f);
        Assert.NotEqual(new Vector2(3, 0), frozen.Position);
    }

    /// <summary>
    /// The hero has speed 3 and fire 4 without a curse, so each row differs in one value: speed 5
    /// or 1, fire 1, or a bomb planted without a key press.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.MegaSpeed, 5, 4, 0)]
    [InlineData(BoosterType.Slow, 1, 4, 0)]
    [InlineData(BoosterType.Exhausted, 3, 1, 0)]
    [InlineData(BoosterType.Dizzy, 3, 4, 1)]
    public void ACurseRulesForTenSecondsFromTheLastSkull(BoosterType curse, int speed, int fire, int bombs)
    {
        var level = new TestLevel("@") { [BoosterType.Skate] = 3, [BoosterType.Fire] = 4 };
        var boosters = level.Hero.BoosterManager;
        (int, int) Stats() =>
            (level.Hero.GetStats(CharacterStats.Speed), level.Hero.GetStats(CharacterStats.BombFireLength));
        void Cast(BoosterType wanted)
        {
            // A skull brings a curse that the caller cannot choose, so skulls are applied until
            // the wanted one rules.
            do
                boosters.ApplyBooster(BoosterType.Skull);
            while (boosters.SkullBooster != wanted);
        }

        // Keeps a bomb planted under a curse from hurting the hero during the wait.
        level.Hero.IsShieldActive = true;
        // Slow is cast 4 seconds ahead. If its ten seconds still counted, the second curse would
        // end after 6 and not hold until 9.9.
        Cast(BoosterType.Slow);
        level.Wait(4);
        Cast(curse);
        level.Wait(9.9f);
        Assert.Equal(((speed, fire), bombs, "Eat Skull"), (Stats(), level.All<Bomb>().Count, level.HeroAnimation));

        level.Wait(0.2f);
        Assert.Equal(((3, 4), null, "Idle"), (Stats(), boosters.SkullBooster, level.HeroAnimation));
    }

    [Fact]
    public void ShieldsComeFromTheLevelThenTheShopAndTheNewestOneHolds()
    {
        var level = new TestLevel("@.") { [BoosterType.Shield] = 1, [BoosterType.Heart] = 3 };
        Shop.BuyBooster(BoosterType.Shield, 1);
        // The level's own shield goes first, and the shop's stays untouched until the second tap.
        level.Tap(ButtonControllerType.Shield);
        Assert.Equal((0, 1), (level[BoosterType.Shield], Shop.CountBooster(BoosterType.Shield)));

        level.Wait(2);
        level.Tap(ButtonControllerType.Shield);
        // Counted from the second tap, the shield has 0.2 seconds left, while the first one's time
        // would have run out 1.8 seconds ago. The explosion must therefore cost no heart.
        level.Wait(level.Tuning.ShieldDuration - 0.2f);
        level.Explode(1, 0);
        Assert.Equal((true, 3), (level.Hero.IsShieldActive, level[BoosterType.Heart]));

        level.Wait(0.3f);
        // The second shield has now ended and both stocks are empty, so this tap must do nothing.
        level.Tap(ButtonControllerType.Shield);
        Assert.Equal((false, 0), (level.Hero.IsShieldActive, Shop.CountBooster(BoosterType.Shield)));
    }

    [Theory]
    [InlineData(ButtonControllerType.ThroughSoftBlock, BoosterType.ThroughSoftBlock, "#@s.#")]
    [InlineData(ButtonControllerType.ThroughBomb, BoosterType.ThroughBomb, "#@..#")]
    public void APassIsPaidOnceAndOpensItsObstacleOnly(ButtonControllerType button, BoosterType type, string row)
    {
        var level = new TestLevel(row) { [type] = 2 };
        if (type == BoosterType.ThroughBomb)
            level.AddBomb(2, 0);
        // Without the pass, the obstacle at x = 2 keeps the hero in cell 1.
        level.Walk(Key.Right, 0.5f);
        Assert.Equal(1, level.Hero.Character!.Cell.X);

        level.Tap(button);
        // The second tap comes while the pass is already in force and must not be charged, so the
        // stack goes from 2 to 1 and not to 0.
        level.Tap(button);
        level.Walk(Key.Right, 1.2f);
        Assert.Equal((3, 1), (level.Hero.Character.Cell.X, level[type]));
    }

    [Fact]
    public void BoughtFireBombsAndHeartsMoveIntoTheLevelAndShieldsStayInTheShop()
    {
        var level = new TestLevel("@") { [BoosterType.Heart] = 1, [BoosterType.Shield] = 0 };
        Shop.BuyBooster(BoosterType.Heart, 2);
        Shop.BuyBooster(BoosterType.Shield, 2);
        level.View.ApplyShopBooster();

        // The level's 1 heart and the 2 bought make 3, and the shop is left with none. The shields
        // stay where they were bought, to be used from there by the shield button.
        Assert.Equal((3, 0), (level[BoosterType.Heart], Shop.CountBooster(BoosterType.Heart)));
        Assert.Equal((0, 2), (level[BoosterType.Shield], Shop.CountBooster(BoosterType.Shield)));
    }
}
