namespace Zorvik.Levels;

/// <summary>
/// Garden paths with gates that turn. The short way to the cheese goes past the sleeping cat, so opening every gate
/// loses; the mouse must be sent round by the right-hand paths, with the gate to the cat left shut.
/// </summary>
sealed class Level135Scene : LevelScene
{
    const float PathWidth = 96;
    static readonly Color Path = Color.Hex(0xF1DFB2), Hedge = Color.Hex(0x3A9C6E);

    /// <summary>The path points by number; 0, the start, is never run to.</summary>
    static readonly Vec[] Points =
    [
        (-400, -610), (-400, -420), (-400, 360), (-130, 360), (-130, 130), (100, 130), (100, 360), (400, 360),
        (-130, -420), (100, -150), (100, -420), (100, -600), (250, -600), (400, -600), (400, -420),
    ];

    /// <summary>The ways between the points, as the mouse may run them.</summary>
    static readonly (int, int)[] Ways =
    [
        (0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (1, 8), (8, 5), (5, 6), (6, 7), (5, 9), (9, 10), (10, 14), (10, 11),
        (11, 12), (12, 13), (13, 14), (14, 7),
    ];

    /// <summary>The gates by number: where each stands and whether it crosses an up-and-down path.</summary>
    static readonly (Vec At, bool Vertical)[] Gates =
    [
        ((-400, -30), true), ((-265, 360), false), ((-265, -420), false), ((100, 245), true), ((100, -285), true),
        ((100, -10), true), ((100, -510), true), ((400, -30), true), ((250, -420), false), ((250, -600), false),
    ];

    protected override void Build(Stage stage)
    {
        var garden = stage.Backdrop(Drawn.Backdrop.Meadow);
        garden.Box(Hedge, Stage.Area.Centre, Stage.Area.Size, 0).Named("hedge");
        foreach (var (from, to) in Ways) garden.Stroke(Path, Points[from], Points[to], PathWidth);
        foreach (var spot in Points) garden.Oval(Path, spot, (PathWidth, PathWidth));
        foreach (var (x, y) in new Vec[] { (-265, 130), (-265, -150), (250, 130), (250, -150), (250, 60) })
            garden.Picture(Drawn.Prop.Bush, (x, y), height: 110).Decoy(Sounds.Rub);

        var points = Points.Select((spot, n) => stage.Group($"point {n}", spot)).ToArray();
        var cheese = stage.Picture(Stock.CheeseWedge, Points[7] + (10, 0), height: 120).Named("cheese").Tagged("Player");
        var cat = stage.Picture(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), (255, 380), height: 130).Named("cat");
        cat.Decoy(Sounds.Snore);
        var zzz = stage.Picture(Drawn.Prop.Zzz, (320, 460), height: 60);

        var blocks = Gates.Select((gate, n) =>
        {
            var block = stage.Picture(Drawn.Level135.Gate, gate.At, width: 170).Named(gate.Vertical ? $"gate {n} vert" : $"gate {n}")
                .Rotated(gate.Vertical ? 0 : -90).Trigger(1);
            return block.Holdable();
        }).ToArray();

        var mouse = stage.Picture(Pets.Mouse.Look(PetMood.Calm, PetPose.Walk), Points[0], height: 90).Named("mouse");
        mouse.WhenPressed(Sounds.Squeak.Play);
        cheese.Decoy(Sounds.Yum);
        var emitter = mouse.Trigger(0.45f, round: true).MeetsOnly([cheese.Trigger(0.5f), cat.Trigger(0.6f), .. blocks]).Relay();

        var level = stage.Group("verdict", (-130, -150));
        level.Voice(Sounds.Steps, loop: true);
        var go = stage.IconKey("go", Drawn.Level135.Go, (-215, -615), (170, 120), Palette.Leaf);
        level.Add(new Level135
        {
            blockSes = Sounds.Creak, canvas = Scenes.Canvas, speed = 0.35f, goBtn = go, mouse = emitter,
            points = points, blocks = blocks,
        });

        stage.WhenWon(() =>
        {
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Sit);
            cheese.Node.PunchScale(0.2f, 0.5f);
            Sounds.Munch.Play();
        });
        // Walking into the cat wakes it.
        cat.WhenTouched(_ =>
        {
            cat.Sprite = Pets.Cat.Look(PetMood.Angry, PetPose.Stand);
            zzz.Hide();
            Sounds.Meow.Play();
            mouse.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Walk);
            cat.Node.FadeTo(1, 0.1f).Delay(2.5f).OnComplete(() =>
            {
                cat.Sprite = Pets.Cat.Look(PetMood.Asleep, PetPose.Lie);
                zzz.Show();
                mouse.Sprite = Pets.Mouse.Look(PetMood.Calm, PetPose.Walk);
            });
        });
    }
}
