namespace Zorvik.Levels;

/// <summary>
/// Three children run from a troll who stoops over them, his hand at their backs: a big rock comes along the path, and
/// a child tapped on the ground hops it; a child who trips on it, or is stopped by the post, is snatched up at once by
/// the troll's long arm. Close behind the rock stands a telescoping post too tall to jump, but its grip pulls it out,
/// and a post pulled up to the troll's chin knocks him out.
/// The level's camera sees the picture in small world units: a unit is 125 points of the stage.
/// </summary>
sealed class Level390Scene : LevelScene
{
    const float Unit = 125, Foot = -4.567f;

    static readonly float[] Kids = [-190, -60, 70], Rocks = [RockAt];

    /// <summary>The rock and the post behind it are both in sight from the start, so that the post is seen early.</summary>
    const float RockAt = 350, PostAt = 420;

    /// <summary>Where the troll's arm leaves his shoulder's curve, and where his hand rests.</summary>
    static readonly Vec Elbow = (-372, -410), HandAt = (-330, -480);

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

        // He stands behind the path, stooping, and breathes heavily.
        var troll = stage.Picture(Drawn.Level390.Troll, (-130, -170), height: 560).Named("troll picture");
        troll.Node.MoveY(-8, 0.8f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine).Id("hand");
        var head = stage.Picture(Drawn.Level390.Head, (60, 175), height: 250).Named("troll head");
        head.Node.MoveY(-8, 0.8f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine).Id("hand");
        troll.WhenPressed(() => Growl(head.Node));
        head.WhenPressed(() => Growl(head.Node));
        var dazed = stage.Picture(Drawn.Level390.Dazed, (60, 175), height: 250).Named("dazed troll").Hidden();
        // His arm stretches as far as it must, from the elbow to the hand or the fist.
        var arm = stage.Stroke(Color.Hex(0x3A9E70), Elbow, Elbow + (0, -1), 76).Named("troll arm");
        arm.TakesPresses = false;
        var hand = stage.Picture(Drawn.Level390.Hand, HandAt, height: 150).Named("troll hand");
        hand.Node.MoveY(-20, 0.5f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine).Id("hand");
        hand.WhenPressed(() => Growl(head.Node));
        var fist = stage.Picture(Drawn.Level390.Fist, HandAt + (0, 10), height: 170).Named("troll fist").Hidden();
        arm.EachFrame(() =>
        {
            var wrist = fist.Node.Active ? fist.Node.Position + (-51, 68) : hand.Node.Position + (-45, 45);
            var length = Elbow.DistanceTo(wrist);
            arm.Node.Active = length > 30;
            arm.Node.Position = (Elbow + wrist) / 2;
            arm.Node.Size = (length + 76, 76);
            arm.Node.Rotation = (wrist - Elbow).Angle;
        });

        // The post may be pulled up past the picture: the field is cut off at the frame.
        var field = stage.Framed().Group("field").Scaled(Unit);
        var ground = field.Group("linebottom", (0, Foot - 0.5f), (14, 1)).Solid();

        // What the troll is, to the script: his chin for the post, his hand for the children.
        var chin = field.Group("troll", (60 / Unit, 160 / Unit), (1.8f, 1.6f)).Trigger(1, round: true);
        var grab = field.Group("troll", (-330 / Unit, -480 / Unit), (1.1f, 1.1f)).Trigger(1);
        grab.EachFrame(() => grab.Position = hand.Node.Position / Unit);

