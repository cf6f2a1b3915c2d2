namespace Zorvik.Levels;

/// <summary>
/// Milo at the table keeps his mouth shut for the broccoli and opens wide for the hamburger. His mum's bubble says
/// broccoli comes first; so one finger holds the burger up as bait while another pops the broccoli in.
/// </summary>
sealed class Level164Scene : LevelScene
{
    static readonly Vec Mouth = (-190, 235), BurgerHome = (-330, -420), BroccoliHome = (150, -430);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var (thinking, happy, angry) = (Cast.Boy.Look(Mood.Thinking), Cast.Boy.Look(Mood.Hungry),
            Cast.Boy.Look(Mood.Angry));
        var milo = stage.BehindTable(thinking, -190).Named("milo");
        var mum = stage.BehindTable(Cast.Woman.Look(Mood.Calm, Pose.HandsOnHips), 330).Named("mum").PressedWithin(0.5f)
            .Decoy(Sounds.Grumble);
        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, (250, 360), width: 420).Mirrored().Named("rule");
        // The bubble is turned to face the mum, so its pictures are placed from the right.
        bubble.Picture(Stock.Broccoli, (120, 16), height: 110).Mirrored();
        bubble.Picture(Drawn.Level164.Arrow, (0, 16), width: 80).Mirrored();
        bubble.Picture(Stock.Hamburger, (-120, 16), height: 100).Mirrored();
        bubble.Decoy(Sounds.Grumble);

        var mouth = stage.Group("mouth", Mouth, (150, 110)).Trigger(1);
        stage.Picture(Drawn.Prop.Plate, BurgerHome + (0, -40), width: 300);
        stage.Picture(Drawn.Prop.Plate, BroccoliHome + (0, -40), width: 300);
        var burger = stage.Picture(Stock.Hamburger, BurgerHome, height: 170).Named("hamburger").Draggable();
        var broccoli = stage.Picture(Stock.Broccoli, BroccoliHome, height: 180).Named("broccoli").Draggable();
        // Brought to a closed mouth, the broccoli only gets a shake of the head.
        broccoli.Trigger(0.5f).MeetsOnly(mouth).WhenTouched(_ =>
        {
            if (milo.Sprite == thinking) milo.Wiggle(Sounds.Nope);
        });
        burger.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        broccoli.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);

        // The cross for a swallowed burger comes up on the table between the plates; the tick up on the wall.
        var level = stage.Group("verdict", (-60, -250)).Add(new Level164
        {
            yeySound = Sounds.Yum, angrySound = Sounds.Gulp, distanceToOpenMouth = 190, distanceToEat = 55,
            mouthPos = mouth, milo = milo, miloThinking = thinking, miloAngry = angry, miloHappy = happy,
            hamburger = burger.Node, brokoli = broccoli.Node,
        });
        stage.WhenWon(() =>
        {
            mum.Sprite = Cast.Woman.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.5f);
        });
    }
}
