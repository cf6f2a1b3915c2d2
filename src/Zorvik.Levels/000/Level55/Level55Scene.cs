/*
 * Sets out the worm, its book and three snacks, and turns the frame's question and title into
 * things that can be dragged. Snacks meet the worm's own trigger and only make it wiggle. The
 * words meet the separate mouth trigger, where one touch both runs Eat and lets Level55_Question
 * win the level.
 */
namespace Zorvik.Levels;

/// <summary>The worm has eaten its book blank. The only words left are the question and the title.</summary>
sealed class Level55Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        stage.Stand(Drawn.Level55.Book, 0, -450).Decoy(Sounds.Flip);
        var worm = stage.Stand(Drawn.Level55.Worm, 90, -350, height: 560).Decoy(Sounds.Grumble);
        Node[] snacks =
        [
            stage.Stand(Stock.RedApple, -310, -650, height: 190),
            stage.Stand(Stock.LeafyGreen, 0, -650, height: 190),
            stage.Stand(Stock.Cupcake, 310, -650, height: 190),
        ];
        foreach (var snack in snacks) snack.Draggable().Homing().Trigger().Decoy(Sounds.Munch);
        worm.Trigger(0.6f).MeetsOnly(snacks).WhenTouched(_ => worm.Wiggle(Sounds.Nope));

        Node[] words = [stage.Frame.Question, stage.Frame.Title];
        var tickSpot = stage.Group("over the worm", (200, 200));
        // The win is shown under the mouth's parent, so this group decides where the tick comes,
        // while the offset puts the mouth itself at (-2, -80) on the stage.
        var mouth = tickSpot.Group("mouth", (-202, -280), (220, 200)).Trigger(1).MeetsOnly(words);
        mouth.WhenTouched(bite => Eat(bite.Node)).Add(new Level55_Question());
        foreach (var line in words)
        {
            line.MoveUnder(stage.Node);
            line.Draggable().Homing().Trigger(0.5f);
        }

        void Eat(Node line)
        {
            Sounds.Munch.Play();
            // Dragging ends here, or the finger could pull the line away while it moves to the
            // mouth.
            line.Get<DraggableItem>().Enabled = false;
            line.MoveToWorld(mouth.WorldPosition, 0.4f);
            line.ScaleTo(0, 0.5f).OnComplete(() => worm.Sprite = Drawn.Level55.WormFull);
        }
    }
}
