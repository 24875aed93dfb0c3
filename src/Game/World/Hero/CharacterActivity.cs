/*
 * Skips the whole step, camera included, while no hero is alive or the hero is stunned. Otherwise
 * the controller runs first, because the move and the walking flag follow from the direction it
 * sets, and the camera then sees the new position.
 */
namespace App;

/// <summary>The first stage of every step: reads the input, moves the hero and lets the camera follow.</summary>
public sealed class CharacterActivity(
    ICharacterManager characterManager,
    IConfigManager configManager,
    IController controller,
    ICamera camera) : IActivity
{
    public void ProcessUpdate(float delta)
    {
        if (characterManager.Character is not { IsStunning: false } character)
            return;

        controller.Process(characterManager, delta);

        var direction = characterManager.Direction;
        var isMoving = !Grid.IsZero(direction);
        characterManager.IsMoving = isMoving;
        if (isMoving)
        {
            // The speed stat counts from 1: a stat of 1 gives the base speed alone, a stat of 3
            // adds the bonus twice.
            var speed = configManager.BaseMovementSpeed
                + configManager.BonusMovementSpeed * (characterManager.GetStats(CharacterStats.Speed) - 1);
            characterManager.Position += direction * speed * delta;
        }

        camera.Process(character, delta);
    }
}
