namespace App;

/// <summary>
/// Two signs along the bottom that point at the stick and the bomb button, and at their keys. Each fades away once
/// the player has done what it teaches, so that neither stays over the board for the whole level.
/// </summary>
internal sealed class KeyGuide : Widget
{
    private const float Height = 56;
    private const float KeyStep = 35;
    private const float FadeSeconds = 0.4f;

    private readonly Plate _moveSign = Sign(x: -226, width: 456, pointsRight: false,
    [
        Words("MOVE", -166, 90),
        Keys(-96, new("W"), new("A"), new("S"), new("D")),
        Words("or", 48, 36),
        Keys(86, KeyCap.Arrow(0), KeyCap.Arrow(90), KeyCap.Arrow(180), KeyCap.Arrow(270)),
    ]);

    // The bomb button wears its key beneath it, level with the signs: this sign points at that, rather than name the
    // key a second time beside it.
    private readonly Plate _bombSign = Sign(x: 342, width: 236, pointsRight: true, [Words("DROP A BOMB", 0, 190)]);

    private int _signsUp = 2;
    private bool _hasMoved;
    private bool _hasPlanted;

    public KeyGuide() : base("key-guide") => Children.Add([_moveSign, _bombSign]);

    public void HeroMoved() => Dismiss(ref _hasMoved, _moveSign);

    public void BombPlanted() => Dismiss(ref _hasPlanted, _bombSign);

    private static Plate Sign(float x, float width, bool pointsRight, SceneObject[] content)
    {
        var side = pointsRight ? 1 : -1;
        return new Plate(PlateKind.GoldPill, width, Height)
        {
            Position = new(x, -325),
            Components = { new Bob(5, 1.2f) },
            Children =
            {
                new Image("ui/hud/pointer") { Position = new(side * (width / 2 + 14), 0), Rotation = -90 * side },
                content,
            },
        };
    }

    private static Label Words(string text, float x, float width) =>
        new(text, new TextStyle(24) { Color = Palette.Gold }) { Size = new(width, 36), Position = new(x, 0) };

    private static Widget Keys(float x, params KeyCap[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            keys[i].Position = new Vector2(x + i * KeyStep, 0);
        return new Widget { Children = { keys } };
    }

    // It hears of every step the hero takes, in every level; only the first, and only while on show, counts.
    private void Dismiss(ref bool isLearnt, Plate sign)
    {
        if (isLearnt || !IsActive)
            return;

        isLearnt = true;
        FadeAway(sign);
    }

    // A method of its own, because a lambda's closure is made as soon as the method holding it begins, and the check
    // above runs at every step of the hero.
    private void FadeAway(Plate sign) => sign.Sequence().Then(sign.FadeTo(0, FadeSeconds, Ease.InQuad)).Call(() =>
    {
        sign.IsActive = false;
        IsActive = --_signsUp > 0;
    });
}
