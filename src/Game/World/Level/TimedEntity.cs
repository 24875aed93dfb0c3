namespace App;

/// <summary>An entity that kills itself a set time after it began.</summary>
public abstract class TimedEntity : LevelEntity
{
    private readonly Countdown _life = new();

    /// <summary>The seconds until it ends by itself.</summary>
    public float RemainingTime => _life.Remaining;

    protected abstract float Lifespan { get; }

    protected override void OnBegin() =>
        _life.Start(ServiceLocator.Resolve<IScheduleManager>(), Lifespan, () => Kill());

    protected override void OnEnd() => _life.Cancel();
}
