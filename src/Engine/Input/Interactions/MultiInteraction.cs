/*
 * Subscribes its own Perform to each interaction, so their events reach the observers of this one,
 * and steps them in the order given.
 */
namespace Orvane;

/// <summary>Owns several interactions: passes on all their events, and has the value of the first active one.</summary>
public class MultiInteraction<T> : InputInteraction<T>
{
    private readonly IInputInteraction<T>[] _interactions;
    private readonly ObserverHandle _handle = new();

    public MultiInteraction(params IInputInteraction<T>[] interactions)
    {
        _interactions = interactions;
        foreach (var interaction in interactions)
            _handle.AddObserver(interaction, new InputInteractionObserver<T> { OnPerformed = Perform });
    }

    public override T Value
    {
        get
        {
            foreach (var interaction in _interactions)
            {
                var value = interaction.Value;
                // Active means different from default, so false is passed over and the order given
                // decides between several active ones.
                if (!EqualityComparer<T>.Default.Equals(value, default))
                    return value;
            }

            return default!;
        }
    }

    public override void ProcessUpdate(float delta)
    {
        // An event raised here may arrive before the later interactions are stepped, so Value can
        // still reflect their previous step.
        foreach (var interaction in _interactions)
            interaction.ProcessUpdate(delta);
    }

    public override void Dispose()
    {
        _handle.Dispose();
        foreach (var interaction in _interactions)
            interaction.Dispose();
    }
}
