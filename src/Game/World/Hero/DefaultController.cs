/*
 * Applies one step of input through ICharacterManager: the direction first, then the bomb, then
 * the abilities. Abilities are paid for through TrySpend, and take effect only if it succeeds.
 * While IsEnabled is false the input is not even asked, and the hero keeps its last direction.
 */
namespace App;

/// <summary>Turns the hero, plants its bombs and pays for its abilities as the input asks.</summary>
public sealed class DefaultController(
    IAudioManager audioManager,
    IShopBoosterManager shopBoosterManager,
    IConfigManager configManager,
    IInputDetector inputDetector) : IController
{
    public bool IsEnabled { get; set; } = true;

    public void Process(ICharacterManager character, float delta)
    {
        if (!IsEnabled)
            return;

        var boosters = character.BoosterManager;
        character.Direction = inputDetector.GetDirection();

        // The button is asked first, so a tap is used up even when Dizzy would plant a bomb
        // anyway.
        var wantsBomb = inputDetector.IsPressed(ButtonControllerType.Bomb)
            || boosters.SkullBooster == BoosterType.Dizzy;
        if (wantsBomb && character.Plant())
            audioManager.PlaySound(Audio.BombPlant);

        // The press has to be tested before TrySpend, which takes a booster as soon as it
        // succeeds.
        if (inputDetector.IsPressed(ButtonControllerType.Shield) && TrySpend(boosters, BoosterType.Shield))
            character.EnableShield(configManager.ShieldDuration);

        // With the ability already on, nothing is spent, though the tap is used up by the asking.
        if (inputDetector.IsPressed(ButtonControllerType.ThroughBomb) && !character.CanMoveThroughBomb)
            character.CanMoveThroughBomb = TrySpend(boosters, BoosterType.ThroughBomb);

        if (inputDetector.IsPressed(ButtonControllerType.ThroughSoftBlock) && !character.CanMoveThroughSoftBlock)
            character.CanMoveThroughSoftBlock = TrySpend(boosters, BoosterType.ThroughSoftBlock);
    }

    /// <summary>
    /// Takes one booster from the level's stack or, when that is empty, from those bought in the shop.
    /// </summary>
    private bool TrySpend(IBoosterManager boosters, BoosterType type)
    {
        var stack = boosters.GetStackableBooster(type);
        if (stack > 0)
            boosters.SetStackableBooster(type, stack - 1);
        else if (shopBoosterManager.CountBooster(type) > 0)
            shopBoosterManager.UseBooster(type, 1);
        else
            return false;
        return true;
    }
}
