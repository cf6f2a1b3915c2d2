namespace Zorvik.Levels;

/// <summary>
/// A mouse on a safe whispers its code into a speech bubble far too small to read. Zoomed in with the wheel, the
/// scribble turns into the five digits that open the safe, and the cheese inside.
/// </summary>
sealed class Level359Scene : LevelScene
{
    const string Code = "52814";
    static readonly Vec SafeAt = (-220, -190), BubbleAt = (-72, 362);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room, Pads.OverKeypad);
        var safe = stage.Stand(Drawn.Level359.Safe, SafeAt.X, SafeAt.Y, height: 330).Named("safe");
        safe.WhenPressed(() =>
        {
            Sounds.Rattle.Play();
            if (!Tweens.IsTweening(safe.Node)) safe.PunchPosition((12, 0), 0.9f, swings: 6);
        });
        var open = stage.Stand(Drawn.Level359.SafeOpen, SafeAt.X + 50, SafeAt.Y, height: 330).Hidden();
        var cheese = open.Picture(Stock.CheeseWedge, (-50, 90), height: 110).Named("cheese");

        var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Calm), SafeAt.X + 10, SafeAt.Y + 328, height: 170).Named("mouse");

        // The bubble's writing is a few grey lines until it is large enough to read.
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, BubbleAt, width: 270).Named("whisper bubble")
            .With(new PinchableItem());
        var scribble = bubble.Group("scribble", (0, 22));
        foreach (var (y, width) in new[] { (34f, 150f), (4f, 120f), (-26f, 86f) })
            scribble.Box(Palette.Ink, (0, y), (width, 9), 4.5f).Faded(0.3f);
        var pw = bubble.Label("", (0, 22), 44, (220, 130));
        pw.Node.Name = "whisper";
        scribble.EachFrame(() => scribble.Active = pw.Text == "");
        // A tap on the mouse or its bubble gets a squeak and a shake of the bubble: it is whispering, not shouting.
        var (calm, won) = (mouse.Sprite, false);
        var lines = scribble.Children.ToArray();
        void Squeak()
        {
            Sounds.Squeak.Play();
            bubble.Wiggle();
            // The grey lines murmur on, line after line, darker for a moment: something is written, only too small.
            foreach (var (i, line) in lines.Index())
            {
                if (Tweens.IsTweening(line)) continue;
                line.PunchScale(0.25f, 1.1f, swings: 3).Delay(i * 0.08f);
                line.FadeTo(0.75f, 0.15f).OnComplete(() => line.FadeTo(0.3f, 0.5f).Delay(0.6f));
            }
            if (Tweens.IsTweening(mouse.Node)) return;
            mouse.Sprite = Pets.Mouse.Look(PetMood.Surprised);
            mouse.PunchPosition((0, 34), 1.1f, swings: 3);
            new Sequence().Wait(1.2f).Call(() =>
            {
                if (!won) mouse.Sprite = calm;
            });
        }
        bubble.WhenPressed(Squeak);
        mouse.WhenPressed(Squeak);
        bubble.Add(new Level359Item { bubbleAudio = Sounds.Sparkle, pw = pw });

        var pad = stage.Keypad();
        pad.clearButton.Hide();
        pad.okButton.Hide();
        var code = stage.Add(new Level359
        {
            whisperAudio = Sounds.Squeak, maxLength = Code.Length, correctAnswer = Code,
            inputField = pad.inputField, numpadButtons = pad.numpadButtons,
        });
        // The level's own cross and tick keep off the code's display: the cross lands on the safe, which rattles
        // shut, and the tick on the wall to the right, clear of the open safe and the mouse.
        var tickSpot = stage.Group("tick spot", (250, 170));
        var (cross, tick) = (code.wrongIconPrefab, code.correctIconPrefab);
        code.wrongIconPrefab = (under, _) =>
        {
            Sounds.Rattle.Play();
            if (!Tweens.IsTweening(safe.Node)) safe.PunchPosition((12, 0), 0.9f, swings: 6);
            return cross(under, safe);
        };
        code.correctIconPrefab = (under, _) => tick(under, tickSpot);
        stage.WhenWon(() =>
        {
            won = true;
            safe.Hide();
            open.Show();
            Sounds.Creak.Play();
            cheese.PopIn(0.4f);
            mouse.Sprite = Pets.Mouse.Look(PetMood.Happy, PetPose.Jump);
            mouse.JumpTo(mouse.Node.Position, 60, 0.6f, jumps: 2);
        });
    }
}
