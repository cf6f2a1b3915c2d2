namespace Zorvik.Levels;

/// <summary>
/// Across a table a grinning boy holds up his fist: odd or even? Whatever is guessed first, he opens it on the other
/// kind, laughs and asks for another go. But his hand stays open, and his fingers keep twitching to be folded; left
/// alone, a faint hand shows them being swept shut. Closed by the player on marbles just counted, the hand keeps them
/// between its fingers, he is caught, and the guess of what was seen wins.
/// </summary>
sealed class Level450Scene : LevelScene
{
    /// <summary>His elbow, where his own arm bends: the forearm rises from it, leaning out, to the hand.</summary>
    static readonly Vec Elbow = (-40, -14);

    const float BoyX = -240, Lean = -34, Wrist = 185;
    static readonly Person Boy = Cast.Boy with { Skin = Skins.Tan, Top = Palette.Sun, HairColor = HairColors.Brown };

    /// <summary>The open hand's fingers, in their own share of their length: their tips fall to the palm as it drops.</summary>
    const float Folded = 0.55f, HalfFolded = 0.6f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        // He holds his hand up by his head, the elbow bent.
        var boy = stage.BehindTable(Boy.Look(Mood.Sly, Pose.Wave), BoyX).Named("boy");
        boy.TakesPresses = false;
        var happy = stage.BehindTable(Boy.Look(Mood.Surprised, Pose.Wave), BoyX).Named("happy boy").Hidden();
        happy.TakesPresses = false;
        happy.WhenShown(() =>
        {
            boy.Node.Active = false;
            happy.Node.PunchScale(0.04f, 0.8f);
            Sounds.Cheer.Play();
        });

        // Between moods he goes back to the one he is in: sly at first, uneasy once his hand has been shut for him.
        var rest = Mood.Sly;
        void Laugh()
        {
            boy.Sprite = Boy.Look(Mood.Laughing, Pose.Wave);
            Sounds.Giggle.Play();
            boy.Node.PunchPosition((0, 14), 0.9f, swings: 4);
            boy.After(1.6f, () => boy.Sprite = Boy.Look(rest, Pose.Wave));
        }
        stage.Group("boy's face", (BoyX, 240), (380, 400)).WhenPressed(() =>
        {
            if (!boy.Node.Active || Tweens.IsTweening(boy.Node)) return;
            if (rest == Mood.Sly) Laugh();
            else boy.Node.PunchPosition((10, 0), 0.9f, swings: 6);
        });

        // His forearm leans out from the elbow; the hand sways back on it from a grab before a guess: no peeking.
        var hand = stage.Group("hand", Elbow).Rotated(Lean);
        hand.Picture(Drawn.Level450.Forearm, (0, -24), height: Wrist + 48).Standing().Named("forearm").TakesPresses = false;
        var fist = hand.Picture(Drawn.Level450.Fist, (0, Wrist + 40), height: 250).Named("fist");
        fist.WhenPressed(() =>
        {
            if (Tweens.IsTweening(hand)) return;
            hand.PunchRotation(-12, 1.1f, swings: 3);
            Sounds.Nope.Play();
        });

