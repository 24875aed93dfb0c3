/*
 * Sets each skin, state or kind on the real renderers of a started game and reads back the art
 * that they chose. AssertDistinct carries most of the checks: it fails when art is null or when
 * two ids share it, which catches a value that falls back to another's picture. A second test
 * looks at the atlas pages, to keep the number of texture switches down.
 */
using App;

namespace Tests;

/// <summary>
/// Walks the enumerations through the code that shows them. A picture, rig, animation or clip that is missing throws.
/// </summary>
public class ArtCoverageTests
{
    private static readonly MoveDirection[] Directions = Enum.GetValues<MoveDirection>();

    private readonly TestGame _game = TestGame.Start();

    private Assets Assets => _game.Host.Assets;

    [Fact]
    public void EverythingThatTheCodeCanAskForHasItsOwnArt()
    {
        CheckTiles();
        CheckHeroes();
        CheckBombs();
        CheckPickUps();
        CheckMonsters();
        CheckBosses();
        CheckSounds();
    }

    // A second page would be switched to and from all through the depth order, at a draw call each time. Only the
    // screens' page stays for good: a world's is in memory while its levels are on screen.
    [Fact]
    public void TheScreensFitOneAtlasPageAndEachWorldOneOfItsOwn()
    {
        Assert.Equal(["pages/ui-0.page"], Assets.Atlas.Pages.Where(page => page.IsShared).Select(page => page.File));
        // Compared as sorted lists, not as sets, so a world that spills onto a second page fails
        // as a duplicate.
        Assert.Equal(
            StageLook.All.Select(stage => stage.Theme).Order(),
            Assets.Atlas.Pages.Select(page => page.World).OfType<string>().Order());
    }

    /// <summary>
    /// The function may change a shared object and then read it, as when one rig is given each skin
    /// in turn. ToList therefore runs it once per id, in order, and keeps the answers; reading
    /// again later would repeat the changes.
    /// </summary>
    private static void AssertDistinct<TId, TArt>(IEnumerable<TId> ids, Func<TId, TArt> artOf)
    {
        var art = ids.Select(artOf).ToList();
        // Without this, an empty list of ids would pass.
        Assert.NotEmpty(art);
        Assert.All(art, item => Assert.NotNull(item));
        Assert.Distinct(art);
    }

    private void CheckTiles()
    {
        TileType[] invisible = [TileType.Blank, TileType.NoEntry];
        // These have no tile sprite to look up and are left out by name, so a new tile type
        // without a sprite fails until it is drawn or listed here.
        TileType[] unpaintable =
            [TileType.Bomb, TileType.BombFire, TileType.Booster, TileType.StartReserved, TileType.Tile_115];
        Assert.All(Enum.GetValues<TileType>().Except(invisible).Except(unpaintable), tile =>
            Assert.True(TileSprites.Current.TryGet(tile, out var sprite) && sprite is not null));
        AssertDistinct(StageLook.All, stage => Assets.Sprite($"backgrounds/{stage.Theme}"));
        Assert.All(StageLook.All, stage =>
        {
            // Called only for the lookup, which throws if the stage's wall or soft block has no
            // sprite.
            Assets.Sprite(stage.Tile(stage.Wall));
            Assets.Sprite(stage.Tile(stage.SoftBlock));
            // The first set is the permitted one: a stage may name only monsters that some skin's
            // rig provides.
            Assert.Subset(MonsterRenderer.Skins.Select(MonsterRenderer.RigOf).ToHashSet(), stage.Monsters.ToHashSet());
        });
    }

