namespace Zorvik.Levels;

/// <summary>
/// Dad has forgotten the code of his safe: nine buttons on its door, to be lit in some shape. His reminder is stuck on
/// the door, a doodle of a T-shirt like the one he wears, and a T-shirt is a T: the sleeves along the top row, the
/// body down the middle.
/// </summary>
sealed class Level295Scene : LevelScene
{
    static readonly Person Dad = Cast.Man with { Clothes = Clothes.Tee, Top = Palette.Sky };

    /// <summary>The safe's pictures are drawn a unit to a pixel, and shown at this share.</summary>
    const float Scale = 0.93f, Pitch = 150 * Scale;

    static readonly Vec Feet = (145, -660);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var frame = room.Picture(Stock.FramedPicture, (-330, 290), height: 220).Named("picture");
        frame.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(frame.Node)) frame.PunchRotation(10, 0.9f, swings: 3);
        });

        var dad = room.Stand(Dad.Look(Mood.Thinking, Pose.Think), -335, -675, height: 600).Named("dad");
        dad.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(dad.Node)) dad.PunchScale(0.04f, 0.6f);
            Sounds.Grumble.Play(0.7f);
        });

        // The open safe waits behind the closed one, with what Dad keeps in it.
        var open = room.Group("safe open").Hidden();
        open.Stand(Drawn.Level295.SafeOpen, Feet.X, Feet.Y, height: 800 * Scale).Named("open safe");
        var inside = new (Sprite Look, Vec At, float Height)[]
        {
            (Stock.GemStone, (-160, 398), 110), (Stock.Crown, (10, 398), 150), (Stock.GemStone, (175, 398), 110),
            (Stock.Coin, (-175, 78), 110), (Stock.Coin, (-60, 78), 110), (Stock.MoneyBag, (110, 78), 240),
        }.Select(thing => open.Stand(thing.Look, At(300, 0).X + thing.At.X, Feet.Y + thing.At.Y, height: thing.Height))
            .ToArray();

        var closed = room.Group("safe closed");
        closed.Stand(Drawn.Level295.SafeClosed, Feet.X, Feet.Y, height: 800 * Scale).Named("closed safe");
        var handle = closed.Picture(Drawn.Level295.Handle, At(160, 136), height: 150).Named("handle");
        var lamp = closed.Oval(Palette.Coral, At(300, 120), (44, 44)).Named("lamp");
        var note = closed.Picture(Drawn.Level295.Note, At(452, 136), height: 170).Rotated(-6).Named("note");
        note.WhenPressed(() =>
        {
            Sounds.Flip.Play();
            if (!Tweens.IsTweening(note.Node)) note.PunchRotation(8, 0.6f, swings: 3);
        });

        var buttons = Enumerable.Range(0, 9).Select(k =>
        {
            var spot = At(300, 470) + ((k % 3 - 1) * Pitch, (1 - k / 3) * Pitch);
            var button = closed.Picture(Drawn.Level295.ButtonOff, spot, height: 130 * Scale).Named($"button {k + 1}");
            var press = button.Holdable();
            press.onPress.AddListener(() => button.PunchScale(-0.08f, 0.25f, swings: 1));
            return press;
        }).ToArray();

        var rules = room.Group("rules", (190, 370));
        var level = rules.Add(new Level295
        {
            onSound = Sounds.Switch, offSound = Sounds.Click, vaultSound = Sounds.Creak, btns = buttons,
            btnSprites = [Drawn.Level295.ButtonOff, Drawn.Level295.ButtonOn], vaultClosed = closed, vaultOpen = open,
            tickAt = rules,
        });

        // Locked, the handle only turns a little and springs back.
        handle.WhenPressed(() =>
        {
            Sounds.Rattle.Play();
            if (!Tweens.IsTweening(handle.Node)) handle.PunchRotation(18, 0.7f, swings: 3);
        });

        // Five lit in any other shape, and the lamp flashes with a buzz while Dad shakes his head.
        var wasFive = false;
        stage.EachFrame(() =>
        {
            var five = level.selecteds.Count(on => on) == 5;
            if (five && !wasFive && closed.Active)
            {
                Sounds.Nope.Play();
                lamp.PunchScale(0.4f, 0.6f);
                if (!Tweens.IsTweening(dad.Node)) dad.PunchRotation(4, 0.8f, swings: 3);
            }
            wasFive = five;
        });

        stage.WhenWon(() =>
        {
            dad.Sprite = Dad.Look(Mood.Laughing, Pose.Cheer);
            foreach (var (thing, k) in inside.Select((thing, k) => (thing, k)))
                new Sequence().Wait(0.1f * k).Call(() => thing.PopIn(0.4f)).On(thing);
            Sounds.Sparkle.Play();
        });
    }

    /// <summary>A point of the safe's pictures, in the stage's units.</summary>
    static Vec At(float x, float y) => Feet + ((x - 360) * Scale, (800 - y) * Scale);
}
