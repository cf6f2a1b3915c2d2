namespace Zorvik.Levels;

/// <summary>
/// A girl with a book in a dark room, a floor lamp beside her, a television and a radio. All three are plugged into
/// one strip of three switches, and their cords, each its own colour, cross on the floor: the lamp's runs past the nearest switch to
/// the far one. The television's switch makes it hiss with snow, the radio's makes it blare, and both startle her.
/// </summary>
sealed class Level436Scene : LevelScene
{
    const float LampX = -360, GirlX = -160, TvX = 120, RadioX = 380, StripY = -610;

    static readonly Person Reader = Cast.Girl with { Clothes = Clothes.Pyjamas, Top = Palette.Grape };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var glow = room.Oval(Palette.Sun.WithAlpha(0.35f), (LampX + 20, 100), (560, 560)).Named("glow").Hidden();
        glow.TakesPresses = false;

        var lamp = room.Stand(Drawn.Level436.LampOff, LampX, -470, height: 700).Named("lamp");
        // Its own chain clicks and the lamp sways a while, but with its plug switched off it stays dark.
        lamp.WhenPressed(() =>
        {
            if (Tweens.IsTweening(lamp.Node)) return;
            lamp.PunchRotation(4, 1.3f, swings: 4);
            Sounds.Click.Play();
        });

        room.Stand(Drawn.Prop.Stool, GirlX, -470, height: 170).Named("stool").TakesPresses = false;
        var girl = room.Stand(Reader.Look(Mood.Sad, Pose.Sit), GirlX, -380, height: 470).Named("girl");
        var book = room.Picture(Stock.OpenBook, (GirlX + 10, -280), height: 130).Named("book");
        book.TakesPresses = false;
        var squinting = true;
        girl.WhenPressed(() =>
        {
            if (!squinting || Tweens.IsTweening(girl.Node)) return;
            girl.Sprite = Reader.Look(Mood.Thinking, Pose.Sit);
            girl.PunchScale(0.04f, 0.9f);
            Sounds.Groan.Play();
            girl.After(1.1f, () => girl.Sprite = squinting ? Reader.Look(Mood.Sad, Pose.Sit) : girl.Sprite);
        });

        var tvStand = room.Box(Palette.Wood, (TvX, -380), (300, 150), 18).Named("cabinet");
        tvStand.TakesPresses = false;
        var tv = room.Stand(Stock.Television, TvX, -310, height: 290).Named("television");
        tv.Decoy(Sounds.Knock);
        var snow = room.Box(Color.Hex(0xDCD8E8), (TvX - 26, -153), (180, 136), 12).Named("snow").Hidden();
        snow.TakesPresses = false;

        room.Picture(Drawn.Prop.Shelf, (RadioX, -175), width: 260).Named("shelf").TakesPresses = false;
        var radio = room.Stand(Stock.Radio, RadioX, -165, height: 200).Named("radio");
        radio.Decoy(Sounds.Knock);
        var notes = room.Picture(Stock.MusicalNotes, (RadioX - 60, 120), height: 150).Named("notes").Hidden();
        notes.TakesPresses = false;

        var dark = room.Box(Palette.Ink.WithAlpha(0.5f), Stage.Area.Centre, Stage.Area.Size, 0).Named("dark");
        dark.TakesPresses = false;

        // The cords on the floor, in the light of the room whatever it is, and the strip they run into.
        room.Picture(Drawn.Level436.Cords, (0, -395), width: 1000).Named("cords").TakesPresses = false;
        var strip = room.Picture(Drawn.Level436.Strip, (0, StripY), width: 720).Named("strip");
        strip.TakesPresses = false;
        // The strip's own switch at its end is already on: it clicks, blinks and stays on, and changes nothing.
        var endSwitch = room.Box(Color.Hex(0xD9CDB6), (336, StripY + 6), (48, 34), 10).Named("end switch");
        endSwitch.TakesPresses = false;
        var endPress = room.Box(Palette.Ink.WithAlpha(0), (330, StripY + 6), (130, 150), 0).Named("strip end");
        endPress.WhenPressed(() =>
        {
            if (Tweens.IsTweening(endSwitch.Node)) return;
            endSwitch.PunchScale(0.35f, 1.2f, swings: 4);
            endSwitch.Color = Palette.Coral;
            endSwitch.After(1.2f, () => endSwitch.Color = Color.Hex(0xD9CDB6));
            strip.PunchPosition((0, 6), 1.2f, swings: 5);
            Sounds.Click.Play();
        });
        var switches = new[] { -220, 0, 220 }.Select((x, i) =>
            room.Picture(Drawn.Level436.Rocker, (x, StripY + 8), height: 150).Named($"switch {"abc"[i]}")).ToArray();

        // The first switch pressed is the only one: the strip is dead after it.
        var decided = false;
        void Turn(Image flipped, Action then)
        {
            if (decided) return;
            decided = true;
            flipped.Sprite = Drawn.Level436.RockerOn;
            Sounds.Switch.Play();
            then();
        }
        void Startled()
        {
            squinting = false;
            girl.Sprite = Reader.Look(Mood.Scared, Pose.Sit);
            girl.PunchPosition((0, 40), 0.6f, 2);
            book.MoveTo(book.Node.Position + (60, -150), 0.5f).Ease(Ease.InQuad);
            book.RotateTo(-60, 0.5f);
        }
        var buttons = switches.Select(image => image.Clickable()).ToArray();
        buttons[0].OnClick(() => Turn(switches[0], () =>
        {
            snow.Show();
            snow.Node.ShakePosition(4, 2.2f, 30, fades: false);
            tv.PunchScale(0.05f, 0.8f, 6);
            Sounds.Static.Play();
            Startled();
        }));
        buttons[1].OnClick(() => Turn(switches[1], () =>
        {
            notes.PopIn(0.3f);
            notes.Node.PunchRotation(15, 2.2f, 10);
            radio.PunchScale(0.12f, 2.2f, 14);
            Sounds.Horn.Play();
            Startled();
        }));
        buttons[2].OnClick(() => Turn(switches[2], () => { }));

        stage.WhenWon(() =>
        {
            squinting = false;
            lamp.Sprite = Drawn.Level436.LampOn;
            glow.PopIn(0.4f);
            dark.Node.FadeTo(0, 0.5f);
            girl.Sprite = Reader.Look(Mood.Laughing, Pose.Sit);
            Sounds.Sparkle.Play(0.2f);
        });

        var rules = stage.Group("rules", (120, 150)).Add(new Level436
        {
            belirme = Sounds.Magic, a = buttons[0], b = buttons[1], c = buttons[2],
        });
        // A wrong switch stays to be seen under the cross, snow or din and startled girl, before the room is set again.
        stage.ShowFailureFor(1.9f);
    }
}
