namespace Orvane;

/// <summary>Owns an interaction and calls back with its value in every step.</summary>
public sealed class ValueInputAction<T>(IInputInteraction<T> interaction, Action<T> action) : IInputAction
{
    public void ProcessUpdate(float delta)
    {
        interaction.ProcessUpdate(delta);
        action(interaction.Value);
    }

    public void Dispose() => interaction.Dispose();
}
