/*
 * Seats a crying baby who wants a crescent, and hides a banana in the fruit bowl as the answer.
 * Two zones over the baby react to the banana alone and report to Level75, which swaps the crying
 * baby for the laughing one and wins. The moon can't leave its pane, and the other loose things
 * are turned away by the baby.
 */
namespace Zorvik.Levels;

/// <summary>The moon stays behind the glass, but there is a crescent in the fruit bowl too.</summary>
sealed class Level75Scene : LevelScene
{
    const float TableTop = -330;
    static readonly Vec Seat = (-250, -650);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var window = stage.Picture(Drawn.Level75.Window, (220, 200));
        // The pane bounds the drag, so the moon moves but never gets to the baby.
        window.Picture(Drawn.Level75.Moon, (50, 50)).Draggable(within: window.Group("pane", size: (220, 200))).Homing();
        stage.Picture(Drawn.Prop.Rug, Seat + (40, 25), width: 540);
        stage.Stand(Drawn.Prop.Table, 230, TableTop - 215, height: 220);

        var crying = stage.Stand(Cast.Baby.Look(Mood.Crying, Pose.SitOnFloor), Seat.X, Seat.Y, height: 500)
            .Named("baby").Trigger(0.6f).Decoy(Sounds.BabyCry);
        crying.Picture(Drawn.Prop.ThoughtBubble, (30, 620), height: 290).Picture(Drawn.Level75.Moon, (8, 30), 125);
        // Stands on the same seat at the same height as the crying baby, so that the swap happens
        // in place.
        var happy = stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.SitOnFloor), Seat.X, Seat.Y, height: 500).Hidden();
        happy.Picture(Drawn.Level75.Banana, (85, 110)).Rotated(-30);

        var banana = stage.Stand(Drawn.Level75.Banana, 330, TableTop + 55).Draggable().Homing().Decoy().Trigger();
        (Sprite, Vec, float)[] duds =
        [
            (Stock.RedApple, (130, TableTop + 60), 125), (Stock.Pear, (220, TableTop + 70), 125),
            (Stock.TeddyBear, (170, -670), 170), (Stock.BabyBottle, (350, -670), 170),
        ];
        // Keeps the order of duds, and the slice below takes the first two as fruit, so the apple
        // and the pear must stay in front of the bear and the bottle.
        var loose = duds.Select(dud => stage.Stand(dud.Item1, dud.Item2.X, dud.Item2.Y, dud.Item3).Draggable().Homing()
            .Decoy().Rebuffed(crying, Sounds.BabyCry)).ToArray();
        // Made after the fruit, so that its rim covers their lower part.
        var bowl = stage.Stand(Drawn.Level75.Bowl, 230, TableTop);

        // Fruit let go drops back into the bowl, behind its rim.
        foreach (var fruit in loose[..2].Append(banana))
            fruit.Get<DraggableItem>().DragEndedEvent.AddListener(() => fruit.Node.SiblingIndex = bowl.Node.SiblingIndex);

        happy.WhenShown(() =>
        {
            // The laughing baby already holds a banana, so the dragged one has to go.
            banana.Hide();
            Sounds.BabyLaugh.Play();
        });
        // Stacks the zones from the seat up: the lap is centred at y -550 and the face at y -350.
        // The banana may touch both, but Level75 acts on the first touch only.
        TriggerEmitter Place(string name, float y) =>
            stage.Group(name, Seat + (0, y), (260, 200)).Trigger(1).MeetsOnly(banana).Relay();
        stage.Add(new Level75
        {
            babyCry = crying.Node, babyHappy = happy.Node, iAll = [Place("lap", 100), Place("face", 300)],
        });
    }
}
