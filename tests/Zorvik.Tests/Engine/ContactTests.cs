/*
 * Tests how colliders and bodies report contacts and move. Things are squares with trigger
 * colliders, and an Ear on a node turns its contact callbacks into short messages such as
 * "a+mover" for an enter and "a-mover" for an exit. A test changes the world, then Expect compares
 * the messages said while frames pass. Solid colliders, with IsTrigger off, report "hit" instead
 * and hold bodies back.
 */
namespace Zorvik.Tests.Engine;

public class ContactTests : WorldTest
{
    [Fact]
    public void BothSidesHearAndExitsComeBeforeEnters()
    {
        Thing("a");
        var mover = Thing("mover", (100, 0));
        Thing("b", (1000, 0), heard: false);
        Expect("a+mover, mover+a");
        mover.X = 900;
        // The move from 100 to 900 leaves one square and reaches another in the same frame, and
        // the exits must come first. Only the mover speaks of b, which has no Ear.
        Expect("a-mover, mover-a, mover+b");

        var stays = mover.Get<Ear>().Stays;
        Expect("", after: 300);
        // Lasting contact says nothing, but it calls OnTriggerStay once a frame.
        Assert.Equal(stays + 300, mover.Get<Ear>().Stays);
    }

    [Fact]
    public void OnlyARealChangeOfOverlapIsTold()
    {
        var (zone, item) = (Thing("zone"), Thing("item", heard: false));
        Expect("zone+item");
        (item.Scale, item.X, zone.Get<Ear>().Enabled) = ((-2, 2), 50, false);
        // MoveUnder keeps the world pose, so the new parent's place and turn do not end the
        // overlap.
        item.MoveUnder(Square("holder", (300, 300)).Rotated(30));
        Expect("");

        Action<bool>[] switches =
            [on => item.Active = on, on => item.Get<Collider>().Enabled = on, on => item.Scale = on ? Vec.One : Vec.Zero];
        foreach (var turn in switches)
        {
            turn(false);
            // The zone's Ear was disabled above and still has to hear this exit and the enter
            // after it.
            Expect("zone-item");
            turn(true);
            Expect("zone+item");
        }
    }

    [Fact]
    public void ShapesFollowRotationAndFilters()
    {
        // At 45 degrees the bar's ends lie near (318, 318) and (-318, -318). Its upright bounds
        // would touch the zone, which starts at y = 300, but the bar itself passes clear of it. At
        // 90 degrees it reaches y = 450 and overlaps.
        var (zone, bar) = (Thing("zone", (0, 400)), Thing("bar", heard: false).Sized((900, 20)).Rotated(45));
        Expect("");
        bar.Rotation = 90;
        Expect("zone+bar");
        // A filter on one side of a pair is enough to end the contact.
        bar.Get<Collider>().Meets = other => other.Node != zone;
        Expect("zone-bar");
    }

    [Fact]
    public void AnOverlapIsFoundAtOnceWhereverThingsWereMoved()
    {
        var (target, peg) = (Thing("target", heard: false), Thing("peg", (1000, 0), heard: false));
        Thing("off", (1000, 0), heard: false).Active = false;
        // A collider that refuses contacts through Meets must still be found by Overlapping. No
        // frame runs in this test, so the query has to see moved and deactivated nodes by itself.
        peg.Get<Collider>().Meets = _ => false;
        string Found() => string.Join(", ", World.Physics.Overlapping(target.Get<Collider>()).Select(c => c.Name));
        Assert.Equal("", Found());
        target.X = 900;
        Assert.Equal("peg", Found());
        target.Active = false;
        Assert.Equal("", Found());
    }

    [Fact]
    public void AColliderHiddenByOneContactMakesNoOther()
    {
        var coin = Thing("coin", heard: false);
        // Both hands overlap the coin by 50 and lie 100 clear of each other. Whichever is told
        // first hides the coin, so the other must hear neither an enter nor an exit.
        foreach (var x in (float[])[-150, 150]) Thing("hand", (x, 0)).Get<Ear>().Entered = coin.Hide;
        Expect("hand+coin");
        Expect("hand-coin");
    }

