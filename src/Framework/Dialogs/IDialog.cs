namespace Orvane;

/// <summary>A modal dialog that is shown once and destroyed when it has hidden.</summary>
public interface IDialog : IObserverManager<DialogObserver>
{
    /// <summary>True from the end of the show transition until a hide begins.</summary>
    bool IsActive { get; }

    Func<Tween>? ShowTransitionFactory { get; set; }

    Func<Tween>? HideTransitionFactory { get; set; }

    /// <summary>Completes at the end of the show transition.</summary>
    Task Show();

    /// <summary>Completes when the dialog has been destroyed.</summary>
    Task Hide();
}

/// <summary>A dialog that ends with the player's choice.</summary>
public interface IDialog<T> : IDialog
{
    T Result { get; }

    /// <summary>Does nothing unless the dialog is active, so the first choice stands.</summary>
    Task Hide(T result);
}
