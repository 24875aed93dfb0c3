/*
 * Holds a raw count per booster, read through a limit, and turns each pick-up into its effect: a
 * larger stack, a freeze of the monsters or a curse. ApplyBooster is the entry for pick-ups, and
 * observers hear of each change through DispatchEvent. One curse runs at a time, kept in
 * SkullBooster and timed by a single countdown. GenerateBooster is separate and only draws a type
 * from the configured drop rates.
 */
namespace App;

/// <summary>Keeps the hero's booster stacks and carries out what each booster does when it is picked up.</summary>
public sealed class DefaultBoosterManager(
    IConfigManager configManager,
    IEntityManager entityManager,
    IRandomManager randomManager,
    IScheduleManager scheduleManager) : ObserverManager<BoosterObserver>, IBoosterManager
{
    private const int DefaultLimit = 999;
    private const int MegaHeartSize = 5;
    private const float FreezeDuration = 5;
    private const float CurseDuration = 10;

    private static readonly BoosterType[] Curses =
        [BoosterType.MegaSpeed, BoosterType.Slow, BoosterType.Dizzy, BoosterType.Exhausted];

    private readonly Dictionary<BoosterType, int> _stackableBoosters = [];
    private readonly Countdown _curse = new();

    public BoosterType? SkullBooster { get; private set; }

    public int FireBooster
    {
        get => GetStackableBooster(BoosterType.Fire);
        set => SetStackableBooster(BoosterType.Fire, value);
    }

    public int BombBooster
    {
        get => GetStackableBooster(BoosterType.Bomb);
        set => SetStackableBooster(BoosterType.Bomb, value);
    }

    public int SkateBooster
    {
        get => GetStackableBooster(BoosterType.Skate);
        set => SetStackableBooster(BoosterType.Skate, value);
    }

    /// <summary>
    /// The limit is applied on reading, not on storing. With a limit of 8 and 8 held, another
    /// pick-up stores 9 but still reads as 8, and the next one stores 9 again.
    /// </summary>
    public int GetStackableBooster(BoosterType type) => Math.Min(
        _stackableBoosters.GetValueOrDefault(type),
        configManager.BoosterLimits.GetValueOrDefault(type, DefaultLimit));

    public void SetStackableBooster(BoosterType type, int value)
    {
        // Observers receive the value as stored, which can be above what GetStackableBooster
        // returns.
        _stackableBoosters[type] = value;
        DispatchEvent(
            (type, value), static (observer, set) => observer.OnStackedBoosterChanged?.Invoke(set.type, set.value));
    }

    public void ApplyBooster(BoosterType type)
    {
        // Sent before the effect, so an observer that reads the stacks here still sees the old
        // counts.
        DispatchEvent(type, static (observer, type) => observer.OnBoosterApplied?.Invoke(type));
        switch (type)
        {
            case BoosterType.Clock:
                SetMonsterTimeMultiplier(0);
                scheduleManager.ScheduleOnce(FreezeDuration, _ => SetMonsterTimeMultiplier(1));
                AddToStack(type, 1);
                break;
            case BoosterType.Fire or BoosterType.Bomb or BoosterType.Skate or BoosterType.Heart or BoosterType.Shield
                or BoosterType.ThroughSoftBlock or BoosterType.ThroughBomb:
                AddToStack(type, 1);
                break;
            case BoosterType.Skull:
                CastCurse(Curses[randomManager.RandomInt(0, Curses.Length)]);
                break;
            case BoosterType.MegaHeart:
                // Counts as five hearts: the stack that changes is Heart's, though observers were
                // told that MegaHeart was applied.
                AddToStack(BoosterType.Heart, MegaHeartSize);
                break;
        }
    }

    public BoosterType? GenerateBooster()
    {
        var rates = configManager.BoosterDropRates;
        // The weights need not add up to 1. With rates of 2, 3 and 5, a draw of 4 fails against 2,
        // becomes 2, and falls within the 3, so the second type is chosen.
        var draw = randomManager.RandomFloat(0, rates.Values.Sum());
        foreach (var (type, weight) in rates)
        {
            if (draw < weight)
                return type;
            draw -= weight;
        }

        // Reached when there are no rates, or when rounding leaves the draw just past the last
        // weight.
        return null;
    }

    private void AddToStack(BoosterType type, int amount) =>
        SetStackableBooster(type, GetStackableBooster(type) + amount);

    private void SetMonsterTimeMultiplier(float multiplier)
    {
        foreach (var monster in entityManager.FindEntities<Monster>())
            monster.TimeMultiplier = multiplier;
    }

    private void CastCurse(BoosterType curse)
    {
        // A new curse ends the running one first, so observers can undo its effect before the next
        // begins.
        if (SkullBooster is { } running)
            SendCurseEnded(running);

        SkullBooster = curse;
        DispatchEvent(curse, static (observer, curse) => observer.OnSkullBoosterBegan?.Invoke(curse));
        _curse.Attach(scheduleManager, LiftCurse);
        _curse.Start(CurseDuration);
    }

    private void LiftCurse()
    {
        // A value is certain here because CastCurse sets it before starting the countdown. It is
        // cleared before the event, so observers of a lapsed curse find none running.
        var curse = SkullBooster!.Value;
        SkullBooster = null;
        SendCurseEnded(curse);
    }

    private void SendCurseEnded(BoosterType curse) =>
        DispatchEvent(curse, static (observer, curse) => observer.OnSkullBoosterEnded?.Invoke(curse));
}
