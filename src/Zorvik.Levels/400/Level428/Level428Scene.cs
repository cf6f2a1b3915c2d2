namespace Zorvik.Levels;

/// <summary>
/// A scorching day at the beach, and the two on their towels melt in the heat. The sun hangs on a string from a
/// knot, like a balloon, and it bobs like one when poked. Brought behind the cloud, it only burns the cloud away
/// (and a new one gathers later); brought to the sharp tip of the beach umbrella, it pops and drops on the sand.
/// </summary>
sealed class Level428Scene : LevelScene
{
    const float SunSize = 230, Lowest = -40;
    static readonly Vec SunHome = (260, 330), Tip = (230, -100);
    static readonly Person Him = Cast.Man with { Clothes = Clothes.Trunks, Top = Palette.Sky, Hair = Hair.Curly };
    static readonly Person Her = Cast.Woman with
    {
        Clothes = Clothes.Swimsuit, Top = Palette.Coral, Skin = Skins.Brown, HairColor = HairColors.Black, Hat = Hat.Straw,
    };

    protected override void Build(Stage stage)
    {
        var beach = stage.Backdrop(Drawn.Backdrop.Sea);
        var shade = beach.Box(Palette.Sky.Shade(0.3f), Stage.Area.Centre, Stage.Area.Size).Named("shade").Faded(0);
        shade.TakesPresses = false;

        // The cloud can be pulled over the sun too, but the sun burns it away just the same; let go, it drifts home.
        var cloud = stage.Picture(Stock.Cloud, (-230, 320), height: 190).Named("cloud").Trigger(0.7f).Draggable()
            .Homing(0.8f);
        cloud.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Wind.Play);

        var parasol = stage.Stand(Drawn.Level428.Parasol, Tip.X, -600, height: 520).Named("parasol");
        parasol.WhenPressed(() =>
        {
            if (Tweens.IsTweening(parasol.Node)) return;
            Sounds.Creak.Play();
            parasol.PunchRotation(8, 1.1f, swings: 4);
        });
        var tip = stage.Group("umbrella", Tip, (70, 70)).Trigger(1);

        // The two on their towels: melting now, cheering once the sun is down.
        var hot = stage.Group("hot people", Vec.Zero);
        var him = hot.Stand(Him.Look(Mood.Sweating, Pose.Shrug), -150, height: 470).Named("him");
        var her = hot.Stand(Her.Look(Mood.Sweating), -360, height: 470).Named("her");
        foreach (var (person, sound) in new[] { (him, Sounds.Groan), (her, Sounds.Yawn) })
            person.WhenPressed(() => Pant(person, sound));
        var cool = stage.Group("cool people", Vec.Zero).Hidden();
        cool.Stand(Him.Look(Mood.Laughing, Pose.Cheer), -150, height: 470).Named("cheering him");
        cool.Stand(Her.Look(Mood.Laughing, Pose.Cheer), -360, height: 470).Named("cheering her");

        // The sun is a balloon on a string, and it bobs when poked.
        var sun = stage.Picture(Stock.Sun, SunHome, height: SunSize).Named("sun").Trigger(0.6f, round: true)
            .DraggableBetween((-400, Lowest), (400, 390));
        sun.Picture(Drawn.Level428.String, (0, -SunSize / 2 - 60), height: 150).Named("string").TakesPresses = false;
        sun.Get<Collider>().Meets = other => other.Node == cloud.Node || other.Node == tip;
        var drag = sun.Get<DraggableItem>();
        var pressedAt = SunHome;
        drag.DragStartedEvent.AddListener(() =>
        {
            pressedAt = sun.Node.Position;
            Sounds.Squeak.Play();
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!sun.Node.Active || sun.Node.Position.DistanceTo(pressedAt) >= 20) return;
            Sounds.Boing.Play();
            sun.PunchPosition((0, -80), 1.2f, swings: 2);
            sun.PunchRotation(10, 1.2f, swings: 3);
        });

        // Burnt away, the cloud gives no shade, and a new one gathers a while later.
        cloud.WhenTouched(other =>
        {
            if (other.Node != sun.Node) return;
            Pant(him, Sounds.Groan);
            Pant(her, Sounds.Yawn);
            Gather();
        });
        // It gathers again once the sun is away from it, and while the sun stays, it waits.
        void Gather() => cloud.After(3, () =>
        {
            if (!sun.Node.Active || sun.Node.Position.DistanceTo(cloud.Node.Position) > 250) cloud.FadeTo(1, 1.5f);
            else Gather();
        });

        var boom = stage.Picture(Stock.Collision, SunHome, height: 300).Named("boom").Hidden();
        boom.TakesPresses = false;
        var sun2 = stage.Picture(Drawn.Level428.BurstSun, SunHome, height: 150).Named("burst sun").Hidden();
        sun2.TakesPresses = false;
        boom.WhenShown(() =>
        {
            boom.Node.Position = sun.Node.Position;
            boom.PopIn(0.2f);
        });
        sun2.WhenShown(() =>
        {
            sun2.Node.Position = sun.Node.Position;
            shade.FadeTo(0.18f, 1.5f);
            Sounds.Thud.Play(1.4f);
        });

        stage.WhenWon(() => Sounds.Cheer.Play());

        stage.Group("rules", (60, 300)).Add(new Level428
        {
            balonPatlama = Sounds.Bang, disappear = Sounds.Fizz, dusme = Sounds.Fall,
            cloud = cloud.Relay(), umbrella = tip.Relay(), boom = boom.Node, sun2 = sun2.Node,
            mans = [hot, cool],
        });
    }

    /// <summary>Too hot to move: one fans at the sun, the other wilts.</summary>
    static void Pant(Image person, AudioClip sound)
    {
        if (Tweens.IsTweening(person.Node) || !person.Node.Parent.Active) return;
        sound.Play();
        person.ScaleTo((1.06f, 0.9f), 0.45f).Ease(Ease.InOutSine).Loops(2, yoyo: true);
    }
}
