namespace App;

/// <summary>
/// The contact rules: what it means when its owner begins to touch another entity. Both sides hear of a contact, and
/// each rule names its pair in one order only, so it acts once.
/// </summary>
public sealed class TriggerEntity : Component, ITriggerListener
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    private readonly IHandler[] _handlers;

    public TriggerEntity() => _handlers =
    [
        new Handler<Character, Monster>(Handle),
        new Handler<Character, BombFire>(Handle),
        new Handler<Character, LevelExit>(Handle),
        new Handler<Character, Boss>(Handle),
        new Handler<Character, BossWeapon>(Handle),
        new Handler<Monster, Bomb>(Handle),
        new Handler<Monster, BombFire>(Handle),
        new Handler<Boss, BombFire>(Handle),
    ];

    private interface IHandler
    {
        void Handle(Entity? lhs, Entity? rhs);
    }

    public Entity? Owner { get; set; }

    public void Handle(Character character, Monster monster) => HandleCharacterDamaged(character);

    public void Handle(Character character, Boss boss) => HandleCharacterDamaged(character);

    public void Handle(Character character, BossWeapon weapon) => HandleCharacterDamaged(character);

    public void Handle(Character character, BombFire fire)
    {
        if (fire.Damage(character))
            HandleCharacterDamaged(character);
    }

    public void Handle(Character character, LevelExit exit)
    {
        if (!exit.IsTriggered)
            return;

        _audioManager.PlaySound(Audio.EnterDoor);
        character.Jump();
        character.ServiceLocator.Resolve<IStateManager>().Complete(CompleteReason.EnterDoor);
    }

    public void Handle(Monster monster, Bomb bomb)
    {
        _audioManager.PlaySound(Audio.MonsterHit);
        if (!monster.Model.CanConsumeBomb)
            return;

        bomb.CanSpawnFire = false;
        bomb.Kill();
    }

    public void Handle(Monster monster, BombFire fire)
    {
        if (!fire.Damage(monster))
            return;

        _audioManager.PlaySound(Audio.MonsterHit);
        Burn(monster);
    }

    public static void Handle(Boss boss, BombFire fire)
    {
        if (fire.Damage(boss))
            Burn(boss);
    }

    public void HandleCharacterDamaged(Character character)
    {
        if (character.IsInvincible || character.IsStunning || character.IsShieldActive)
            return;

        _audioManager.PlaySound(Audio.CharacterHit);
        var boosters = character.ServiceLocator.Resolve<ICharacterManager>().BoosterManager;

        // A level that is already won no longer fails, so a hero without hearts can still be hit while it ends.
        var hearts = Math.Max(0, boosters.GetStackableBooster(BoosterType.Heart) - 1);
        boosters.SetStackableBooster(BoosterType.Heart, hearts);
        if (hearts <= 0)
            character.ServiceLocator.Resolve<IStateManager>().Fail(FailureReason.Killed);
        else
            character.Stun();
    }

    void ITriggerListener.OnTriggerEnter(Collider own, Collider other)
    {
        var touched = other.Object.Find<TriggerEntity>()?.Owner;
        foreach (var handler in _handlers)
            handler.Handle(Owner, touched);
    }

    protected override void Awake() => ServiceLocator.Instance.ResolveInjection(this);

    private static void Burn(Creature creature)
    {
        creature.Health--;
        if (creature.Health == 0)
            creature.Kill();
    }

    /// <summary>A rule for one pair of kinds, which passes over every other pair and over the dead.</summary>
    private sealed class Handler<T1, T2>(Action<T1, T2> handler) : IHandler
        where T1 : Entity
        where T2 : Entity
    {
        public void Handle(Entity? lhs, Entity? rhs)
        {
            if (lhs is T1 { IsAlive: true } first && rhs is T2 { IsAlive: true } second)
                handler(first, second);
        }
    }
}