        // The fist that the player has shut holds the marbles just seen between its fingers: they can't be swapped now.
        var caught = hand.Group("caught fist", (0, Wrist + 40), (230, 250)).Hidden();
        caught.Picture(Drawn.Level450.Fist, Vec.Zero, height: 250).Named("shut fist");
        Sprite[] looks = [Drawn.Level450.MarbleSky, Drawn.Level450.MarbleCoral, Drawn.Level450.MarbleLeaf];
        var held = new[] { -33f, 36f, 1.5f }.Select((x, i) =>
        {
            var m = caught.Picture(looks[i], (x, 50), height: 62).Named($"held marble {i + 1}");
            m.TakesPresses = false;
            return m.Node;
        }).ToArray();
        caught.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(caught)) caught.PunchScale(0.08f, 0.9f);
            Sounds.Rattle.Play();
        });

        // The open hand, with its marbles. Its fingers twitch to be folded; a press curls them halfway, and a drag across
        // it folds them shut.
        var open = hand.Group("open hand", (0, Wrist + 80), (300, 320)).Hidden();
        var fingers = open.Picture(Drawn.Level450.Fingers, (0, -14), height: 164).Standing().Named("fingers");
        open.Picture(Drawn.Level450.HandOpen, Vec.Zero, height: 320).Named("palm");
        (Sprite Look, Vec At)[] marbles = [(looks[0], (-46, -22)), (looks[1], (46, -24)), (looks[2], (0, -66))];
        var shown = marbles.Select((m, i) => open.Picture(m.Look, m.At, height: 80).Named($"marble {i + 1}")).ToArray();
        foreach (var m in shown) m.TakesPresses = false;
        var swipe = open.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -181, angleMax = 181, dragSize = 40 }],
        });

        // Left alone a while, a faint hand sweeps down over the fingers and folds them, again and again: the gesture to
        // make. It is cut off at the frame, where it comes from above.
        var ghost = stage.Framed().Group("over the hand", Elbow).Rotated(Lean).Group("over the open hand", (0, Wrist + 80))
            .Picture(Drawn.Level450.Ghost, Vec.Zero, height: 210).Pivoted((0.5f, 0)).Named("ghost").Faded(0);
        ghost.TakesPresses = false;
        const float SweepFrom = 165, SweepTo = 70, Idle = 2, Cycle = 3.6f;
        float still = 0, since = 0, pressed = 9;
        var sweep = -1f;
        open.EachFrame(() =>
        {
            if (!open.Active) return;
            var dt = Clock.Delta;
            (still, since, pressed) = Input.IsDown ? (0, since, pressed) : (still + dt, since + dt, pressed + dt);
            if (Input.WentDown) pressed = 0;
            if (Input.IsDown || LevelOutcome.Current.IsWon) sweep = -1;
            else if (sweep < 0 && still > Idle) sweep = 0;
            else if (sweep >= 0) sweep = (sweep + dt) % Cycle;

            // A beckoning twitch while nothing happens; the faint sweep, once it has begun; a press curls them halfway.
            var share = 1 - 0.12f * MathF.Pow(MathF.Max(0, MathF.Sin(since * MathF.Tau / 1.3f)), 3);
            var (ghostAt, ghostShown) = (SweepFrom, 0f);
            if (sweep >= 0)
            {
                var down = Smooth((sweep - 0.3f) / 0.8f);
                ghostAt = SweepFrom + (SweepTo - SweepFrom) * down;
                ghostShown = Math.Clamp(sweep / 0.3f, 0, 1) * (1 - Math.Clamp((sweep - 2) / 0.4f, 0, 1));
                var spring = Spring((sweep - 2) / 0.45f);
                share = MathF.Min(share, sweep < 2 ? 1 - (1 - Folded) * down : Folded + (1 - Folded) * spring);
            }
            if (pressed < 1.3f)
                share = MathF.Min(share, pressed < 0.9f
                    ? 1 - (1 - HalfFolded) * Math.Clamp(pressed / 0.12f, 0, 1)
                    : HalfFolded + (1 - HalfFolded) * Spring((pressed - 0.9f) / 0.4f));
            fingers.Node.Scale = (1, share);
            ghost.Node.Position = (10, ghostAt);
            ghost.Node.Opacity = 0.75f * ghostShown;
        });
        open.WhenPressed(() =>
        {
            still = 0;
            Sounds.Rattle.Play();
        });

        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (382, 305), height: 150).Named("bubble").Hidden();
        bubble.Label(Stage.Text("custom3"), (0, 14), 48, (190, 100)).TakesPresses = false;
        bubble.WhenShown(() => bubble.PopIn(0.25f));
        // Asked for another go, his fingers show what to do with them.
        bubble.WhenPressed(() =>
        {
            bubble.Wiggle(Sounds.Giggle);
            still = Idle + 0.01f;
        });

        var opens = 0;
        open.WhenShown(() =>
        {
            opens++;
            open.PopIn(0.25f);
            fist.Node.Active = caught.Active = false;
            (still, since, pressed, sweep) = (0, 0, 9, -1);
            if (opens == 1) Laugh();
            else open.After(0.1f, () =>
            {
                if (!LevelOutcome.Current.IsWon) Laugh();
            });
            bubble.Node.Active = opens == 1;
        });
        // Shut by the player, the hand keeps what was seen in it, and he knows he is caught.
        hand.EachFrame(() =>
        {
            ghost.Node.Active = open.Active;
            if (open.Active || fist.Node.Active || caught.Active) return;
            bubble.Node.Active = false;
            held[2].Active = shown[2].Node.Active;
            caught.Active = true;
            caught.PunchScale(0.1f, 0.5f);
            rest = Mood.Sweating;
            boy.Sprite = Boy.Look(rest, Pose.Wave);
            boy.Node.PunchPosition((8, 0), 0.8f, swings: 6);
        });

        var odd = stage.TextKey("odd", Stage.Text("custom1"), (-230, -590), (400, 150), Palette.Grape, fontSize: 72);
        var even = stage.TextKey("even", Stage.Text("custom2"), (230, -590), (400, 150), Palette.Sky, fontSize: 72);
        foreach (var key in new[] { odd, even }) key.Node.WhenShown(() => key.Node.PopIn(0.35f));

        stage.Group("rules", (330, 330)).Add(new Level450
        {
            marble = Sounds.Rattle, flipoff = Sounds.Swish, odd = odd, even = even, handOpen = swipe,
            marble3 = shown[2].Node, happyFace = happy.Node,
        });
    }

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>From 0 to 1 with a little overshoot, as a finger springs back.</summary>
    static float Spring(float t)
    {
        t = Math.Clamp(t, 0, 1) - 1;
        return 1 + t * t * (2.7f * t + 1.7f);
    }
}
