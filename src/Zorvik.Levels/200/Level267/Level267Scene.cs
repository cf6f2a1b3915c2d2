namespace Zorvik.Levels;

/// <summary>
/// In the school corridor a big boy picks on a small one, who cries but is too scared to say a word: his speech bubble
/// holds only dots. The board on the wall has the word of the day, and it is the very word he needs. Dragged into his
/// bubble (or to the staff-room door), it makes him shout it, and out comes the teacher.
/// </summary>
sealed class Level267Scene : LevelScene
{
    static readonly Color Chalk = Color.Hex(0xF4F7F2);
    static readonly Vec WordAt = (-150, 255), BubbleAt = (-320, -30), DoorAt = (300, -392);

    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky, HairColor = HairColors.Ginger };
    static readonly Person Bully = Cast.Boy with
    {
        Skin = Skins.Tan, Hair = Hair.Short, HairColor = HairColors.Black, Top = Palette.Coral, Bottom = Palette.Ink,
        Hat = Hat.Cap, HatColor = Palette.Ink,
    };
    static readonly Person Teacher = Cast.Woman with
    {
        Hair = Hair.Bun, HairColor = HairColors.Brown, Eyewear = Eyewear.Glasses, Clothes = Clothes.Coat,
        Top = Palette.Leaf,
    };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);

        // The board with the word of the day, chalked on so loosely that it rocks now and then.
        var board = stage.Box(Palette.Wood, (-150, 295), (470, 330), 26).Named("board");
        board.Box(Color.Hex(0x4F8C77), Vec.Zero, (434, 294), 14);
        board.Label(Stage.Text("custom3"), (0, 100), size: 44, box: (400, 70), color: Chalk).Named("word of the day");
        var chalk = stage.Box(Chalk, (20, 143), (64, 20), 10).Named("chalk");
        board.Decoy(Sounds.Knock);
        chalk.Decoy(Sounds.Rub);

        var door = stage.Stand(Drawn.Level267.Door, DoorAt.X, DoorAt.Y, height: 500).Named("door");
        door.WhenPressed(() => door.Wiggle(Sounds.Knock));

        var kid = stage.Stand(Kid.Look(Mood.Crying), -320, -600, height: 390).Named("kid");
        var bully = stage.Stand(Bully.Look(Mood.Sly, Pose.HandsOnHips), 40, -615, height: 520).Named("bully").Mirrored();
        kid.WhenPressed(() => kid.Wiggle(Sounds.BabyCry));
        bully.WhenPressed(() => Laugh(bully));

        var bubble = stage.Picture(Drawn.Prop.SpeechBubble, BubbleAt, height: 210).Named("speech bubble");
        var dots = bubble.Group("dots");
        foreach (var x in new[] { -50, 0, 50 }) dots.Oval(Palette.Ink, (x, 14), (26, 26));
        var help = bubble.Label(Stage.Text("custom4"), (0, 14), size: 84, box: (300, 150), color: Palette.Coral)
            .Named("help").Hidden();
        help.WhenShown(() =>
        {
            dots.Hide();
            help.PunchScale(0.3f, 0.5f);
            bubble.PunchScale(0.1f, 0.4f);
            kid.Sprite = Kid.Look(Mood.Surprised, Pose.Wave);
            Sounds.Scream.Play();
        });

        var hero = stage.Stand(Teacher.Look(Mood.Angry, Pose.Point), DoorAt.X - 30, DoorAt.Y + 10, height: 640)
            .Named("teacher").Mirrored().Hidden();
        // Further off in the doorway, the teacher grows as she comes forward.
        var full = hero.Node.Scale;
        hero.Node.Scale = full * 0.8f;
        hero.WhenShown(() => hero.ScaleTo(full, 1));

        // The word itself: the level's own thing, which nothing but the boy, his bubble and the door takes.
        var word = stage.Label(Stage.Text("custom1"), WordAt, size: 110, box: (410, 140), color: Chalk).Named("word")
            .Rotated(-4);
        // Only the middle of the word touches, whatever its length in the language.
        word.Draggable().Homing().With(new Collider { Area = Rect.Around(word.Node.Rect.Centre, (200, 90)) })
            .MeetsOnly(kid.Trigger(0.7f).MeetsOnly(word), bubble.Trigger(0.8f).MeetsOnly(word), door.Trigger(0.7f).MeetsOnly(word))
            .Relay();
        void Rock()
        {
            if (word.IsOn && !word.Get<DraggableItem>().dragging && !Tweens.IsTweening(word.Node)) word.PunchRotation(5, 0.5f, swings: 3);
            word.After(2.5f, Rock);
        }
        word.After(1.2f, Rock);
        // Thrown at the bully, a word only makes him laugh.
        word.Group("at the bully", Vec.Zero, (200, 100)).Trigger(1).MeetsOnly(bully.Trigger(0.6f)).WhenTouched(_ => Laugh(bully));

        word.Add(new Level267
        {
            doorSound = Sounds.Creak, crySound = Sounds.BabyCry, happySound = Sounds.Cheer, victorySound = Sounds.Jingle,
            bully = bully, bullySprite2 = Bully.Look(Mood.Scared, Pose.Shrug), kid = kid,
            kidSprite2 = Kid.Look(Mood.Laughing, Pose.Cheer), door = door, doorSprite2 = Drawn.Level267.DoorOpen,
            hero = hero, helpText = help, heroTargetPos = stage.Group("in between", (250, -610)),
            tickAt = stage.Group("tick spot", (300, 400)),
        });
    }

    static void Laugh(Image bully)
    {
        if (Tweens.IsTweening(bully.Node)) return;
        Sounds.Giggle.Play();
        bully.PunchRotation(6, 0.9f, swings: 4);
    }
}
