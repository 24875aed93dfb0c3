namespace Orvane;

/// <summary>Base of every modal dialog: the life cycle, its transitions and its observers.</summary>
public class Dialog : Component, IDialog
{
    private readonly ObserverManager<DialogObserver> _observerManager = new();

    public bool IsActive { get; private set; }

    public Func<Tween>? ShowTransitionFactory { get; set; }

    public Func<Tween>? HideTransitionFactory { get; set; }

    public async Task Show()
    {
        if (IsActive)
        {
            Host.Current.Console.Error("Show() called when active");
            return;
        }

        DispatchEvent(observer => observer.OnWillShow?.Invoke());
        await Play(ShowTransitionFactory);
        IsActive = true;
        DispatchEvent(observer => observer.OnDidShow?.Invoke());
    }

    public async Task Hide()
    {
        if (!IsActive)
        {
            Host.Current.Console.Error("Hide() called when not active");
            return;
        }

        DispatchEvent(observer => observer.OnWillHide?.Invoke());
        IsActive = false;
        await Play(HideTransitionFactory);
        DispatchEvent(observer => observer.OnDidHide?.Invoke());
        Object.Destroy();
    }

    public int AddObserver(DialogObserver observer) => _observerManager.AddObserver(observer);

    public bool RemoveObserver(int id) => _observerManager.RemoveObserver(id);

    public void DispatchEvent(Action<DialogObserver> dispatcher) => _observerManager.DispatchEvent(dispatcher);

    // Always a sequence of the dialog's own: without a transition the step still waits for the frame loop.
    private Sequence Play(Func<Tween>? transitionFactory) =>
        transitionFactory is null ? Object.Sequence() : Object.Sequence().Then(transitionFactory());
}

/// <summary>Base of the dialogs that end with the player's choice.</summary>
public class Dialog<T> : Dialog, IDialog<T>
{
    private bool _hasResult;
    private T _result = default!;

    public T Result => _hasResult ? _result : throw new InvalidOperationException("Invalid dialog result");

    public Task Hide(T result)
    {
        if (!IsActive)
            return Task.CompletedTask;

        (_result, _hasResult) = (result, true);
        return Hide();
    }
}
