/*
 * Plays a short timed story in takes. Play puts the actors under one take widget, starts their
 * runs and queues the explosion, the cheer and the fade; when the fade ends, the take is destroyed
 * and Play starts afresh. The runs and the timeline are tied only by their durations, so a change
 * to one means checking the others.
 */
namespace App;

/// <summary>The hero lures three monsters onto a bomb, again and again.</summary>
internal sealed class ChaseScene : Widget
{
    private const float Ground = -90;
    private const float Zoom = 1.6f;
    private const float Cell = 200;
    private const float OffStage = -760;

    private readonly string[] _monsters;

    public ChaseScene(params string[] monsters)
    {
        _monsters = monsters;
        Position = new Vector2(0, Ground);
        Play();
    }

    // Side views face left, and the chase goes right.
    private static RigView Runner(string rig, string animation, float x) =>
        new(rig, animation) { Scale = new Vector2(-Zoom, Zoom), Position = new Vector2(x, 0) };

    private void Play()
    {
        var take = AddChild(new Widget());
        var bomb = take.AddChild(new RigView("bomb", "Bomb") { Scale = Vector2.Zero });
        var hero = take.AddChild(Runner("hero", "Move Ngang", OffStage + Cell));
        // Runs from -560 to 440 and passes the middle after about 1.23 seconds, just before the
        // bomb pops up there at 1.3.
        hero.MoveTo(new Vector2(2.2f * Cell, 0), 2.2f, Ease.Linear).OnComplete(() => hero.Rig.Play("Idle", loop: true));

        var chasers = _monsters
            .Select((name, i) => take.AddChild(Runner($"monsters/{name}", "MoveSide", OffStage - i * Cell))).ToList();
        // Each covers 960 in 2.7 seconds, so three monsters end at 200, 0 and -200, the middle row
        // of the blast. A fourth would stop at -400, outside the fire.
        foreach (var chaser in chasers)
            chaser.MoveTo(chaser.Position + new Vector2(Cell - OffStage, 0), 2.7f, Ease.Linear);

        Vector2[] cross = [new(0, 0), new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];
        var blasts = cross.Select(cell => take.AddChild(
            new Blast(BombSkin.Default, Cell) { Position = cell * Cell })).ToList();

        // The blast comes at 1.3 + 0.25 + 1.15 = 2.7 seconds, just as the monsters arrive; the
        // whole take lasts 5.8.
        take.Sequence()
            .Wait(1.3f).Then(bomb.ScaleTo(Zoom, 0.25f, Ease.OutBack))
            .Wait(1.15f).Call(() =>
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
                    Position = new Vector2(0, 90),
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
