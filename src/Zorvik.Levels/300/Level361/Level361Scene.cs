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
    static readonly Color Skin = Palette.Coral, Wood = Palette.Wood;

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        // The washing line hangs between two posts on the sand, with a peg waiting for each sock.
        foreach (var x in new[] { -465f, 465 })
        {
            beach.Stroke(Wood, (x, Line + 30), (x, -430), 22);
            beach.Box(Wood, (x, Line + 30), (46, 20), radius: 8);
        }
        beach.Stroke(Palette.Ink, (-465, Line), (465, Line), 8);
        for (var i = 0; i < Arms; i++) beach.Box(Wood, (-420 + i * 120, Line - 6), (16, 40), radius: 5);
        stage.Picture(Stock.Sun, (390, 160), height: 150).Named("sun").Decoy(Sounds.Sizzle);

        var angles = Enumerable.Range(0, Arms).Select(i => -168 + i * 156f / (Arms - 1)).ToArray();
        var arms = angles.Select(angle => stage.Stroke(Skin, Shoulder, Shoulder + new Vec(1, 0).Rotate(angle) * Reach, 58))
            .ToArray();
        var sad = stage.Picture(Drawn.Level361.Octopus, (0, -120), height: 380).Named("octopus");
        sad.WhenPressed(() =>
        {
            sad.Wiggle(Sounds.Groan);
            if (!Tweens.IsTweening(sad.Node)) sad.PunchScale(0.06f, 1);
        });
        var happy = stage.Picture(Drawn.Level361.OctopusHappy, (0, -120), height: 380).Hidden();
        // Bare at last, it hops for joy and slides off towards the water before the tick.
        happy.WhenShown(() =>
        {
            happy.JumpTo(happy.Node.Position, 70, 0.6f, jumps: 2);
            new Sequence().Wait(0.7f).Call(Sounds.Splash.Play);
            foreach (var part in arms.Append(happy))
                part.MoveY(90, 0.8f).Relative().Delay(0.7f).Ease(Ease.InOutSine);
        });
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
            var swipe = sock.Node.Add(new SwipeableItemV2
            {
                swipeOptions = [new() { angleMin = angle - 50, angleMax = angle + 50, dragSize = 110 }],
            });
            var stretch = sock.Node.Add(new Stretching(new Vec(1, 0).Rotate(angle)));
            swipe.onSwiped.AddListenerOnce(() => stretch.Enabled = false);
            return swipe;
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

    /// <summary>
    /// While a finger holds a sock, it slides out along its arm with the pull, so that even a short tug shows the way
    /// it comes off; let go too soon, it snaps back.
    /// </summary>
    sealed class Stretching(Vec along) : Component, IPointerHandler
    {
        const float Slack = 100;
        Touch? finger;
        Vec home;

        void IPointerHandler.OnPointerDown(Touch touch)
        {
            if (finger is null) home = Node.Position;
            finger = touch;
        }

        void IPointerHandler.OnPointerUp(Touch touch)
        {
            finger = null;
            Node.MoveTo(home, 0.25f).Ease(Ease.OutBack);
        }

        protected override void Update()
        {
            if (finger is null) return;
            var pull = Math.Clamp((finger.Position - finger.PressPosition).Dot(along), 0, Slack);
            Node.Position = home + along * pull;
        }
    }
}
