namespace Zorvik.Levels;

/// <summary>
/// Two men melt in the desert heat beside a big thermometer whose red line has climbed to the sun at its top. A fan,
/// an ice cube and a cold drink only make them groan: the fan pushes hot air, the ice melts at once and the drink is
/// gone in a gulp. Asked to bring the temperature down, the player swipes the red line down to the snowflake, and the
/// men cheer in the cool. Swiped up, the line only climbs higher and the men sweat more.
/// </summary>
sealed class Level488Scene : LevelScene
{
    const float ThermoHeight = 640, ManHeight = 520;
    static readonly Vec ThermoAt = (330, -262);

    /// <summary>Where the red line ends, from the thermometer's middle: hot, hotter still, and lowered.</summary>
    const float HotTop = 242, HotterTop = 272, LowTop = -136, Bulb = -233;

    static readonly Person Hiker = Cast.Man with { Clothes = Clothes.Tee, Top = Palette.Sun, Hat = Hat.Cap, HatColor = Palette.Sky };
    static readonly Person Uncle = Cast.Man with
    {
        Skin = Skins.Brown, Hair = Hair.Balding, HairColor = HairColors.Black, Whiskers = Whiskers.Moustache,
        Clothes = Clothes.Tee, Top = Palette.Coral, Bottom = Palette.Wood,
    };

