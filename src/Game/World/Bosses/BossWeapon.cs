namespace App;

/// <summary>
/// The owner of a boss's weapon colliders, which hurt the hero but feel no fire. It lives while its boss does.
/// </summary>
public sealed class BossWeapon : Entity;
