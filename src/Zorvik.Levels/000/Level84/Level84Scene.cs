/*
 * Sets two versions of the children on one spot, three useless things on a shelf and a draggable
 * present in the bar of keys. Level84 puts the present's key in place of the weekly button, and
 * trades the sad pair for the cheering one when the gift arrives. The shelf things are rebuffed by
 * the waiting pair and never reach Level84.
 */
namespace Zorvik.Levels;

/// <summary>Nothing in the room will do for a birthday, but there is a present among the keys below.</summary>
sealed class Level84Scene : LevelScene
{
    const float Apart = 190;
    static readonly Person Boy = Cast.Boy with { Hat = Hat.Party, HatColor = Palette.Sky };
    static readonly Person Girl = Cast.Girl with { Hat = Hat.Party, HatColor = Palette.Grape };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var waiting = Children("children", Mood.Sad, Pose.Stand).Trigger(1).Decoy(Sounds.Groan);
        var cheering = Children("happy children", Mood.Laughing, Pose.Cheer).Hidden();
        // As a child of the hidden pair it appears along with them, which sets off its pop.
        var present = cheering.Stand(Stock.WrappedGift, 0, -40, height: 230);
        present.WhenShown(() => present.PopIn());

        stage.Picture(Drawn.Prop.Shelf, (-60, 130), width: 560);
        foreach (var (thing, x) in new[] { (Stock.Broccoli, -240), (Stock.Socks, -60), (Stock.Toothbrush, 120) })
            stage.Stand(thing, x, 185, height: 160).Draggable().Homing().Decoy().Rebuffed(waiting, Sounds.Nope);

        // A copy of the gift key: the real one would open the daily gift and vanish.
        var real = stage.Frame.GiftButton.Hidden().Node;
        // The key belongs to the stage but the real one to the frame, so its position is taken
        // through world coordinates.
        var key = stage.Key("present key", stage.Node.ToLocal(real.WorldPosition)!.Value, real.Size);
        var gift = key.Picture(Stock.WrappedGift, height: 106).Named("present")
            .Draggable().Homing().Trigger().MeetsOnly(waiting);

        // Level84 plays the AudioSource of its own node, which is the stage, so the cheer is
        // voiced there.
        stage.Voice(Sounds.Cheer);
        stage.Add(new Level84
        {
            kids = [waiting, cheering], gift = gift.Relay(), weeklyButton = stage.Frame.WeeklyButton, giftButton = key,
        });

        // Both pairs get the same position and size, so that one can replace the other without a
        // jump.
        Node Children(string name, Mood mood, Pose pose)
        {
            var pair = stage.Group(name, (0, -590), (560, 420)).Standing();
            pair.Stand(Boy.Look(mood, pose), -Apart, 0);
            pair.Stand(Girl.Look(mood, pose), Apart, 0);
            return pair;
        }
    }
}