    /// <summary>
    /// The ball falls 500 units before it touches. Keeping 0.8 of its speed, it should rise to 0.8
    /// * 0.8 * 500 = 320, which lies within 270 to 360.
    /// </summary>
    [Theory, InlineData(0, 0, 3), InlineData(0.8f, 270, 360)]
    public void ADroppedBallBouncesAsMuchAsItIsBouncy(float bounciness, float least, float most)
    {
        // The wall's top is at -100 and the ball's radius is 100, so it rests at y = 0.
        Wall((0, -200), (1000, 200));
        var ball = Square("ball", (0, 500)).With(new Collider { IsTrigger = false, IsRound = true, Bounciness = bounciness })
            .With(new Body()).With(new Ear(Say));
        Expect("ball hit wall", after: 70);
        var highest = 0f;
        for (var i = 0; i < 60; i++, Step()) highest = MathF.Max(highest, ball.Y);
        Assert.InRange(highest, least, most);
        Frames(900);
        Near(Vec.Zero, ball.Position, 3);
    }

    [Theory, InlineData(10), InlineData(2000)]
    public void AMovedBodyStopsAtAThinWallAndSlidesAlongIt(float pace)
    {
        Wall((200, 0), (10, 1900));
        var body = Square("puck").With(new Collider { IsTrigger = false }).With(new Ear(Say))
            .Add(new Body { GravityScale = 0, FixedRotation = true });

        // The wall's near face is at x = 195 and the puck is 100 from centre to side, so it stops
        // at 95. At a pace of 2000 the target lies beyond the thin wall from the first step.
        Near((95, 0), Pull((400, 0)), 3);
        Expect("puck hit wall");
        Near((95, 200), Pull((400, 200)), 10);
        Near((-300, 0), Pull((-300, 0)), 1);

        Vec Pull(Vec to)
        {
            // Each pull starts from where the body really is, not from where the last finger
            // ended.
            var finger = body.Node.WorldPosition;
            for (var i = 0; i < 90; i++, Step()) body.MovePosition(finger = finger.Towards(Middle + to, pace));
            return body.Node.Position;
        }
    }

    [Fact]
    public void ABodyCanBeTeleportedAndFrozenAndPassesThroughTriggers()
    {
        Thing("net", (300, -300));
        var body = Square("stone").With(new Collider { IsTrigger = false }).Add(new Body());
        Frames(5);
        // Setting the node's position moves a simulated body too, and it then falls through the
        // net, which is only a trigger.
        body.Node.X = 300;
        Expect("net+stone, net-stone", after: 90);

        (body.IsKinematic, body.Velocity, body.Node.Position) = (true, (60, 0), Vec.Zero);
        Frames(60);
        // Sixty frames are one second, so a velocity of 60 moves it 60 units. A kinematic body
        // does not fall, so y stays 0.
        Near((60, 0), body.Node.Position);
    }

    [Fact]
    public void SmallWorldUnitsLandAndJumpAsPixelsDo()
    {
        (Scenes.CameraScale, Scenes.CameraCentre, World.Physics.Gravity) = (0.01f, Vec.Zero, (0, -10));
        Canvas.Child("floor", (0, -300), (2000, 50)).Add(new Collider { IsTrigger = false });
        var box = Canvas.Child("box", Vec.Zero, (50, 50)).With(new Collider { IsTrigger = false })
            .With(new Ear(Say)).Add(new Body { Mass = 0.01f });
        Expect("box hit floor", after: 90);
        Near((0, -250), box.Node.Position, 2);

        // A force of 4 on a mass of 0.01 for a sixtieth of a second gives about 6.7 units a
        // second. Under a gravity of 10 that rises about 2.2 units, or 220 pixels at a scale of
        // 0.01.
        box.AddForce((0, 4));
        var peak = box.Node.Y;
        for (var i = 0; i < 60; i++, Step()) peak = MathF.Max(peak, box.Node.Y);
        // The box rests at -250, so adding 250 gives the height of the jump.
        Assert.InRange(peak + 250, 190, 240);
    }

    static void Wall(Vec at, Vec size) => Canvas.Child("wall", at, size).Add(new Collider { IsTrigger = false });

    Node Thing(string name, Vec at = default, bool heard = true)
    {
        var node = Square(name, at).With(new Collider());
        return heard ? node.With(new Ear(Say)) : node;
    }

    /// <summary>
    /// Say hands back an action that speaks when invoked, hence the second pair of brackets in the
    /// callbacks.
    /// </summary>
    sealed class Ear(Func<string, Action> say) : Component
    {
        public Action? Entered;
        public int Stays;

        /// <summary>
        /// The message comes before the Entered hook, and a null hook adds nothing to the combined
        /// action.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => (say($"{Node}+{other.Name}") + Entered)();
        protected override void OnTriggerStay(Collider other) => Stays++;
        protected override void OnTriggerExit(Collider other) => say($"{Node}-{other.Name}")();
        protected override void OnCollisionEnter(Collision hit) => say($"{Node} hit {hit.Other.Name}")();
    }
}
