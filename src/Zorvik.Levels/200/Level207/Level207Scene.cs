namespace Zorvik.Levels;

/// <summary>
/// Two kings on two cliffs, each with a cannon, and one key that fires both. Shots into the sky or the sea change
/// nothing, and a shot at the other cliff only makes it worse; aimed straight at each other, the two balls meet in the
/// middle and burst, and the war is over.
/// </summary>
sealed class Level207Scene : LevelScene
{
    static readonly Vec Left = (-320, -40), Right = (320, -40), Middle = (0, -40);
    const float BarrelHeight = 90, BarrelPivot = 0.18f;

    protected override void Build(Stage stage)
    {
        var sea = stage.Backdrop(Drawn.Backdrop.Sea);
        sea.Picture(Stock.Cloud, (-160, 330), height: 150).Faded(0.9f);
        stage.Group("sea", (0, -560), (1000, 260)).WhenPressed(Sounds.Splash.Play);

        var angry = Cast.King.Look(Mood.Angry, Pose.Point);
        var rival = Cast.King with { Skin = Skins.Brown, Top = Palette.Grape };
        var kings = new List<Image>();
        foreach (var side in new[] { -1, 1 })
        {
            var cliff = stage.Stand(Drawn.Level207.Cliff, side * 390, Stage.Area.Min.Y, height: 580).Named("cliff");
            if (side > 0) cliff.Mirrored();
            var king = stage.Stand(side < 0 ? angry : rival.Look(Mood.Angry, Pose.Point), side * 430, -120, height: 330)
                .Named(side < 0 ? "left king" : "right king").Decoy(Sounds.Grumble);
            if (side > 0) king.Mirrored();
            kings.Add(king);
        }

        // The aim points, top to bottom: the left cannon aims at entry 1 of a row, the right one at entry 0. Up and
        // down each shoots on its own side; the middle row is the other cannon.
        Node Aim(string name, Vec at) => stage.Group(name, at);
        Node[] paras = [Aim("top right aim", (180, 420)), Aim("top left aim", (-180, 420))];
        Node[] mids = [Aim("middle right aim", Left), Aim("middle left aim", Right)];
        Node[] bots = [Aim("bottom right aim", (90, -520)), Aim("bottom left aim", (-90, -520))];

        var tops = new ButtonExtended[2];
        foreach (var (index, at, aim) in new[] { (0, Left, paras[1]), (1, Right, bots[0]) })
        {
            stage.Stand(Drawn.Level207.Carriage, at.X, -125, height: 100);
            var barrel = stage.Picture(Drawn.Level207.Barrel, at, height: BarrelHeight).Named(index == 0 ? "left cannon" : "right cannon")
                .Pivoted((BarrelPivot, 0.5f));
            var muzzle = barrel.Group("muzzle");
            muzzle.WorldPosition = at + (barrel.Node.Size.X * (1 - BarrelPivot), 0);
            // The cannons start aimed as the rules have them: the left one at the top row, the right one at the bottom.
            barrel.Node.Rotation = Vec.Right.AngleTo(aim.WorldPosition - barrel.Node.WorldPosition);
            tops[index] = barrel.Holdable();
            tops[index].onPress.AddListener(Sounds.Creak.Play);
        }

        var fx = stage.Group("burst", Middle).Hidden();
        fx.Picture(Drawn.Prop.Smoke, (0, 0), height: 260).Faded(0.9f);
        fx.Picture(Stock.Collision, (0, 0), height: 220);
        fx.WhenShown(() => fx.PopIn(0.3f));

        var fire = stage.IconKey("fire", Stock.Fire, (0, -610), (240, 130), Palette.Coral);

        // The tick comes up in the sky over the burst.
        var rules = stage.Group("rules", (0, 420));
        rules.Add(new Level207
        {
            fireSound = Sounds.Boom, expSound = Sounds.Bang, fx = fx, midPoint = stage.Group("meeting", Middle),
            topPrefab = parent => parent.Picture(Drawn.Level207.Ball, height: 60).Named("ball"), btn = fire,
            paras = paras, mids = mids, bots = bots, tops = tops, tickSpot = rules,
        });
        stage.WhenWon(() =>
        {
            kings[0].Sprite = Cast.King.Look(Mood.Laughing, Pose.Cheer);
            kings[1].Sprite = rival.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });
    }
}
