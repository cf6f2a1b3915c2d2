namespace Zorvik.Levels;

/// <summary>
/// Before dawn, a man has fallen asleep at the breakfast table over his coffee. Milk and sugar won't wake him: the
/// milk vanishes into the black coffee and the sugar melts away, and he snores on. The desk lamp beside him is lit,
/// but faces the wall, where its light makes a bright patch; swiped, it turns about, shines in his face and he wakes.
/// </summary>
sealed class Level546Scene : LevelScene
{
    const float ManX = 170, LampX = -270, LampHeight = 430, CupX = 90, TableTop = -300;
    static readonly Vec KettleAt = (-150, -490), BowlAt = (330, -460), SpoonAt = (330, -410);

    static readonly Person Sleeper = Cast.Man with { Clothes = Clothes.Pyjamas, Top = Palette.Sky, Hair = Hair.Spiky };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Table);
        room.Picture(Drawn.Prop.Window, (-330, 280), height: 260).Named("window").Decoy(Sounds.Knock);

        var asleep = Sleeper.Look(Mood.Asleep, Pose.Stand);
        var man = stage.BehindTable(asleep, ManX).Named("man");
        var zzz = stage.Picture(Drawn.Prop.Zzz, (ManX + 190, 380), height: 120).Named("zzz");
        zzz.TakesPresses = false;
        zzz.ScaleTo(1.12f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        var glow = stage.Oval(Palette.Sun, (ManX, 250), (330, 330)).Named("lit face").Faded(0).Hidden();
        glow.TakesPresses = false;

        // It is still dark: only the lamp's light is bright.
        var dark = stage.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 48).Named("dark").Faded(0.5f);
        dark.TakesPresses = false;

        // The lamp on the table, shining at the wall; its light turns with it.
        var lampNode = stage.Group("lamp", (LampX, TableTop), (300 * LampHeight / 420, LampHeight)).Pivoted((0.5f, 0));
        var light = lampNode.Picture(Drawn.Level546.Light, (-108, 283), height: 260).Named("light").Pivoted((1, 0.5f))
            .Rotated(-32);
        light.TakesPresses = false;
        var lampPicture = lampNode.Picture(Drawn.Level546.Lamp, (0, LampHeight / 2), height: LampHeight).Named("lamp picture");
        var swipe = lampNode.Add(new SwipeableItem
        {
            swipeOptions = [new SwipeOption { angleMin = 15, angleMax = 345, dragSize = 0.06f }],
        });
        // Tapped, the lamp only clicks: it is on already.
        var lampButton = lampNode.Get<ButtonExtended>();
        lampButton.onRelease.AddListener(() =>
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(lampNode)) return;
            lampPicture.Wiggle(Sounds.Switch);
        });

        // The breakfast things: the cup before him, the milk, and the sugar bowl with its spoon.
        var cup = stage.Picture(Drawn.Level546.Cup, (CupX, -350), height: 150).Named("coffee").Trigger(1.4f);
        var steam = stage.Picture(Drawn.Prop.Smoke, (CupX - 10, -230), height: 90).Named("steam").Faded(0.6f);
        steam.TakesPresses = false;
        steam.MoveY(-200, 1.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var sugarPile = cup.Picture(Drawn.Level546.SugarPile, (-10, 52), height: 30).Named("sugar in the coffee").Hidden();
        sugarPile.TakesPresses = false;
        var pouring = stage.Picture(Drawn.Level546.Pouring, (CupX + 86, -145), height: 300).Named("pouring milk")
            .Hidden();
        pouring.TakesPresses = false;
        pouring.WhenShown(() => Sounds.Pour.Play());

        var things = stage.Group("breakfast things");
        var range = stage.Group("table range", (0, -330), (900, 700));
        var kettle = things.Picture(Drawn.Level546.Kettle, KettleAt, height: 160).Named("milk").Tagged("Object")
            .Trigger(0.7f);
        // Both are carried over the table and go back to their places when let go.
        DraggableItemV2 Carried(IHasNode thing)
        {
            var drag = thing.Carried(range, homeSeconds: 0.4f);
            drag.DragStartedEvent.AddListener(Sounds.Pop.Play);
            return drag;
        }
        var kettleDrag = Carried(kettle);
        var bowl = things.Picture(Drawn.Level546.SugarBowl, BowlAt, height: 110).Named("sugar bowl");
        bowl.WhenPressed(() => bowl.Wiggle(Sounds.Rattle));
        var spoon = things.Group("spoon", SpoonAt, (200, 60)).Tagged("Object2").Rotated(-20).Trigger(1.1f);
        spoon.Picture(Drawn.Level546.Sugar, (-42, 22), height: 34).Named("sugar in the spoon").TakesPresses = false;
        spoon.Picture(Drawn.Level546.Spoon, (0, 0), height: 56).Named("spoon picture");
        var spoonDrag = Carried(spoon);
        cup.MeetsOnly(kettle, spoon);
        kettle.MeetsOnly(cup);
        spoon.MeetsOnly(cup);

        // Nothing in the cup wakes him: he stirs, smacks his lips and snores on, and the coffee stays black.
        var stirred = -10.0;
        void SnoreOn()
        {
            if (Clock.Time - stirred < 1.2 || LevelOutcome.Current.IsWon) return;
            stirred = Clock.Time;
            Sounds.Snore.Play(0.5f);
            zzz.PunchScale(0.3f, 0.9f);
            man.PunchPosition((0, -10), 0.9f, swings: 2);
        }
        cup.WhenTouched(_ => SnoreOn());
        cup.WhenPressed(() =>
        {
            cup.Wiggle(Sounds.Drip);
            SnoreOn();
        });
        man.WhenPressed(SnoreOn);

        // Light in his face: he wakes with a start, then beams at the morning.
        stage.WhenWon(() =>
        {
            Tweens.Kill(zzz);
            zzz.Hide();
            dark.FadeTo(0.12f, 0.6f);
            glow.Show();
            glow.FadeTo(0.3f, 0.6f);
            man.Sprite = Sleeper.Look(Mood.Surprised, Pose.Stand);
            man.PunchScale(0.04f, 0.5f);
            Sounds.Yawn.Play(0.2f);
            man.After(0.7f, () => man.Sprite = Sleeper.Look(Mood.Happy, Pose.Wave));
        });

        stage.Group("rules", (-330, 330)).Add(new Level546
        {
            pouringMilk = pouring.Node, sugarPile = sugarPile, coffee = cup.Relay(), lamp = swipe, fullSpoon = spoonDrag,
            stillKettle = kettleDrag, sugar = bowl.Node, turnLamp = Sounds.Whoosh,
        });
    }
}