        // A telescoping post: a wide sleeve at its foot, the pole that slides out of it, and a grip on top.
        var post = field.Box(Palette.Wood.Lighten(0.2f), (PostAt / Unit, Foot), (0.9f, 2.6f), 0.12f).Named("post")
            .Pivoted((0.5f, 0)).Solid().Relay();
        var notches = Enumerable.Range(0, 16).Select(i =>
        {
            var notch = post.Box(Palette.Wood.Shade(0.25f), (0, 1.05f + 0.45f * i), (0.9f, 0.07f), 0.035f).Named("notch");
            notch.TakesPresses = false;
            return notch;
        }).ToArray();
        post.Box(Palette.Wood.Shade(0.2f), (0, 0.45f), (1.1f, 0.9f), 0.12f).Named("sleeve").TakesPresses = false;
        post.Box(Palette.Ink.Lighten(0.35f), (0, 0.9f), (1.22f, 0.16f), 0.08f).Named("collar").TakesPresses = false;
        var grip = field.Picture(Drawn.Level390.Grip, (PostAt / Unit, Foot + 2.6f - 0.653f), height: 1.25f)
            .Named("post top").Trigger(1.2f);
        grip.Node.Get<Collider>().Meets = _ => false;
        var top = grip.Node.Add(new ButtonTrigger());
        var arrows = grip.Picture(Drawn.Level390.Arrows, (0, 0.95f), height: 0.6f).Named("up arrows");
        arrows.TakesPresses = false;
        arrows.Node.MoveY(0.14f, 0.5f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        // Tapped, the post slides out a little and sinks back, to show that it gives.
        var pulled = false;
        void Nudge()
        {
            if (pulled || Tweens.IsTweening(grip.Node)) return;
            Sounds.Creak.Play();
            grip.Node.MoveY(0.55f, 0.3f).Relative().Loops(2, yoyo: true).Ease(Ease.OutQuad);
        }
        post.WhenPressed(Nudge);
        var pressedY = 0f;
        top.onPress.AddListener(() =>
        {
            Tweens.Kill(grip.Node);
            pressedY = Input.WorldPosition.Y;
        });
        top.onRelease.AddListener(() =>
        {
            if (Math.Abs(Input.WorldPosition.Y - pressedY) < 0.2f) grip.After(0.05f, Nudge);
        });
        // It slides out by itself now and then, until it is pulled.
        var nextNudge = 0f;
        post.EachFrame(() =>
        {
            var tall = post.Node.Height;
            foreach (var notch in notches) notch.Node.Active = notch.Node.Y < tall - 1.35f;
            if (tall > 3.2f) pulled = true;
            if (Clock.Time < nextNudge) return;
            nextNudge = (float)Clock.Time + 3.5f;
            Nudge();
        });

        // The rock stands in front of the post's foot.
        var rocks = Rocks.Select((x, i) => field.Stand(Drawn.Level390.Rock, x / Unit, Foot, height: 0.62f).Named($"rock {i + 1}")
            .Solid(0.9f).Relay()).ToArray();
        foreach (var rock in rocks) rock.Node.Get<Image>().TakesPresses = false;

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
        foreach (var thing in (IHasNode[])[ground, .. rocks])
            thing.Node.Get<Collider>().Meets = other => kids.Any(kid => kid.Node == other.Node);
        post.Node.Get<Collider>().Meets = other => other.Node == chin || kids.Any(kid => kid.Node == other.Node);
        chin.Get<Collider>().Meets = other => other.Node == post.Node;

        var (running, hopping) = (runners.Select(r => r.Look(Mood.Scared, Pose.Run)).ToArray(),
            runners.Select(r => r.Look(Mood.Scared, Pose.Jump)).ToArray());
        var ended = false;
        var tripped = new bool[kids.Length];

        // A child who is down or stuck is snatched at once: the hand swings up over the others and comes down on him.
        Image? prey = null;
        // Reaching for one child, the hand passes over the others.
        grab.Get<Collider>().Meets = other => kids.Any(kid => kid.Node == other.Node && (prey is null || kid == prey));
        var (reached, reachFrom) = (0f, Vec.Zero);
        void Snatch(int i)
        {
            if (ended || prey is not null) return;
            (prey, reached, reachFrom) = (kids[i], 0, hand.Node.Position);
            Tweens.Kill(hand.Node);
            head.Node.PunchRotation(-8, 0.6f, swings: 1);
            Sounds.Roar.Play();
        }
        hand.EachFrame(() =>
        {
            if (prey is null || ended) return;
            reached = MathF.Min(1, reached + Clock.Delta / 0.7f);
            var to = (prey.Node.X * Unit + 10, Stage.Ground + 80);
            var way = reached * reached * (3 - 2 * reached);
            hand.Node.Position = reachFrom + (to - reachFrom) * way + (0, 300 * MathF.Sin(MathF.PI * reached));
        });
        var guys = kids.Select(kid => kid.Node.Add(new TriggerEmitter())).ToArray();
        foreach (var (i, kid) in kids.Index())
        {
            var press = kid.Node.Get<ButtonTrigger>();
            // Tapped in the air, a child can't hop again: he only flails.
            kid.Node.Add(new ButtonExtended()).onPress.AddListener(() =>
            {
                if (!press.interactable && !tripped[i] && !ended) kid.Wiggle(Sounds.Nope);
            });
            // A hop leaves a puff of dust behind, and the child tucks up his legs while he is in the air.
            var puff = meadow.Picture(Drawn.Level390.Puff, Vec.Zero, height: 70).Named("dust").Faded(0);
            puff.TakesPresses = false;
            press.onPress.AddListener(() =>
            {
                if (ended || tripped[i]) return;
                puff.Node.Position = (kid.Node.X * Unit, Stage.Ground + 30);
                (puff.Node.Opacity, puff.Node.Scale) = (1, Vec.One);
                puff.Node.FadeTo(0, 0.6f).Delay(0.4f);
                puff.Node.ScaleTo(1.8f, 0.9f);
            });
            var body = kid.Node.Get<Body>();
            kid.EachFrame(() =>
            {
                if (!tripped[i] && !ended) kid.Sprite = press.interactable ? running[i] : hopping[i];
                // Down, a child stays down: no hop, and no rising on with the hop that he tripped in.
                if (!tripped[i] || ended) return;
                press.interactable = false;
                body.Velocity = (body.Velocity.X, Math.Min(body.Velocity.Y, 0));
            });
            // A child on the ground that a rock runs into (not one landing on top of it) trips over and cries.
            var fallen = kid.Picture(runners[i].Look(Mood.Crying, Pose.Lie), (0, 0.32f), width: 1.4f).Named("fallen")
                .Hidden();
            fallen.TakesPresses = false;
            guys[i].OnCollisionEnter2d.AddListener(hit =>
            {
                if (hit.Other.Node == post.Node) Snatch(i);
                if (ended || tripped[i] || kid.Node.Y > Foot + 0.1f || !rocks.Any(rock => rock.Node == hit.Other.Node)) return;
                // Down, the child can't hop until the run begins again.
                (tripped[i], press.interactable) = (true, false);
                body.Velocity = (body.Velocity.X, Math.Min(body.Velocity.Y, 0));
                kid.Node.Get<Image>().Alpha = 0;
                fallen.Show();
                fallen.Node.PunchRotation(-20, 0.6f, swings: 2);
                Sounds.Fall.Play();
                Sounds.BabyCry.Play(0.3f);
                Snatch(i);
            });
        }

        // Caught, a child is held up in the troll's fist while he gloats, and the run begins again.
        grab.WhenTouched(other =>
        {
            if (ended || Array.FindIndex(kids, kid => kid.Node == other.Node) is not (>= 0 and var i)) return;
            ended = true;
            Sounds.Roar.Play();
            head.Node.PunchScale(0.2f, 1);
            kids[i].Node.Opacity = 0;
            fist.Node.Position = hand.Node.Position + (0, 10);
            hand.Node.ReplaceWith(fist.Node);
            fist.Stand(runners[i].Look(Mood.Crying, Pose.Stand), 0, 40, height: 190).Named("caught").TakesPresses = false;
            fist.Node.MoveTo(HandAt + (40, 160), 0.6f).Ease(Ease.OutBack);
        });

        stage.WhenWon(() =>
        {
            ended = true;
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
            jumpAudio = Sounds.Jump, speed = 0.3f, blocks = rocks.Select(r => r.Node.Get<TriggerEmitter>()).ToArray(),
            blockUp = post.Node.Get<TriggerEmitter>(),
            guys = guys, button = top,
        });
    }

    float growled = -9;

    /// <summary>Poked, the troll only growls and shakes his head.</summary>
    void Growl(Node head)
    {
        if (Clock.Time < growled + 1) return;
        growled = (float)Clock.Time;
        head.PunchScale(0.15f, 1, swings: 3);
        head.PunchRotation(6, 1, swings: 3);
        Sounds.Roar.Play();
    }

    static void Loop(Node bush)
    {
        bush.X = 650;
        bush.MoveX(-650, 1300 / 150f).Ease(Ease.Linear).OnComplete(() => Loop(bush));
    }
}
