/*
 * Wraps the finder so that it yields null without a direction.
 */
namespace Orvane;

/// <summary>Combines position finders.</summary>
public static class PositionFinderExtensions
{
    public static IPositionFinder IfDirected(this IPositionFinder finder) => new DirectedPositionFinder(finder);
}
