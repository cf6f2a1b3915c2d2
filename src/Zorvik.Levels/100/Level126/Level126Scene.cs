namespace Zorvik.Levels;

/// <summary>
/// The boy's wallet lies on the far side of a frozen pond that nobody may walk on. It can't be carried over, but it
/// slides.
/// </summary>
sealed class Level126Scene : LevelScene
{
    static readonly Vec WalletSpot = (-380, -450), Arrival = (250, -480);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, -330, -330, height: 700);
        var ice = stage.Picture(Drawn.Level126.Ice, (-60, -480), width: 920).Scaled(1).Sized((920, 330));
        var crack = ice.Picture(Drawn.Level126.Crack, (-60, 20), width: 190).Hidden();
        ice.WhenPressed(() =>
        {
            crack.Show();
            ice.Wiggle(Sounds.Crack);
        });
        foreach (var (spot, size) in new (Vec, float)[] { ((120, 330), 90), ((330, 200), 70), ((-80, 120), 60), ((260, 400), 50) })
            stage.Picture(Stock.Snowflake, spot, height: size).Decoy(Sounds.Wind);

        var (sad, happy) = (Cast.Boy.Look(Mood.Sad, Pose.Reach), Cast.Boy.Look(Mood.Laughing, Pose.Cheer));
        var boy = stage.Stand(sad, 405, -640, height: 560).Decoy(Sounds.Grumble);

        var wallet = stage.Picture(Drawn.Level126.Wallet, WalletSpot, height: 150);
        var walletBtn = wallet.Holdable();
        walletBtn.onPress.AddListener(() => wallet.Wiggle(Sounds.Rub));

        // The tick comes up over the tree on the near bank, clear of the boy and his wallet.
        var rules = stage.Group("verdict", (-300, 150));
        var level = rules.Add(new Level126
        {
            boyHead = boy, boyHappySprite = happy, boyHappySprite_IN = Cast.Boy.Look(Mood.Happy, Pose.Wave),
            gulmeSes = Sounds.Giggle, walletBtn = walletBtn,
        });
        rules.Add(new Animator
        {
            ["anim"] = new Timeline().Eased(Ease.OutQuad).Move(wallet, (0, WalletSpot), (1.1f, Arrival))
                .Rotate(wallet, (0, 0), (1.1f, -720)).Event(0, Sounds.Slide.Play).Event(1.1f, level.ChangeBoySprite)
                .Event(1.1f, () => boy.PunchScale(0.08f, 0.4f)),
        });
    }
}
