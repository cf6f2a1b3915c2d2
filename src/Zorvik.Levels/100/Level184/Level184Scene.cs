namespace Zorvik.Levels;

/// <summary>
/// The door's key hangs on a hook, too high for the boy. Three springs stand on the floor and stretch when pulled; only
/// the one with the glove on a stick reaches high enough, and it stands far from the hook until it is slid across.
/// </summary>
sealed class Level184Scene : LevelScene
{
    const float Foot = -560, Rest = -300, Lowest = -470, Highest = 100, SpringWidth = 110;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var verdict = stage.Group("verdict", (-250, 250));
        var floor = stage.Group("floor", (0, Foot));

        var shut = stage.Stand(Stock.Door, 150, Foot, height: 480).Named("door").Decoy(Sounds.Knock);
        var open = stage.Stand(Drawn.Level184.Doorway, 150, Foot, height: 480).Named("open door").Hidden();
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sad), -60, Foot - 40, height: 420).Named("boy").Decoy(Sounds.Groan);
        stage.Picture(Stock.Hook, (330, 430), height: 90);
        var key = stage.Picture(Stock.Key, (330, 350), height: 120).Named("key").Rotated(-60);
        key.WhenPressed(() => key.Wiggle(Sounds.Ding));

        var range = stage.Group("spring range", (0, 0), (840, 1400));
        var ball = Spring(stage, range, floor, -410, Stock.SoccerBall, 110, "ball spring");
        var plain = Spring(stage, range, floor, 330, Drawn.Level184.Cap, 60, "cap spring");
        var glove = Spring(stage, range, floor, -260, Drawn.Level184.Stick, 200, "glove spring");
        var fist = glove.Node.Children[0].Picture(Stock.BoxingGlove, (0, 255), height: 130).Named("glove");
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
            caught.Node.MoveTo((-10, -190), 0.45f).Ease(Ease.InQuad);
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

    /// <summary>A coil from the floor up to its topper, which is its first part; at full stretch it rings.</summary>
    static Image Spring(Stage stage, Node range, Node floor, float x, Sprite topper, float height, string name)
    {
        var spring = stage.Picture(Drawn.Level184.Coil, (x, Rest)).Named(name).Pivoted((0.5f, 1))
            .Sized((SpringWidth, Rest - Foot));
        var top = spring.Group("topper", (0, 0));
        top.Picture(topper, (0, height / 2), height: height);
        spring.Add(new Level184_yay { target = floor });
        spring.Draggable(within: range);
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
