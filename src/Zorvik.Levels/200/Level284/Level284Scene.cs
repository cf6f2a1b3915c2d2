namespace Zorvik.Levels;

/// <summary>
/// A village in a valley at night, and four meteors streaking in low from the left. Between them and the houses lie
/// two round hills, fast asleep. Swiped upwards, they wake and stand up as tall mountains, wide awake, and the
/// meteors burst against them one by one.
/// </summary>
sealed class Level284Scene : LevelScene
{
    const float Heading = -25, Spacing = 220, Lead = 1000;
    static readonly Vec HillsAt = (-20, -690), VillageAt = (365, -585);
    static readonly Vec[] Targets = [(300, -560), (420, -600), (340, -630), (440, -545)];
    static readonly Person Villager = Cast.Grandpa with { Top = Palette.Coral };

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Picture(Stock.CrescentMoon, (330, 360), height: 150).Decoy(Sounds.Sparkle);

        // The village, and one villager who has seen them coming.
        var village = night.Group("village", VillageAt, (300, 200)).Trigger(1);
        night.Stand(Stock.HouseWithGarden, 300, -640, height: 170).Named("house").Decoy(Sounds.Knock);
        night.Stand(Stock.House, 430, -600, height: 150).Named("house").Decoy(Sounds.Knock);

        // The hills sleep; a press only makes them stir and yawn.
        var hills = night.Group("low hills", HillsAt + (0, 90), (560, 180));
        var hillsPicture = hills.Picture(Drawn.Level284.Hills, Vec.Zero, width: 560).Named("hills");
        var snore = hills.Picture(Drawn.Prop.Zzz, (60, 150), height: 110).Named("snore");
        snore.ScaleTo(1.15f, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        snore.TakesPresses = false;
        hills.WhenPressed(() =>
        {
            Sounds.Yawn.Play();
            hillsPicture.Node.PunchScale(0.1f, 0.6f, swings: 2);
        });
        var mountainsLow = hills.Add(new SwipeableItem { angleMin = -50, angleMax = 50 });

        // Awake, they are mountains, and rise in a moment.
        var mountainsHigh = night.Stand(Drawn.Level284.Mountains, HillsAt.X, HillsAt.Y, height: 560).Named("mountains")
            .With(new Collider { Area = Rect.Around((0, 200), (380, 400)) }).Hidden();
        mountainsHigh.WhenShown(() =>
        {
            Sounds.Thunder.Play();
            mountainsHigh.ScaleY(0.3f, 0.35f).From().Ease(Ease.OutBack);
        });

        var villager = night.Stand(Villager.Look(Mood.Scared, Pose.Point), 215, -690, height: 240).Named("villager").Mirrored();
        villager.WhenPressed(() => villager.Wiggle(Sounds.Scream));

        // The meteors, each on its own line to its own house, one after another.
        var dir = night.Group("heading").Rotated(Heading);
        var way = Vec.Right.Rotate(Heading);
        var meteors = Targets.Select((target, i) =>
        {
            var meteor = night.Picture(Drawn.Level284.Meteor, target - way * (Lead + Spacing * i), width: 200)
                .Named("meteor").Rotated(Heading);
            // Tapped, a meteor only flares up and flies on.
            meteor.WhenPressed(() =>
            {
                Sounds.Sizzle.Play();
                meteor.PunchScale(0.2f, 0.4f, swings: 2);
            });
            meteor.With(new Collider { Area = Rect.Around((60, 0), (70, 70)), IsRound = true })
                .MeetsOnly(mountainsHigh, village);
            return meteor.Relay();
        }).ToArray();
        mountainsHigh.MeetsOnly([.. meteors]);
        village.MeetsOnly([.. meteors]);

        ExplosionFX Explosion(Node parent)
        {
            var boom = parent.Group("explosion");
            var flash = boom.Picture(Stock.Collision, Vec.Zero, height: 200).Named("boom");
            var fx = boom.Add(new ExplosionFX());
            boom.Add(new Animator("boom")
            {
                ["boom"] = new Timeline()
                    .Scale(flash.Node, (0, 0.3f), (0.2f, 1.2f), (0.6f, 0.9f))
                    .Fade(flash.Node, (0, 1f), (0.35f, 1f), (0.6f, 0f))
                    .Event(0.6f, fx._InternalExploded),
            });
            return fx;
        }

        night.Group("valley", (-230, 150)).Add(new Level284
        {
            ses = Sounds.Boom, mountainsLow = mountainsLow, mountainsHigh = mountainsHigh.Node, meteors = meteors,
            explosionFxPrefab = Explosion, dir = dir,
        });

        // A meteor at the village frightens the villager; a new try calms him.
        village.WhenTouched(_ => villager.PunchPosition((0, 40), 0.5f, swings: 2));
        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            villager.Sprite = Villager.Look(Mood.Laughing, Pose.Cheer);
            mountainsHigh.PunchScale(0.05f, 0.6f);
        });
    }
}
