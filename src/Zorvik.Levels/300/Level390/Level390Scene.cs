namespace Zorvik.Levels;

/// <summary>
/// Three children run from a troll who looms over them, his hand at their backs: rocks come along the path, and a
/// child tapped on the ground jumps one; a child who doesn't is shoved back into the troll's hand. Then comes a
/// wooden post too tall to jump, but its yellow top pulls up, and a post pulled up to the troll's chin knocks him out.
/// The level's camera sees the picture in small world units: a unit is 125 points of the stage.
/// </summary>
sealed class Level390Scene : LevelScene
{
    const float Unit = 125, Foot = -4.567f;

    static readonly float[] Kids = [-190, -40, 110], Rocks = [700, 1150];
    const float PostAt = 1900;

    protected override void Build(Stage stage)
    {
        Scenes.CameraScale = 1 / Unit;
        Scenes.CameraCentre = Vec.Zero;
        World.Physics.Gravity = (0, -7);

        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        // Bushes slide by on the far side of the path, so that the children are seen to run.
        foreach (var x in new float[] { -350, 150, 650 })
        {
            var bush = meadow.Stand(Drawn.Prop.Bush, x, Stage.Horizon - 40, height: 130).Named("bush");
            bush.TakesPresses = false;
            bush.Node.MoveX(-650, 1000 / 150f * (x + 650) / 1000).Ease(Ease.Linear).OnComplete(() => Loop(bush.Node));
        }

        var troll = stage.Picture(Drawn.Level390.Troll, (-210, -120), height: 900).Named("troll picture");
        troll.Node.PunchRotation(2, 1.6f, swings: 2).Loops(-1).Id("hand");
        var head = stage.Picture(Drawn.Level390.Head, (60, 175), height: 250).Named("troll head").Decoy(Sounds.Roar);
        var dazed = stage.Picture(Drawn.Level390.Dazed, (60, 175), height: 250).Named("dazed troll").Hidden();
        var hand = stage.Picture(Drawn.Level390.Hand, (-330, -480), height: 150).Named("troll hand");
        hand.Node.MoveY(-20, 0.5f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine).Id("hand");
        hand.Decoy(Sounds.Roar);

        var field = stage.Group("field").Scaled(Unit);
        var ground = field.Group("linebottom", (0, Foot - 0.5f), (14, 1)).Solid();

        // What the troll is, to the script: his chin for the post, his hand for the children.
        var chin = field.Group("troll", (60 / Unit, 160 / Unit), (1.8f, 1.6f)).Trigger(1, round: true);
        var grab = field.Group("troll", (-330 / Unit, -480 / Unit), (1.1f, 1.1f)).Trigger(1);
        grab.EachFrame(() => grab.Position = hand.Node.Position / Unit);

        var rocks = Rocks.Select((x, i) => field.Stand(Drawn.Level390.Rock, x / Unit, Foot, height: 0.6f).Named($"rock {i + 1}")
            .Solid(0.9f).Relay()).ToArray();
        foreach (var rock in rocks) rock.Node.Get<Image>().TakesPresses = false;

        var post = field.Box(Palette.Wood, (PostAt / Unit, Foot), (0.9f, 2.6f), 0.12f).Named("post").Pivoted((0.5f, 0))
            .Solid().Relay();
        var grip = field.Picture(Drawn.Level390.Grip, (PostAt / Unit, Foot + 2.6f - 0.653f), height: 1f).Named("post top")
            .Trigger(1.2f);
        grip.Node.Get<Collider>().Meets = _ => false;
        var top = grip.Node.Add(new ButtonTrigger());
        // The post itself only knocks, and its top swells to show what gives.
        post.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            grip.Node.PunchScale(0.3f, 0.9f);
        });

        Person[] runners = [Cast.Girl, Cast.Boy, Cast.Girl with { Skin = Skins.Tan, Top = Palette.Sky }];
        var kids = Kids.Select((x, i) =>
        {
            var kid = field.Stand(runners[i].Look(Mood.Scared, Pose.Run), x / Unit, Foot, height: 1.5f).Named($"child {i + 1}");
            // A wide area takes the taps; the body that jumps and is shoved is only the child's middle.
            kid.Trigger(1.3f).Node.Get<Collider>().Meets = _ => false;
            kid.Node.Add(new Collider { Area = Rect.Around(kid.Node.Rect.Centre, kid.Node.Size * (0.45f, 0.95f)), IsTrigger = false });
            kid.Node.Add(new Body { Mass = 0.01124f, FixedRotation = true });
            kid.Node.Add(new ButtonTrigger());
            return kid;
        }).ToArray();
        var others = (IHasNode[])[ground, post, grab, .. rocks];
        foreach (var kid in kids)
        {
            var solid = kid.Node.Components.OfType<Collider>().Last();
            solid.Meets = other => others.Any(thing => thing.Node == other.Node);
        }
        foreach (var thing in (IHasNode[])[ground, grab, .. rocks])
            thing.Node.Get<Collider>().Meets = other => kids.Any(kid => kid.Node == other.Node);
        post.Node.Get<Collider>().Meets = other => other.Node == chin || kids.Any(kid => kid.Node == other.Node);
        chin.Get<Collider>().Meets = other => other.Node == post.Node;

        // Caught, a child is held up in the troll's fist while he gloats.
        grab.WhenTouched(other =>
        {
            Sounds.Roar.Play();
            head.Node.PunchScale(0.15f, 0.8f);
        });

        stage.WhenWon(() =>
        {
            head.Node.ReplaceWith(dazed.Node);
            dazed.Node.PunchRotation(-12, 1.2f, swings: 2);
            Sounds.Bang.Play();
            Sounds.Cheer.Play(0.4f);
            foreach (var (i, kid) in kids.Index())
            {
                kid.Sprite = runners[i].Look(Mood.Laughing, Pose.Cheer);
                // The post goes on behind the children now.
                kid.Node.Components.OfType<Collider>().Last().Meets = other => other.Node == ground;
            }
        });

        stage.Group("rules", (330, -120)).Add(new Level390
        {
            jumpAudio = Sounds.Jump, speed = 0.6f, blocks = rocks.Select(r => r.Node.Get<TriggerEmitter>()).ToArray(),
            blockUp = post.Node.Get<TriggerEmitter>(),
            guys = [.. kids.Select(kid => kid.Node.Add(new TriggerEmitter()))], button = top,
        });
    }

    static void Loop(Node bush)
    {
        bush.X = 650;
        bush.MoveX(-650, 1300 / 150f).Ease(Ease.Linear).OnComplete(() => Loop(bush));
    }
}
