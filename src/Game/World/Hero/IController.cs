namespace App;

/// <summary>Applies one step of the player's input to the hero.</summary>
public interface IController
{
    bool IsEnabled { get; set; }

    void Process(ICharacterManager character, float delta);
}
