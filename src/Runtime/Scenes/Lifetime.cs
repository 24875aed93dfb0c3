namespace Orvane.Runtime;

/// <summary>
/// The life that scene objects and components share: they wake once, when they first become active, are enabled and
/// disabled with every change after that, and are destroyed once.
/// </summary>
public abstract class Lifetime
{
    private UpdateList.Entry? _updates;

    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    protected bool IsRunning { get; private set; }

    /// <summary>Children have woken before their parent does, and a whole template is assembled by then.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only called on what has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Calls the hooks that are due. They may change the object's state again, so it is read afresh.</summary>
    internal void CatchUp(SceneObject owner)
    {
        if (owner.IsActiveInScene && !IsAwake)
        {
            IsAwake = true;
            Awake();
        }

        if (IsRunning == owner.IsActiveInScene)
            return;

        IsRunning = owner.IsActiveInScene;
        if (this is IUpdatable updatable)
            Host.Current.Updates.Set(_updates ??= new UpdateList.Entry(updatable, owner), IsRunning);

        if (IsRunning)
            OnEnable();
        else
            Host.Current.Guard(this, static self => self.OnDisable());
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (IsAwake)
            Host.Current.Guard(this, static self => self.OnDestroy());
    }
}
