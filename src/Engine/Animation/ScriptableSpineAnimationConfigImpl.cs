/*
 * Hands back the id, loop flag and track given at construction, so a slot needs no subclass of its
 * own.
 */
namespace Orvane.Internal;

/// <summary>An animation slot with fixed values.</summary>
public sealed class ScriptableSpineAnimationConfigImpl(string id, bool isLoop, int track)
    : ScriptableSpineAnimationConfig
{
    public override string Id => id;

    public override bool IsLoop => isLoop;

    public override int Track => track;
}
