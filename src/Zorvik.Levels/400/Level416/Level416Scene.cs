namespace Zorvik.Levels;

/// <summary>
/// A girl asks how many cats are in the room, and the answer goes up on the number board on the wall, bar by bar.
/// One cat sits on the rug. The grey one on the wall is only a photo and the face on the cushion only a print, but
/// the striped tail that keeps swishing out from behind the curtain belongs to a second cat: two.
/// </summary>
sealed class Level416Scene : LevelScene
{
    /// <summary>Half a bar's length: a digit is two of them wide and four high.</summary>
    const float Half = 64;

    const float GirlX = 380, GirlHeight = 520, CurtainX = -420;

    /// <summary>A digit's bars in the board's order: round from the upper left, then across the middle.</summary>
    static readonly (char Bar, Vec At)[] Bars =
        [('f', (-1, 1)), ('a', (0, 2)), ('b', (1, 1)), ('c', (1, -1)), ('d', (0, -2)), ('e', (-1, -1)), ('g', (0, 0))];

    /// <summary>The board's three places, from the left; the hundreds can only show a one.</summary>
    static readonly (string Name, float X, string Bars)[] Places =
        [("hundreds", -165, "bc"), ("tens", 5, "fabcdeg"), ("ones", 175, "fabcdeg")];

    /// <summary>The lit bars of each digit, in alphabetical order, with the usual second forms of 6, 7 and 9.</summary>
    static readonly Dictionary<string, char> Digits = new()
    {
        [""] = ' ', ["abcdef"] = '0', ["bc"] = '1', ["abdeg"] = '2', ["abcdg"] = '3', ["bcfg"] = '4', ["acdfg"] = '5',
        ["acdefg"] = '6', ["cdefg"] = '6', ["abc"] = '7', ["abcf"] = '7', ["abcdefg"] = '8', ["abcdfg"] = '9',
        ["abcfg"] = '9',
    };

