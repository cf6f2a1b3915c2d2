namespace Zorvik.Levels;

/// <summary>
/// Grandpa has nodded off at the breakfast table, snoring, and dreams of a steaming cup of coffee; an empty mug
/// stands in front of him. Neither a prod nor the alarm clock wakes him. The coffee is in the closet on the wall, the
/// kettle on the table boils once it is switched on, and the coffee and hot water poured into the mug make his dream
/// come true: brought to his mouth, it wakes him.
/// </summary>
sealed class Level288Scene : LevelScene
{
    const float GrandpaX = 230;
    static readonly Vec ClosetAt = (-230, 250), CupAt = (60, -400), KettleAt = (-310, -330), MouthAt = (GrandpaX, 165);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var asleep = stage.BehindTable(Cast.Grandpa.Look(Mood.Asleep, Pose.Stand), GrandpaX).Named("grandpa");
        var awake = stage.BehindTable(Cast.Grandpa.Look(Mood.Laughing, Pose.Cheer), GrandpaX).Named("grandpa awake")
            .Hidden();
        var zzz = stage.Picture(Drawn.Prop.Zzz, (70, 390), height: 100).Named("zzz");
        zzz.MoveY(zzz.Node.Y + 16, 1.2f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        // He dreams of what he needs.
        var dream = stage.Picture(Drawn.Prop.ThoughtBubble, (410, 385), width: 170).Named("dream");
        dream.Picture(Stock.HotBeverage, (6, 10), height: 80).Named("dreamt coffee");
        dream.WhenPressed(() => dream.Wiggle(Sounds.Pop));
        void Mumble() => asleep.Wiggle(Sounds.Grumble);
        asleep.WhenPressed(Mumble);

        // The mouth is only a place on his face, which takes the cup.
        var mouth = stage.Group("mouth", MouthAt, (220, 200)).Tagged("Enemy").Trigger(1);

        var closetClosed = stage.Picture(Drawn.Level288.Closet, ClosetAt, width: 340).Named("closet").Holdable();
        var closetOpen = stage.Picture(Drawn.Level288.ClosetOpen, ClosetAt, width: 460).Named("open closet").Hidden();
        var coffee = stage.Picture(Drawn.Level288.Coffee, ClosetAt + (0, -48), height: 140).Named("coffee").Draggable()
            .Hidden();
        coffee.WhenShown(() => coffee.PopIn(0.3f));
        coffee.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rattle.Play);

        var alarm = stage.Picture(Stock.AlarmClock, (410, -300), height: 150).Named("alarm clock");
        alarm.WhenPressed(() =>
        {
            Sounds.Alarm.Play();
            alarm.PunchPosition((10, 0), 1, swings: 12);
            asleep.After(0.6f, Mumble);
        });

        var cup = stage.Picture(Drawn.Level288.Cup, CupAt, width: 170).Named("mug").Tagged("Player").Trigger(0.9f);
        cup.WhenPressed(() => cup.Wiggle(Sounds.Click));
        var cupFull = stage.Picture(Drawn.Level288.CupFull, CupAt, width: 170).Named("full mug").Draggable().Hidden();
        var steam = cupFull.Picture(Drawn.Level288.Steam, (-6, 120), height: 110).Named("steam").Faded(0.8f);
        steam.MoveY(135, 0.9f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        // A bounce caught mid-way is let go of at the mug's own size.
        cupFull.Get<DraggableItem>().DragStartedEvent.AddListener(() => cupFull.Node.Scale = Vec.One);
        cupFull.WhenShown(Sounds.Sparkle.Play);

        var cattleOff = stage.Stand(Drawn.Level288.Kettle, KettleAt.X, KettleAt.Y, height: 240).Named("kettle").Holdable();
        var boiling = false;
        cattleOff.onPress.AddListener(() =>
        {
            if (boiling) return;
            boiling = true;
            cattleOff.Get<Image>().Sprite = Drawn.Level288.KettleHot;
            cattleOff.Node.ShakePosition(5, 2, vibrato: 30).OnStart(Sounds.Fizz.Play);
        });
        var cattleOn = stage.Stand(Drawn.Level288.KettleHot, KettleAt.X, KettleAt.Y, height: 240).Named("hot kettle")
            .Draggable().Hidden();
        var kettleSteam = cattleOn.Picture(Drawn.Level288.Steam, (-90, 250), height: 120).Named("steam").Faded(0.8f);
        kettleSteam.MoveY(270, 0.8f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        cattleOn.WhenShown(() => cattleOn.PunchScale(0.12f, 0.4f).OnStart(Sounds.Whoosh.Play));

        // Whatever is poured tips over the mug on its way in.
        foreach (var poured in new Image[] { coffee, cattleOn })
        {
            poured.Trigger(0.6f).MeetsOnly(cup, mouth).WhenTouched(other =>
            {
                if (other.Node == cup.Node) poured.RotateTo(poured == coffee ? 140 : 50, 0.5f);
                else Mumble();
            });
        }
        cupFull.Trigger(0.6f).MeetsOnly(mouth);
        cup.MeetsOnly(coffee, cattleOn);
        mouth.MeetsOnly(coffee, cattleOn, cupFull);

        awake.WhenShown(() =>
        {
            zzz.Hide();
            dream.Hide();
            Sounds.Cheer.Play(0.2f);
        });

        // The tick comes on the wall, between the closet and the dream.
        var rules = stage.Group("rules", (-300, -60)).Voice(Sounds.Snore, loop: true, autoPlay: true);
        rules.Add(new Level288
        {
            closetSound = Sounds.Creak, fillSound = Sounds.Pour, drinkSound = Sounds.Gulp, mouth = mouth,
            closetClosed = closetClosed, closetOpen = closetOpen.Node, coffee = coffee.Relay(), cattleOff = cattleOff,
            cattleOn = cattleOn.Relay(), cup = cup.Node, cupFull = cupFull.Relay(), faceSad = asleep.Node,
            faceHappy = awake.Node,
        });
    }
}
