/*
 * Lays the table with a cake, its price card, three coins and the wallet, and hands the wallet's
 * clasp and the hidden money to Level66. The wallet starts with its button off, so a tap can't pay
 * before the pull has opened it. When Level66 shows the money, the hook here throws the two notes
 * onto the table and makes the chef laugh.
 */
namespace Zorvik.Levels;

/// <summary>The loose coins don't pay for the cake. The wallet lies askew, so its flap lifts up and left.</summary>
sealed class Level66Scene : LevelScene
{
    /// <summary>
    /// Shared by the wallet and the money, so the notes start out from where the wallet was.
    /// </summary>
    static readonly Vec WalletSpot = (230, -490);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var chef = stage.BehindTable(Cast.Chef.Look(Mood.Calm, Pose.HandsOnHips), 200).Trigger(0.6f).Decoy(Sounds.Grumble);
        stage.Picture(Drawn.Prop.Plate, (-260, -270), width: 400);
        stage.Stand(Stock.BirthdayCake, -260, -295, height: 330).Decoy(Sounds.Nope);
        stage.Card((-260, -345), (190, 110)).Rotated(-4).Label("100", size: 70, box: (160, 100));

        var wallet = stage.Picture(Drawn.Level66.Wallet, WalletSpot).Rotated(35);
        var flap = wallet.Picture(Drawn.Level66.Flap, (0, 120)).Pivoted((0.5f, 1));
        // Two notes peep out, since two come out.
        var tip = wallet.Group("tip", (0, 60));
        Note(tip, (26, 22));
        Note(tip, Vec.Zero);
        tip.Active = false;
        wallet.Clickable().Interactable = false;
        // Level66 plays this by the name "anim", so the key must match. The flap hangs from its
        // top edge, and a height going from 1 to -0.8 folds it over upwards; the notes appear at
        // 0.25, before it has finished at 0.35.
        wallet.With(new Animator
        {
            ["anim"] = new Timeline()
                .Scale(flap.Node, (0, Vec.One), (0.35f, (1, -0.8f)))
                .Active(tip, (0, false), (0.25f, true))
                .Scale(tip, (0.25f, 0.3f), (0.5f, 1)),
        });
        var clasp = wallet.Holdable();
        clasp.onPress.AddListener(wallet.Wiggle);

        // The coins can be dragged but not spent: the chef rebuffs them and they go home.
        foreach (var spot in new Vec[] { (-390, -520), (-260, -590), (-140, -510) })
        {
            var coin = stage.Oval(Palette.Sun.Shade(0.15f), spot, (110, 110)).Named("coin");
            coin.Oval(Palette.Sun, Vec.Zero, (88, 88)).Label("1", size: 56, box: (80, 80));
            coin.Draggable().Homing().Decoy(Sounds.Coins).Rebuffed(chef, Sounds.Nope);
        }

        var money = stage.Group("money", WalletSpot).Hidden();
        Node[] notes = [Note(money, Vec.Zero), Note(money, Vec.Zero)];
        money.WhenShown(() =>
        {
            Sounds.Coins.Play();
            chef.Sprite = Cast.Chef.Look(Mood.Laughing, Pose.Cheer);
            // The index spreads the notes out: the first lands at x -130 with 0.6 as its last
            // argument, the second at x 100 with 0.9.
            foreach (var (index, note) in notes.Index())
                note.JumpTo((230 * index - 130, 190), 200, 0.6f + 0.3f * index);
        });
        // The tick comes on the table below the notes, clear of them and of the chef's face.
        var verdict = stage.Group("verdict", (0, -600));
        // Level66 plays the AudioSource of its own node, so the snap belongs on this node and not
        // on the wallet.
        verdict.Voice(Sounds.Snap);
        verdict.Add(new Level66 { walletBtn = clasp, newMoneys = money });
    }

    static Node Note(IHasNode parent, Vec at)
    {
        var note = parent.Picture(Drawn.Level66.Note, at);
        note.Label("50", size: 60, box: (110, 90));
        return note.Node;
    }
}
