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
        // Far out of reach: tapped, it toots and rocks on the waves, but it comes no nearer.
        boat.WhenPressed(() =>
        {
            if (Tweens.IsTweening(boat)) return;
            Sounds.Horn.Play();
            boat.PunchRotation(14, 1.4f, 4);
            boat.PunchPosition((0, -16), 1.4f, 3);
        });
        sea.Picture(Drawn.Level437.Rock, (UrchinAt.X + 20, -540), width: 380).Named("rock").TakesPresses = false;

        var urchin = sea.Picture(Drawn.Level437.Urchin, UrchinAt, width: 300).Named("urchin");
        // A fish sits among the spines, where no shark can reach it.
        var fish = sea.Picture(Stock.TropicalFish, UrchinAt + (55, 70), height: 150).Named("fish").Mirrored();
        fish.Node.MoveY(fish.Node.Y + 10, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        var shark = sea.Group("shark", SharkAt, (460, 460));
        var body = shark.Picture(Stock.Shark, Vec.Zero, height: 420).Named("shark picture").Mirrored();
        // Two crossed plasters on its snout: it has bitten something that bit back.
        var plaster = shark.Picture(Stock.AdhesiveBandage, (150, 62), height: 120).Named("plaster").Rotated(35);
        var plaster2 = shark.Picture(Stock.AdhesiveBandage, (150, 62), height: 120).Named("plaster 2").Rotated(-40);
        plaster2.TakesPresses = false;
        body.Node.MoveY(14, 1.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var busy = false;
        bool holding = false, spiked = false;
        bool Won() => spiked || LevelOutcome.Current.IsWon;
        void Settle(float after)
        {
            shark.After(after, () =>
            {
                if (!Won()) shark.MoveTo(SharkAt, 0.8f).Ease(Ease.InOutQuad);
                shark.After(0.8f, () => busy = false);
            });
        }
        // It lunges at whatever comes near it, jaws first, and hangs there a moment before it drifts back.
        void Lunge(Vec at)
        {
            if (busy || Won()) return;
            busy = true;
            Sounds.Munch.Play();
            var reach = SharkAt + (at - SharkAt) * 0.45f;
            shark.MoveTo(reach, 0.3f).Ease(Ease.OutBack);
            shark.PunchScale(0.1f, 1.2f, 3);
            Settle(1.3f);
        }
        // It noses down at the fish and shies away from the spines: it knows them.
        void Sniff()
        {
            if (busy || holding || Won()) return;
            busy = true;
            shark.MoveTo(SharkAt + (40, -220), 1).Ease(Ease.InOutSine);
            shark.After(1, () =>
            {
                if (Won()) return;
                Sounds.Nope.Play();
                shark.PunchPosition((-40, 30), 0.8f, 6);
                fish.Wiggle();
            });
            Settle(1.9f);
        }
        void Patrol() => shark.After(7, () => { Sniff(); if (!Won()) Patrol(); });
        Patrol();
        body.WhenPressed(() => Lunge(SharkAt + (300, 0)));
        // Its sore snout, pressed, makes it wince.
        plaster.WhenPressed(() =>
        {
            if (busy || Won()) return;
            Sounds.Nope.Play();
            plaster.Wiggle();
            shark.PunchPosition((-30, 0), 1.2f, 8);
            shark.PunchScale(-0.08f, 1.2f, 3);
        });
        fish.WhenPressed(() =>
        {
            Sounds.Squeak.Play();
            fish.PunchScale(0.25f, 1.1f, 3);
            Sniff();
        });
        // The urchin is stuck fast to its rock: pressed or tugged, it only wobbles on it, and the fish peeks out.
        urchin.Pivoted((0.5f, 0.2f)).Node.Y -= 0.3f * urchin.Node.Size.Y;
        var fishHome = fish.Node.Y;
        urchin.WhenPressed(() =>
        {
            if (Tweens.IsTweening(urchin)) return;
            urchin.PunchRotation(9, 1.3f, 5);
            urchin.PunchScale(0.06f, 1.3f, 4);
            Sounds.Rattle.Play();
            Tweens.Kill(fish.Node);
            fish.MoveY(fishHome + 70, 0.25f).Ease(Ease.OutBack)
                .OnComplete(() => fish.MoveY(fishHome, 0.5f).Delay(0.8f).Ease(Ease.InOutSine)
                    .OnComplete(() => fish.Node.MoveY(fishHome + 10, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)));
        });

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
        // Held, he is lifted and kicks.
        drag.DragStartedEvent.AddListener(() =>
        {
            holding = true;
            Sounds.Swish.Play();
            scared.Sprite = Swimmer.Look(Mood.Scared, Pose.Jump);
            man.ScaleTo(1.12f, 0.15f).Ease(Ease.OutBack);
        });
        // Let go anywhere but on the urchin, he is snapped at, cries out, and swims back to the corner in a fright.
        drag.DragEndedEvent.AddListener(() =>
        {
            holding = false;
            if (prickles.Node.Active) return;
            man.ScaleTo(1, 0.2f);
            busy = false;
            Tweens.Kill(shark);
            Lunge(man.Position);
            Sounds.Scream.Play();
            scared.Sprite = Swimmer.Look(Mood.Crying, Pose.Jump);
            scared.PunchPosition((16, 0), 1.4f, 10);
            man.MoveTo(ManHome, 0.8f).Delay(1.2f).Ease(Ease.InOutQuad);
            man.After(1.6f, () => { if (!prickles.Node.Active) scared.Sprite = Swimmer.Look(Mood.Scared, Pose.Reach); });
        });
        prickles.WhenShown(() =>
        {
            drag.Disable();
            spiked = true;
            Tweens.Kill(shark);
            man.ScaleTo(1, 0.2f);
            man.MoveTo(UrchinAt + (-60, ManHeight / 2 + 150), 0.3f).Ease(Ease.OutBack);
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
            // Its sore snout turns with it.
            foreach (var patch in new[] { plaster, plaster2 })
                (patch.Node.X, patch.Node.Rotation) = (-patch.Node.X, -patch.Node.Rotation);
            shark.ScaleTo(0.5f, 1.1f).Ease(Ease.InQuad);
            shark.FadeTo(0, 1.1f).Delay(0.3f);
            man.After(0.8f, () => ouch.Sprite = Swimmer.Look(Mood.Laughing, Pose.Cheer));
            Sounds.Splash.Play();
        });
    }
}
