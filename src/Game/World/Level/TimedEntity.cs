namespace App;

/// <summary>An entity that kills itself a set time after it began.</summary>
public abstract class TimedEntity : LevelEntity
{
    private readonly Countdown _life = new();

    /// <summary>The seconds until it ends by itself.</summary>
    public float RemainingTime => _life.Remaining;

    protected abstract float Lifespan { get; }

    protected override void OnBegin()
    {
        _life.Attach(ServiceLocator.Resolve<IScheduleManager>(), () => Kill());
        _life.Start(Lifespan);
    }

    protected override void OnEnd() => _life.Detach();
}
