namespace Orvane.Runtime;

/// <summary>A round trigger that rides on a rig's bone, and is active exactly while its hitbox is on.</summary>
public sealed class RigHitArea : SceneObject
{
    internal RigHitArea(RigHitbox hitbox) : base(hitbox.Name)
    {
        IsWeapon = hitbox.IsWeapon;
        Collider = Add(new CircleCollider(0) { IsTrigger = true });
    }

    public bool IsWeapon { get; }

    public CircleCollider Collider { get; }
}
