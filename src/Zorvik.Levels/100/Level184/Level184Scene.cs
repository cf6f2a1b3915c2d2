namespace Zorvik.Levels;

/// <summary>
/// The door's key hangs on a hook, too high for the boy. Three springs stand on the floor and stretch when pulled; only
/// the one with the glove on a stick reaches high enough, and it stands far from the hook until it is slid across.
/// The springs stand behind the boy and the door, and each takes a press anywhere on it, topper and all: tapped, or
/// squashed and let go, it bounces back with a boing and its topper hops.
/// </summary>
sealed class Level184Scene : LevelScene
{
    const float Foot = -560, Rest = -300, Lowest = -470, Highest = 100, SpringWidth = 110;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var verdict = stage.Group("verdict", (-250, 250));
        var floor = stage.Group("floor", (0, Foot));
        var springs = stage.Group("springs", Vec.Zero);

        var shut = stage.Stand(Stock.Door, 150, Foot, height: 480).Named("door").PressedWithin(0.5f).Decoy(Sounds.Knock);
        var open = stage.Stand(Drawn.Level184.Doorway, 150, Foot, height: 480).Named("open door").Hidden();
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad), -60, Foot - 40, height: 420).Named("boy").Decoy(Sounds.Groan);
        stage.Picture(Stock.Hook, (330, 430), height: 90);
        var key = stage.Picture(Stock.Key, (330, 350), height: 120).Named("key").Rotated(-60);
        // Out of reach, the key only swings on its hook when it is tapped.
        key.WhenPressed(() =>
        {
            if (!Tweens.IsTweening(key.Node)) key.PunchRotation(25, 0.7f, swings: 4);
            Sounds.Ding.Play();
        });

        var range = stage.Group("spring range", (0, 0), (840, 1400));
        var ball = Spring(springs, range, floor, -410, Stock.SoccerBall, 110, "ball spring");
        var plain = Spring(springs, range, floor, 330, Drawn.Level184.Cap, 60, "cap spring");
        var glove = Spring(springs, range, floor, -260, Drawn.Level184.Stick, 200, "glove spring");
        var fist = glove.Node.Children[0].Picture(Stock.BoxingGlove, (0, 255), height: 130).Named("glove");
        fist.Node.Pressable();
        fist.Trigger(0.7f);
        key.Trigger(0.8f).MeetsOnly(fist);
        fist.MeetsOnly(key);

        // Knocked off its hook, the key drops into the boy's hand.
        var caught = stage.Picture(Stock.Key, (330, 350), height: 120).Named("caught key").Rotated(-60).Hidden();
        var dropped = false;
        floor.EachFrame(() =>
        {
            if (dropped || key.Node.Active) return;
            dropped = true;
            caught.Node.Active = true;
            caught.Node.MoveTo((40, -250), 0.45f).Ease(Ease.InQuad);
            caught.Node.RotateTo(20, 0.45f);
        });
        stage.WhenWon(() =>
        {
            shut.Node.ReplaceWith(open.Node);
            open.PopIn(0.3f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });
        verdict.Add(new Level184
        {
            itemsMiny = Lowest,
            itemsMaxy = Highest,
            yayPressSound = Sounds.Creak,
            yayReleaseSound = Sounds.Boing,
            doorOpenSound = Sounds.Creak,
            key = key.Relay(),
            items = [.. new[] { ball, plain, glove }.Select(spring => spring.Get<DraggableItem>())],
        });
    }

    /// <summary>
    /// A coil from the floor up to its topper, which is its first part and takes presses for it. At full stretch it
    /// rings; let go where it was picked up, or squashed below its rest, it jumps back with its topper hopping.
    /// </summary>
    static Image Spring(Node layer, Node range, Node floor, float x, Sprite topper, float height, string name)
    {
        var spring = layer.Picture(Drawn.Level184.Coil, (x, Rest)).Named(name).Pivoted((0.5f, 1))
            .Sized((SpringWidth, Rest - Foot));
        var top = spring.Group("topper", (0, 0));
        top.Picture(topper, (0, height / 2), height: height).Node.Pressable();
        spring.Add(new Level184_yay { target = floor });
        spring.Draggable(within: range);
        var drag = spring.Get<DraggableItem>();
        var pickedAt = Vec.Zero;
        drag.DragStartedEvent.AddListener(() =>
        {
            pickedAt = spring.Node.Position;
            Tweens.Kill(top);
            top.Position = Vec.Zero;
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            var at = spring.Node.Position;
            var squashed = at.Y < Rest - 15;
            if (!squashed && at.DistanceTo(pickedAt) > 15) return;
            if (squashed) spring.MoveY(Rest, 0.7f).Ease(Ease.OutElastic);
            else spring.PunchPosition((0, -35), 0.7f, swings: 4);
            top.JumpTo(Vec.Zero, squashed ? 170 : 130, 0.6f);
        });
        var stretched = false;
        spring.EachFrame(() =>
        {
            var full = spring.Node.Y >= Highest;
            if (full && !stretched) top.Wiggle(Sounds.Boing);
            stretched = full;
        });
        return spring;
    }
}
