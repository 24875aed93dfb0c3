namespace App;

/// <summary>One stage of the map: a screen-wide picture with a road that winds past its levels to its boss.</summary>
public sealed class StagePage : Widget
{
    private const float Cell = 64;
    private const int GateRow = 3;
    private const float TopRowY = 96;
    private const char BossMark = 'X';
    private const char Road = '#';

    // Levels 1 to 9 and the boss's (X), road (#), and on the verges monsters (m, n), soft (s) and hard blocks (h).
    // Two cells of road lead up to the boss, where the hero waits when the boss is next.
    private static readonly string[][] Plans =
    [
        [
            "    3##4s           ",
            "   m#  #       ###  ",
            "    #  #h     ##### ",
            "#1##2  5#6  9###X###",
            "  s      #  #       ",
            "        n7##8s      ",
        ],
        [
            "        m6##7       ",
            "         #  #   ### ",
            "  h      #  #  #### ",
            "#1#2  5###  8#9##X##",
            "   #  #  s          ",
            "  n3##4s            ",
        ],
    ];

    private readonly Widget _edges = new();
    private readonly Widget _floor = new();
    private readonly Widget _scenery = new();
    private readonly Widget _buttons = new();
    private readonly LevelButton[] _levels = new LevelButton[LevelCatalog.LevelsPerStage];
    private readonly StageLook _stage;

    public StagePage(int index)
    {
        _stage = StageLook.All[index];
        Size = Canvas.Area.Size;
        Backdrop = new Backdrop(_stage.Theme) { Anchor = Anchor.Center, Size = Size };
        Children.Add([_edges, _floor, _scenery, _buttons]);
        AddChild(new Ribbon($"{index + 1}. {_stage.Title.ToUpperInvariant()}", 620) { Position = new(0, 292) });

        // The road leads on to the next stage's gate, except from the last boss, where it ends.
        var plan = Plans[index % Plans.Length];
        if (index == StageLook.All.Count - 1)
            plan = [.. plan.Select(line => line.Contains(BossMark) ? line[..(line.IndexOf(BossMark) + 1)] : line)];
        for (var row = 0; row < plan.Length; row++)
        {
            for (var column = 0; column < plan[row].Length; column++)
            {
                if (plan[row][column] != ' ')
                    AddCell(plan, column, row);
            }
        }

        if (index > 0)
            AddWall();
    }

    /// <summary>Not a child: it goes under all the pages, whose walls overlap their neighbours.</summary>
    public Widget Backdrop { get; }

    public IReadOnlyList<LevelButton> Levels => _levels;

    private static Vector2 PlaceOf(float column, int row) =>
        new((column + 0.5f) * Cell - Canvas.ReferenceWidth / 2f, TopRowY - row * Cell);

    // The hero waits on top of its button, where it would reach into the button of a level right above: there it waits
    // on the road beside instead.
    private static int HeroSideAt(string[] plan, int column, int row)
    {
        var above = row >= 2 && column < plan[row - 2].Length ? plan[row - 2][column] : ' ';
        if (above is not (>= '1' and <= '9' or BossMark))
            return 0;
        return column > 0 && plan[row][column - 1] == Road ? -1 : 1;
    }

    private void AddCell(string[] plan, int column, int row)
    {
        var kind = plan[row][column];
        var place = PlaceOf(column, row);
        var shade = (column + row) % 2 == 0 ? "light" : "dark";
        _edges.AddChild(new Image("ui/menu/road-edge") { Position = place - new Vector2(0, 10) });
        _floor.AddChild(new Image(_stage.Tile($"{_stage.Floor}-{shade}")) { Size = new(Cell), Position = place });
        switch (kind)
        {
            case 's' or 'h':
                AddBlock(kind == 's' ? _stage.SoftBlock : _stage.Wall, place);
                break;
            case 'm' or 'n':
                _scenery.AddChild(new RigView(_stage.Monsters[kind - 'm'], "MoveDown")
                {
                    Position = place + new Vector2(0, 10),
                    Scale = new(0.6f),
                });
                break;
            case BossMark:
                _scenery.AddChild(new RigView($"bosses/{_stage.Theme}", "Move")
                {
                    Position = place + new Vector2(0, 2.4f * Cell),
                    Scale = new(0.55f),
                });
                _levels[^1] = _buttons.AddChild(new LevelButton(isBoss: true) { Position = place });
                break;
            case >= '1' and <= '9':
                _levels[kind - '1'] = _buttons.AddChild(new LevelButton(isBoss: false)
                {
                    Position = place,
                    HeroSide = HeroSideAt(plan, column, row),
                });
                break;
        }
    }

    // It hides the line where two backgrounds meet, and leaves a gate for the road.
    private void AddWall()
    {
        for (var row = -4; row <= 7; row++)
        {
            if (row != GateRow)
                AddBlock(_stage.Wall, PlaceOf(-0.5f, row));
        }
    }

    private void AddBlock(string tile, Vector2 place) => _scenery.AddChild(new Image(_stage.Tile(tile))
    {
        Pivot = new(0.5f, 0),
        Position = place - new Vector2(0, Cell / 2),
        Scale = new(Cell / Sprite.UnitsPerCell),
    });
}
