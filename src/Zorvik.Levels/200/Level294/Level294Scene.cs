namespace Zorvik.Levels;

/// <summary>
/// A man in his bath glares out of the screen, under a sign that forbids peeking. Soap, sponge, a rubber duck and lotion,
/// brought to him, only make him crosser: what he wants is not to be looked at. Laid face down, the phone looks away,
/// and he sings in his bubbles.
/// </summary>
sealed class Level294Scene : LevelScene
{
    static readonly Person Bather = Cast.Man with { Clothes = Clothes.Trunks };
    const float TubX = 90, TubFeet = -655, ManFeet = -545;

    protected override void Build(Stage stage)
    {
        var bathroom = stage.Backdrop(Drawn.Level294.Bathroom);
        // The sign hangs from its nail, and swings from it when tapped.
        var sign = bathroom.Picture(Drawn.Level294.NoPeeking, (340, 350), height: 200).Pivoted((0.5f, 1)).Named("sign");
        sign.WhenPressed(() =>
        {
            Sounds.Ding.Play(0.6f);
            if (!Tweens.IsTweening(sign.Node)) sign.PunchRotation(12, 1, swings: 3);
        });
        bathroom.Picture(Drawn.Prop.Shelf, (-330, 100), width: 330).Named("top shelf");
        bathroom.Picture(Drawn.Prop.Shelf, (-330, -140), width: 330).Named("bottom shelf");

        // The man stands in the tub: the tub hides his legs and the foam his trunks.
        var man = bathroom.Stand(Bather.Look(Mood.Angry, Pose.HandsOnHips), TubX, ManFeet, height: 620).Named("man");
        var fumes = man.Picture(Drawn.Prop.Anger, (150, 560), height: 110).Named("anger");
        fumes.ScaleTo(1.12f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var happy = bathroom.Group("happy man").Hidden();
        happy.Stand(Bather.Look(Mood.Laughing, Pose.Cheer), TubX, ManFeet, height: 620).Named("man singing");
        var bubbles = new Vec[] { (TubX - 190, -170), (TubX + 200, -120), (TubX - 130, 90), (TubX + 170, 150) }
            .Select(spot => happy.Picture(Stock.Bubbles, spot, height: 110).Named("bubbles")).ToArray();
        var notes = new Vec[] { (TubX + 150, 60), (TubX - 210, -40) }
            .Select(spot => happy.Picture(Stock.MusicalNote, spot, height: 100).Named("note")).ToArray();

        bathroom.Stand(Drawn.Level294.Bathtub, TubX, TubFeet, height: 360).Named("bathtub");
        bathroom.Picture(Drawn.Level294.Foam, (TubX + 10, -310), width: 560).Named("foam");

        // What a bather might like, on the shelves. Each slides home when let go.
        var trig = man.Trigger(0.55f);
        var things = new (Sprite Look, string Name, Vec At, float Height)[]
        {
            (Drawn.Level294.RubberDuck, "duck", (-420, 162), 120), (Stock.LotionBottle, "lotion", (-250, 185), 170),
            (Stock.Soap, "soap", (-420, -75), 130), (Stock.Sponge, "sponge", (-250, -75), 130),
        }.Select(thing => bathroom.Picture(thing.Look, thing.At, height: thing.Height).Named(thing.Name)
            .Draggable().Homing(0.5f).Trigger(0.6f).MeetsOnly(man)).ToArray();
        trig.MeetsOnly(things);
        var emitter = man.Relay();

        // Each gift makes him crosser: he shakes, his fumes swell, and the tub sloshes.
        var crossness = 1f;
        emitter.OnTriggerEnter2d.AddListener(_ =>
        {
            crossness = MathF.Min(crossness + 0.2f, 1.8f);
            Tweens.Kill(fumes.Node);
            fumes.Node.Scale = (crossness, crossness);
            fumes.ScaleTo(crossness * 1.12f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            if (!Tweens.IsTweening(man.Node)) man.ShakePosition(10, 0.8f, vibrato: 18);
            Sounds.Splash.Play(0.5f);
        });
        man.WhenPressed(() =>
        {
            Sounds.Grumble.Play();
            if (!Tweens.IsTweening(man.Node)) man.ShakePosition(10, 0.8f, vibrato: 18);
        });

        var rules = bathroom.Group("rules", (-90, 370));
        rules.Add(new Level294
        {
            fallSound = Sounds.Thud, guyAngerSound = Sounds.Grumble, guyAngry = emitter, guyHappy = happy,
            items = [.. things.Select(thing => thing.Node.Get<DraggableItem>())], tickAt = rules,
        });

        // Left alone, he splashes, sings and blows bubbles.
        happy.WhenShown(() =>
        {
            Sounds.Splash.Play();
            Sounds.Jingle.Play();
            foreach (var (thing, k) in bubbles.Concat(notes).Select((thing, k) => (thing, k)))
            {
                thing.Node.Scale = (0, 0);
                new Sequence().Wait(0.15f * k).Append(thing.ScaleTo(1, 0.4f).Ease(Ease.OutBack))
                    .Call(() => thing.MoveY(thing.Node.Y + 40, 1.2f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true))
                    .On(thing);
            }
        });
    }
}
