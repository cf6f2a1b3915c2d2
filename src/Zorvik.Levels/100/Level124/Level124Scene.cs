namespace Zorvik.Levels;

/// <summary>
/// A crocodile on the river bank has the boy's wallet in its teeth. Pressed, it gapes like a stapler, and shuts again
/// when let go: so one finger holds its mouth open while another takes the wallet.
/// </summary>
sealed class Level124Scene : LevelScene
{
    static readonly Vec Body = (200, -360), Hinge = (230, -290), Wallet = (-60, -350), HandHome = (-190, -580);
    const float Open = -40;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Lake);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Scared, Pose.Shrug), -410, -690, height: 440).Decoy(Sounds.Scream);
        stage.Picture(Stock.Duck, (300, -120), height: 110).Decoy(Sounds.Splash);

        var croc = stage.Group("crocodile");
        var body = croc.Picture(Drawn.Level124.Body, Body, width: 640).Named("crocodile body");
        var wallet = stage.Picture(Drawn.Level124.Wallet, Wallet, height: 130).Named("wallet").Rotated(-8).Tagged("Player")
            .Trigger(1);
        var jaw = croc.Picture(Drawn.Level124.Jaw, Hinge, width: 360).Named("jaw").Pivoted((340f / 360, 40f / 130));
        var teeth = jaw.Group("teeth", (-230, -20), (220, 80));
        teeth.Add(new Collider { Area = Rect.Around(Vec.Zero, (220, 80)), IsTrigger = true });
        teeth.Tag = "Enemy";

        var biting = stage.Group("biting crocodile").Hidden();
        biting.Picture(Drawn.Level124.Body, Body, width: 640).Named("biting body");
        biting.Picture(Drawn.Level124.Jaw, Hinge, width: 360).Pivoted((340f / 360, 40f / 130)).Rotated(6);
        biting.Picture(Drawn.Prop.Anger, Hinge + (30, 120), height: 90);

        var hand = stage.Picture(Stock.RightwardsHand, HandHome, height: 170).Named("hand").Draggable().Trigger(0.6f);
        hand.Node.Get<Collider>().Meets = other => other.Node == teeth || other.Node == wallet.Node;
        var emitter = hand.Relay();

        var btn1 = jaw.Holdable();
        var btn2 = body.Holdable();
        var wasOpen = false;
        jaw.EachFrame(() =>
        {
            var open = btn1.isPressing || btn2.isPressing;
            if (open != wasOpen) (open ? Sounds.Creak : Sounds.Snap).Play();
            wasOpen = open;
            var goal = open ? Open : 0;
            jaw.Node.Rotation += (goal - jaw.Node.Rotation) * MathF.Min(1, 25 * Clock.Delta);
        });
        stage.WhenWon(() =>
        {
            hand.MoveTo(HandHome + (60, 140), 0.6f);
            wallet.MoveTo(HandHome + (60, 140), 0.6f);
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
        wallet.Node.Get<Collider>().Enabled = false;
        wallet.Node.BringToFront();
        jaw.Node.BringToFront();
        hand.Node.BringToFront();
    }
}
