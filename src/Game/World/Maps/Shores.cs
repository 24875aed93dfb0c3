using static App.TileType;

namespace App;

/// <summary>
/// The liquids of a floor and the shores around them, drawn under its land. Every cell of land that touches a liquid
/// stands on a few pictures larger than itself, which merge with its neighbours' into one coastline.
/// </summary>
public sealed class Shores(Func<int, Sprite?> spriteOf) : Renderer
{
    private static readonly string[] Strata = ["wash", "cliff", "brink"];

    private readonly List<(Sprite Picture, Rect Area)> _pictures = [];

    /// <summary>The theme whose shore surrounds a liquid; none for land.</summary>
    public static string? ThemeOf(TileType tile) => tile switch
    {
        River or Sea_BG_15 => "forest",
        Lava_BG_2 or Sea_BG_16 => "lava",
        Ice_BG_3 or Sea_BG_17 => "ice",
        Sea_BG_8 or Sea_BG_19 => "galaxy",
        Candy_BG_4 or Sea_BG_18 => "candy",
        Sea_BG_13 or Sea_BG_14 or Sea_BG_21 => "sea",
        _ => null,
    };

    /// <summary>Finds the liquids and shores of a floor, in place of any found before.</summary>
    public void Trace(TileLayer floor, int width, int height)
    {
        _pictures.Clear();
        var coast = new List<(Vector2 Cell, string Theme)>();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (floor.IdAt(x, y) is not { } id)
                    continue;
                if (ThemeOf((TileType)id) is not null)
                    Add(spriteOf(id)!, new Vector2(x, y), Rect.Around(Vector2.Zero, new Vector2(Sprite.UnitsPerCell)));
                else if (LiquidAround(floor, x, y) is { } theme)
                    coast.Add((new Vector2(x, y), theme));
            }
        }

        foreach (var stratum in Strata)
        {
            foreach (var (cell, theme) in coast)
            {
                var picture = Host.Current.Assets.Sprite($"shores/{theme}/{stratum}");
                Add(picture, cell, picture.Bounds);
            }
        }
    }

    protected override void Draw(in DrawContext context)
    {
        var space = context.InPictureUnits();
        foreach (var (picture, area) in _pictures)
            space.Draw(picture, area, Color);
    }

    private static string? LiquidAround(TileLayer floor, int x, int y)
    {
        for (var i = 0; i < 9; i++)
        {
            if (floor.IdAt(x + i % 3 - 1, y + i / 3 - 1) is { } id && ThemeOf((TileType)id) is { } theme)
                return theme;
        }

        return null;
    }

    private void Add(Sprite picture, Vector2 cell, Rect area) =>
        _pictures.Add((picture, new Rect(area.Min + cell * Sprite.UnitsPerCell, area.Size)));
}
