namespace Zorvik.Levels;

/// <summary>
/// A farmyard catapult with a basketball in its sling, and a hoop high over the yard. The arm is weighted from a seat
/// at its short end: a small cow set on the seat only dips it, the ball hopping in its sling and falling back, and hops
/// off again. The cow is hungry from the start: she dreams of hay now and then, and whenever she is touched or a heap is
/// carried past her. Each heap she eats swells her, and she dips the seat further; three make her twice her size, and
/// set on the seat then, she drops with it, sends the ball up and through the hoop, and steps off.
/// </summary>
sealed class Level466Scene : LevelScene
{
    const float Rest = 30, Thrown = -60, LongArm = 360, ShortArm = 220, SeatDrop = 116, CowWidth = 190, Ground = -655;

    /// <summary>
    /// How far under the seat's rope knot the top of its board lies, and how far above the bottom of her picture the
    /// cow's hooves are drawn at her first size.
    /// </summary>
    const float BoardTop = 108, Hooves = 12;
    const float Release = 0.95f, InHoop = 1.75f, Swung = 1.4f;

    /// <summary>
    /// Through the ring, the ball drops out of the net, so fast at first, and lands on the grass so long after; then it
    /// bounces twice, so high, and lies still.
    /// </summary>
    const float DropSpeed = 525, Falls = 0.6f, Bounce = 70, Bounced = 0.3f, BallGround = -690;

    /// <summary>How high over its shadow the ball hangs in the sling.</summary>
    const float BallLift = 50;

    /// <summary>
    /// When, into the throw, the cow steps off the seat and the arm swings back to rest, once the tick is up; and when
    /// it is back.
    /// </summary>
    const float StepOff = 3.4f, Settled = 4;

    /// <summary>
    /// A heap let go over the seat: how long it takes to drop onto it, how long it sits there, how long it takes to slide
    /// off its end, and how far it slides.
    /// </summary>
    const float HayFalls = 0.2f, HaySits = 0.5f, HaySlides = 0.45f, HaySlide = 170;

    /// <summary>How long the cow stays on the seat when she is too light, and how long she dreams of hay.</summary>
    const float Weighing = 2.2f, Dreaming = 4, DreamsEvery = 5;

    // The seat hangs far enough out from the stand that the cow, at every size, stands on it clear of the stand and
    // the axle, and stays inside the picture.
    static readonly Vec Axle = (60, -194), Hoop = (-350, 300), Sling = (0, -61);

    /// <summary>Where the hoop's pole stands: under the board's left end, out of the swinging ball's way.</summary>
    const float PoleX = -450;
    static readonly Vec BallHome = End(Rest, -LongArm) + Sling;
    static readonly Vec CowHome = (20, Ground), SteppedOff = (280, Ground);
    static readonly Vec[] HayHomes = [(-270, -640), (435, -650), (-440, -430)];

    /// <summary>
    /// Where on the seat the cow stands, from its middle: the more she has eaten, the further out, so that her head
    /// stays clear of the axle.
    /// </summary>
    static float SeatShift(float size) => 20 * (size - 1);

    /// <summary>Where the cow's picture stands on the seat, so that her hooves are on the top of its board.</summary>
    static Vec OnBoard(Vec seat, float size) => seat + (SeatShift(size), -BoardTop - Hooves * size);

