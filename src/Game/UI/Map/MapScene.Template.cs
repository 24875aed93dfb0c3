namespace App;

public sealed partial class MapScene
{
    private readonly Canvas _canvas;
    private readonly ScrollView _scrollRect;
    private readonly List<LevelButton> _levelButtons;

    private MapScene()
    {
        var pages = Enumerable.Range(0, StageLook.All.Count).Select(index => new StagePage(index)).ToList();
        foreach (var (index, page) in pages.Index())
            page.Position = page.Backdrop.Position = new((index - (pages.Count - 1) / 2f) * Canvas.ReferenceWidth, 0);

        _levelButtons = [.. pages.SelectMany(page => page.Levels)];
        var road = new Widget
        {
            Size = new(pages.Count * Canvas.ReferenceWidth, Canvas.ReferenceHeight),
            Children = { pages.Select(page => page.Backdrop), pages },
        };
        _scrollRect = new ScrollView("map", road) { Anchor = Anchor.Fill, PageSize = new(Canvas.ReferenceWidth, 0) };
        var hintStyle = new TextStyle(19) { Weight = FontWeight.Bold };
        _canvas = new Canvas
        {
            Components = { this, new AppOpenAdOnResume() },
            Children =
            {
                _scrollRect,
                new IconButton("menu", OnMenuButtonPressed, "home", Tone.Blue, 80)
                {
                    Position = new(-550, 300),
                    Shortcut = Key.Escape,
                },
                new Plate(PlateKind.Pill, 430, 40)
                {
                    Position = new(0, -326),
                    Children = { new Label("Drag or scroll to see the other stages", hintStyle) },
                },
#if DEBUG
                new TestLayer { Position = new(480, 300) },
#endif
            },
        };
    }

    public static SceneObject Template() => new MapScene()._canvas;
}
