namespace Zorvik.Levels;

/// <summary>
/// Noon on the farm: the farmer has nodded off on a hay bale, and a fox peeps out from behind it at his hen. He has
/// slept through clucking all his life. His bicycle's horn, tapped, only puffs; squeezed for real, with a swipe
/// across its bulb, it honks, and that is a noise no farm makes.
/// </summary>
sealed class Level293Scene : LevelScene
{
    static readonly Vec BaleAt = (-220, -640), BikeAt = (275, -615), FoxAt = (-45, -425), HenAt = (70, -665);

    protected override void Build(Stage stage)
    {
        var farm = stage.Backdrop(Drawn.Backdrop.Farm);
        var sun = farm.Picture(Stock.Sun, (-370, 370), height: 160).Named("sun").Decoy(Sounds.Sparkle);

        // The fox peeps round the end of the bale; tapped, it ducks and looks out again.
        var fox = farm.Picture(Stock.Fox, FoxAt, height: 150).Rotated(-12).Named("fox");
        var fled = false;
        fox.WhenPressed(() =>
        {
            if (fled || Tweens.IsTweening(fox.Node)) return;
            Sounds.Whoosh.Play(0.5f);
            new Sequence().Append(fox.MoveY(FoxAt.Y - 120, 0.25f)).Wait(0.9f).Append(fox.MoveY(FoxAt.Y, 0.5f))
                .On(fox);
        });

        farm.Stand(Drawn.Level293.HayBale, BaleAt.X, BaleAt.Y, height: 200).Named("hay bale");
        var asleep = farm.Group("farmer asleep");
        var sleeper = asleep.Stand(Cast.Farmer.Look(Mood.Asleep, Pose.Sit), BaleAt.X, BaleAt.Y + 60, height: 560)
            .Named("farmer");
        var snores = asleep.Picture(Drawn.Prop.Zzz, (BaleAt.X + 175, -20), height: 140).Named("snores");
        snores.ScaleTo(1.15f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var awake = farm.Stand(Cast.Farmer.Look(Mood.Surprised, Pose.Jump), BaleAt.X, BaleAt.Y + 160, height: 560)
            .Named("farmer awake").Hidden();

        // Poked, or clucked at, he only snores the louder.
        void Stir()
        {
            if (!asleep.Active) return;
            Sounds.Snore.Play(0.4f);
            if (!Tweens.IsTweening(sleeper.Node)) sleeper.PunchScale(0.04f, 0.6f);
            snores.PunchScale(0.3f, 0.6f);
        }
        sleeper.WhenPressed(() =>
        {
            Sounds.Grumble.Play(0.6f);
            Stir();
        });

        var hen = farm.Stand(Stock.Chicken, HenAt.X, HenAt.Y, height: 150).Mirrored().Named("hen");
        hen.Node.Add(new Pecking());
        hen.WhenPressed(() =>
        {
            Sounds.Chirp.Play();
            hen.PunchPosition((0, 30), 0.5f, swings: 2);
            Stir();
        });

        // The bicycle faces left, and its horn sits on the handlebar with its bell to the front.
        var bike = farm.Stand(Stock.Bicycle, BikeAt.X, BikeAt.Y, height: 480).Named("bicycle");
        bike.WhenPressed(() => bike.Wiggle(Sounds.Rattle));
        var horn = farm.Picture(Drawn.Level293.Horn, BikeAt + (-86, 305), height: 130).Mirrored().Named("horn");
        var press = horn.Holdable();
        var swipe = horn.Node.Add(new SwipeableItem
        {
            // A squeeze from either side: every swipe is one way or the other.
            swipeOptions = [new() { angleMin = -1, angleMax = 181 }, new() { angleMin = -181, angleMax = 1 }],
        });

        var rules = farm.Group("rules", (320, 330));
        var level = rules.Add(new Level293
        {
            dudukSound = Sounds.Horn, jumpSound = Sounds.Boing, horn = swipe, guySleeping = asleep,
            guyAwake = awake.Node, tickAt = rules,
        });

        // A tap is no squeeze: the bulb gives a feeble puff, and the farmer sleeps on.
        press.onRelease.AddListener(() =>
        {
            if (level.over) return;
            Sounds.Whoosh.Play(0.3f);
            if (!Tweens.IsTweening(horn.Node)) horn.PunchScale(0.06f, 0.4f);
        });

        // The honk sends the fox packing and the hen flapping; the farmer lands back on his bale, wide awake.
        foreach (var option in swipe.swipeOptions) option.onSwiped.AddListener(() =>
        {
            if (fled) return;
            fled = true;
            Tweens.Kill(fox.Node);
            new Sequence().Append(fox.MoveY(FoxAt.Y - 130, 0.3f).Ease(Ease.InBack)).Call(fox.Hide).On(fox);
            hen.PunchPosition((0, 80), 0.8f, swings: 3);
            Sounds.Chirp.Play();
        });
        stage.WhenWon(() =>
        {
            new Sequence().Append(awake.MoveY(awake.Node.Y - 250, 0.45f).Ease(Ease.InQuad))
                .Call(() =>
                {
                    Sounds.Thud.Play();
                    awake.Sprite = Cast.Farmer.Look(Mood.Happy, Pose.HandsOnHips);
                    awake.PunchScale(0.05f, 0.4f);
                    sun.PunchScale(0.15f, 0.6f);
                }).On(awake);
        });
    }

    /// <summary>The hen pecks at the grass now and then, none the wiser.</summary>
    sealed class Pecking : Component
    {
        float wait = 1.2f;

        protected override void Update()
        {
            if ((wait -= GameClock.Step) > 0 || Tweens.IsTweening(Node)) return;
            wait = 1.6f + World.Dice.NextSingle();
            Node.PunchRotation(-14, 0.5f, swings: 2);
        }
    }
}
