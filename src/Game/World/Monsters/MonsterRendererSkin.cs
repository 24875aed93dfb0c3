namespace App;

/// <summary>Plays the walk and the death of one kind of monster.</summary>
public sealed class MonsterRendererSkin(Rig animation) : CreatureRendererSkin(animation)
{
    private static readonly FacingAnimations Move = new("MoveSide", "MoveUp", "MoveDown");
    private static readonly FacingAnimations Die = new("DieSide", "DieUp", "DieDown");

    public void PlayDieAnimation() => Die.Play(Helper, Direction, loop: false);

    public override void UpdateDisplay() => Move.Play(Helper, Direction, loop: true);
}
