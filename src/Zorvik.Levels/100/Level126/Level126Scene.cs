namespace Zorvik.Levels;

/// <summary>
/// The boy stands on a snowy hill, and his wallet lies on the frozen pond at its foot. The slope is too slippery to
/// push it up, but the chair lift across the pond goes up to him: slide the wallet over the ice into its chair.
/// </summary>
sealed class Level126Scene : LevelScene
{
    static readonly Vec WalletSpot = (-40, -540), Boarding = (300, -540), Seated = (300, -400);
    static readonly Vec LowTop = (400, -275), HighTop = (-180, 110);

    /// <summary>How much of the finger's way a held wallet follows, and how far it may creep.</summary>
    const float Give = 0.45f, MostGive = 150;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var ice = stage.Picture(Drawn.Level126.Ice, (170, -570), width: 660).Sized((660, 240));
        var crack = ice.Picture(Drawn.Level126.Crack, (-80, 10), width: 170).Hidden();
        ice.WhenPressed(() =>
        {
            crack.Show();
            ice.Wiggle(Sounds.Crack);
        });
        var hill = stage.Picture(Drawn.Level126.Hill, (-220, -430), width: 560).Named("hill");
        foreach (var (spot, size) in new (Vec, float)[] { ((120, 330), 90), ((330, 200), 70), ((-80, 400), 60), ((430, 420), 50) })
            stage.Picture(Stock.Snowflake, spot, height: size).Decoy(Sounds.Wind);

        // The chair lift: a pole at each end, the cable between them and one empty chair waiting at the bottom.
        stage.Stand(Drawn.Level126.Pole, HighTop.X, -210, height: 330);
        stage.Stand(Drawn.Level126.Pole, LowTop.X, -690, height: 430);
        stage.Stroke(Palette.Ink, LowTop, HighTop, 8).Named("cable");
        var hookLow = OnCable(Boarding.X);
        var chair = stage.Picture(Drawn.Level126.Chair, hookLow, height: 300).Pivoted((0.5f, 1)).Named("chair")
            .Decoy(Sounds.Creak);
        var hookHigh = OnCable(-110);

        var (sad, happy) = (Cast.Boy.Look(Mood.Sad, Pose.Reach), Cast.Boy.Look(Mood.Laughing, Pose.Cheer));
        var boy = stage.Stand(sad, -370, -205, height: 420).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));
        hill.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        var wallet = stage.Picture(Drawn.Level126.Wallet, WalletSpot, height: 110).Named("wallet");
        var walletBtn = wallet.Holdable();
        Vec? heldAt = null;
        var gone = false;
        walletBtn.onPress.AddListener(() =>
        {
            if (gone) return;
            Tweens.Kill(wallet.Node);
            heldAt = Here();
        });

        // Held, it creeps a little way after the finger, most of all up the slope, as if it might go.
        wallet.EachFrame(() =>
        {
            if (gone || heldAt is not { } from) return;
            var way = (Here() - from) * Give;
            wallet.Node.Position = WalletSpot + (way.Length > MostGive ? way / way.Length * MostGive : way);
        });
        walletBtn.onRelease.AddListener(() =>
        {
            // Let go anywhere but onto the ice, it slips back down: up the hill is far too slippery.
            if (gone || heldAt is null) return;
            heldAt = null;
            if (wallet.Node.Position.DistanceTo(WalletSpot) < 12) wallet.Wiggle(Sounds.Rub);
            else
            {
                Sounds.Slide.Play();
                wallet.After(0.25f, () =>
                {
                    if (!gone && heldAt is null)
                        wallet.MoveTo(WalletSpot, 1.1f).Ease(Ease.InQuad).OnComplete(() => wallet.Wiggle(Sounds.Rub));
                });
            }
        });

        Vec Here() => wallet.Node.Parent.ToLocal(Input.WorldPosition) ?? Vec.Zero;

        // The tick comes up in the sky on the right, clear of the boy, the chair and the wallet.
        var rules = stage.Group("verdict", (260, 230));
        var level = rules.Add(new Level126
        {
            boyHead = boy, boyHappySprite = happy, boyHappySprite_IN = Cast.Boy.Look(Mood.Happy, Pose.Wave),
            gulmeSes = Sounds.Giggle, walletBtn = walletBtn,
        });
        var seatUp = Seated + (hookHigh - hookLow);
        rules.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Event(0, () =>
                {
                    (gone, heldAt) = (true, null);
                    Tweens.Kill(wallet.Node);
                    wallet.Node.BringToFront();
                })
                .Move(wallet.Node, (0, WalletSpot), (0.4f, Boarding), (0.55f, Seated), (1.3f, seatUp))
                .Move(chair.Node, (0.55f, hookLow), (1.3f, hookHigh))
                .Event(0, Sounds.Slide.Play).Event(0.55f, Sounds.Creak.Play).Event(1.3f, level.ChangeBoySprite)
                .Event(1.3f, () => boy.PunchScale(0.08f, 0.4f)),
        });
    }

    /// <summary>Where the cable runs at a given x.</summary>
    static Vec OnCable(float x) => LowTop + (HighTop - LowTop) * ((x - LowTop.X) / (HighTop.X - LowTop.X));
}
