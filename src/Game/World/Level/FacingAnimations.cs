namespace App;

/// <summary>The names of one action's animations, as seen from the side, from behind and from the front.</summary>
public sealed record FacingAnimations(string Side, string Up, string Down)
{
    /// <summary>Turns a figure and plays the animation that shows it that way.</summary>
    public void Play(SpineHelper helper, MoveDirection direction, bool loop)
    {
        helper.Face(direction);
        helper.Play(direction switch { MoveDirection.Up => Up, MoveDirection.Down => Down, _ => Side }, loop);
    }
}
