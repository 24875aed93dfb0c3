namespace Orvane;

/// <summary>Owns an interaction and calls back each time it is performed.</summary>
public sealed class ButtonInputAction<T>(IInputInteraction<T> interaction, Action<T> callback) : IInputAction
{
    private readonly ObserverHandle _handle =
        new ObserverHandle().AddObserver(interaction, new InputInteractionObserver<T> { OnPerformed = callback });

    public void ProcessUpdate(float delta) => interaction.ProcessUpdate(delta);

    public void Dispose()
    {
        _handle.Dispose();
        interaction.Dispose();
    }
}
