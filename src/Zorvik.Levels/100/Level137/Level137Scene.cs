/*
 * Builds a street with three cars, a girl on the near side and her friend on the far pavement, and
 * passes the cars and the stairs button to Level137, which drives the traffic and decides the win.
 * Dragging the girl onto the road only plays a refusal. Winning walks her to the stairs, then
 * places her beside their far end. The drag, timer and win callbacks share won and refusals, so a
 * late timer can't undo a newer pose.
 */
namespace Zorvik.Levels;

/// <summary>The traffic never stops, and need not: the subway goes under the road.</summary>
sealed class Level137Scene : LevelScene
{
    const float FarKerb = -40, NearKerb = -400, StairsX = 250;
    static readonly Color Asphalt = Color.Hex(0x5B5872), Pavement = Color.Hex(0xD9D2E3), Kerb = Color.Hex(0xB7B0C8);

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        street.Box(Pavement, (0, FarKerb + 50), (1000, 100), 0).Named("far pavement");
        street.Box(Asphalt, (0, (FarKerb + NearKerb) / 2), (1000, FarKerb - NearKerb), 0).Named("road");
        foreach (var lane in new[] { FarKerb - 113, FarKerb - 226 })
            for (var x = -440; x <= 440; x += 220) street.Box(Color.White, (x, lane), (110, 12), 6);
        street.Box(Kerb, (0, NearKerb - 12), (1000, 24), 0);
        street.Box(Pavement, (0, (NearKerb - 24 + Stage.Area.Min.Y) / 2), (1000, NearKerb - 24 - Stage.Area.Min.Y), 0)
            .Named("near pavement");

        // The far end of the subway, and the friend with the ice cream who waits by it.
        street.Picture(Drawn.Level137.Stairs, (StairsX, FarKerb + 45), height: 110).Named("far stairs");
        street.Stand(Drawn.Prop.Tree, 420, FarKerb + 10, height: 260);
        var friend = street.Stand(Cast.Boy.Look(Mood.Happy, Pose.Wave), -200, FarKerb + 10, height: 250).Named("friend");
        friend.Decoy(Sounds.Giggle);
        street.Picture(Stock.SoftIceCream, (-120, FarKerb + 120), height: 90).Rotated(-10);

        // Three lanes, the nearest drawn last; each car starts out of sight on the left.
        var cars = new[]
        {
            (Drawn.Prop.CarRed, FarKerb - 50, -700f), (Drawn.Prop.CarYellow, FarKerb - 163, -900f),
            (Drawn.Prop.CarBlue, FarKerb - 276, -650f),
        }.Select(car => street.Stand(car.Item1, car.Item3, car.Item2 - 55, height: 125).Holdable()).ToArray();
        foreach (var car in cars) car.onPress.AddListener(Sounds.Horn.Play);

        var stairs = street.Stand(Drawn.Level137.Stairs, StairsX, -660, height: 250).Named("stairs");
        var girl = street.Stand(Cast.Girl.Look(Mood.Sad), -300, -670, height: 310).Named("girl");
        girl.Decoy(Sounds.Nope);
        // Pulled out into the traffic she won't go: she stares at the cars, shakes her head and steps back.
        var sweat = girl.Picture(Drawn.Prop.Sweat, (85, 275), height: 70).Hidden();
        sweat.TakesPresses = false;
        var won = false;
        var refusals = 0;
        var drag = girl.Draggable().Homing(0.5f).Node.Get<DraggableItem>();
        drag.DragEndedEvent.AddListener(() =>
        {
            // -400 - 220 is -620 and she stands at -670, so a drag that ends less than 50 above
            // her place is no refusal.
            if (won || girl.Node.Position.Y < NearKerb - 220) return;
            var refusal = ++refusals;
            girl.Sprite = Cast.Girl.Look(Mood.Scared, Pose.Shrug);
            sweat.Show();
            Sounds.Horn.Play();
            Sounds.Nope.Play(0.3f);
            girl.After(2.5f, () =>
            {
                // Each refusal carries its own number. If she is pulled out again 1 second after
                // refusal 1, that one's timer finds refusals at 2 and leaves the scared look to
                // the second timer.
                if (won || refusal != refusals) return;
                girl.Sprite = Cast.Girl.Look(Mood.Sad);
                sweat.Hide();
            });
        });

        stage.WhenWon(() =>
        {
            // Set first, so that a refusal timer still running won't put the sad look back over
            // the walk.
            won = true;
            drag.Disable();
            sweat.Hide();
            Sounds.Steps.Play();
            girl.Sprite = Cast.Girl.Look(Mood.Happy, Pose.Walk);
            girl.MoveTo(stairs.Node.Position + (-40, 40), 0.5f).OnComplete(() =>
            {
                // Moved only once the walk has ended, so she seems to come out on the far side; at
                // scale 0.65 her height of 310 becomes about 200.
                girl.Node.Position = (StairsX - 60, FarKerb + 10);
                girl.Node.Scale = (0.65f, 0.65f);
                girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
                girl.PopIn();
                friend.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Cheer.Play();
            });
        });
        // The array order sets the speeds: Level137 gives red 3 seconds, yellow 4 and blue 3.5.
        var level = stage.Add(new Level137
        {
            btn = stairs.Holdable(), canvas = Scenes.Canvas, canvasUI = stage.Group("verdict", (0, 250)),
            car1 = cars[0].Node, car2 = cars[1].Node, car3 = cars[2].Node,
        });
    }
}
