/*
 * Lays out the equation with its two places, four digit tiles that only get a refusal, and the
 * rings and swan that fit. Fit prepares each figure and returns the trigger of its place, on which
 * Level81_other2 listens as well. So each correct arrival is handled twice: here the figure
 * disappears, and there the place is hidden and the text changes.
 */
namespace Zorvik.Levels;

/// <summary>No two of the tiles divide to 4. The swimming rings are an 8, and the swan is a 2.</summary>
sealed class Level85Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Lake);
        var board = stage.Card((0, 310), (860, 250));
        Node x = Place("x", -278), y = Place("y", -12);
        var equation = board.Label("X / Y = 4", size: 170, box: (830, 240));

        var person = Cast.Boy with { Clothes = Clothes.Trunks, Bottom = Palette.Grape };
        var boy = stage.Stand(person.Look(Mood.Thinking, Pose.Think), -385, -620, height: 420);
        var rings = stage.Stand(Drawn.Level85.Rings, -180, -600, height: 290);
        var swan = stage.Stand(Drawn.Level85.Swan, 250, -590, height: 270);
        // Indexes 0 to 3 put the tiles at -285, -95, 95 and 285, evenly about the middle.
        foreach (var (index, digit) in "3579".Index())
        {
            var tile = stage.Box(Palette.Sun, (190 * index - 285, 50), (150, 150), 30).Named($"tile {digit}");
            tile.Label($"{digit}", size: 104, box: (150, 150));
            tile.Draggable().Homing().Trigger(0.5f).MeetsOnly(x, y).WhenTouched(place => place.Wiggle(Sounds.Nope));
        }

        stage.Group("verdict", (150, -260)).Add(new Level81_other2
        {
            snapSound = Sounds.Snap, q = equation, _8 = Fit(rings, x, "Player"), _2 = Fit(swan, y, "Enemy"),
        });

        Node Place(string name, float at) =>
            board.Box(Palette.Sun, (at, 0), (150, 190), 30).Named(name).Faded(0.45f).Trigger();

        TriggerEmitter Fit(Node thing, Node place, string tag)
        {
            // Either figure can touch either place; the tag and the check below decide whether it
            // belongs there.
            thing.Tagged(tag).Draggable().Homing().Trigger(0.6f).MeetsOnly(x, y).BringToFront();
            return place.WhenTouched(other =>
            {
                if (other.Node != thing) return;
                thing.Hide();
                // The figure just placed is already hidden, so this holds only on the second
                // arrival, whichever comes last.
                if (!rings.Node.Active && !swan.Node.Active) boy.Sprite = person.Look(Mood.Laughing, Pose.Cheer);
            }).Get<TriggerEmitter>();
        }
    }
}