    protected override void Build(Stage stage)
    {
        var farm = stage.Backdrop(Drawn.Backdrop.Farm);

        // The hoop: its pole and board behind the ball, its net in front. The pole holds the board up from under its left
        // end, clear of the ball's swing and its fall through the net.
        var pole = farm.Box(Color.Hex(0x8A88A0), (PoleX, (Hoop.Y + Stage.Ground + 40) / 2), (26, Hoop.Y - Stage.Ground - 40), 13)
            .Named("pole");
        var board = farm.Picture(Drawn.Level466.Board, Hoop, width: 230).Named("hoop");
        void Wobble()
        {
            if (Tweens.IsTweening(board.Node)) return;
            board.PunchRotation(9, 1.6f, swings: 4);
            Sounds.Boing.Play();
        }
        board.WhenPressed(Wobble);
        pole.WhenPressed(Wobble);

        // The catapult: its stand, the arm that turns on the axle, and the seat hanging from the arm's short end.
        farm.Stand(Drawn.Level466.Frame, Axle.X, -590, height: 440).Named("catapult stand").TakesPresses = false;
        var arm = stage.Group("arm", Axle).Rotated(Rest);
        arm.Stroke(Palette.Wood.Shade(0.2f), (-LongArm, -6), (ShortArm, -6), 36);
        var beam = arm.Stroke(Palette.Wood, (-LongArm, 0), (ShortArm, 0), 34).Named("arm beam");
        arm.Oval(Palette.Ink, (0, 0), (30, 30)).TakesPresses = false;
        var seat = stage.Group("seat", Axle);
        var seatLook = seat.Picture(Drawn.Level466.Seat, (0, -70), width: 240).Named("seat picture");
        // The seat takes a cow let go anywhere above it, however high, or a little under it, over its board: she lands on
        // it.
        var seatArea = seat.Group("seat area", (0, -SeatDrop - 80 + 500), (280, 1000)).Tagged("Enemy").Trigger(1);
        seat.EachFrame(() => seat.Position = End(arm.Rotation, ShortArm));
        var fallPos = stage.Group("fall spot", End(Thrown, ShortArm) - (0, SeatDrop));
        var thrown = false;
        var weighing = false;
        float? armTarget = null;
        var hop = 1f;
        var nudges = 0;
        // Pressed, the seat dips and the arm's long end lifts, the ball hopping in its sling; a moment later it springs
        // back. Pressed on the arm, the seat lifts instead.
        void Creak(float dip)
        {
            if (thrown || weighing) return;
            Tweens.Kill(arm);
            armTarget = Rest - dip;
            if (dip > 0) hop = 0;
            Sounds.Creak.Play();
            var mine = ++nudges;
            arm.After(0.9f, () => { if (mine == nudges && !weighing && !thrown) armTarget = Rest; });
        }
        beam.WhenPressed(() => Creak(-8));
        seatLook.WhenPressed(() => Creak(10));

        // The ball waits in the sling, tied to the arm's long end; pulled, it only goes as far as the rope.
        var ballLayer = stage.Group("ball layer");
        var rope = ballLayer.Stroke(Palette.Ink.Shade(-0.3f), Vec.Zero, Vec.Right, 8).Named("rope");
        rope.TakesPresses = false;
        var ball = Loose(ballLayer, "ball", Stock.Basketball, BallHome, 124, BallLift);
        ball.DraggableBetween(BallHome - (120, 90), BallHome + (120, 90)).Homing(1.2f);
        var ketImage = ball.Part("ball picture").Get<Image>();
        ball.Get<DraggableItem>().DragEndedEvent.AddListener(Sounds.Boing.Play);
        rope.Node.EachFrame(() => Between(rope.Node, End(arm.Rotation, -LongArm), ball.Position + (0, 40)));
        var net = ballLayer.Picture(Drawn.Level466.Net, Hoop + (0, -92), width: 134).Named("net");
        net.TakesPresses = false;

        // The cow, and the three heaps of hay that she would gladly eat. A heap let go anywhere but on her goes home,
        // and she moos after it.
        Node? cowPicture = null;
        var hay = HayHomes.Select(home =>
        {
            var heap = Loose(stage, "hay", Drawn.Level466.Hay, home, 130, 24).Tagged("Top").Trigger(0.8f);
            heap.Draggable().Homing(1.3f);
            // Picked up, a heap swells a little in the hand.
            var look = heap.Part("hay picture");
            heap.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
            {
                Sounds.Swish.Play();
                Tweens.Kill(look);
                look.ScaleTo(1.2f, 0.12f);
            });
            // Let go, it hops and settles back to its size on the way home.
            var rest = look.Position;
            var drag = heap.Get<DraggableItem>();
            drag.DragEndedEvent.AddListener(() =>
            {
                look.ScaleTo(1, 1.3f).Ease(Ease.OutElastic);
                look.JumpTo(rest, 45, 0.8f);
            });
            // Let go over the seat, it drops onto it, the seat bobs under it and the ball hops; the cow turns to look,
            // and it slides off the seat's end and goes home.
            var perched = -1f;
            Vec droppedAt = default;
            // Caught again on its way, it is only hay in the hand.
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(heap);
                heap.Rotation = 0;
                heap.Get<Collider>().Enabled = true;
            });
            drag.DragEndedEvent.AddListener(() =>
            {
                if (!heap.Active || thrown || weighing || !OverSeat(heap.Position, seat.Position)) return;
                (perched, droppedAt) = (0, heap.Position);
                // On its way, it passes the cow by: hay is only eaten from the hand.
                heap.Get<Collider>().Enabled = false;
                if (cowPicture is { } turned) LooksAt(turned, seat.Position.X > turned.Parent.X);
            });
            heap.EachFrame(() =>
            {
                if (perched < 0) return;
                if (drag.dragging || !heap.Active)
                {
                    perched = -1;
                    return;
                }
                Tweens.Kill(drag);
                var was = perched;
                perched += Clock.Delta;
                var onSeat = seat.Position + (0, -SeatDrop);
                if (perched < HayFalls)
                {
                    heap.Position = Vec.Lerp(droppedAt, onSeat, Ease.InQuad(perched / HayFalls));
                    return;
                }
                if (was < HayFalls)
                {
                    Sounds.Thud.Play();
                    Creak(16);
                }
                var slid = Math.Clamp((perched - HayFalls - HaySits) / HaySlides, 0, 1);
                heap.Position = onSeat + (HaySlide * Ease.InQuad(slid), -30 * slid * slid);
                heap.Rotation = -25 * slid;
                if (slid < 1) return;
                perched = -1;
                Sounds.Swish.Play();
                heap.RotateTo(0, 0.4f);
                heap.MoveTo(home, 1).Ease(Ease.InOutSine).OnComplete(() => heap.Get<Collider>().Enabled = true);
            });
            return heap;
        }).ToArray();
        var cow = Loose(stage, "cow", Stock.Cow, CowHome, CowWidth, 0).Trigger(0.7f);
        cow.Draggable();
        var cowLook = cowPicture = cow.Part("cow picture");
        cow.MeetsOnly([seatArea, .. hay]);
        seatArea.MeetsOnly(cow);
        foreach (var heap in hay) heap.MeetsOnly(cow);
        cow.Relay();

        var thought = stage.Group("thought").Hidden();
        // She shakes her head and moos for hay, and her dream of it swells.
        void Longs()
        {
            Sounds.Moo.Play(0.6f);
            thought.PunchScale(0.15f, 0.8f);
            cowLook.PunchRotation(7, 1.2f, swings: 4);
        }
        // Her dream of hay is part of her: let go of a press on it, and she longs for hay.
        foreach (var part in new[]
                 {
                     thought.Picture(Drawn.Prop.ThoughtBubble, width: 190).Named("bubble"),
                     thought.Picture(Drawn.Level466.Hay, (6, 18), height: 64).Named("dreamt hay"),
                 })
            part.Holdable().onRelease.AddListener(Longs);
        // It floats over her back, but never out past the picture's edge.
        thought.EachFrame(() => thought.Position =
            (MathF.Min(cow.X + cow.Scale.X * 80 + 60, Stage.Area.Max.X - 110), cow.Y + cow.Scale.X * 150 + 40));
        var (thinking, sinceDream) = (0, DreamsEvery + 1f);
        void Hungry()
        {
            if (cow.Scale.X == 2f || thrown) return;
            sinceDream = 0;
            thought.BringToFront();
            if (!thought.Active) thought.PopIn(0.25f);
            var mine = ++thinking;
            thought.After(Dreaming, () => { if (mine == thinking) thought.Active = false; });
        }
        // Left alone, she dreams of hay every few seconds; a tap on her, or a heap carried off, and she moos for it.
        cow.EachFrame(() =>
        {
            if (cow.Get<DraggableItem>().dragging) return;
            sinceDream += Clock.Delta;
            if (sinceDream > DreamsEvery) Hungry();
        });
        foreach (var heap in hay)
            heap.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
            {
                if (!heap.Active || cow.Scale.X == 2f) return;
                Sounds.Moo.Play(0.6f);
                Hungry();
                cowLook.PunchRotation(6, 1.2f, swings: 4);
            });

        var rules = stage.Group("rules", (200, 230), (220, 220));
        var level = rules.Add(new Level466
        {
            pickup = Sounds.Moo, mancinikHareket = Sounds.Whoosh, cowEat = Sounds.Munch,
            saman1 = hay[0].Get<DraggableItem>(), saman2 = hay[1].Get<DraggableItem>(), saman3 = hay[2].Get<DraggableItem>(),
            ket = ball.Get<DraggableItem>(), ketImage = ketImage, anvil = cow.Get<DraggableItem>(), anvilFallPos = fallPos,
        });

        // The throw: the seat sinks under the cow as the cow drops, slowly and then all at once; the arm swings over,
        // the ball leaves the sling at full swing, arcs up under the top of the yard and drops through the hoop. Then the
        // cow steps down off the seat onto the grass, and the arm swings back to rest.
        var ballShadow = ball.Part("shadow");
        var steppedOff = false;
        rules.Add(new Animator
        {
            ["anim"] = new Timeline()
                .Eased(Ease.Linear)
                .Value(t => arm.Rotation = ArmAt(t), (0, 0), (Settled, Settled))
                .Value(t => { if (t > 0) ball.Position = BallAt(t, arm.Rotation); }, (0, 0), (3, 3))
                .Active(rope.Node, (0, true), (Release, false))
                .Active(ballShadow, (0, true), (Release, false), (InHoop + Falls, true))
                .Event(0, () =>
                {
                    thrown = true;
                    ball.Get<DraggableItem>().Enabled = false;
                })
                .Event(InHoop, Sounds.Swish.Play)
                .Event(InHoop + 0.15f, () => net.PunchScale(0.12f, 0.6f))
                .Event(InHoop + Falls, () =>
                {
                    // On the grass, its shadow lies right under it.
                    ballShadow.Position += (0, BallLift);
                    Sounds.Thud.Play(0.5f);
                })
                .Event(StepOff, () =>
                {
                    steppedOff = true;
                    var to = SteppedOff - cow.Position;
                    cowLook.JumpTo((to.X / cow.Scale.X, to.Y / cow.Scale.Y), 50, 0.5f).OnComplete(Sounds.Thud.Play);
                    Sounds.Creak.Play();
                }),
        });

        // A cow set on the seat weighs it down as far as her size allows, lifting the ball a little in its sling; too
        // light to throw it, she gives up after a moment, hops off and thinks of hay. Let go in the air, anything drops.
        var weighs = 0;
        var cowShadow = cow.Part("shadow");
        void StopWeighing()
        {
            if (!weighing) return;
            weighing = false;
            cowShadow.Active = true;
            armTarget = Rest;
            Sounds.Creak.Play(0.6f);
        }
        arm.EachFrame(() =>
        {
            if (thrown || armTarget is not { } target) return;
            if (weighing) target = Rest - Dip(cow.Scale.X);
            // The arm's turn reads back between 0 and 360: it goes the short way to a dip below level, not round.
            var left = Turn(arm.Rotation, target);
            arm.Rotation += left * 0.12f;
            if (!weighing && MathF.Abs(left) < 0.05f) (arm.Rotation, armTarget) = (target, null);
        });
        // Too light, she only makes the ball hop in its sling, a little higher with each heap, and it drops back.
        ball.EachFrame(() =>
        {
            hop = MathF.Min(1, hop + Clock.Delta / 0.8f);
            var up = (70 + 60 * (cow.Scale.X - 1)) * MathF.Sin(MathF.PI * hop);
            if (!thrown && armTarget != null && !ball.Get<DraggableItem>().dragging)
                ball.Position = End(arm.Rotation, -LongArm) + Sling + (0, up);
        });
        cow.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(cow);
            StopWeighing();
            Hungry();
        });
        cow.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (level.anvilTouch && cow.Scale.X == 2f) return;
            if (!level.anvilTouch)
            {
                // Put down anywhere but on the seat, she shakes her head and moos for hay.
                Settle(cow);
                Hungry();
                Longs();
                return;
            }
            (weighing, armTarget) = (true, Rest);
            Tweens.Kill(arm);
            Sounds.Creak.Play();
            Sounds.Moo.Play(0.3f);
            var mine = ++weighs;
            cow.After(0.4f, () =>
            {
                if (mine != weighs || !weighing) return;
                hop = 0;
                Sounds.Boing.Play(0.3f);
            });
            // Too light, she hops down off the seat and plods home, where she thinks of hay.
            cow.After(Weighing, () =>
            {
                if (mine != weighs || !weighing || cow.Scale.X == 2f) return;
                StopWeighing();
                var landing = new Vec(cow.X - 90, Ground);
                cow.JumpTo(landing, 60, 0.5f).OnComplete(() =>
                {
                    Sounds.Thud.Play();
                    Sounds.Steps.Play();
                    cow.JumpTo(CowHome, 12, MathF.Abs(landing.X - CowHome.X) / 150 + 0.3f, jumps: 5).Ease(Ease.Linear);
                });
                Hungry();
            });
        });
        // On the seat, the cow stands on it as it sinks; thrown, all the way down, wherever on it she was let go.
        cow.EachFrame(() =>
        {
            if (weighing && !thrown)
            {
                cow.Position = OnBoard(seat.Position, cow.Scale.X);
                cowShadow.Active = false;
            }
            if (!thrown || steppedOff) return;
            var feet = OnBoard(seat.Position, cow.Scale.X);
            cowLook.Position = ((feet.X - cow.X) / cow.Scale.X, (feet.Y - cow.Y) / cow.Scale.Y);
        });
        // Each heap she eats swells her up to her new size with a sparkle; a heap more once she is full is only munched.
        var size = 1f;
        cow.EachFrame(() =>
        {
            if (cow.Scale.X == size) return;
            var from = size / cow.Scale.X;
            size = cow.Scale.X;
            Tweens.Kill(cowLook);
            cowLook.Scale = (from, from);
            cowLook.ScaleTo(1, 0.9f).Ease(Ease.OutElastic);
            Sounds.Magic.Play(0.5f);
            foreach (var (x, y) in new Vec[] { (-0.5f, 0.9f), (0.45f, 1.1f), (0.6f, 0.35f) })
            {
                var glint = cow.Picture(Stock.Sparkles, (x * CowWidth, y * 100), height: 70 / size).Named("glint");
                glint.TakesPresses = false;
                glint.PopIn(0.3f);
                glint.Node.After(1.2f, () => glint.Node.Destroy());
            }
        });
        cow.WhenTouched(other =>
        {
            if (other.Tag != "Top") return;
            if (size == 2f) cowLook.PunchScale(0.1f, 0.5f);
            Sounds.Yum.Play(0.3f);
        });

        stage.WhenWon(() =>
        {
            ball.Get<DraggableItem>().Enabled = false;
            ball.Get<DraggableItemResetter>().Enabled = false;
            thought.Active = false;
        });
    }

    /// <summary>Anywhere over the seat, however high, is on it.</summary>
    static bool OverSeat(Vec at, Vec seat) => MathF.Abs(at.X - seat.X) < 140 && at.Y > seat.Y - SeatDrop - 60;

    /// <summary>The cow, facing left as she stands, turns to look at something, if it is to her right, a while.</summary>
    static void LooksAt(Node cowPicture, bool right)
    {
        Sounds.Moo.Play(0.2f);
        if (!right) return;
        Tweens.Kill(cowPicture);
        (cowPicture.Scale, cowPicture.Rotation) = ((-1, 1), 0);
        cowPicture.PunchRotation(-6, 0.6f, swings: 2);
        cowPicture.After(1.8f, () => { if (cowPicture.Scale.X < 0) cowPicture.Scale = (1, 1); });
    }

    /// <summary>How far a cow of this size on the seat holds the arm down: more with each heap, never enough to throw.</summary>
    static float Dip(float size) => 20 + (size - 1) * 22;

    /// <summary>
    /// The arm's turn, so long into the throw: it follows the falling cow, rocks where it lands, and swings back to rest
    /// once she has stepped off.
    /// </summary>
    static float ArmAt(float t) => t switch
    {
        < 1 => Rest + (Thrown - Rest) * Ease.InCirc(t),
        < Swung => Thrown + 7 * MathF.Sin((t - 1) / (Swung - 1) * MathF.PI) * (Swung - t) / (Swung - 1),
        < StepOff => Thrown,
        _ => Thrown + (Rest - Thrown) * Ease.InOutQuad(MathF.Min(1, (t - StepOff) / (Settled - StepOff))),
    };

    /// <summary>
    /// Where the ball is, so long into the throw: in the sling under the arm's end until it lets go, then on a curve
    /// that peaks inside the yard and comes down into the hoop from above its right side, then straight down through
    /// the net, which takes its sideways swing, onto the grass, where it bounces and lies.
    /// </summary>
    static Vec BallAt(float t, float armRotation)
    {
        if (t < Release) return End(armRotation, -LongArm) + Sling;
        var from = End(ArmAt(Release), -LongArm) + Sling;
        Vec over = (-280, 440), rim = Hoop + (0, -70);
        if (t < InHoop)
        {
            var s = (t - Release) / (InHoop - Release);
            return from * ((1 - s) * (1 - s)) + over * (2 * s * (1 - s)) + rim * (s * s);
        }
        var d = t - InHoop;
        if (d < Falls)
        {
            // Falling as things fall, it reaches the grass just as the fall ends.
            var pull = 2 * (rim.Y - BallGround - DropSpeed * Falls) / (Falls * Falls);
            return (rim.X, rim.Y - DropSpeed * d - pull * d * d / 2);
        }
        d -= Falls;
        float Hop(float since, float height, float time) =>
            since > 0 && since < time ? 4 * height * since / time * (1 - since / time) : 0;
        return (rim.X, BallGround + Hop(d, Bounce, Bounced) + Hop(d - Bounced, Bounce / 3, Bounced / 2));
    }

    /// <summary>The short way round from one turn to another, in degrees between -180 and 180.</summary>
    static float Turn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    /// <summary>Where the arm's end lies, so far along it from the axle, with the arm turned so.</summary>
    static Vec End(float rotation, float along) => Axle + Vec.Right.Rotate(rotation) * along;

    /// <summary>Lays a stroke from one point to another.</summary>
    static void Between(Node stroke, Vec from, Vec to) =>
        (stroke.Position, stroke.Size, stroke.Rotation) = ((from + to) / 2, (from.DistanceTo(to) + 8, 8), (to - from).Angle);

    /// <summary>
    /// A loose thing standing on the ground: its first child is its shadow, hidden while it is carried, and then its
    /// picture, named after the thing.
    /// </summary>
    static Node Loose(IHasNode parent, string name, Sprite sprite, Vec feet, float width, float lift)
    {
        var thing = parent.Group(name, feet).Standing();
        thing.Picture(Drawn.Prop.Shadow, (0, 4), width: width * 0.9f).Named("shadow").TakesPresses = false;
        var look = thing.Picture(sprite, (0, lift), width: width).Standing().Named($"{name} picture");
        thing.Size = look.Node.Size + (0, lift);
        return thing;
    }

    /// <summary>Let go above the yard, a thing drops to the ground.</summary>
    static void Settle(Node thing)
    {
        if (thing.Y <= Stage.Horizon - 30) return;
        thing.MoveY(Stage.Horizon - 60, 0.4f).Ease(Ease.InQuad).OnComplete(Sounds.Thud.Play);
    }
}
