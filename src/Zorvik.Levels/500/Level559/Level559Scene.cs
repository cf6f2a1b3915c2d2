namespace Zorvik.Levels;

/// <summary>
/// A birthday party: a lamp throws a boy's shadow on the wall, and three children in party hats stand below it. The
/// shadow is bare-headed and its raised fist holds a string that ends in nothing, so it is nobody's yet. A spare
/// balloon floats by the wall and a spare hat lies on the shelf: given to the shadow, they turn dark on it, and the
/// shadow is plainly the waving boy with short hair, not the girl with pigtails nor the boy who holds nothing up.
/// </summary>
sealed class Level559Scene : LevelScene
{
    const float ShadowHeight = 430, KidHeight = 330;
    static readonly Vec ShadowFeet = (-20, -175), BalloonAt = (-380, 250), HatAt = (370, 112);

    /// <summary>
    /// From the feet of a waving child, in shares of its height, where its raised fist is: with a party hat on, and bare
    /// headed as the shadow is, whose picture is all child. The top of the shadow's head is in shares of its size.
    /// </summary>
    static readonly Vec HatFist = (0.2f, 0.52f), BareFist = (0.27f, 0.6f), Crown = (0.0f, 0.97f);

    /// <summary>From the balloon's middle to the end of its string, in shares of its height.</summary>
    static readonly Vec StringEnd = (-0.26f, -0.58f);

    static readonly Person Owner = Cast.Boy with { Hair = Hair.Short, Top = Palette.Sky, HairColor = HairColors.Black };

    static readonly (string Name, Person Who, Pose Pose, float X, bool Balloon)[] Kids =
    [
        ("waving boy", Owner with { Hat = Hat.Party, HatColor = Palette.Grape }, Pose.Wave, 330, true),
        ("boy", Cast.Boy with { Hat = Hat.Party, HatColor = Palette.Coral, Top = Palette.Leaf }, Pose.Stand, 0, false),
        ("girl", Cast.Girl with { Hat = Hat.Party, HatColor = Palette.Sky, Hair = Hair.Pigtails }, Pose.Wave, -330, true),
    ];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        foreach (var (x, y, tint) in new[] { (-250f, 380f, Palette.Coral), (-80f, 410f, Palette.Sun), (110f, 395f, Palette.Leaf),
                     (280f, 400f, Palette.Grape) })
            room.Picture(Drawn.Level559.Pennant, (x, y), height: 90).Named("bunting").Tinted(tint).TakesPresses = false;
        room.Picture(Drawn.Prop.Shelf, HatAt + (0, -70), width: 260).Named("shelf").TakesPresses = false;

        // The lamp on the floor lights up the wall, and the shadow in it.
        var beam = stage.Oval(Palette.Sun, ShadowFeet + (0, 210), (560, 560)).Named("beam").Faded(0.3f);
        beam.TakesPresses = false;
        var shadow = stage.Stand(Owner.Look(Mood.Calm, Pose.Wave), ShadowFeet.X, ShadowFeet.Y, height: ShadowHeight)
            .Named("shadow").Tinted(Color.Black).Faded(0.42f).Trigger(1.1f);
        var width = shadow.Node.Size.X;
        Vec On(Vec share) => (share.X * width, share.Y * ShadowHeight);
        var fist = BareFist * ShadowHeight;
        // The string starts above the fist, not on it: laid over the shadow's own hand it would be twice as dark, and
        // read as a real stick held up rather than as part of the shadow.
        shadow.Stroke(Color.Black, fist + (1, 17), fist + (6, 70), 6).Named("string").TakesPresses = false;
        var shadowBalloon = shadow.Picture(Stock.Balloon, fist - StringEnd * 200, height: 200).Named("balloon shadow")
            .Tinted(Color.Black).Hidden();
        var shadowCap = shadow.Picture(Drawn.Level559.PartyHat, On(Crown) + (4, 34), height: 110).Named("cap shadow")
            .Tinted(Color.Black).Rotated(-6).Hidden();
        foreach (var piece in new[] { shadowBalloon, shadowCap })
        {
            piece.TakesPresses = false;
            piece.WhenShown(() =>
            {
                piece.PopIn(0.4f);
                shadow.Node.PunchScale(0.04f, 0.5f);
                Sounds.Whoosh.Play();
            });
        }
        shadow.WhenPressed(() => shadow.Wiggle(Sounds.Swish));
        stage.Stand(Drawn.Level559.Lamp, ShadowFeet.X + 10, Stage.Ground - 20, height: 150).Named("lamp").Decoy(Sounds.Click);

        // The children, each with a hat, two with a balloon held up.
        var range = stage.Group("drag range", (0, -100), (940, 1120));
        var kids = Kids.Select(kid =>
        {
            var look = stage.Stand(kid.Who.Look(Mood.Happy, kid.Pose), kid.X, height: KidHeight).Named(kid.Name).PressedWithin(0.7f);
            if (kid.Balloon)
            {
                look.Picture(Stock.Balloon, (HatFist - StringEnd * 0.45f) * KidHeight, height: 150)
                    .Named($"{kid.Name} balloon").TakesPresses = false;
            }
            return look;
        }).ToArray();
        var answers = kids.Select(kid => kid.Holdable()).ToArray();

        // The spare balloon bobs by the wall, and the spare hat sits on the shelf; let go anywhere but on the
        // shadow, they drift back.
        Image Spare(Sprite sprite, string name, string tag, Vec at, float height, AudioClip sound)
        {
            var spare = stage.Picture(sprite, at, height: height).Named(name).Tagged(tag).Trigger(0.6f).MeetsOnly(shadow);
            spare.Carried(range, homeSeconds: 0.5f).DragStartedEvent.AddListener(sound.Play);
            return spare;
        }
        var balloon = Spare(Stock.Balloon, "spare balloon", "Object", BalloonAt, 190, Sounds.Squeak);
        var hat = Spare(Drawn.Level559.PartyHat, "spare hat", "Object2", HatAt, 120, Sounds.Flip);
        shadow.MeetsOnly(balloon, hat);
        balloon.EachFrame(() =>
        {
            if (!balloon.Get<DraggableItemV2>().dragging && !Tweens.IsTweening(balloon.Node))
                balloon.Node.Rotation = 6 * MathF.Sin((float)Clock.Time * 1.7f);
        });

        stage.Group("rules", (-330, 120)).Add(new Level559
        {
            shadow = shadow.Relay(), buttons = answers, baloon = shadowBalloon.Node, cap = shadowCap.Node,
        });
        stage.ShowFailureFor(2.6f, after: 0.6f);

        // A wrong answer: that child's face falls, in tears, and it shakes its head and shrugs; only then does the cross
        // come in, and it stays long enough to be read.
        foreach (var (kid, look) in Kids.Zip(kids))
            look.WhenPressed(() =>
            {
                if (LevelOutcome.Current.IsWon) return;
                look.Sprite = kid.Who.Look(Mood.Crying, Pose.Shrug);
                look.Wiggle(Sounds.Nope);
            });

        // The owner found: he laughs and waves at his shadow, and the other two cheer.
        stage.WhenWon(() =>
        {
            foreach (var (kid, look) in Kids.Zip(kids))
                look.Sprite = kid.Who.Look(Mood.Laughing, kid.Pose == Pose.Stand ? Pose.Cheer : kid.Pose);
            kids[0].Node.PunchScale(0.08f, 0.6f);
            shadow.Node.PunchScale(0.05f, 0.6f);
            Sounds.Cheer.Play();
        });
    }
}
