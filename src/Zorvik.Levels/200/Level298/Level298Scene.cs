namespace Zorvik.Levels;

/// <summary>The owl sleeps through any noise, and with either eye open.</summary>
sealed class Level298Scene : LevelScene
{
    const float EyeSize = 200, PeekHeight = 80, PeekSeconds = 1.2f, SecondsBetweenPeeks = 4;
    const float FlutterHeight = 45, FlutterSeconds = 1.5f;

    /// <summary>A lid let go falls shut at once, at this pace, and bounces.</summary>
    const float FallPerSecond = 2400;

    /// <summary>How far the other lid must be lifted before this one flutters and shows where a second finger goes.</summary>
    const float Lifted = 110;

    const float RattleSeconds = 1.2f;
    static readonly Color Feathers = Color.Hex(0xC99A70);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-380, 380), height: 160);
        night.Picture(Drawn.Level298.Branch, (0, -520));
        var owl = stage.Stand(Drawn.Level298.Owl, 0, -470).Trigger(0.6f);
        var snores = stage.Picture(Drawn.Prop.Zzz, (385, 350), height: 190);
        Node? leftLid = null, rightLid = null;
        var left = Eye(owl, "left", -128, peekFrom: 0, other: () => rightLid!);
        var right = Eye(owl, "right", 128, peekFrom: SecondsBetweenPeeks, other: () => leftLid!);
        (leftLid, rightLid) = (left.Lid, right.Lid);

        // While one eye is open the snores die down, and come back when it falls shut. A noise makes them jump for a
        // second, and the owl sleeps on.
        var (quiet, jolt, rest) = (0f, 0f, snores.Node.Position);
        snores.EachFrame(() =>
        {
            var one = left.Lid.Height < Level298.Open || right.Lid.Height < Level298.Open;
            quiet = one ? 1.2f : MathF.Max(0, quiet - Clock.Delta);
            jolt = MathF.Max(0, jolt - Clock.Delta);
            var hop = jolt * (0.6f + 0.4f * MathF.Abs(MathF.Sin(MathF.PI * 3 * (1 - jolt))));
            snores.Node.Scale = Vec.One * (quiet > 0 ? 0.6f : 1) * (1 + 0.45f * hop);
            snores.Node.Position = rest + (0, 70 * hop);
        });
        stage.Group("belly", (0, -280), (560, 360)).WhenPressed(Sounds.Snore.Play);

        // Noise only makes the snores jump: tapped where they stand, or brought right up to the owl.
        foreach (var (x, noise) in new[] { (-390f, Sounds.Alarm), (390f, Sounds.Bang) })
        {
            var maker = stage.Stand(x < 0 ? Stock.AlarmClock : Stock.Drum, x, -450, height: 170).Draggable().Homing();
            var ringing = stage.Picture(Drawn.Prop.Ringing, (x, -450 + 100), height: 110).Named("ringing").Hidden();
            ringing.TakesPresses = false;
            var rattle = 0f;
            void Din()
            {
                noise.Play();
                (rattle, jolt) = (RattleSeconds, 1);
                // The owl only fluffs up and snuggles deeper into its feathers.
                owl.Node.PunchScale(0.06f, 0.9f, swings: 3);
                Sounds.Snore.Play();
            }
            maker.Trigger(0.6f).MeetsOnly(owl).WhenTouched(_ => Din());
            maker.WhenPressed(Din);
            maker.EachFrame(() =>
            {
                ringing.Node.Active = rattle > 0;
                ringing.Node.Position = maker.Node.Position + (0, 100);
                if (rattle <= 0) return;
                rattle = MathF.Max(0, rattle - Clock.Delta);
                // It rattles from side to side, as a ringing clock or a beaten drum would on a branch.
                var side = MathF.Sin(MathF.PI * 2 * 6 * (RattleSeconds - rattle)) < 0 ? -1 : 1;
                maker.Node.Rotation = rattle > 0 ? side * 14 * MathF.Min(1, 3 * rattle / RattleSeconds) : 0;
            });
        }

        // The tick comes in the sky beside the owl, clear of its eyes.
        var rules = stage.Group("rules", (300, 360)).Voice(Sounds.Snore, loop: true, autoPlay: true);
        var level = rules.Add(new Level298
        {
            wakeUpAudio = Sounds.Chirp, eyeOpenAudio = Sounds.Slide, eyeCloseAudio = Sounds.Snap, sllePFX = snores,
            eyeLidLeft = left.Lid, eyeBtnLeft = left.Handle, eyeLidR = right.Lid, eyeBtnR = right.Handle,
        });
        level.Solved.AddListener(() => owl.JumpTo(owl.Node.Position, 70, 0.7f, jumps: 2));
    }

    /// <summary>
    /// The lid hangs from the top of the eye, and its handle is measured from there; what is seen of the lid follows the
    /// finger, and falls shut at once when it is let go. Now and then the owl peeks out of one eye, in turn, and sleeps
    /// on: so the lids lift, and one is not enough. While the other eye is held open, this lid flutters as if to follow,
    /// and a yellow dot, the second finger of the controls, rises over it again and again.
    /// </summary>
    static (Node Lid, Node Handle) Eye(Image owl, string side, float x, float peekFrom, Func<Node> other)
    {
        var top = owl.Group("eye", (x, 630));
        var ball = top.Group("ball", size: (EyeSize, EyeSize)).Pivoted((0.5f, 1)).With(new Mask(EyeSize / 2));
        ball.Picture(Drawn.Level298.Eye, (0, -EyeSize / 2), height: EyeSize - 6);
        var lid = ball.Group("lid", Vec.Zero, (EyeSize, EyeSize)).Pivoted((0.5f, 1));
        var look = lid.Box(Feathers, Vec.Zero, (EyeSize, EyeSize), 0).Pivoted((0.5f, 1));
        look.Picture(Drawn.Level298.Lashes, (0, 62)).Node.Anchor = (0.5f, 0);
        top.SecondFingerCue((0, -EyeSize + 30), () => other().Height < Lifted && lid.Height > EyeSize - 2);
        var (clock, flutter, drawn) = (-peekFrom, 0f, EyeSize);
        look.EachFrame(() =>
        {
            clock += Clock.Delta;
            var held = other().Height < Lifted;
            flutter = held ? FlutterSeconds : MathF.Max(0, flutter - Clock.Delta);
            var phase = clock % (2 * SecondsBetweenPeeks) - SecondsBetweenPeeks;
            var shut = lid.Height > EyeSize - 2;
            var peek = !shut ? 0
                : flutter > 0 ? FlutterHeight * MathF.Abs(MathF.Sin(2 * MathF.PI * clock * 2.5f))
                : phase is > 0 and < PeekSeconds ? PeekHeight * MathF.Sin(MathF.PI * phase / PeekSeconds) : 0;
            var wasOpen = drawn < EyeSize - 10;
            drawn = lid.Height <= drawn ? lid.Height : MathF.Min(lid.Height, drawn + FallPerSecond * Clock.Delta);
            if (wasOpen && drawn >= EyeSize - 10 && lid.Height >= EyeSize - 10) look.Node.PunchScale(0.12f, 0.5f, swings: 3);
            look.Node.Height = MathF.Max(0, drawn - peek);
        });
        var handle = top.Group($"{side} lid", (0, -EyeSize), (250, 280)).Pivoted((0.5f, 0.15f))
            .DraggableBetween((0, -EyeSize), Vec.Zero);

        // A mere tap makes the lid twitch, to show that it can be lifted.
        handle.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (drawn > EyeSize - 10) lid.ScaleY(0.7f, 0.4f).From().Ease(Ease.OutBounce).OnComplete(() => lid.Scale = Vec.One);
        });
        return (lid, handle);
    }
}
