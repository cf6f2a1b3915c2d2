namespace Zorvik.Levels;

/// <summary>
/// Under the sea, a swimmer is cornered by a shark that wears a plaster on its snout: it has bitten something
/// prickly before, and a little fish hides safe among a sea urchin's spines. Let go anywhere else, the swimmer is
/// snapped at and flinches back. Set down on the urchin, he comes up covered in its spines, and the shark, who wants
/// no more of those, turns tail.
/// </summary>
sealed class Level437Scene : LevelScene
{
    const float ManHeight = 360;
    static readonly Vec ManHome = (270, 40), SharkAt = (-200, 120), UrchinAt = (-120, -470);
    static readonly Person Swimmer = Cast.Man with { Clothes = Clothes.Trunks, Bottom = Palette.Coral };

    protected override void Build(Stage stage)
    {
        var sea = stage.Backdrop(Drawn.Level437.Deep);
        var boat = sea.Picture(Stock.MotorBoat, (300, 370), height: 150).Named("boat");
        boat.Decoy(Sounds.Splash);
        sea.Picture(Drawn.Level437.Rock, (UrchinAt.X + 20, -540), width: 380).Named("rock").TakesPresses = false;

        // A fish peeps out from among the spines, where no shark can reach it.
        var fish = sea.Picture(Stock.TropicalFish, UrchinAt + (115, 45), height: 120).Named("fish").Mirrored();
        fish.Node.MoveY(fish.Node.Y + 12, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var urchin = sea.Picture(Drawn.Level437.Urchin, UrchinAt, width: 300).Named("urchin");
        urchin.WhenPressed(() =>
        {
            urchin.PunchScale(0.1f, 0.9f, 4);
            Sounds.Rattle.Play();
            fish.Wiggle();
        });

        var shark = sea.Group("shark", SharkAt, (460, 460));
        var body = shark.Picture(Stock.Shark, Vec.Zero, height: 420).Named("shark picture").Mirrored();
        shark.Picture(Stock.AdhesiveBandage, (185, -10), height: 70).Named("plaster").Rotated(30).TakesPresses = false;
        body.Node.MoveY(14, 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var lunging = false;
        void Snap(Vec at)
        {
            if (lunging || LevelOutcome.Current.IsWon) return;
            lunging = true;
            Sounds.Munch.Play();
            shark.PunchPosition((at - shark.Position) * 0.35f, 0.9f, 2);
            shark.PunchScale(0.08f, 0.9f, 3);
            shark.After(1, () => lunging = false);
        }
        body.WhenPressed(() => Snap(shark.Position + (90, 0)));

        // The swimmer: his frightened face, the one that the spines give him, and the spines themselves.
        var man = sea.Group("man", ManHome, (240, ManHeight)).Trigger(0.7f);
        var scared = man.Stand(Swimmer.Look(Mood.Scared, Pose.Reach), 0, -ManHeight / 2, height: ManHeight)
            .Named("scared").Mirrored();
        var ouch = man.Stand(Swimmer.Look(Mood.Crying, Pose.Jump), 0, -ManHeight / 2, height: ManHeight)
            .Named("ouch").Mirrored().Hidden();
        var prickles = man.Picture(Drawn.Level437.Prickles, (0, -ManHeight / 2 - 40), width: 230).Named("prickles")
            .Hidden();
        prickles.TakesPresses = false;
        man.Pressable();
        man.DraggableBetween((-400, -520), (400, 300));
        var drag = man.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Swish.Play);
        // Let go anywhere but on the urchin, he is snapped at, and swims back to the corner in a fright.
        drag.DragEndedEvent.AddListener(() =>
        {
            if (prickles.Node.Active) return;
            Snap(man.Position);
            scared.PunchPosition((12, 0), 0.8f, 6);
            man.MoveTo(ManHome, 0.7f).Delay(0.3f).Ease(Ease.InOutQuad);
        });
        prickles.WhenShown(() =>
        {
            drag.Disable();
            man.MoveTo(UrchinAt + (0, ManHeight / 2 + 240), 0.3f).Ease(Ease.OutBack);
            man.PunchScale(0.08f, 0.6f);
        });

        var rules = stage.Group("rules", (250, 200)).Add(new Level437
        {
            blink = Sounds.Crack, fareCikma = Sounds.Whoosh, urchin = urchin.Trigger(0.55f).MeetsOnly(man).Relay(),
            blood = prickles.Node, eyes = [scared.Node, ouch.Node], shark = shark,
        });

        // The shark sees the spines, turns tail and swims off into the deep; he dares to smile.
        stage.WhenWon(() =>
        {
            body.Node.Scale = (1, 1);
            body.Node.PunchScale(0.15f, 0.4f);
            shark.ScaleTo(0.5f, 1.1f).Ease(Ease.InQuad);
            shark.FadeTo(0, 1.1f).Delay(0.3f);
            man.After(0.8f, () => ouch.Sprite = Swimmer.Look(Mood.Laughing, Pose.Cheer));
            Sounds.Splash.Play();
        });
    }
}