    protected override void Build(Stage stage)
    {
        var desert = stage.Backdrop(Drawn.Backdrop.Desert);
        var sun = desert.Picture(Stock.Sun, (-250, 300), height: 300).Named("sun");
        sun.EachFrame(() => sun.Node.Rotation = (float)Clock.Time * 10 % 360);
        sun.Node.ScaleTo(1.08f, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        sun.WhenPressed(() => Sounds.Sizzle.Play());
        desert.Stand(Stock.Cactus, 80, -420, height: 220).Named("cactus").Decoy(Sounds.Boing);

        // A beach towel on the sand, behind the men's feet.
        var towel = stage.Box(Palette.Sky, (-220, -636), (600, 100), 24).Named("towel");
        towel.TakesPresses = false;
        foreach (var x in new[] { -180f, -60f, 60f, 180f })
            towel.Box(Palette.Paper.WithAlpha(0.7f), (x, 0), (36, 100), 0).TakesPresses = false;

        // The men, dripping with sweat; cooled down, they cheer.
        var hot = stage.Group("hot men");
        var hiker = hot.Stand(Hiker.Look(Mood.Sweating), -340, height: ManHeight).Named("hiker");
        var uncle = hot.Stand(Uncle.Look(Mood.Sweating), -130, Stage.Ground + 10, height: ManHeight - 20).Named("uncle")
            .Mirrored();
        foreach (var (x, y, delay) in new[] { (-420f, -110f, 0f), (-250f, -130f, 0.4f), (-60f, -120f, 0.2f), (-215f, -150f, 0.6f) })
        {
            var drop = hot.Picture(Drawn.Prop.Sweat, (x, y), height: 50).Named("sweat");
            drop.TakesPresses = false;
            drop.MoveY(y - 60, 0.8f).Delay(delay).Ease(Ease.InQuad).Loops(Tween.Forever);
        }
        var cool = stage.Group("cool men").Hidden();
        cool.Stand(Hiker.Look(Mood.Laughing, Pose.Cheer), -340, height: ManHeight).Named("cool hiker");
        cool.Stand(Uncle.Look(Mood.Happy, Pose.Wave), -130, Stage.Ground + 10, height: ManHeight - 20).Named("cool uncle")
            .Mirrored();
        cool.WhenShown(() => cool.PunchScale(0.04f, 0.6f));

        var faces = new[] { (hiker, Hiker), (uncle, Uncle) };
        void Groan(Mood mood)
        {
            if (LevelOutcome.Current.IsWon) return;
            Sounds.Groan.Play();
            foreach (var (man, who) in faces)
            {
                man.Sprite = who.Look(mood, Pose.Shrug);
                man.PunchScale(0.04f, 0.9f);
                man.After(1.1f, () => man.Sprite = LevelOutcome.Current.IsWon ? man.Sprite : who.Look(Mood.Sweating));
            }
        }
        foreach (var (man, _) in faces) man.WhenPressed(() => Groan(Mood.Sad));

        // The thermometer, and its red line, which a swipe can move.
        var thermo = Thermometer(stage, "thermometer", HotTop);
        var line = thermo.Part("red line");
        var swipe = thermo.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = -150, angleMax = -30, dragSize = 40 },
                new() { angleMin = 30, angleMax = 150, dragSize = 40 },
            ],
        });
        // Pressed, the line trembles at the top; pushed up, it climbs higher still and the men sweat all the more.
        thermo.WhenPressed(() =>
        {
            Sounds.Tick.Play();
            if (!Tweens.IsTweening(line)) line.PunchScale(0.03f, 0.6f);
        });
        swipe.swipeOptions[1].onSwiped.AddListener(() =>
        {
            Sounds.Sizzle.Play();
            line.ResizeTo((line.Width, HotterTop - Bulb), 0.3f)
                .OnComplete(() => line.ResizeTo((line.Width, HotTop - Bulb), 0.6f).Delay(0.5f));
            Groan(Mood.Dizzy);
        });

        var low = Thermometer(stage, "cool thermometer", HotTop).Hidden();
        var lowLine = low.Part("red line");
        low.WhenShown(() =>
        {
            lowLine.ResizeTo((lowLine.Width, LowTop - Bulb), 0.6f).Ease(Ease.OutBack);
            Sounds.Wind.Play(0.3f);
        });
        low.Decoy(Sounds.Tick);

        // What a hot man might try, laid out on the towel. Let go on a man or on the thermometer, each does its best
        // where it is for a moment (the fan flaps, the ice melts away, the drink is gulped down) to no avail, and
        // then goes back to the towel.
        var room = stage.Group("item range", (0, -100), (920, 1120));
        thermo.Trigger(0.9f);
        // What each leaves behind for a moment: a gust of hot air, a puddle and a wisp of steam.
        Image Mark(Sprite sprite, string name, float height)
        {
            var mark = stage.Picture(sprite, Vec.Zero, height: height).Named(name).Hidden();
            mark.TakesPresses = false;
            return mark;
        }
        var gust = Mark(Drawn.Level488.HotAir, "hot air", 130);
        var puddle = Mark(Drawn.Level488.Puddle, "puddle", 60);
        var steam = Mark(Drawn.Prop.Smoke, "steam", 110);
        void ShowFor(Image mark, Vec at, float seconds)
        {
            Tweens.Kill(mark.Node);
            mark.Node.Position = at;
            (mark.Node.Scale, mark.Node.Opacity) = (Vec.One, 1);
            mark.Show();
            mark.Node.ScaleTo(0.3f, 0.3f).From().Ease(Ease.OutBack);
            mark.FadeTo(0, 0.4f).Delay(seconds).OnComplete(mark.Hide);
        }

        DraggableItemV2 Item(Sprite sprite, string name, Vec at, AudioClip sound, Action<Image, Node> tried)
        {
            var item = stage.Picture(sprite, at, height: 150).Named(name).Trigger(0.7f).With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = room,
            });
            var drag = item.Get<DraggableItemV2>();
            var (touched, turn) = ((Node?)null, 0);
            item.WhenPressed(() => item.Wiggle(sound));
            item.MeetsOnly(hiker, uncle, thermo).WhenTouched(other =>
            {
                if (!drag.dragging || LevelOutcome.Current.IsWon) return;
                touched = other.Node;
                drag.autoResetPosOnRelease = false;
            });
            drag.DragStartedEvent.AddListener(() =>
            {
                turn++;
                (touched, drag.autoResetPosOnRelease) = (null, true);
                (item.Node.Scale, item.Node.Rotation, item.Node.Opacity) = ((1, 1), 0, 1);
            });
            drag.DragEndedEvent.AddListener(() =>
            {
                if (touched is not { } on) return;
                touched = null;
                tried(item, on);
                if (on == thermo)
                {
                    // The red line doesn't budge.
                    Sounds.Tick.Play();
                    if (!Tweens.IsTweening(line)) line.PunchScale(0.05f, 0.9f);
                }
                Groan(Mood.Sad);
                var mine = turn;
                item.After(1.3f, () =>
                {
                    if (mine != turn || drag.dragging) return;
                    drag.autoResetPosOnRelease = true;
                    drag.ResetPosition();
                    item.ScaleTo(1, 0.4f);
                    item.RotateTo(0, 0.4f);
                    item.FadeTo(1, 0.4f);
                });
            });
            return drag;
        }
        hiker.Trigger(0.5f);
        uncle.Trigger(0.5f);
        DraggableItemV2[] items =
        [
            Item(Drawn.Level488.Fan, "fan", (-400, -612), Sounds.Whoosh, (fan, on) =>
            {
                // It fans hard, and only blows a gust of hot air at them.
                Sounds.Whoosh.Play();
                Sounds.Whoosh.Play(0.5f);
                fan.PunchRotation(35, 1.2f, 6);
                // At the men it blows to the right, at the thermometer to its left, where there is room.
                var way = on == thermo ? -1 : 1;
                ShowFor(gust, fan.Node.Position + (120 * way, 40), 1);
                gust.Node.MoveX(gust.Node.Position.X + 60 * way, 0.7f).Ease(Ease.InOutSine).Loops(2, yoyo: true);
            }),
            Item(Stock.Ice, "ice", (-220, -616), Sounds.Ding, (ice, on) =>
            {
                // It melts on the spot into a puddle with a hiss of steam, and is another cube by the time it is home.
                Sounds.Sizzle.Play();
                ice.ScaleTo(0.5f, 1).Ease(Ease.OutQuad);
                ice.FadeTo(0.6f, 1);
                // On the thermometer the puddle sits under it, and on a man it drips to his feet.
                ShowFor(puddle, on == thermo ? ice.Node.Position + (0, -45) : (ice.Node.Position.X, Stage.Ground + 20), 1);
                ShowFor(steam, ice.Node.Position + (0, 70), 0.7f);
                steam.Node.MoveY(steam.Node.Position.Y + 90, 1);
            }),
            Item(Stock.TropicalDrink, "drink", (-40, -608), Sounds.Pour, (drink, _) =>
            {
                // Tipped up and gone in a gulp.
                Sounds.Gulp.Play();
                drink.RotateTo(-70, 0.35f).Ease(Ease.OutQuad);
                drink.FadeTo(0.3f, 0.8f).Delay(0.3f);
            }),
        ];

        // The tick comes in low enough that its confetti stays in the sky, and settles between the men and the
        // thermometer.
        stage.Group("rules", (60, 190)).Add(new Level488
        {
            pickup = Sounds.Pop, fareCikma = Sounds.Slide, cocukGulme = Sounds.Cheer, termo = swipe, termoLow = low,
            men = [hot, cool], items = items,
        });

        // In the cool the sun loses its glare.
        stage.WhenWon(() =>
        {
            Tweens.Kill(sun.Node);
            sun.ScaleTo(0.7f, 0.8f);
            sun.FadeTo(0.7f, 0.8f);
        });
    }

    /// <summary>The thermometer on its board, with its red line rising from the bulb to <paramref name="top"/>.</summary>
    static Node Thermometer(Stage stage, string name, float top)
    {
        var thermo = stage.Group(name, ThermoAt, (180 * ThermoHeight / 660, ThermoHeight));
        var board = thermo.Picture(Drawn.Level488.Thermometer, height: ThermoHeight).Named($"{name} board");
        board.Node.Get<Graphic>().PressArea = Rect.Around(board.Node.Rect.Centre, board.Node.Size * (1.5f, 1));
        thermo.Box(Palette.Coral, (0, Bulb), (24, top - Bulb), 12).Named("red line").Pivoted((0.5f, 0)).TakesPresses = false;
        return thermo;
    }
}
