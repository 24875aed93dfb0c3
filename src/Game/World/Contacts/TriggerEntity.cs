namespace App;

/// <summary>
/// The contact rules: what it means when its owner begins to touch another entity. Both sides hear of a contact, and
/// each rule names its pair in one order only, so it acts once.
/// </summary>
public sealed class TriggerEntity : Component, ITriggerListener
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    public Entity? Owner { get; set; }

    void ITriggerListener.OnTriggerEnter(Collider own, Collider other)
    {
        var touched = other.Object.Find<TriggerEntity>()?.Owner;
        if (Owner is not { IsAlive: true } || touched is not { IsAlive: true })
            return;

        switch (Owner, touched)
        {
            case (Character character, Monster or Boss or BossWeapon):
                HandleCharacterDamaged(character);
                break;
            case (Character character, BombFire fire) when fire.Damage(character):
                HandleCharacterDamaged(character);
                break;
            case (Character character, LevelExit { IsTriggered: true }):
                EnterExit(character);
                break;
            case (Monster monster, Bomb bomb):
                BumpIntoBomb(monster, bomb);
                break;
            case (Creature creature, BombFire fire) when fire.Damage(creature):
                Burn(creature);
                break;
        }
    }

    protected override void Awake() => ServiceLocator.Instance.ResolveInjection(this);

    private void HandleCharacterDamaged(Character character)
    {
        if (character.IsInvincible || character.IsStunning || character.IsShieldActive)
            return;

        _audioManager.PlaySound(Audio.CharacterHit);
        var boosters = character.ServiceLocator.Resolve<ICharacterManager>().BoosterManager;
        var hearts = boosters.GetStackableBooster(BoosterType.Heart) - 1;
        boosters.SetStackableBooster(BoosterType.Heart, hearts);
        if (hearts <= 0)
            character.ServiceLocator.Resolve<IStateManager>().Fail(FailureReason.Killed);
        else
            character.Stun();
    }

    private void EnterExit(Character character)
    {
        _audioManager.PlaySound(Audio.EnterDoor);
        character.Jump();
        character.ServiceLocator.Resolve<IStateManager>().Complete(CompleteReason.EnterDoor);
    }

    private void BumpIntoBomb(Monster monster, Bomb bomb)
    {
        _audioManager.PlaySound(Audio.MonsterHit);
        if (!monster.Model.CanConsumeBomb)
            return;
        bomb.CanSpawnFire = false;
        bomb.Kill();
    }

    private void Burn(Creature creature)
    {
        if (creature is Monster)
            _audioManager.PlaySound(Audio.MonsterHit);
        creature.Health--;
        if (creature.Health == 0)
            creature.Kill();
    }
}
