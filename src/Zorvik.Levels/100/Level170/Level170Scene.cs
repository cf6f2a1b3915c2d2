namespace Zorvik.Levels;

/// <summary>
/// A girl and a vampire in a room made dark by a drawn curtain, with a blade of sunshine where its halves meet. Garlic
/// and a candle only make him laugh; swiping the curtain open to either side floods the room with day, and he flees
/// out of the window as a bat.
/// </summary>
sealed class Level170Scene : LevelScene
{
    const float CurtainHeight = 570;
    static readonly Vec Window = (235, 70), Curtain = (235, 40);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, Window, height: 480);

        var stool = stage.Stand(Drawn.Prop.Stool, 390, height: 190);
        var candle = stage.Picture(Stock.Candle, (390, -325), height: 140).Named("candle");

        var girl = Cast.Girl;
        var kidLose = stage.Stand(girl.Look(Mood.Scared), -355, height: 420).Named("girl");
        var kidWin = stage.Stand(girl.Look(Mood.Laughing, Pose.Cheer), -355, height: 420).Hidden();

        var vampire = Cast.Man with
        {
            Skin = Color.Hex(0xE9E4F2), Hair = Hair.Parted, HairColor = HairColors.Black, Clothes = Clothes.Suit,
            Top = Palette.Ink, Bottom = Color.Hex(0x2A2740),
        };
        var wamipreLose = stage.Group("vampire", (-130, Stage.Ground + 290), (300, 580));
        wamipreLose.Picture(Drawn.Level170.Cape, (0, -20), height: 470);
        var vampireLook = wamipreLose.Picture(vampire.Look(Mood.Sly, Pose.Reach), (0, 0), height: 580).Mirrored();

        // What he becomes in the daylight: a puff where he stood, and a bat off through the window.
        var wampireWin = stage.Group("vampire gone", (-130, Stage.Ground + 290)).Hidden();
        var puff = wampireWin.Picture(Drawn.Prop.Smoke, (0, -60), height: 260);
        var bat = wampireWin.Picture(Stock.Bat, (0, 150), height: 150);
        wampireWin.WhenShown(() =>
        {
            puff.FadeTo(0, 1.2f);
            bat.FollowPath([bat.Node.Position, (120, 420), Window - (-130, Stage.Ground + 290) + (100, 100), (700, 800)], 1.4f, smooth: true);
            bat.ScaleTo(0.5f, 1.4f);
            Sounds.Whoosh.Play(0.2f);
        });

        var curtainLose = stage.Picture(Drawn.Level170.CurtainClosed, Curtain, height: CurtainHeight).Named("curtain");
        // Opened, the curtain and its sunbeam are cut off at the frame, so the light stops at the picture's edge.
        var curtainWinLeft = Opened(room, mirrored: false);
        var curtainWinRight = Opened(room, mirrored: true);

        var garlic = stage.Picture(Stock.Garlic, (90, -585), height: 110).Named("garlic").Draggable().Homing();
        garlic.Trigger(0.7f).MeetsOnly(vampireLook.Trigger(0.6f)).WhenTouched(_ =>
        {
            wamipreLose.Wiggle(Sounds.Giggle);
        });

        // The dark room, with only a blade of sunshine between the curtain's halves and a patch of it on the floor.
        var fronBlack = stage.Group("dark", Vec.Zero);
        fronBlack.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 48).Faded(0.62f);
        fronBlack.Picture(Drawn.Level170.Chink, Curtain + (0, -10), height: CurtainHeight - 30);
        fronBlack.Picture(Drawn.Level170.Glow, (Curtain.X, -430), width: 240);

        candle.WhenPressed(() =>
        {
            candle.Wiggle(Sounds.Fire);
            if (wamipreLose.Active) wamipreLose.Wiggle(Sounds.Giggle);
        });
        stool.Decoy(Sounds.Knock);
        kidLose.WhenPressed(() => kidLose.Wiggle(Sounds.Scream));
        vampireLook.WhenPressed(() => wamipreLose.Wiggle(Sounds.Giggle));

        // The tick comes up on the wall above the girl, clear of the window.
        var rules = stage.Group("verdict", (-300, 300));
        var level = rules.Add(new Level170
        {
            curtainSound = Sounds.Swish,
            fronBlack = fronBlack, curtainLose = curtainLose.Node, wamipreLose = wamipreLose, kidLose = kidLose.Node,
            curtainWinLeft = curtainWinLeft, curtainWinRight = curtainWinRight, wampireWin = wampireWin, kidWin = kidWin.Node,
            mouthLeftBtn = curtainLose.Holdable(),
        });

        // Tugged up or down, or only pressed, the curtain sways and stays shut.
        curtainLose.Get<ButtonExtended>().onRelease.AddListener(() =>
        {
            if (!level.over) curtainLose.Wiggle(Sounds.Rub);
        });
        kidWin.WhenShown(() => kidWin.JumpTo(kidWin.Node.Position, 70, 0.6f));
    }

    /// <summary>The curtain drawn to one side, the sun pouring in past it.</summary>
    static Node Opened(Node room, bool mirrored)
    {
        var open = room.Group(mirrored ? "curtain open right" : "curtain open left", Curtain).Hidden();
        open.Picture(Drawn.Level170.Sunbeam, (0, -310), width: 560).Faded(0.55f);
        var drape = open.Picture(Drawn.Level170.CurtainOpen, Vec.Zero, height: CurtainHeight);
        if (mirrored) drape.Mirrored();
        return open;
    }
}
