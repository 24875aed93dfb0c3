/*
 * Poses each chosen rig at evenly spaced times and lays the poses out as rows of frames. Save
 * expands the subjects to rig names, AddRig picks skins and animations, and AddStrip builds the
 * poses and one frame size for them all. Nothing is painted until PreviewPage.Save runs the stored
 * DrawFrame actions, so poses and pictures must stay unchanged until then. Layers serves both the
 * measuring and the painting, which keeps the bounds true to what is drawn.
 */
using SkiaSharp;

namespace Baker;

/// <summary>The preview that shows a row of frames for each rig, skin and animation.</summary>
internal sealed class FrameStrips(PreviewOptions options)
{
    private const float Cell = Sprite.UnitsPerCell;

    private readonly PreviewArt _art = new(options.Zoom);
    private readonly PreviewPage _page = new(options);

    public static void Save(string file, PreviewOptions options)
    {
        var strips = new FrameStrips(options);
        foreach (var name in options.Subjects.SelectMany(RigNames))
            strips.AddRig(name);
        strips._page.Save(file);
    }

    /// <summary>
    /// A subject ending in a slash stands for all rigs below that folder; any other is taken as a
    /// rig's exact name, so a misspelt one fails when it is read.
    /// </summary>
    private static IEnumerable<string> RigNames(string subject) => subject.EndsWith('/')
        ? SourceFolder.Rigs(PreviewOptions.Content).Names()
            .Where(name => name.StartsWith(subject, StringComparison.Ordinal))
        : [subject];

    private void AddRig(string name)
    {
        // Sprites are not checked in this call, since a missing one would then throw a
        // SourceException and end the preview. The check below only warns, and Layers skips what
        // it cannot find.
        var rig = RigSource.Read(PreviewOptions.Content, name);
        try
        {
            rig.CheckSprites(sprite => _art.Find(sprite) is not null);
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine($"Drawn with parts missing: {exception.Message}");
        }

        var skins = options.Skins switch
        {
            null => rig.Skins.Take(1),
            ["all"] => rig.Skins,
            var names => names.Select(rig.Skin),
        };
        // A rig without skins yields a single null skin here, so its animations still get their
        // strips.
        foreach (var skin in skins.DefaultIfEmpty())
        {
            foreach (var animation in options.Animations?.Select(rig.Animation) ?? rig.Animations.Values)
                AddStrip(rig, skin, animation);
        }
    }

    private void AddStrip(RigData rig, RigSkin? skin, RigAnimation animation)
    {
        // The first frame shows time 0 and the last the full duration: with 8 frames, frame 7 is
        // at duration * 7 / 7. A single frame divides by 1 instead of 0 and shows the start. The
        // list keeps the poses, which are walked once for the bounds and again for the frames.
        var poses = Enumerable.Range(0, options.Frames).Select(frame =>
        {
            var pose = new RigPose(rig);
            pose.Apply(animation, animation.Duration * frame / Math.Max(1, options.Frames - 1));
            return pose;
        }).ToList();
        // One rectangle covers all frames, so the rig does not jump between them. It starts as
        // half a cell plus 2 units each way from the origin, which keeps it from being empty and
        // lets the grid lines around the origin show.
        var bounds = poses.SelectMany(pose => Layers(pose, skin))
            .Select(layer => layer.Matrix.MapRect(PreviewArt.BoundsOf(layer.Picture)))
            .Aggregate(SKRect.Inflate(SKRect.Empty, Cell / 2 + 2, Cell / 2 + 2), SKRect.Union);

        var label = $"{Path.GetFileName(rig.Name)} {skin?.Name} {animation.Name} {animation.Duration:0.##} s";
        var frames = poses.Select(pose => (Action<SKCanvas>)(canvas => DrawFrame(canvas, pose, skin, bounds)));
        _page.AddRow(label, bounds, [.. frames]);
    }

    private IEnumerable<(Picture Picture, SKMatrix Matrix, Color Tint)> Layers(RigPose pose, RigSkin? skin)
    {
        for (var slot = 0; slot < pose.Data.Slots.Count; slot++)
        {
            // The first candidate name that has a picture wins. Slots are drawn in index order, so
            // later ones cover earlier ones.
            var names = pose.Data.SpriteNames(skin, pose.Part(slot));
            var picture = names.Select(_art.Find).OfType<Picture>().FirstOrDefault();
            var (m, tint) = (pose.SlotMatrix(slot), pose.SlotColor(slot));
            // The slot's matrix keeps its translation in the third row, while SKMatrix takes it as
            // the third column, hence the swapped order.
            if (picture is not null && tint.A > 0)
                yield return (picture, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1), tint);
        }
    }

    private void DrawFrame(SKCanvas canvas, RigPose pose, RigSkin? skin, SKRect bounds)
    {
        DrawGrid(canvas, bounds);
        foreach (var (picture, matrix, tint) in Layers(pose, skin))
        {
            // Undoes this layer's Concat, or the next layer would be placed relative to it.
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = new SKPaint { IsAntialias = true };
            // Modulate multiplies each channel by the tint, so opaque white changes nothing.
            paint.ColorFilter = SKColorFilter.CreateBlendMode(
                (SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A), SKBlendMode.Modulate);
            canvas.Concat(matrix);
            _art.Draw(canvas, picture, paint);
        }

        if (options.Hitboxes)
            DrawHitboxes(canvas, pose);
    }

    private static void DrawGrid(SKCanvas canvas, SKRect bounds)
    {
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(40) };
        for (var x = FirstLine(bounds.Left); x < bounds.Right; x += Cell)
            canvas.DrawLine(x, bounds.Top, x, bounds.Bottom, paint);
        for (var y = FirstLine(bounds.Top); y < bounds.Bottom; y += Cell)
            canvas.DrawLine(bounds.Left, y, bounds.Right, y, paint);

        // Lines lie half a cell off the origin, so the origin is in the middle of a cell. An edge
        // at -1.2 cells gives ceil(-1.7) + 0.5, so the first line is at -0.5 cells.
        static float FirstLine(float edge) => (MathF.Ceiling(edge / Cell - 0.5f) + 0.5f) * Cell;
    }

    private static void DrawHitboxes(SKCanvas canvas, RigPose pose)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        foreach (var (index, hitbox) in pose.Data.Hitboxes.Index().Where(entry => pose.IsHitboxOn(entry.Index)))
        {
            var (center, radius) = pose.Hitbox(index);
            paint.Color = hitbox.IsWeapon ? SKColors.Red : SKColors.Cyan;
            canvas.DrawCircle(center.X, center.Y, radius, paint);
        }
    }
}