    private void CheckHeroes()
    {
        var hero = CharacterRenderer.Create();
        var rig = (Rig)_game.Add(hero.Object);
        AssertDistinct(Enum.GetValues<CharacterSkin>(), skin =>
        {
            hero.Skin = skin;
            return rig.Skin;
        });

        List<Action> poses = [hero.PlayDieAnimation, hero.PlayStunAnimation, hero.PlayJumpAnimation];
        // Four states in three directions make 12 poses, 15 with those above, and each needs an
        // animation of its own. State 0 leaves the three flags off. Each pose assigns all the
        // flags, so nothing carries over from the one before.
        poses.AddRange(
            from state in Enumerable.Range(0, 4)
            from direction in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }
            select (Action)(() => (hero.IsMoving, hero.IsGhosting, hero.IsInvincible, hero.Direction) =
                (state == 1, state == 2, state == 3, direction)));
        AssertDistinct(poses, pose =>
        {
            pose();
            return rig.Track()!.Animation.Name;
        });
        // Nothing is read back: building the whole character is the check, since missing art
        // throws.
        _game.Add(Character.Template());
    }

    private void CheckBombs()
    {
        var (rig, flame) = (new Rig("bomb"), new SpriteRenderer());
        AssertDistinct(Enum.GetValues<BombSkin>(), skin =>
        {
            // A new renderer takes over the same rig for each skin, so the rig must show the skin
            // set last.
            new BombRenderer(rig).Skin = skin;
            return rig.Skin;
        });
        AssertDistinct(Enum.GetValues<BombSkin>(), skin =>
        {
            new BombFireRenderer(flame).Skin = skin;
            return flame.Sprite;
        });
        _game.Add(MonsterDie.Template());
    }

    private void CheckPickUps()
    {
        var pickUp = BoosterBlock.Template().FindInChildren<BoosterRenderer>()!;
        // Only boosters with a drop rate above zero can appear, so one that is switched off needs
        // no picture.
        Assert.All(DefaultConfigManager.Load().BoosterDropRates.Where(drop => drop.Value > 0), drop =>
        {
            pickUp.Show(drop.Key);
            Assert.True(pickUp.IsVisible);
        });

        var exit = _game.Add(LevelExit.Template());
        // The closed and the open exit must play different animations, or the player could not
        // tell them apart.
        AssertDistinct([false, true], isOpen =>
        {
            exit.Get<LevelExit>().IsTriggered = isOpen;
            return exit.FindInChildren<Rig>()!.Track()!.Animation.Name;
        });
    }

    private void CheckMonsters()
    {
        var monster = _game.Add(new SceneObject()).Add(new MonsterRenderer());
        // Distinct comes first because two names of the enumeration may share a value, which would
        // then count as shared art. Bosses have a renderer of their own and are checked below.
        AssertDistinct(Enum.GetValues<MonsterSkin>().Distinct().Where(kind => !kind.IsBoss()), kind =>
        {
            monster.Skin = kind;
            // Dying is played once for each direction, as the animation may depend on it.
            foreach (var direction in Directions)
            {
                monster.Direction = direction;
                monster.PlayDieAnimation();
            }

            return monster.Current!.Rig.Data;
        });
    }

    private void CheckBosses()
    {
        var boss = _game.Add(new SceneObject()).Add(new BossRenderer());
        var banner = _game.Show(new BossThemeTransition());
        AssertDistinct(Enum.GetValues<MonsterSkin>().Distinct().Where(kind => kind.IsBoss()), kind =>
        {
            boss.Skin = kind;
            boss.PlayBeAttackAnimation(() => { });
            boss.PlayerAnimSpawn(() => { });
            boss.PlayDieAnimation(() => { });
            // Attacks are looked up by name during a fight, so each boss must have the full list.
            Assert.All(BossRendererSkin.AttackAnimations, attack => Assert.Contains(attack, boss.Current!.Animations));
            Icon.Picture($"bosses/{BossRenderer.ThemeOf(kind)}");
            // The callback fails the test if the banner calls it at once, which is how a kind
            // without a banner shows itself.
            banner.Show(kind, () => Assert.Fail($"{kind} has no banner"));
            return banner.FindInChildren<Rig>()!.Track()!.Animation.Name;
        });
    }

    private void CheckSounds() => AssertDistinct(Enum.GetValues<Audio>(), id =>
    {
        _game.Service<IAudioManager>().PlaySound(id);
        // Takes the clip played last. After the first id, a sound that did not play would return
        // the clip before it again and fail as a duplicate.
        return _game.Sound.Played[^1].Clip;
    });
}
