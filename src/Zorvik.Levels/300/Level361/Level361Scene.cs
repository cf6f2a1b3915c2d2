namespace Zorvik.Levels;

/// <summary>
/// An octopus on a hot beach can't go into the water in eight socks. Each one comes off with a pull along its arm, and
/// flies up to the washing line.
/// </summary>
sealed class Level361Scene : LevelScene
{
    const int Arms = 8;
    const float Reach = 370, SockAt = 320, Line = 420;
    static readonly Vec Shoulder = (0, -250);
    static readonly Color Skin = Palette.Coral;

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        beach.Stroke(Palette.Ink, (-520, Line), (520, Line), 8);
        stage.Picture(Stock.Sun, (390, 160), height: 150).Named("sun").Decoy(Sounds.Sizzle);

        var angles = Enumerable.Range(0, Arms).Select(i => -168 + i * 156f / (Arms - 1)).ToArray();
        foreach (var angle in angles)
            stage.Stroke(Skin, Shoulder, Shoulder + new Vec(1, 0).Rotate(angle) * Reach, 58);
        var sad = stage.Picture(Drawn.Level361.Octopus, (0, -120), height: 380).Named("octopus");
        sad.WhenPressed(() =>
        {
            sad.Wiggle(Sounds.Groan);
            if (!Tweens.IsTweening(sad.Node)) sad.PunchScale(0.06f, 1);
        });
        var happy = stage.Picture(Drawn.Level361.OctopusHappy, (0, -120), height: 380).Hidden();
        happy.WhenShown(() => happy.JumpTo(happy.Node.Position, 70, 0.6f, jumps: 2));
        var sweat = stage.Picture(Stock.SweatDroplets, (170, 80), height: 110);
        happy.WhenShown(sweat.Hide);

        // A pull along the arm takes a sock off; tugged any other way, or tapped, it only stretches.
        var socks = angles.Select((angle, i) =>
        {
            var sock = stage.Picture(Drawn.Level361.Sock, Shoulder + new Vec(1, 0).Rotate(angle) * SockAt, height: 150)
                .Named($"sock {i}").Rotated(angle + 90);
            sock.WhenPressed(() =>
            {
                Sounds.Rub.Play();
                if (!Tweens.IsTweening(sock.Node)) sock.PunchScale(0.12f, 0.9f);
            });
            return sock.Node.Add(new SwipeableItemV2
            {
                swipeOptions = [new() { angleMin = angle - 50, angleMax = angle + 50, dragSize = 110 }],
            });
        }).ToArray();
        var targets = Enumerable.Range(0, Arms)
            .Select(i => stage.Group($"peg {i}", (-420 + i * 120, Line - 70)).Rotated(i % 2 == 0 ? -5 : 5))
            .ToArray();

        // The tick comes in the sky, between the washing line and the octopus's head.
        stage.Group("rules", (-250, 200)).Add(new Level361
        {
            smileAudio = Sounds.Giggle, removeAudio = Sounds.Whoosh, socks = socks, sockTargets = targets,
            buy1 = sad.Node, buy2 = happy.Node,
        });
    }
}
