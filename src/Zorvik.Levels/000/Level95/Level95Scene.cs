namespace Zorvik.Levels;

/// <summary>A triangle, a cross and a pentagon, each over a counter for its sides.</summary>
sealed class Level95Scene : LevelScene
{
    const float Floor = -90;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room, Rect.Between((-500, -170), Stage.Area.Max));
        var (green, blue, red) = (
            Column("green", Drawn.Level95.Triangle, Palette.Leaf, -325),
            Column("blue", Drawn.Level95.Cross, Palette.Sky, 0),
            Column("red", Drawn.Level95.Pentagon, Palette.Coral, 325));
        // The tick comes up by the keys, clear of the three shapes, which jump at the win.
        var reset = stage.TextKey("reset", "C", (0, -615), (290, 120));
        var level = stage.Group("tally", (-160, -525)).Add(new Level95
        {
            green = green.Key, blue = blue.Key, red = red.Key, reset = reset,
            greenText = green.Count, blueText = blue.Count, redText = red.Count,
        });
        level.Solved.AddListener(() =>
        {
            foreach (var shape in new[] { green.Shape, blue.Shape, red.Shape })
                shape.JumpTo(shape.Position, 70, 0.8f, 2);
        });

        (Node Shape, Label Count, Button Key) Column(string name, Sprite look, Color color, float x)
        {
            var count = stage.Display((x, -270), 290);
            count.Text = "0";
            return (stage.Stand(look, x, Floor).Decoy(Sounds.Squeak), count,
                stage.TextKey(name, "+", (x, -440), (290, 140), color, fontSize: 84));
        }
    }
}
