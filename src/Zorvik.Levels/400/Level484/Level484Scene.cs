namespace Zorvik.Levels;

/// <summary>
/// Grandpa's safe has four coloured buttons on its door, and his note on the wall gives the code as seven coloured
/// dots: blue, blue, green, green, green, yellow, yellow. Each right press lights a lamp over the buttons. After the
/// second green press the green and red buttons change places, so whoever presses by place rather than by colour hits
/// red and sets off the alarm; the first yellow press turns the yellow button into a new one, pressed once more. The
/// door then swings open on his treasure.
/// </summary>
sealed class Level484Scene : LevelScene
{
    const float SafeX = 110, SafeHeight = 700, ButtonSize = 170;
    static readonly Vec TopLeft = (-50, -150), TopRight = (150, -150), BottomLeft = (-50, -370), BottomRight = (150, -370);
    static readonly Color LampOff = Palette.Ink.Lighten(0.25f), Steel = Color.Hex(0x8E8AA8);

    /// <summary>The code on the note, as the colours of its dots.</summary>
    static readonly Color[] Code =
        [Palette.Sky, Palette.Sky, Palette.Leaf, Palette.Leaf, Palette.Leaf, Palette.Sun, Palette.Sun];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        var plant = stage.Stand(Stock.PottedPlant, 420, height: 190).Named("plant").Decoy(Sounds.Rub);

        // The note: seven dots, in three runs.
        var note = stage.Picture(Drawn.Level484.Note, (-170, 345), width: 560).Named("note");
        note.Decoy(Sounds.Flip);
        float[] dotsX = [-200, -140, -50, 10, 70, 160, 220];
        foreach (var (i, color) in Code.Index())
            note.Node.Oval(color, (dotsX[i], -12), (54, 54)).Named("dot").TakesPresses = false;

        // The safe, its door with the buttons, the lamps that count the right presses and the handle.
        var safe = stage.Stand(Drawn.Level484.Safe, SafeX, -600, height: SafeHeight).Named("safe");
        safe.TakesPresses = false;
        // Grandpa, who wrote the code down, waits to see if it is followed.
        var grandpa = stage.Stand(Cast.Grandpa.Look(Mood.Thinking, Pose.Think), -380, height: 560).Named("grandpa");
        grandpa.WhenPressed(() =>
        {
            grandpa.Node.PunchScale(0.05f, 0.9f);
            Sounds.Grumble.Play();
        });
        var inside = stage.Group("treasure", (SafeX, -230)).Hidden();
        var door = stage.Group("door");
        var lamps = Enumerable.Range(0, 7).Select(i =>
        {
            var x = -100 + i * 50f;
            door.Box(Palette.Ink.Lighten(0.1f), (x, 0), (42, 42), 21).TakesPresses = false;
            var lamp = door.Oval(LampOff, (x, 0), (30, 30)).Named("lamp");
            lamp.TakesPresses = false;
            return lamp;
        }).ToArray();

