namespace Zorvik.Levels;

/// <summary>The owl sleeps through any noise, and with either eye open.</summary>
sealed class Level298Scene : LevelScene
{
    const float EyeSize = 200, PeekHeight = 95, PeekSeconds = 1.6f, SecondsBetweenPeeks = 5;
    const float FlutterHeight = 45, FlutterSeconds = 1.5f;

    /// <summary>
    /// A lid let go sinks back over a couple of seconds, half at once and then slowly, the eye peeking out under it, and
    /// bounces when it is shut: so a still picture after the finger is lifted shows that the lid lifts and falls back.
    /// </summary>
    const float SinkSeconds = 2.4f;

    /// <summary>How far a lid must be lifted before the snores die down.</summary>
    const float Lifted = 110;

    /// <summary>While the other lid is up at all, held or sinking back, this one flutters and shows where a second finger goes.</summary>
    const float Astir = EyeSize - 10;

    const float RattleSeconds = 1.2f, StartledSeconds = 2.6f;
    static readonly Color Feathers = Color.Hex(0xC99A70);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (-380, 380), height: 160);
        night.Picture(Drawn.Level298.Branch, (0, -520));
        var owl = stage.Stand(Drawn.Level298.Owl, 0, -470).Trigger(0.6f);
        var snores = stage.Picture(Drawn.Prop.Zzz, (385, 350), height: 190);
        // The owl peeks out of one eye and then straight after out of the other, never both at once.
        OwlEye? leftEye = null, rightEye = null;
        var left = Eye(owl, "left", -128, peekFrom: 0, other: () => rightEye!);
        var right = Eye(owl, "right", 128, peekFrom: PeekSeconds + 0.2f, other: () => leftEye!);
        (leftEye, rightEye) = (left, right);

        // While one eye is open the snores die down, and come back when it falls shut. A noise makes them jump for a
        // second, and the owl sleeps on.
        var (quiet, jolt, rest) = (0f, 0f, snores.Node.Position);
        snores.EachFrame(() =>
        {
            var one = left.Drawn < Lifted || right.Drawn < Lifted;
            quiet = one ? 1.2f : MathF.Max(0, quiet - Clock.Delta);
            jolt = MathF.Max(0, jolt - Clock.Delta / StartledSeconds);
            var hop = jolt * (0.6f + 0.4f * MathF.Abs(MathF.Sin(MathF.PI * 3 * (1 - jolt))));
            snores.Node.Scale = Vec.One * (quiet > 0 ? 0.6f : 1) * (1 + 0.45f * hop);
            snores.Node.Position = rest + (0, 70 * hop);
        });
        stage.Group("belly", (0, -280), (560, 360)).WhenPressed(Sounds.Snore.Play);

        // Noise startles the owl for a moment, eyes screwed shut and a drop of sweat, and it settles back with louder
        // snores: tapped where they stand, or brought right up to the owl.
        var sweat = owl.Picture(Drawn.Prop.Sweat, (250, 700), height: 90).Named("sweat").Hidden();
        sweat.TakesPresses = false;
        var startled = 0f;
        owl.EachFrame(() =>
        {
            startled = MathF.Max(0, startled - Clock.Delta);
            sweat.Node.Active = startled > 0;
        });
        foreach (var (x, noise) in new[] { (-390f, Sounds.Alarm), (390f, Sounds.Bang) })
        {
            var maker = stage.Stand(x < 0 ? Stock.AlarmClock : Stock.Drum, x, -450, height: 170).Draggable().Homing();
            var ringing = stage.Picture(Drawn.Prop.Ringing, (x, -450 + 100), height: 130).Named("ringing").Hidden();
            ringing.TakesPresses = false;
            var (rattle, rung) = (0f, 0f);
            void Din()
            {
                noise.Play();
                (rattle, rung, jolt, startled) = (RattleSeconds, StartledSeconds + 0.4f, 1, StartledSeconds);
                // The owl jumps on its branch, fluffs up and snuggles deeper into its feathers.
                if (!Tweens.IsTweening(owl.Node)) owl.JumpTo(owl.Node.Position, 45, 0.45f);
                owl.Node.PunchScale(0.06f, 1.4f, swings: 3);
                Sounds.Snore.Play();
            }
            maker.Trigger(0.6f).MeetsOnly(owl).WhenTouched(_ => Din());
            maker.WhenPressed(Din);
            maker.EachFrame(() =>
            {
                rung = MathF.Max(0, rung - Clock.Delta);
                ringing.Node.Active = rung > 0;
                ringing.Node.Position = maker.Node.Position + (0, 105);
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

    /// <summary>What is seen of one eye: its lid, the lid's handle, and how far down the lid is drawn.</summary>
    sealed class OwlEye(Node lid, Node handle)
    {
        public Node Lid => lid;
        public Node Handle => handle;
        public float Drawn = EyeSize;
    }

    /// <summary>
    /// The lid hangs from the top of the eye, and its handle is measured from there; what is seen of the lid follows the
    /// finger up, and sinks back slowly when it is let go, the owl stirring in its sleep. Now and then the owl peeks out
    /// of one eye, in turn, and sleeps on: so the lids lift, and one is not enough. While the other eye is open, this
    /// lid flutters as if to follow, and a yellow dot, the second finger of the controls, rises over it again and again.
    /// </summary>
    static OwlEye Eye(Image owl, string side, float x, float peekFrom, Func<OwlEye> other)
    {
        var top = owl.Group("eye", (x, 630));
        var ball = top.Group("ball", size: (EyeSize, EyeSize)).Pivoted((0.5f, 1)).With(new Mask(EyeSize / 2));
        ball.Picture(Drawn.Level298.Eye, (0, -EyeSize / 2), height: EyeSize - 6);
        var lid = ball.Group("lid", Vec.Zero, (EyeSize, EyeSize)).Pivoted((0.5f, 1));
        var look = lid.Box(Feathers, Vec.Zero, (EyeSize, EyeSize), 0).Pivoted((0.5f, 1));
        look.Picture(Drawn.Level298.Lashes, (0, 62)).Node.Anchor = (0.5f, 0);
        var handle = top.Group($"{side} lid", (0, -EyeSize), (250, 280)).Pivoted((0.5f, 0.15f))
            .DraggableBetween((0, -EyeSize), Vec.Zero);
        var eye = new OwlEye(lid, handle);
        top.SecondFingerCue((0, -EyeSize + 30), () => other().Drawn < Astir && eye.Drawn > EyeSize - 10);
        var (clock, flutter, sinking, sinkFrom) = (-peekFrom, 0f, 0f, 0f);
        look.EachFrame(() =>
        {
            clock += Clock.Delta;
            var held = other().Drawn < Astir;
            flutter = held ? FlutterSeconds : MathF.Max(0, flutter - Clock.Delta);
            var phase = clock % (2 * SecondsBetweenPeeks) - SecondsBetweenPeeks;
            var shut = lid.Height > EyeSize - 2;
            var wasOpen = eye.Drawn < EyeSize - 10;
            if (!shut || lid.Height <= eye.Drawn) (eye.Drawn, sinking) = (lid.Height, 0);
            else
            {
                // Let go: it drops at once to a drowsy half, the eye peeking out under it, then sinks slowly the rest
                // of the way and bounces shut.
                if (sinking == 0) sinkFrom = eye.Drawn;
                sinking = MathF.Min(1, sinking + Clock.Delta / SinkSeconds);
                var fallen = 0.55f * Ease.OutQuad(MathF.Min(1, sinking * 6)) + 0.45f * Ease.InQuad(sinking);
                eye.Drawn = sinkFrom + (EyeSize - sinkFrom) * fallen;
            }
            if (wasOpen && eye.Drawn >= EyeSize - 10) look.Node.PunchScale(0.12f, 0.5f, swings: 3);
            var peek = eye.Drawn < EyeSize - 2 ? 0
                : flutter > 0 ? FlutterHeight * MathF.Abs(MathF.Sin(2 * MathF.PI * clock * 2.5f))
                : phase is > 0 and < PeekSeconds ? PeekHeight * MathF.Sin(MathF.PI * phase / PeekSeconds) : 0;
            look.Node.Height = MathF.Max(0, eye.Drawn - peek);
        });

        // A mere tap flicks the lid up a little, to show that it can be lifted, and it sinks back; a lid let go makes
        // the owl stir in its sleep.
        handle.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (eye.Drawn > EyeSize - 10) eye.Drawn = EyeSize - 80;
            if (!Tweens.IsTweening(owl.Node)) owl.Node.PunchRotation(x < 0 ? -3 : 3, 1.2f, swings: 2);
        });
        return eye;
    }
}
