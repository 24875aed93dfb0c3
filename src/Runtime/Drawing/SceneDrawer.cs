/*
 * Paints one frame in two ways. A canvas is walked depth first, each item before its children,
 * while the world is first flattened into a list, sorted by depth and then painted. Both walks
 * multiply alpha down the tree and skip inactive children and nested canvases.
 */
using System.Runtime.InteropServices;

namespace Orvane.Runtime;

/// <summary>
/// Draws a frame: the canvases of negative order, the world from back to front, then the other canvases.
/// </summary>
internal sealed class SceneDrawer
{
    private readonly List<WorldItem> _world = [];

    public void Draw(Host host, IPainter painter)
    {
        var context = new DrawContext(painter, Matrix3x2.Identity, 1, Canvas.Area);
        painter.Clip(context.Clip);
        DrawCanvases(host, context, behindWorld: true);
        if (host.Camera is { } camera)
            DrawWorld(host.Scenes.Root, context.Within(camera.WorldToCanvas));
        DrawCanvases(host, context, behindWorld: false);
    }

    private static void DrawCanvases(Host host, in DrawContext context, bool behindWorld)
    {
        foreach (var canvas in host.Canvases)
        {
            if (canvas.Order < 0 == behindWorld)
                DrawTree(canvas, context);
        }
    }

    private static void DrawTree(SceneObject item, DrawContext context)
    {
        // The world matrix replaces the parent's rather than multiplying it, since it already
        // covers the whole way; alpha multiplies, so 0.5 inside 0.5 gives 0.25.
        context = context with { Matrix = item.WorldMatrix, Alpha = context.Alpha * item.Alpha };
        if (context.Alpha <= 0)
            return;

        item.Draw(context);
        var outerClip = context.Clip;
        if (item is Widget { ClipsChildren: true } widget)
        {
            context = context with { Clip = outerClip.Intersect(widget.CanvasRect) };
            context.Painter.Clip(context.Clip);
        }

        foreach (var child in item.Children)
        {
            if (child.IsActive && child is not Canvas)
                DrawTree(child, context);
        }

        // The painter keeps its clip between calls, so the outer one must return before the next
        // sibling draws.
        if (context.Clip != outerClip)
            context.Painter.Clip(outerClip);
    }

    private void DrawWorld(SceneObject root, in DrawContext view)
    {
        Collect(root, 0, 1);
        CollectionsMarshal.AsSpan(_world).Sort();
        foreach (var (item, _, _, alpha) in _world)
            item.Draw(view.Within(item.WorldMatrix) with { Alpha = alpha });
        _world.Clear();
    }

    private void Collect(SceneObject item, float depth, float alpha)
    {
        // Depth is relative to the parent: -1 under 3 gives 2, which is drawn in front of the
        // parent.
        depth += item.Depth;
        alpha *= item.Alpha;
        if (item is Renderer { IsVisible: true } renderer)
            _world.Add(new WorldItem(renderer, depth, _world.Count, alpha));

        foreach (var child in item.Children)
        {
            if (child.IsActive && child is not Canvas)
                Collect(child, depth, alpha);
        }
    }

    private readonly record struct WorldItem(Renderer Item, float Depth, int Order, float Alpha)
        : IComparable<WorldItem>
    {
        /// <summary>
        /// Greater depth sorts first and is covered by what follows. Equal depths fall back to tree
        /// order, because the span's sort is not stable.
        /// </summary>
        public int CompareTo(WorldItem other) =>
            Depth == other.Depth ? Order - other.Order : other.Depth.CompareTo(Depth);
    }
}
