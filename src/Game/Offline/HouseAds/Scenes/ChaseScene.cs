namespace App;

/// <summary>The hero lures three monsters onto a bomb, again and again.</summary>
internal sealed class ChaseScene : Widget
{
    private const float Ground = -60;
    private const float Zoom = 1.6f;
    private const float Cell = 190;
    private const float OffStage = -760;

    private readonly string[] _monsters;

    public ChaseScene(params string[] monsters)
    {
        _monsters = monsters;
        Position = new Vector2(0, Ground);
        Play();
    }

    private static RigView Actor(Widget take, string rig, string animation, float x) =>
        take.AddChild(new RigView(rig, animation) { Scale = new Vector2(Zoom), Position = new Vector2(x, 0) });

    private void Play()
    {
        var take = AddChild(new Widget());
        var bomb = Actor(take, "bomb", "Bomb", -Cell / 2);
        bomb.Scale = Vector2.Zero;
        var hero = Actor(take, "hero", "Move Ngang", OffStage + Cell);
        hero.MoveTo(new Vector2(2.2f * Cell, 0), 2.2f, Ease.Linear).OnComplete(() => hero.Rig.Play("Idle", loop: true));

        var chasers = _monsters.Select((name, i) => Actor(take, $"monsters/{name}", "MoveSide", OffStage - i * Cell))
            .ToList();
        foreach (var chaser in chasers)
            chaser.MoveTo(chaser.Position with { X = chaser.Position.X - OffStage + Cell / 2 }, 2.7f, Ease.Linear);

        Vector2[] cross = [new(0, 0), new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];
        var blasts = cross.Select(cell => take.AddChild(
            new Blast(BombSkin.Default, Cell * 1.35f) { Position = bomb.Position + cell * Cell })).ToList();

        take.Sequence()
            .Wait(1.05f).Then(bomb.ScaleTo(Zoom, 0.25f, Ease.OutBack))
            .Wait(1.4f).Call(() =>
            {
                bomb.IsActive = false;
                blasts.ForEach(blast => blast.SetOff());
                chasers.ForEach(chaser => chaser.Rig.Play("DieSide", loop: false));
            })
            .Wait(0.6f).Call(() =>
            {
                hero.Rig.Play("Jumping", loop: true);
                take.AddChild(new Label("TRIPLE!", TextStyles.Outlined(96) with { Color = Palette.Gold })
                {
                    Size = new Vector2(560, 140),
                    Position = new Vector2(-Cell / 2, 90),
                    Rotation = 6,
                    Components = { new PopIn() },
                });
            })
            .Wait(2.2f).Then(take.FadeTo(0, 0.3f))
            .OnComplete(() =>
            {
                take.Destroy();
                Play();
            });
    }
}
