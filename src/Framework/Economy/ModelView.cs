namespace Orvane;

/// <summary>
/// Base of the widgets that show one model. A model set before the widget wakes is shown when it does.
/// </summary>
public abstract class ModelView<T> : Component where T : class
{
    /// <summary>Raised on waking and whenever another model is shown.</summary>
    public event Action<T?>? ModelUpdated;

    public T? Model
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsAwake)
                UpdateModel();
        }
    }

    /// <summary>The subscriptions to the model, which end when it is replaced or the widget is destroyed.</summary>
    protected ObserverHandle Handle { get; } = new();

    protected override void Awake() => UpdateModel();

    protected override void OnDestroy() => Handle.Dispose();

    protected abstract void Show(T? model);

    private void UpdateModel()
    {
        Handle.Dispose();
        Show(Model);
        ModelUpdated?.Invoke(Model);
    }
}