    static readonly Person Girl = Cast.Girl with { Hair = Hair.Bob, HairColor = HairColors.Brown, Top = Palette.Leaf };
    static readonly Pet Grey = Pets.Cat with { Fur = Color.Hex(0x9C97AE), Belly = Color.Hex(0xE2DDEE) };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);

        // The wall: the window with its curtain, the photo of a grey cat, and the number board.
        room.Picture(Drawn.Prop.Window, (-320, 150), height: 300).TakesPresses = false;
        var photo = room.Picture(Drawn.Level416.Frame, (150, 40), height: 240).Named("photo").Pivoted((0.5f, 0.95f));
        photo.Picture(Grey.Head(PetMood.Happy), (0, -132), height: 112).Named("photo cat").TakesPresses = false;
        photo.Decoy(Sounds.Knock);

        var board = room.Group("board", (130, 262));
        board.Box(Palette.Wood.Shade(0.2f), (0, -8), (640, 360), 44).TakesPresses = false;
        board.Box(Palette.Wood, Vec.Zero, (640, 360), 44).TakesPresses = false;
        board.Box(Palette.Ink, Vec.Zero, (600, 320), 28).TakesPresses = false;
        board.Picture(Pets.Cat.Head(), (-232, 0), height: 120).Named("board cat").TakesPresses = false;
        var lit = new Dictionary<string, Image>();
        var btns = new List<Image>();
        foreach (var (place, x, bars) in Places)
        foreach (var (bar, at) in Bars.Where(bar => bars.Contains(bar.Bar)))
        {
            var spot = board.Group("bar", (x, 0) + at * Half, (2 * Half - 8, 26)).Rotated(at.X == 0 ? 0 : 90);
            spot.Picture(Drawn.Level416.Segment).Sized(spot.Size).Named("unlit").Tinted(Color.Hex(0x6E5A6E))
                .TakesPresses = false;
            var light = spot.Picture(Drawn.Level416.Segment).Sized(spot.Size).Named($"{place} {bar}")
                .Tinted(Color.White.WithAlpha(0)).With(new ButtonExtended());
            // A bar is pressed along its own length, so that its neighbours' ends don't take its presses.
            light.PressArea = Rect.Around(Vec.Zero, spot.Size + (0, 50));
            lit[$"{place} {bar}"] = light;
            btns.Add(light);
        }

        var tailSwish = room.Group("tail swish", (CurtainX + 92, Stage.Ground + 28)).Mirrored();
        var tail = tailSwish.Picture(Drawn.Level416.Tail, height: 200).Named("tail").Pivoted((0.95f, 0.08f)).Rotated(6);
        tailSwish.RotateTo(-14, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var peeking = room.Picture(Pets.Cat.Head(PetMood.Happy), (CurtainX + 150, Stage.Ground + 200), height: 150)
            .Named("peeking cat").Rotated(-14).Hidden();
        var curtain = room.Picture(Drawn.Level416.Curtain, (CurtainX, 450), height: 1020).Named("curtain")
            .Pivoted((0.5f, 1)).Mirrored();

        // The room: the girl who asks, the cat on the rug, and the cushion with a cat on it.
        room.Picture(Drawn.Prop.Rug, (-20, Stage.Ground - 18), width: 430).TakesPresses = false;
        var girl = room.Stand(Girl.Look(Mood.Thinking, Pose.Think), GirlX, height: GirlHeight).Named("girl").Mirrored();
        var cushion = room.Stand(Drawn.Level416.Cushion, 170, Stage.Ground - 40, height: 130).Named("cushion");
        var cat = room.Stand(Pets.Cat.Look(), -20, height: 250).Named("cat").Mirrored();

        var answering = false;
        void Answer(Mood mood, Pose pose, AudioClip sound)
        {
            if (answering || LevelOutcome.Current.IsWon) return;
            answering = true;
            girl.Sprite = Girl.Look(mood, pose);
            girl.Node.PunchPosition((14, 0), 1, swings: 6);
            sound.Play();
            girl.After(1.3f, () =>
            {
                answering = false;
                if (!LevelOutcome.Current.IsWon) girl.Sprite = Girl.Look(Mood.Thinking, Pose.Think);
            });
        }
        girl.WhenPressed(() => Answer(Mood.Happy, Pose.Shrug, Sounds.Giggle));

        // Only a real cat meows: the one on the rug, and the tail's, muffled by the curtain.
        cat.WhenPressed(() =>
        {
            cat.Sprite = Pets.Cat.Look(PetMood.Happy);
            cat.Wiggle(Sounds.Meow);
            cat.After(1, () => cat.Sprite = Pets.Cat.Look(LevelOutcome.Current.IsWon ? PetMood.Happy : PetMood.Calm));
        });
        // Touched, the curtain sways and the tail whisks out of sight for a moment, with a meow from behind.
        void Swish()
        {
            if (Tweens.IsTweening(tail.Node) || Tweens.IsTweening(curtain.Node)) return;
            curtain.Node.PunchRotation(5, 1.1f, swings: 4);
            tail.FadeTo(0, 0.12f);
            tail.FadeTo(1, 0.3f).Delay(0.9f);
            Sounds.Meow.Play(0.15f);
        }
        // A tap answers at once; a hold or a pull answers again as it is let go, so the answer outlasts the hand.
        void Touched(Image thing, AudioClip? sound)
        {
            var held = 0f;
            var button = thing.Holdable();
            button.onPress.AddListener(() =>
            {
                held = 0;
                sound?.Play();
                Swish();
            });
            button.onRelease.AddListener(() =>
            {
                if (held <= 0.25f) return;
                Tweens.Kill(curtain.Node);
                Tweens.Kill(tail.Node);
                (curtain.Node.Rotation, tail.Alpha) = (0, 1);
                sound?.Play();
                Swish();
            });
            thing.EachFrame(() =>
            {
                if (button.isPressing) held += GameClock.Step;
            });
        }
        Touched(tail, null);
        Touched(curtain, Sounds.Swish);
        cushion.WhenPressed(() =>
        {
            if (Tweens.IsTweening(cushion.Node)) return;
            cushion.ScaleTo((1.12f, 0.8f), 0.15f).Ease(Ease.OutQuad);
            cushion.ScaleTo(Vec.One, 0.6f).Delay(0.15f).Ease(Ease.OutElastic);
            Sounds.Pop.Play();
        });

        // A number left on the board for a moment that isn't the answer makes her shake her head.
        var (shown, still) = ("", 0f);
        board.EachFrame(() =>
        {
            var now = string.Concat(Places.Select(place => Digits.GetValueOrDefault(string.Concat(place.Bars.Order()
                .Where(bar => lit[$"{place.Name} {bar}"].Alpha > 0.5f)), '?')));
            if (now != shown) (shown, still) = (now, 0);
            else if ((still += GameClock.Step) >= 1.2f && still - GameClock.Step < 1.2f
                && !now.Contains('?') && now.Trim() != "")
                Answer(Mood.Sad, Pose.Shrug, Sounds.Nope);
        });

        stage.Group("rules", (-150, 20)).Add(new Level416
        {
            enableSound = Sounds.Switch, disableSound = Sounds.Click, btns = [.. btns],
        });

        // Two it is: the second cat peeks out to see who counted it, and the board glows.
        stage.WhenWon(() =>
        {
            girl.Sprite = Girl.Look(Mood.Laughing, Pose.Cheer);
            cat.Sprite = Pets.Cat.Look(PetMood.Happy);
            peeking.PopIn(0.4f);
            Sounds.Meow.Play(0.3f);
            board.PunchScale(0.05f, 0.6f);
            Sounds.Cheer.Play();
        });
    }
}
