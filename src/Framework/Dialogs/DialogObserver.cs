namespace Orvane;

/// <summary>Hears the four moments of a dialog's life, in this order.</summary>
public sealed class DialogObserver
{
    public Action? OnWillShow { get; init; }

    public Action? OnDidShow { get; init; }

    public Action? OnWillHide { get; init; }

    public Action? OnDidHide { get; init; }
}
