namespace Zorvik.Levels;

/// <summary>
/// Six germs bob over the girl's lunch. The napkin wipes up every one it passes over, but let go, it slides back clean
/// and they grow back: all six must be wiped in one stroke and the napkin carried on into the bin before it is let go.
/// </summary>
sealed class Level244Scene : LevelScene
{
    const float TableX = 40, TableTop = -312;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Scared, Pose.Stand), -380, height: 440).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Scream));

        stage.Stand(Drawn.Prop.Table, TableX, Stage.Ground, height: 258);
        stage.Stand(Drawn.Prop.Plate, TableX + 40, TableTop - 10, height: 60);
        var sandwich = stage.Stand(Stock.Sandwich, TableX + 40, TableTop + 6, height: 130).Named("sandwich");

        // The bin stands on the floor, and takes the napkin the moment it is brought to it.
        var bin = stage.Group("bin", (390, Stage.Ground), (200, 220)).Pivoted((0.5f, 0));
        var thrown = bin.Picture(Drawn.Level244.NapkinDirty, (0, 260), height: 70).Named("thrown napkin").Hidden();
        bin.Stand(Stock.Wastebasket, 0, 0, height: 220);
        bin.Tagged("Player").Trigger(1.2f);

        var napkin = stage.Picture(Drawn.Level244.Napkin, (TableX - 180, TableTop + 40), height: 120).Named("napkin")
            .Draggable().Trigger(0.9f);
        var soap = stage.Picture(Stock.Soap, (TableX + 220, TableTop + 45), height: 90).Named("soap").Draggable().Homing();
        soap.WhenPressed(() => soap.Wiggle(Sounds.Squeak));

        // They bob in a loose ring over the plate, near enough to be wiped in one sweep.
        Vec[] spots = [(-150, -150), (-40, 60), (130, 130), (290, 20), (300, -180), (150, -230)];
        var germs = spots.Select(spot =>
        {
            var germ = stage.Group("germ", spot, (110, 110)).Tagged("Enemy").Trigger(0.9f);
            var look = germ.Picture(Stock.Microbe, height: 110).Named("germ picture");
            // Poked or soaped, a germ only giggles and wriggles.
            look.WhenPressed(() => Giggle(look));
            return germ;
        }).ToArray();
        foreach (var germ in germs) germ.MeetsOnly(napkin, soap);
        napkin.MeetsOnly([.. germs, bin]);
        bin.MeetsOnly(napkin);
        // Offered the sandwich, the girl turns green and shrugs it away, and the germs over it giggle: not with them on it.
        var won = false;
        var offers = 0;
        sandwich.WhenPressed(() =>
        {
            if (won) return;
            sandwich.Wiggle(Sounds.Nope);
            girl.Sprite = Cast.Girl.Look(Mood.Sick, Pose.Shrug);
            var offer = ++offers;
            new Sequence().Wait(2.2f).Call(() =>
            {
                if (!won && offer == offers) girl.Sprite = Cast.Girl.Look(Mood.Scared, Pose.Stand);
            });
            foreach (var germ in germs.Where(germ => germ.Scale.X > 0.5f)) Giggle(germ.Find("germ picture")!);
        });

        // Soap, dropped anywhere, only lathers: bubbles rise where it lands, and the germ nearest it giggles and
        // bounces, none the worse.
        Node? lathered = null;
        var suds = soap.Trigger(0.6f).MeetsOnly([.. germs]).Relay();
        suds.OnTriggerEnter2d.AddListener(germ =>
        {
            lathered = germ.Node;
            Giggle(germ.Node.Find("germ picture")!);
        });
        suds.OnTriggerExit2d.AddListener(germ =>
        {
            if (lathered == germ.Node) lathered = null;
        });
        soap.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            var at = soap.Node.Position;
            Bubbles(stage, at);
            var nearest = lathered ?? germs.Where(germ => germ.Scale.X > 0.5f).MinBy(germ => germ.Position.DistanceTo(at));
            if (nearest?.Find("germ picture") is not { } look) return;
            Giggle(look);
            look.JumpTo(look.Position, 40, 0.8f, jumps: 2);
        });

        // Let go, the napkin is left slow to slide back while the germs it held grow back in their places.
        var level = new Level244
        {
            ses = Sounds.Rub, napkinClean = Drawn.Level244.Napkin, napkinDirty = Drawn.Level244.NapkinDirty,
            napkinTE = napkin.Relay(), microbes = germs, resetDur = RegrowSeconds,
        };
        napkin.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Swish.Play);
        // This runs before the script's own answer to the release, while it still knows which germs were wiped: a
        // spore flies back off the napkin to each of their places, and the germ grows again round it and giggles.
        napkin.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (level.over || level.microbesCought.Count == 0) return;
            Sounds.Boing.Play();
            foreach (var germ in level.microbesCought) Regrow(stage, napkin.Node.Position, germ);
        });
        // Brought to the bin too soon, the napkin isn't taken: the germs left over giggle at it.
        bin.WhenTouched(_ =>
        {
            if (level.count >= 6) return;
            bin.Wiggle(Sounds.Nope);
            foreach (var germ in germs)
                if (germ.Scale.X > 0.5f) Giggle(germ.Find("germ picture")!);
        });

        stage.WhenWon(() =>
        {
            won = true;
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            thrown.Node.WorldPosition = napkin.Node.WorldPosition;
            thrown.Show();
            thrown.JumpTo((0, 160), 60, 0.45f).OnComplete(() =>
            {
                Sounds.Thud.Play();
                thrown.Hide();
                bin.PunchScale(0.1f, 0.4f);
            });
            Sounds.Cheer.Play(0.4f);
        });
        // The tick comes on the wall, over the plate that is clean now.
        stage.Group("rules", (40, 280)).Add(level);
    }

    const float RegrowSeconds = 1.6f;

    /// <summary>
    /// A germ coming back: a green spore flies from the napkin to its place, rings of green swell out there twice while
    /// the germ grows again, and it giggles once it is whole.
    /// </summary>
    static void Regrow(Stage stage, Vec from, Node germ)
    {
        var spore = stage.Oval(Palette.Leaf, from, (44, 44)).Named("spore");
        spore.Oval(Palette.Leaf.Shade(0.25f), (8, -8), (16, 16));
        var flight = Dice.Range(0.35f, 0.5f);
        spore.JumpTo(germ.Position, 90, flight).OnComplete(() => spore.ScaleTo(0, 0.3f).OnComplete(spore.Node.Destroy));
        for (var i = 0; i < 2; i++)
        {
            new Sequence().Wait(flight + i * 0.6f).Call(() =>
            {
                var ring = stage.Oval(Palette.Leaf.WithAlpha(0.5f), germ.Position, (150, 150)).Named("regrowing");
                ring.ScaleTo(0.3f, 0.9f).From();
                ring.FadeTo(0, 0.9f).Ease(Ease.InQuad).OnComplete(ring.Node.Destroy);
            });
        }
        new Sequence().Wait(RegrowSeconds).Call(() => Giggle(germ.Find("germ picture")!));
    }

    /// <summary>A handful of soap bubbles that float up from a spot, swell and pop.</summary>
    static void Bubbles(Stage stage, Vec at)
    {
        Sounds.Fizz.Play();
        for (var i = 0; i < 6; i++)
        {
            var size = Dice.Range(40, 76);
            var bubble = stage.Oval(Palette.Sky.WithAlpha(0.4f), at + (Dice.Range(-50, 50), Dice.Range(-10, 30)), (size, size))
                .Named("bubble");
            bubble.Oval(Color.White.WithAlpha(0.8f), (-size * 0.2f, size * 0.2f), (size * 0.3f, size * 0.3f));
            var seconds = Dice.Range(0.8f, 1.2f);
            bubble.MoveTo(bubble.Node.Position + (Dice.Range(-40, 40), Dice.Range(120, 200)), seconds).Ease(Ease.OutQuad);
            bubble.ScaleTo(0, 0.25f).From().Ease(Ease.OutBack);
            bubble.ScaleTo(1.3f, 0.12f).Delay(seconds - 0.12f).OnComplete(bubble.Node.Destroy);
        }
    }

    static void Giggle(IHasNode germ)
    {
        Sounds.Giggle.Play();
        germ.PunchRotation(16, 0.8f, swings: 6);
    }
}