        var handle = door.Group("handle", (305, -260), (110, 110));
        handle.Oval(Steel.Shade(0.3f), Vec.Zero, (110, 110));
        handle.Oval(Steel.Lighten(0.25f), Vec.Zero, (78, 78));
        foreach (var angle in new[] { 0f, 60, 120 })
            {
            var way = new Vec(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * 40;
            handle.Stroke(Steel.Shade(0.3f), -way, way, 16);
        }
        handle.Oval(Steel.Shade(0.3f), Vec.Zero, (36, 36));
        // A grip on the rim, so that a turn shows.
        handle.Oval(Steel.Lighten(0.45f), (0, 44), (26, 26)).TakesPresses = false;
        handle.WhenPressed(() =>
        {
            if (Tweens.IsTweening(handle)) return;
            // It turns a good way round and springs back: the door stays locked.
            handle.RotateTo(-100, 0.5f).Ease(Ease.OutQuad).Loops(2, yoyo: true);
            Sounds.Rattle.Play();
        });

        // A burst of light where the green and red buttons cross.
        var swapFlash = door.Oval(Color.White.WithAlpha(0.85f), (50, -260) - door.Position, (300, 300)).Named("swap flash");
        swapFlash.TakesPresses = false;
        swapFlash.Node.Active = false;

        var blue = Button(door, "blue", Palette.Sky, TopLeft);
        var red = Button(door, "red", Palette.Coral, TopRight);
        var green = Button(door, "green", Palette.Leaf, BottomLeft);
        var yellow = Button(door, "yellow", Palette.Sun, BottomRight);
        var yellowUI = Button(door, "second yellow", Palette.Sun, BottomRight);
        var ring = yellowUI.Node.Part("face").Oval(Color.White.WithAlpha(0.8f), Vec.Zero, (96, 96)).Named("ring");
        ring.Node.Oval(Palette.Sun.Lighten(0.25f), Vec.Zero, (74, 74)).TakesPresses = false;
        ring.TakesPresses = false;
        yellowUI.Node.Active = false;
        yellowUI.Node.WhenShown(() =>
        {
            yellowUI.Node.PopIn(0.4f);
            Sounds.Magic.Play();
        });

        // The alarm on top of the safe, which a wrong press sets off.
        var siren = stage.Picture(Stock.PoliceCarLight, (SafeX, 150), height: 110).Named("siren");
        siren.Decoy(Sounds.Knock);
        var flash = stage.Oval(Palette.Coral.WithAlpha(0.45f), (SafeX, 160), (260, 180)).Named("flash").Hidden();
        flash.TakesPresses = false;

        var rules = stage.Group("rules", (330, 300), (200, 200));
        var level = rules.Add(new Level484
        {
            blue = blue, red = red, green = green, yellow = yellow, yellowUI = yellowUI,
        });

        // A press that did not count shows at once: the siren wails, the lamps blink red and Grandpa is aghast.
        var (pressed, counted) = (false, 0);
        foreach (var button in new[] { blue, red, green, yellow, yellowUI }) button.onPress.AddListener(() => pressed = true);
        var greenAt = green.Node.Position;
        rules.EachFrame(() =>
        {
            if (green.Node.Position.DistanceTo(greenAt) > 60)
            {
                // The green button and the red one slide past each other to their new places, with a flash and a whoosh.
                var (greenTo, redTo) = (green.Node.Position, red.Node.Position);
                var middle = (greenTo + redTo) / 2;
                var across = new Vec(redTo.Y - greenTo.Y, greenTo.X - redTo.X).Normalized * 110;
                Tweens.Kill(green.Node);
                Tweens.Kill(red.Node);
                green.Node.Position = redTo;
                red.Node.Position = greenTo;
                green.Node.FollowPath([middle + across, greenTo], 0.65f, smooth: true).Ease(Ease.InOutSine);
                red.Node.FollowPath([middle - across, redTo], 0.65f, smooth: true).Ease(Ease.InOutSine);
                swapFlash.Node.Active = true;
                swapFlash.Node.Opacity = 1;
                swapFlash.Node.Scale = (0.4f, 0.4f);
                swapFlash.Node.ScaleTo(1.3f, 0.8f);
                swapFlash.Node.FadeTo(0, 0.8f).Ease(Ease.InQuad).OnComplete(() => swapFlash.Node.Active = false);
                Sounds.Whoosh.Play();
            }
            greenAt = green.Node.Position;
            var counts = level.cnt > counted;
            for (; counted < level.cnt; counted++)
            {
                lamps[counted].Color = Palette.Leaf.Lighten(0.45f);
                lamps[counted].Node.PunchScale(0.6f, 0.35f);
                Sounds.Ding.Play();
            }
            if (!pressed) return;
            pressed = false;
            if (!counts && !LevelOutcome.Current.IsWon && !flash.Node.Active && level.cnt < 7) Alarm();
        });

        void Alarm()
        {
            flash.Node.Active = true;
            flash.Node.FadeTo(0.2f, 0.2f).Loops(8, yoyo: true);
            siren.Node.ShakePosition(8, 1.4f);
            foreach (var lamp in lamps) lamp.Color = Palette.Coral;
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Scared, Pose.Shrug);
            Sounds.Alarm.Play();
        }
        stage.ShowFailureFor(1.6f);

        // The door swings open on Grandpa's gold and gem.
        stage.WhenWon(() =>
        {
            door.After(0.5f, () =>
            {
                door.Active = false;
                safe.Sprite = Drawn.Level484.SafeOpen;
                inside.Show();
                inside.Picture(Stock.MoneyBag, (-100, -150), height: 200).PopIn(0.4f);
                inside.Picture(Stock.GemStone, (110, 110), height: 150).PopIn(0.5f);
                foreach (var x in new[] { 30f, 120, 210 })
                    inside.Picture(Stock.Coin, (x - 40, -200), height: 90).PopIn(0.45f);
                grandpa.Sprite = Cast.Grandpa.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Creak.Play();
                Sounds.Coins.Play(0.3f);
                Sounds.Sparkle.Play(0.5f);
            });
        });
    }

    /// <summary>A round button on a steel collar, which dips while it is held.</summary>
    static ButtonExtended Button(Node door, string name, Color color, Vec at)
    {
        var button = door.Group(name, at - door.Position, (ButtonSize, ButtonSize));
        button.Oval(Steel.Shade(0.35f), (0, -8), (ButtonSize, ButtonSize));
        button.Oval(Steel.Shade(0.2f), Vec.Zero, (ButtonSize, ButtonSize));
        var face = button.Group("face");
        face.Oval(color.Shade(0.2f), (0, 2), (132, 132));
        face.Oval(color, (0, 10), (132, 124));
        face.Oval(Color.White.WithAlpha(0.45f), (-28, 42), (40, 24)).TakesPresses = false;
        var press = button.Holdable();
        press.onPress.AddListener(() => face.Y = -10);
        press.onRelease.AddListener(() => face.Y = 0);
        return press;
    }
}
