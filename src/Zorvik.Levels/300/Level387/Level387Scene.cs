namespace Zorvik.Levels;

/// <summary>
/// A park. A big robot stands with an empty lead, thinking of its tin dog, and the men keep clear of it. The tin dog
/// peeks out of a bush; the real dog on the grass is not the one it misses. On a bench a woman and, across the park, a
/// man with a rose make eyes at each other.
/// </summary>
sealed class Level387Scene : LevelScene
{
    const float Back = -420, Front = -660, PeopleScale = 0.5f;
    static readonly Person OrangeMan = Cast.Man with { Top = Color.Hex(0xFF9440), Hair = Hair.Short },
        GreenMan = Cast.Man with { Skin = Skins.Fair, Hair = Hair.Curly, HairColor = HairColors.Black },
        Suitor = Cast.Man with { Skin = Skins.Brown, Clothes = Clothes.Suit, Top = Palette.Sky, Hair = Hair.Parted },
        Lady = Cast.Woman;

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);

        // The bench, the woman on it and, hidden, the couple that she and the man with the rose will make.
        park.Stand(Drawn.Level387.Bench, -330, Back, height: 170);
        var woman = park.Stand(Lady.Look(Mood.InLove, Pose.Sit), -360, Back - 10, height: 335).Named("woman");
        var couple = park.Group("couple", (-330, Back - 10));
        couple.Stand(Lady.Look(Mood.InLove, Pose.Sit), -50, 0, height: 335);
        couple.Stand(Suitor.Look(Mood.InLove, Pose.Sit), 60, 0, height: 335).Mirrored();
        couple.Picture(Stock.Rose, (-10, 140), height: 90).Rotated(-20);
        couple.Picture(Stock.RedHeart, (0, 380), height: 90).Named("couple heart");
        couple.Hidden().WhenShown(() =>
        {
            couple.PopIn(0.5f);
            Sounds.Kiss.Play();
        });
        var womanHeart = park.Picture(Stock.RedHeart, (-300, -60), height: 60).Named("woman's heart");
        womanHeart.TakesPresses = false;
        womanHeart.Node.ScaleTo(1.25f, 0.6f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        woman.With(new Shown(womanHeart.Node));

        // The tree with an old man behind it, too scared to come out.
        var grandpa = park.Group("old man", (255, Back + 30));
        var grandpaScared = grandpa.Stand(Cast.Grandpa.Look(Mood.Scared, Pose.Shrug), 0, 0, height: 320).Named("scared old man");
        grandpaScared.WhenPressed(() => grandpaScared.Wiggle(Sounds.Scream));
        park.Stand(Drawn.Prop.Tree, 430, Back - 10, height: 470).TakesPresses = false;
        var grandpaHappy = grandpa.Stand(Cast.Grandpa.Look(Mood.Laughing, Pose.Cheer), 0, 0, height: 320).Hidden();

        // The robot, its lead hanging empty, and what it thinks of.
        Image? tinDog = null;
        var robot = park.Group("robot", (20, Back - 20), (300, 470)).Standing();
        robot.Stand(Drawn.Level387.RobotSad, 0, 0, height: 470).TakesPresses = false;
        var bubble = park.Picture(Drawn.Prop.ThoughtBubble, (245, 270), width: 300).Named("robot's thought");
        bubble.TakesPresses = false;
        bubble.Picture(Drawn.Level387.RobotDog, (0, 22), height: 130).TakesPresses = false;
        var robotHappy = park.Group("happy robot", (20, Back - 20)).Hidden();
        robotHappy.Stand(Drawn.Level387.RobotHappy, 0, 0, height: 470).Mirrored();
        Vec dogHome = (-190, -15);
        var reunited = robotHappy.Stand(Drawn.Level387.RobotDog, dogHome.X, dogHome.Y, height: 130).Named("tin dog at home");
        robotHappy.WhenShown(() =>
        {
            // The robot takes the tin dog from the hand, and it hops down to its place at the robot's feet.
            reunited.Node.Position = tinDog!.Node.Position - robotHappy.Position;
            reunited.JumpTo(dogHome, 80, 0.5f).OnComplete(() =>
                reunited.Node.MoveY(20, 0.3f).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.OutQuad));
            bubble.Node.Hide();
            robotHappy.PunchScale(0.12f, 0.6f);
            Sounds.Magic.Play();
        });
        // The robot takes what is brought to its body, not what only passes its feet on the way home.
        robot.With(new Collider { Area = Rect.Around(robot.Rect.Centre + (0, 70), (250, 330)) });
        var robotEmitter = robot.Relay();

        // The men, scared of the big robot, pace up and down in front of it.
        var (orange, orangeScared, orangeHappy) = Pacer(park, "orange man", OrangeMan, -380, mirrored: false);
        var (green, greenScared, greenHappy) = Pacer(park, "green man", GreenMan, 215, mirrored: true);

        // What can be brought: the real dog, the tin dog in the bush, and the man with the rose. The dog sits behind
        // the tin dog, so a press on the tin dog's head takes the tin dog.
        var dog = park.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Sit), -190, Front, height: 170).Named("dog")
            .Draggable().Homing().Trigger(0.7f).Decoy(Sounds.Bark);
        tinDog = park.Stand(Drawn.Level387.RobotDog, 0, Front + 45, height: 140).Named("tin dog").Tagged("Object")
            .Draggable().Homing().Trigger(0.7f);
        // The bush only rustles: the tin dog has to be pulled out by hand.
        Sequence? rustle = null;
        var bush = park.Stand(Drawn.Prop.Bush, 150, Front + 20, height: 160).Named("bush");
        bush.WhenPressed(() =>
        {
            if (rustle?.IsActive == true) return;
            Sounds.Rub.Play();
            Sounds.Rub.Play(0.5f);
            rustle = Sway(bush, 7);
        });
        tinDog.Node.RotateTo(6, 0.5f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        tinDog.Decoy(Sounds.Squeak);
        var suitor = park.Stand(Suitor.Look(Mood.InLove, Pose.Hold), 360, Front + 30, height: 335).Mirrored()
            .Named("man with the rose").Tagged("Player").Draggable().Homing().Trigger(0.6f).Decoy(Sounds.Kiss);
        suitor.Picture(Stock.Rose, (60, 150), height: 90).Rotated(20).TakesPresses = false;

        // A wrong visitor is turned away, and the robot's thought swells to say what it wants.
        // It shakes its head with a sad beep when a wrong visitor comes, and again when one is left with it.
        Sequence? shake = null;
        void Refuse()
        {
            shake?.Kill();
            robot.Rotation = 0;
            shake = Sway(robot, 5);
            Sounds.Nope.Play();
            Sounds.Groan.Play(0.5f);
            if (!Tweens.IsTweening(bubble.Node)) bubble.Node.PunchScale(0.2f, 1);
        }
        robotEmitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Object") Refuse();
        });
        foreach (var visitor in new[] { dog, suitor })
            visitor.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
            {
                if (visitor.Get<Collider>().Bounds.Overlaps(robot.Get<Collider>().Bounds)) Refuse();
            });
        robot.WhenPressed(() =>
        {
            robot.Wiggle(Sounds.Groan);
            bubble.Node.PunchScale(0.2f, 0.9f);
        });
        var womanEmitter = woman.Trigger(0.9f).Relay();
        womanEmitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Tag != "Player") woman.Wiggle(Sounds.Nope);
        });
        woman.WhenPressed(() =>
        {
            woman.Wiggle(Sounds.Giggle);
            womanHeart.Node.PunchScale(0.4f, 0.9f);
        });

        // The tick shows in the sky, clear of the robot, the bench and the men.
        stage.Group("rules", (-300, 290)).Add(new Level387
        {
            woman = womanEmitter, couple = couple, orangemanMoving = orange, greenmanMoving = green,
            robot = robotEmitter, robotHappy = robotHappy,
            menScared = [orangeScared, greenScared, grandpaScared], menHappy = [orangeHappy, greenHappy, grandpaHappy],
        });
    }

    /// <summary>A man who walks a step to and fro: scared, he walks with his legs going; cheerful, he cheers.</summary>
    static (Node Moving, Node Scared, Node Happy) Pacer(IHasNode park, string name, Person man, float x, bool mirrored)
    {
        var moving = park.Group(name, (x, Front + 10));
        var scared = moving.Group("scared", Vec.Zero).Scaled(PeopleScale);
        if (mirrored) scared.Mirrored();
        var figure = scared.Add(new Figure(man) { Mood = Mood.Scared });
        figure.Walk();
        scared.Holdable().onPress.AddListener(() =>
        {
            figure.Jump(60);
            Sounds.Scream.Play();
        });
        var happy = moving.Stand(man.Look(Mood.Laughing, Pose.Cheer), 0, 0, height: 335).Hidden();
        if (mirrored) happy.Mirrored();
        return (moving, scared, happy.Node);
    }

    /// <summary>Rocks to either side and back for a little over a second.</summary>
    static Sequence Sway(IHasNode thing, float degrees)
    {
        var sway = new Sequence().Append(thing.RotateTo(degrees, 0.12f));
        for (var swing = 0; swing < 2; swing++)
            sway.Append(thing.RotateTo(-degrees, 0.24f)).Append(thing.RotateTo(degrees, 0.24f));
        return sway.Append(thing.RotateTo(0, 0.12f));
    }

    /// <summary>Keeps a thing shown just while its owner is.</summary>
    sealed class Shown(Node thing) : Component
    {
        protected override void OnEnable() => thing.Show();
        protected override void OnDisable() => thing.Hide();
    }
}
