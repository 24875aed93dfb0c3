namespace Playtest;

/// <summary>A bomb: where it lies, how far its fire goes and the seconds until it goes off.</summary>
internal readonly record struct Fuse(int Cell, int Length, float Time);

/// <summary>A cell that hurts during a span of seconds from now.</summary>
internal readonly record struct Hazard(int Cell, float From, float To);

/// <summary>
/// What someone who watches the level can know of it at one moment. It holds nothing of what chance will bring, and the
/// hidden exit only once its block pulses.
/// </summary>
internal sealed class Scene
{
    public Scene(LevelView level, Eyes eyes)
    {
        var (entities, hero) = (level.EntityManager, level.CharacterManager);
        var tuning = hero.Character!.ServiceLocator.Resolve<IConfigManager>();
        Board = new Board(level.MapManager);
        Hero = Board.CellAt(hero.Position);
        var extraSkates = hero.GetStats(CharacterStats.Speed) - 1;
        StepTime = 1 / (tuning.BaseMovementSpeed + tuning.BonusMovementSpeed * extraSkates);
        NextBomb = new Fuse(Hero, hero.GetStats(CharacterStats.BombFireLength), tuning.BombExplosionTimeOut);
        ShieldDuration = tuning.ShieldDuration;
        Hearts = hero.BoosterManager.GetStackableBooster(BoosterType.Heart);
        Bombs =
        [
            .. entities.FindEntities<Bomb>()
                .Select(bomb => new Fuse(Board.CellAt(bomb.Position), bomb.FireLength, bomb.RemainingTime)),
        ];
        CanPlant = Bombs.Count < hero.GetStats(CharacterStats.MaxBombCount)
            && Board[Hero] == Ground.Floor
            && Bombs.All(bomb => bomb.Cell != Hero);
        Foes = [.. eyes.Noticed.Select(seen => new Foe(seen, Board))];
        Hazards =
        [
            .. entities.FindEntities<BombFire>()
                .Select(fire => new Hazard(Board.CellAt(fire.Position), 0, fire.RemainingTime)),
            .. entities.FindEntities<Boss>().SelectMany(boss => BossWarnings.Read(boss, Board)),
        ];
        if (Foes.Count == 0)
        {
            var exit = entities.FindEntities<LevelEntity>()
                .Find(item => item is LevelExit or Block { CanDropExit: true });
            Exit = exit is null ? null : Board.CellAt(exit.Position);
        }
    }

    public Board Board { get; }

    public int Hero { get; }

    /// <summary>The seconds that the hero needs for one cell.</summary>
    public float StepTime { get; }

    /// <summary>The bomb that the hero would plant now.</summary>
    public Fuse NextBomb { get; }

    public int Hearts { get; }

    public bool CanPlant { get; }

    public float ShieldDuration { get; }

    public IReadOnlyList<Fuse> Bombs { get; }

    public IReadOnlyList<Foe> Foes { get; }

    /// <summary>Fire that burns already, and the blows that a boss is winding up for.</summary>
    public IReadOnlyList<Hazard> Hazards { get; }

    /// <summary>Where to leave, once nothing is left to fight.</summary>
    public int? Exit { get; }
}
