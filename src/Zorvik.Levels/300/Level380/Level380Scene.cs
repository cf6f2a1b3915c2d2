/*
 * Builds the street from back to front, then hands its nodes to a Level380, whose tweens run the
 * cars, turn the sign and move the policeman and grandpa. The scene never gets a call back while
 * that goes on: two per-frame checks read the policeman's and grandpa's positions and change their
 * pictures to suit. Grandpa's own reactions to presses live here and share three flags, flinching,
 * again and lasting. They give way once the policeman has left his starting place.
 */
namespace Zorvik.Levels;

/// <summary>
/// Grandpa waits at the crossing, but the cars never stop coming. The red sign on the post shows a green edge behind:
/// swiped, it turns round to its green side, and then the policeman holds up the traffic for him.
/// </summary>
sealed class Level380Scene : LevelScene
{
    const float NearLane = -590, FarLane = -470, Crossing = 210, Post = 350;

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        var road = street.Box(Color.Hex(0x8F8BA6), (0, -500), (1000, 210), 0).Named("road");
        road.Decoy(Sounds.Horn);
        var traffic = road.Voice(Sounds.Engine, loop: true, autoPlay: true);
        foreach (var x in new[] { -420f, -240, -60, 420 }) street.Box(Palette.Paper, (x, -500), (90, 12), 6);
        for (var stripe = 0; stripe < 5; stripe++)
            street.Box(Palette.Paper, (Crossing, -418 - 41 * stripe), (190, 22), 8).Named("crossing");
        street.Box(Palette.Line, (0, -648), (1000, 90), 0).Named("pavement");

        Sprite[] looks = [Drawn.Prop.CarRed, Drawn.Prop.CarBlue, Drawn.Prop.CarYellow];
        // Mirrored because the rules run this car from x = 750 to -750, while car1 goes from left
        // to right.
        var car2 = street.Stand(looks[1], 750, FarLane, height: 145).Named("car").Mirrored();
        var car1 = street.Stand(looks[0], -750, NearLane, height: 165).Named("car");
        var carTarget = street.Group("car stop", (-290, NearLane));

        var officer = Cast.Officer;
        var cop = street.Stand(officer.Look(Mood.Calm, Pose.Walk), -650, -690, height: 330).Named("policeman");
        var copTarget = street.Group("policeman's spot", (-60, -615));
        var copStart = cop.Node.Position;
        var holding = officer.Look(Mood.Happy, Pose.Reach);
        cop.EachFrame(() =>
        {
            // The policeman's move overshoots and settles back, so only his exact arrival counts.
            // The picture doubles as the done flag, which keeps the brake sound to a single play.
            if (cop.Node.Position != copTarget.Position || cop.Sprite == holding) return;
            cop.Sprite = holding;
            Sounds.Brake.Play();
        });

        var grandpa = street.Stand(Cast.Grandpa.Look(Mood.Sad), Crossing, -680, height: 300).Named("grandpa");
        var guyTarget = street.Group("far side", (Crossing, -398));
        var home = grandpa.Node.Position;
        var waiting = grandpa.Sprite;
        // Pressed, or dragged towards the road, while the cars still come: he starts forward and flinches back at a
        // horn. A drag outlasts a first start, so letting go makes him start again.
        var flinching = false;
        var again = false;
        void Flinch()
        {
            // After the policeman sets off, the rules will move grandpa themselves, so no new
            // punch may start on his node.
            if (grandpa.Node.Position != home || cop.Node.Position != copStart) return;
            flinching = true;
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Scared, Pose.Shrug);
            grandpa.Node.PunchPosition((0, 40), 1, swings: 3);
            Sounds.Horn.Play();
            // Just longer than the one-second punch, so he is home again before a repeat checks
            // his position.
            grandpa.After(1.05f, () =>
            {
                flinching = false;
                if (again)
                {
                    again = false;
                    Flinch();
                }
                // Still false if the repeat was refused, so his waiting picture comes back in that
                // case too.
                if (!flinching)
                    grandpa.After(0.2f, () =>
                    {
                        if (!flinching && grandpa.Node.Position == home) grandpa.Sprite = waiting;
                    });
            });
        }
        var hand = grandpa.Holdable();
        var pressed = 0;
        var lasting = false;
        hand.onPress.AddListener(() =>
        {
            // The number ties each timer to its own press. Tap at 0 s and press again at 0.2 s:
            // the first timer fires at 0.4 s, finds 2 instead of 1 and leaves lasting false.
            var press = ++pressed;
            lasting = false;
            grandpa.After(0.4f, () => lasting = lasting || press == pressed);
            if (!flinching) Flinch();
        });
        hand.onRelease.AddListener(() =>
        {
            if (!lasting) return;
            // Let go after 0.8 s, the first start is still running, so the repeat is queued; after
            // 1.2 s it begins at once.
            if (flinching) again = true;
            else Flinch();
        });
        grandpa.EachFrame(() =>
        {
            // The one-unit margins leave his pictures at both ends alone, so the winning one set
            // on arrival is not overwritten.
            if (grandpa.Node.Position.Y > home.Y + 1 && grandpa.Node.Position.Y < guyTarget.Position.Y - 1)
                grandpa.Sprite = Cast.Grandpa.Look(Mood.Happy, Pose.Walk);
        });

        // The sign: red side out, its green back just showing at the edge.
        stage.Box(Palette.Ink, (Post, -470), (18, 400), 9).Named("post");
        var closed = stage.Picture(Drawn.Level380.Stop, (Post, -250), height: 130).Named("stop sign").Scaled(1.5194f);
        var open = stage.Picture(Drawn.Level380.Go, (Post, -250), height: 130).Named("go sign").Hidden();
        // Zero width at full height: the rules squeeze the closed sign to this same shape before
        // widening this one. The factor must match f in Level380, or the sign changes size as it
        // turns.
        open.Node.Scale = (0, 1.5194f);
        closed.WhenPressed(() => closed.Wiggle(Sounds.Tick));
        // The angles span more than a full circle, so a swipe in any direction will do.
        var swipe = closed.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -181, angleMax = 181, dragSize = 60 }],
        });

        stage.Group("rules", (-260, 250)).Add(new Level380
        {
            swishAudio = Sounds.Flip, moveAudio = Sounds.Steps, trafficAudio = traffic, signClosed = swipe,
            signOpen = open.Node, car1 = car1, car2 = car2, carSprites = looks, guy = grandpa.Node,
            guyTarget = guyTarget, cop = cop.Node, copTarget = copTarget, carTarget = carTarget,
        });
        stage.WhenWon(() =>
        {
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Laughing, Pose.Wave);
            Sounds.Cheer.Play(0.2f);
        });
    }
}
