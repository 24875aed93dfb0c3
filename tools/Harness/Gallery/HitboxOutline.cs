namespace Harness;

/// <summary>Rings a rig's hit area while it is live: green for a weapon, white for a body.</summary>
internal sealed class HitboxOutline(RigHitArea area) : Renderer
{
    private const int Segments = 64;
    private const float Thickness = 0.1f;

    public static void AddTo(Rig rig)
    {
        foreach (var area in rig.AttachHitAreas())
            area.Children.Add(new HitboxOutline(area) { Color = Color.Hex(area.IsWeapon ? 0x00ff20u : 0xffffffu) });
    }

    protected override void Draw(in DrawContext context)
    {
        var radius = area.Collider.Radius;
        var segment = Rect.Around(new Vector2(radius, 0), new Vector2(Thickness, radius * MathF.Tau / Segments));
        var white = Host.Current.Assets.Sprite("white");
        for (var i = 0; i < Segments; i++)
            context.Within(Matrix3x2.CreateRotation(i * MathF.Tau / Segments)).Draw(white, segment, Color);
    }
}
