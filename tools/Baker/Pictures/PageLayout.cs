using SkiaSharp;

namespace Baker;

/// <summary>The layout of one texture of the atlas.</summary>
internal sealed record PageLayout(int Width, int Height, IReadOnlyList<PackedPicture> Pictures)
{
    public Raster Compose()
    {
        var page = new Raster(Width, Height);
        foreach (var (picture, place, cell) in Pictures)
            page.Extrude(picture.Raster, place, cell);
        return page;
    }
}

/// <summary>Where a picture lies on its page, and the padded cell around it.</summary>
internal sealed record PackedPicture(Picture Picture, SKPointI Place, SKRectI Cell);
