namespace App;

/// <summary>The colliders that ride on the rig of one kind of boss.</summary>
public sealed class BossTriggers : Component
{
    private readonly TriggerEntity[] _bodyTriggers;

    public BossTriggers(Rig rig, BossWeapon weapon)
    {
        var areas = rig.AttachHitAreas();
        Bodies = [.. areas.Where(area => !area.IsWeapon).Select(area => area.Collider)];
        Weapons = [.. areas.Where(area => area.IsWeapon).Select(area => area.Collider)];
        _bodyTriggers = [.. Bodies.Select(body => body.Object.Add(new TriggerEntity()))];
        foreach (var collider in Weapons)
            collider.Object.Add(new TriggerEntity { Owner = weapon });
    }

    /// <summary>They hurt the hero, and fire hurts the boss through them.</summary>
    public IReadOnlyList<CircleCollider> Bodies { get; }

    /// <summary>They hurt the hero, and are live only while an attack swings them.</summary>
    public IReadOnlyList<CircleCollider> Weapons { get; }

    public Entity? Owner
    {
        get;
        set
        {
            field = value;
            UpdateOwner();
        }
    }

    public void UpdateOwner()
    {
        foreach (var trigger in _bodyTriggers)
            trigger.Owner = Owner;
    }
}
