/*
 * Lays out sprites and rig animations from the bundled assets on contact sheets, one sheet per
 * shot. The list of shots pairs a name with a delegate, so a sheet is only built when its shot is
 * staged. Each drawing method sizes an ArtSheet first, columns then rows, and then adds cells in
 * reading order, so the order of its loops decides what lines up in a row.
 */
namespace Harness;

/// <summary>Sheets of the world's pictures, and frame strips of its animations.</summary>
internal static class ArtShots
{
    /// <summary>
    /// Tile sets are found from the sprite names: "tiles/x/y" splits at the slashes and gives the
    /// set "x", so a new tile folder gets its sheet without a change here. The boss rigs follow the
    /// stage themes in the same way, with two shots each.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. SpritesIn("tiles").Select(sprite => sprite.Name.Split('/')[1]).Distinct()
            .Select(set => new Shot($"art-tiles-{set}", () => Tiles(set))),
        WorldSheet.Shot,
        new("art-heroes", Heroes),
        new("art-hero-strips", () => Strips(
            "hero", 1.7f, "Move", "Move Ngang", "Immortal", "Eat Skull", "Hurt by Bom", "Jumping", "Die2")),
        new("art-bombs", Bombs),
        new("art-pickups", PickUps),
        new("art-monsters", () => Monsters(Color.White)),
        new("art-monster-silhouettes", () => Monsters(Color.Black)),
        new("art-monster-strips", MonsterStrips),
        new("art-bosses", Bosses),
        .. BossRigs.SelectMany(rig => new Shot[]
        {
            new($"art-boss-{Path.GetFileName(rig)}-strips", () => Strips(rig, 3.6f, "Move", "Hit", "Spawn", "Die")),
            new($"art-boss-{Path.GetFileName(rig)}-attacks", () => Attacks(rig)),
        }),
    ];

    private static IEnumerable<string> BossRigs => StageLook.All.Select(stage => $"bosses/{stage.Theme}");

    private static IEnumerable<string> MonsterRigs => MonsterRenderer.Skins.Select(MonsterRenderer.RigOf);

    /// <summary>
    /// The slash added to the folder keeps "tiles/a" from also matching "tiles/ab/...". The ordinal
    /// sort gives the cells the same order on every run.
    /// </summary>
    private static List<Sprite> SpritesIn(string folder) =>
    [
        .. Assets.Bundled.Atlas.Sprites.Values
            .Where(sprite => sprite.Name.StartsWith(folder + "/", StringComparison.Ordinal))
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal),
    ];

    private static void Tiles(string set)
    {
        var tiles = SpritesIn($"tiles/{set}");
        // Adding 7 before dividing rounds up to whole rows of eight: 25 tiles give 32 / 8 = 4
        // rows. Small sets still get three.
        var sheet = new ArtSheet(8, Math.Max(3, (tiles.Count + 7) / 8), 1.2f);
        foreach (var tile in tiles)
        {
            // Only shrinks, never enlarges: a tile whose longer side is 2.4 cells gets scale 0.5,
            // while one of a single cell stays at 1.
            var fit = MathF.Min(1, 1.2f * Sprite.UnitsPerCell / MathF.Max(tile.Size.X, tile.Size.Y));
            sheet.Add(Path.GetFileName(tile.Name), new Image(tile) { Scale = new Vector2(fit) });
        }
    }

    private static void Heroes()
    {
        var skins = Assets.Bundled.Rig("hero").Skins;
        var sheet = new ArtSheet(skins.Count, 3, 1.4f);
        // Views are the outer loop and the sheet is as wide as there are skins, so a column shows
        // one skin from three sides.
        foreach (var view in new[] { "Idle", "Idle Ngang", "Idle Back" })
        {
            foreach (var skin in skins)
                sheet.Add(skin.Name, "hero", view, skin: skin.Name);
        }
    }

    private static void Bombs()
    {
        var skins = Enum.GetValues<BombSkin>();
        var sheet = new ArtSheet(12, skins.Length, 1.3f);
        foreach (var skin in skins)
        {
            // Samples the animation at 0, 0.25, 0.5 and 0.75, with the caption on the first alone.
            // These four leave eight of the row's twelve cells for the flames.
            for (var frame = 0; frame < 4; frame++)
                sheet.Add(frame == 0 ? skin.RigSkin() : "", "bomb", "Bomb", frame / 4f, skin.RigSkin());
            // The lookup is case-sensitive, so the enum's name has to be lowered to match the
            // sprite folder.
            foreach (var flame in SpritesIn($"fire/{skin}".ToLowerInvariant()))
                sheet.Add("", new Image(flame));
        }
    }

    private static void PickUps()
    {
        var sheet = new ArtSheet(9, 4, 1.3f);
        foreach (var skin in Assets.Bundled.Rig("pickup").Skins)
            sheet.Add(skin.Name, "pickup", "Float", skin: skin.Name);
        // The exit's 3 and 6 frames add up to the nine columns of one row, and the shield's 9 fill
        // another.
        sheet.AddStrip("exit", "Shut", 3);
        sheet.AddStrip("exit", "Open", 6);
        sheet.AddStrip("shield", "Loop", 9);
        foreach (var flash in SpritesIn("effects/poof"))
            sheet.Add(flash.Name, new Image(flash));
    }

    private static void Monsters(Color tint)
    {
        var sheet = new ArtSheet(12, 6, 1.25f);
        foreach (var rig in MonsterRigs)
        {
            foreach (var view in new[] { "MoveDown", "MoveSide", "MoveUp" })
                sheet.Add(Path.GetFileName(rig), rig, view).Color = tint;
        }
    }

    private static void MonsterStrips()
    {
        var sheet = new ArtSheet(14, 8, 1.4f);
        // Takes the rigs at 0, 3, 6 and so on. Two strips of seven fill the fourteen columns, so
        // each rig has a row.
        foreach (var rig in MonsterRigs.Where((_, index) => index % 3 == 0))
        {
            sheet.AddStrip(rig, "MoveSide", 7);
            sheet.AddStrip(rig, "DieDown", 7);
        }
    }

    private static void Bosses()
    {
        var sheet = new ArtSheet(3, 2, 3.3f);
        foreach (var rig in BossRigs)
            sheet.Add(rig, rig, "Move");
    }

    private static void Attacks(string rig)
    {
        var sheet = new ArtSheet(4, 2, 7);
        foreach (var attack in BossRendererSkin.AttackAnimations)
        {
            foreach (var at in new[] { 0.25f, 0.52f, 0.62f, 0.74f })
                HitboxOutline.AddTo(sheet.Add(attack, rig, attack, at));
        }
    }

    private static void Strips(string rig, float span, params string[] animations)
    {
        // Multiplying before the integer division keeps the fraction: four animations on a canvas
        // 1.5 times as wide as high give 6 frames, not 4. Cells come out roughly square.
        var frames = animations.Length * Canvas.ReferenceWidth / Canvas.ReferenceHeight;
        var sheet = new ArtSheet(frames, animations.Length, span);
        foreach (var animation in animations)
            sheet.AddStrip(rig, animation, frames);
    }
}
