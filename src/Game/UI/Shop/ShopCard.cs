namespace App;

/// <summary>What every offer looks like: its goods in a ray of light on a coloured card, with buttons below.</summary>
public abstract class ShopCard : Widget
{
    private const float ButtonHeight = 60;
    private const float ButtonInset = 50;

    private readonly Image _face = new() { Anchor = Anchor.Fill };
    private readonly Widget _goods;

    /// <param name="colour">Picks one of the <c>ui/shop/card</c> pictures.</param>
    /// <param name="size">The whole card's size.</param>
    /// <param name="goodsAt">The centre of the goods' picture.</param>
    /// <param name="goodsSize">The side of that picture.</param>
    protected ShopCard(string colour, Vector2 size, Vector2 goodsAt, float goodsSize)
    {
        Size = size;
        Picture = new Image { Size = new Vector2(goodsSize) };
        Paint(colour);
        Children.Add(_face);
        Children.Add(new Widget
        {
            Size = size - new Vector2(14, 26),
            Position = new Vector2(0, 6),
            ClipsChildren = true,
            Children = { new Sunburst(goodsSize * 2.1f, Color.White.WithAlpha(0.5f)) { Position = goodsAt } },
        });
        _goods = AddChild(new Widget { Position = goodsAt, Children = { Picture } });
    }

    protected Image Picture { get; }

    /// <summary>Shows that the goods have been handed over: they jump, and a copy of them floats away.</summary>
    public void Celebrate()
    {
        _goods.Scale = new Vector2(1.3f);
        _goods.ScaleTo(1, 0.6f, Ease.OutElastic);
        var copy = AddChild(new Image(Picture.Sprite) { Size = Picture.Size, Position = _goods.Position });
        copy.Sequence()
            .Then(copy.MoveTo(copy.Position + new Vector2(0, 110), 0.7f))
            .With(copy.FadeTo(0, 0.7f, Ease.InQuad))
            .OnComplete(copy.Destroy);
    }

    protected void Paint(string colour) => _face.Sprite = Host.Current.Assets.Sprite($"ui/shop/card-{colour}");

    protected Label AddAmount(Vector2 position, float width, float textSize) =>
        AddChild(new Label("", TextStyles.Outlined(textSize) with { Color = Palette.Gold })
        {
            Size = new Vector2(width, textSize * 1.5f),
            Position = position,
        });

    protected TextButton AddButton(string name, Action onClick, float width, string? icon = null, float x = 0)
    {
        var button = AddChild(new TextButton(name, Press, "", Tone.Green, width, ButtonHeight, icon));
        button.Position = new Vector2(x, ButtonInset - Size.Y / 2);
        button.Label.Style = TextStyles.Outlined(28);
        return button;

        // What a closing shop went on to open would be left over a level that runs again.
        void Press()
        {
            if (FindInParents<IDialog>() is not { IsActive: false })
                onClick();
        }
    }

    protected TextButton AddAdButton(string name, Action onClick, float width, float x = 0)
    {
        var button = AddButton(name, onClick, width, "ad", x);
        button.Tone = Tone.Blue;
        button.Label.Text = "FREE";
        return button;
    }
}
