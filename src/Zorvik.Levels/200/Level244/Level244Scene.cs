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
        sandwich.WhenPressed(() => sandwich.Wiggle(Sounds.Nope));

        // The bin stands on the floor, and takes the napkin the moment it is brought to it.
        var bin = stage.Group("bin", (390, Stage.Ground), (200, 220)).Pivoted((0.5f, 0));
        var thrown = bin.Picture(Drawn.Level244.NapkinDirty, (0, 260), height: 70).Named("thrown napkin").Hidden();
        bin.Stand(Stock.Wastebasket, 0, 0, height: 220);
        bin.Tagged("Player").Trigger(1.2f);

        var napkin = stage.Picture(Drawn.Level244.Napkin, (TableX - 180, TableTop + 40), height: 120).Named("napkin")
            .Draggable().Trigger(0.9f);
        var soap = stage.Picture(Stock.Soap, (TableX + 220, TableTop + 45), height: 90).Named("soap").Draggable().Homing();
        soap.WhenPressed(Sounds.Squeak.Play);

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
        soap.Trigger(0.6f).MeetsOnly([.. germs]).WhenTouched(germ => Giggle(germ.Node.Find("germ picture")!));

        var level = new Level244
        {
            ses = Sounds.Rub, napkinClean = Drawn.Level244.Napkin, napkinDirty = Drawn.Level244.NapkinDirty,
            napkinTE = napkin.Relay(), microbes = germs,
        };
        napkin.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Swish.Play);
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

    static void Giggle(IHasNode germ)
    {
        Sounds.Giggle.Play();
        germ.PunchRotation(16, 0.8f, swings: 6);
    }
}
