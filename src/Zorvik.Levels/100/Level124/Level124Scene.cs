namespace Zorvik.Levels;

/// <summary>
/// A crocodile on the river bank has the boy's wallet in its teeth. Pressed, it gapes wide like a stapler, and snaps
/// shut again when let go: so one finger holds its mouth open while another takes the wallet. Only a hand that reaches
/// into the mouth for the wallet is bitten; the rest of the picture is free to wave it about in.
/// </summary>
sealed class Level124Scene : LevelScene
{
    static readonly Vec Body = (200, -360), Hinge = (230, -290), Wallet = (-60, -350), HandHome = (-190, -580);
    const float Open = 38;

    /// <summary>How long a mere tap keeps the mouth open, so that the gape and the snap are both seen.</summary>
    const float TapGape = 0.6f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Lake);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Scared, Pose.Shrug), -410, -690, height: 440).Decoy(Sounds.Scream);
        // The duck floats low on the water, well clear of the mouth, for a hand that wants to wave at it.
        stage.Picture(Stock.Duck, (350, -640), height: 110).Named("duck").Decoy(Sounds.Splash);

        var croc = stage.Group("crocodile");
        var body = croc.Picture(Drawn.Level124.Body, Body, width: 640).Named("crocodile body");
        // The inside of the mouth grows with the gape, so that an open mouth reads at a glance.
        var mouth = croc.Picture(Drawn.Level124.Mouth, (240, -375), width: 350).Named("mouth").Pivoted((340f / 350, 8f / 300)).Hidden();
        var wallet = stage.Picture(Drawn.Level124.Wallet, Wallet, height: 130).Named("wallet").Rotated(-8).Tagged("Player")
            .Trigger(1);
        var jaw = croc.Picture(Drawn.Level124.Jaw, Hinge, width: 360).Named("jaw").Pivoted((340f / 360, 40f / 130));
        // The bite lies over the wallet alone: it is there while the mouth is shut, and gone while the wallet can be taken.
        var teeth = croc.Group("teeth", Wallet, (160, 100));
        teeth.Add(new Collider { Area = Rect.Around(Vec.Zero, (160, 100)), IsTrigger = true });
        teeth.Tag = "Enemy";
        var walletCollider = wallet.Node.Get<Collider>();

        var biting = stage.Group("biting crocodile").Hidden();
        biting.Picture(Drawn.Level124.Body, Body, width: 640).Named("biting body");
        biting.Picture(Drawn.Level124.Jaw, Hinge, width: 360).Pivoted((340f / 360, 40f / 130)).Rotated(6);
        biting.Picture(Drawn.Prop.Anger, Hinge + (30, 120), height: 90);

        var hand = stage.Picture(Stock.RightwardsHand, HandHome, height: 170).Named("hand").Draggable();
        // Only the fingertips take hold, so that a hand passing by the crocodile is not taken for one reaching in.
        hand.Node.Add(new Collider { Area = Rect.Around((50, 10), (50, 50)), IsTrigger = true });
        hand.Node.Get<Collider>().Meets = other => other.Node == teeth || other.Node == wallet.Node;
        var emitter = hand.Relay();

        var btn1 = jaw.Holdable();
        var btn2 = body.Holdable();
        // The gape is kept in a number of its own: the node's rotation wraps below zero.
        float gape = 0, tapLeft = 0;
        var wasOpen = false;
        btn1.onPress.AddListener(() => tapLeft = TapGape);
        btn2.onPress.AddListener(() => tapLeft = TapGape);
        jaw.EachFrame(() =>
        {
            tapLeft = MathF.Max(0, tapLeft - Clock.Delta);
            var open = btn1.isPressing || btn2.isPressing || tapLeft > 0;
            if (open != wasOpen) (open ? Sounds.Creak : Sounds.Snap).Play();
            wasOpen = open;
            gape += ((open ? Open : 0) - gape) * MathF.Min(1, (open ? 12 : 30) * Clock.Delta);
            jaw.Node.Rotation = -gape;
            mouth.Node.Active = gape > 2;
            mouth.Node.Scale = (1, gape / Open);
            teeth.Get<Collider>().Enabled = !walletCollider.Enabled;
        });
        stage.WhenWon(() =>
        {
            hand.MoveTo((-290, -500), 0.6f);
            wallet.MoveTo((-300, -500), 0.6f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        // The tick comes up in the sky over the river, clear of the crocodile and the boy.
        var rules = stage.Group("verdict", (150, 250));
        rules.Voice(Sounds.Crack);
        var level = rules.Add(new Level124
        {
            hand = emitter, wallet = wallet.Node.Get<Collider>(), crocBtn1 = btn1, crocBtn2 = btn2,
            crocs = [croc, biting],
        });
        walletCollider.Enabled = false;
        wallet.Node.BringToFront();
        jaw.Node.BringToFront();
        hand.Node.BringToFront();
    }
}
