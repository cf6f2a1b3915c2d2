/*
 * Builds a panel for each of the three questions and nine answer keys, three to a panel, and
 * passes both arrays to the level. Answer places an empty key on its panel, and Candle, Thing and
 * Number each draw their own kind of picture on it. The level knows the keys by their index alone,
 * so the right answers must stay at 0, 5 and 6.
 */
namespace Zorvik.Levels;

/// <summary>A quiz show, whose last question is about the pictures of the first two.</summary>
sealed class Level79Scene : LevelScene
{
    const int Questions = 3;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Stage);
        var person = Cast.Girl with { Hat = Hat.Bow };
        var girl = stage.Stand(person.Look(Mood.Thinking, Pose.Think), 0, -680);
        // Has to come before the buttons, because Answer looks its panel up in this array.
        Node[] panels = [.. Enumerable.Range(0, Questions).Select(Panel)];

        // The order here is separate from the order on screen, which the column sets: "short"
        // comes first in the list but stands in the middle, at column 0.
        Button[] buttons =
        [
            Candle("short", 0, 70), Candle("tall", -1, 220), Candle("middling", 1, 150),
            Thing("fire", -1, Drawn.Prop.Flame, 250), Thing("tea", 0, Stock.HotBeverage, 200),
            Thing("star", 1, Stock.Star, 110),
            Number(4, 0), Number(3, -1), Number(5, 1),
        ];
        // Comes on top of the handler that the level adds to the same button, so one click both
        // cheers the girl and wins.
        buttons[6].OnClick(() => girl.Sprite = person.Look(Mood.Laughing, Pose.Cheer));
        stage.Add(new Level79 { questionField = stage.Frame.Question, buttons = buttons, stages = panels });

        Node Panel(int question)
        {
            var panel = stage.Group($"question {question + 1}");
            for (var i = 0; i < Questions; i++)
            {
                // Lamps before the current question are green and those after it stay dull: for
                // question 1 they run Leaf, Sun, Line.
                var lamp = i < question ? Palette.Leaf : i == question ? Palette.Sun : Palette.Line;
                panel.Oval(lamp, (110 * (i - 1), 340), (84, 84)).Label($"{i + 1}", size: 52, box: (84, 84));
            }
            return panel;
        }

        // Columns -1, 0 and 1 put the keys at x = -300, 0 and 300.
        Button Answer(int question, string name, int column) =>
            panels[question].Key(name, (300 * column, 70), (270, 380));

        Button Candle(string name, int column, float height)
        {
            var key = Answer(0, name, column);
            // The candle's foot is at y = -145, so its top is at height - 145, and the wick and
            // flame are placed from that. At height 70 the top is at -75, the wick reaches -60 and
            // the flame starts at -65.
            key.Box(Palette.Sky, (0, -145), (70, height), 12).Standing();
            key.Box(Palette.Sky.Shade(0.15f), (23, -145), (24, height), 12).Standing();
            key.Box(Palette.Sun, (0, -150), (170, 28), 14);
            key.Stroke(Palette.Ink, (0, height - 145), (0, height - 130), 6);
            key.Stand(Drawn.Prop.Flame, 0, height - 135, height: 80);
            return key;
        }

        Button Thing(string name, int column, Sprite sprite, float height)
        {
            var key = Answer(1, name, column);
            key.Box(Palette.Ink, Vec.Zero, (240, 350), 28).Picture(sprite, height: height);
            return key;
        }

        Button Number(int number, int column)
        {
            var key = Answer(2, $"{number}", column);
            key.Label($"{number}", size: 190, box: (240, 300));
            return key;
        }
    }
}
