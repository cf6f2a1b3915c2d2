namespace Zorvik.Levels;

/// <summary>
/// A boy in trunks stands at the end of the jetty, too scared to jump, while his friend calls from the water.
/// Nothing coaxes him in, not even a ring; a swipe towards the water is the push he needs, and in he goes.
/// </summary>
sealed class Level344Scene : LevelScene
{
    const float Deck = -385, Surface = -470;
    static readonly Vec Edge = (10, Deck), Landing = (185, Surface), FriendAt = (380, -540);
    static readonly Person Boy = Cast.Boy with { Clothes = Clothes.Trunks, Bottom = Palette.Coral };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Lake);
        stage.Picture(Stock.Sun, (-330, 370), height: 150).Named("sun").Decoy(Sounds.Sparkle);
        stage.Picture(Drawn.Level344.Jetty, (-130, Deck - 80), width: 440).Named("jetty").Decoy(Sounds.Creak);

        // His friend treads water out in the lake and waves him in.
        var friend = stage.Group("friend", FriendAt, (220, 240));
        var arm = friend.Picture(Drawn.Level344.Arm, (-80, 20), height: 130).Named("arm").Pivoted((0.5f, 0)).Rotated(20);
        arm.RotateTo(-10, 0.6f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        friend.Picture(Cast.Girl.Head(Mood.Happy), (0, 40), height: 150).Named("friend's head");
        friend.Picture(Drawn.Level344.RippleDeep, (0, -40), width: 200).Named("ripple");
        friend.MoveY(12, 1).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        friend.Trigger(1).WhenPressed(() => friend.Wiggle(Sounds.Splash));

        var scared = Boy.Look(Mood.Scared, Pose.Stand);
        var kid = stage.Stand(scared, Edge.X, Edge.Y, height: 420).Named("boy").PressedWithin(0.7f);
        kid.WhenPressed(() =>
        {
            kid.Wiggle(Sounds.Nope);
            kid.Sprite = Boy.Look(Mood.Scared, Pose.Shrug);
            kid.After(1, () => kid.Sprite = kid.Sprite == Boy.Look(Mood.Scared, Pose.Shrug) ? scared : kid.Sprite);
        });
        var push = kid.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -50, angleMax = 40, dragSize = 130 }],
        });

        // A ring, brought to him or tapped, only makes him shake his head: he won't go in. For the while he
        // shakes it, a figure of him with a head of its own stands in for his picture.
        var shaking = stage.Group("shaking boy", Edge).Scaled(420 / scared.Size.Y).Hidden();
        var figure = shaking.Add(new Figure(Boy) { Mood = Mood.Scared });
        var sweat = stage.Picture(Drawn.Prop.Sweat, Edge + (95, 360), height: 70).Named("sweat").Hidden();
        sweat.TakesPresses = false;
        var shakes = 0;
        void ShakeHead()
        {
            if (!kid.Node.Active && !shaking.Active) return;
            var shake = ++shakes;
            kid.Hide();
            shaking.Show();
            sweat.Show();
            figure.Head.PunchRotation(14, 1.1f, swings: 6);
            Sounds.Nope.Play();
            shaking.After(1.2f, () =>
            {
                if (shake != shakes || push.isEventSent) return;
                shaking.Hide();
                sweat.Hide();
                kid.Show();
            });
        }
        var ring = stage.Stand(Stock.RingBuoy, -380, Deck - 5, height: 130).Named("ring").Draggable().Homing();
        ring.Trigger(0.6f).MeetsOnly(kid).WhenTouched(_ => ShakeHead());
        ring.Holdable().onRelease.AddListener(ShakeHead);
        kid.Trigger(0.6f);

        var splash = stage.Picture(Drawn.Level344.Splash, Landing + (0, 60), width: 300).Named("splash").Hidden();
        var head = stage.Group("swimmer", Landing).Hidden();
        head.Picture(Boy.Head(Mood.Laughing), (0, 40), height: 150).Named("swimmer's head");
        head.Picture(Drawn.Level344.RippleShallow, (0, -40), width: 200).Named("his ripple");
        var rules = stage.Group("rules", (-180, 170));
        var level = rules.Add(new Level344 { fallAudio = Sounds.Fall, kid = push });
        rules.Add(new Animator("push") { Enabled = false, ["push"] = Plunge(kid, splash.Node, head, level) });
    }

    /// <summary>He tips over the edge, drops into the lake with a splash, and comes up laughing.</summary>
    static Timeline Plunge(Image kid, Node splash, Node head, Level344 level) => new Timeline()
        .Look(kid, (0, Boy.Look(Mood.Scared, Pose.Jump)))
        .Rotate(kid, (0, 0), (0.7f, 300))
        .Eased(Ease.Linear).Value(t => kid.Node.Position = Vec.Lerp(Edge, Landing, t) + Vec.Up * (500 * t * (1 - t)),
            (0, 0), (0.7f, 1))
        .Active(kid.Node, (0, true), (0.7f, false))
        .Active(splash, (0, false), (0.7f, true), (1.5f, false))
        .Scale(splash, (0.7f, 0.3f), (0.9f, 1.1f), (1.5f, 0.6f))
        .Event(0.7f, Sounds.Splash.Play)
        .Active(head, (0, false), (1.3f, true))
        .Move(head, (1.3f, Landing + (0, -50)), (1.6f, Landing))
        .Event(1.7f, Sounds.Giggle.Play)
        .Event(1.8f, level.Win);
}
