/*
 * Builds a darkened room in which Grandpa's head, carried to the lamp socket, takes the place of a
 * bulb. The head and the candle both have triggers that meet the socket, but the candle's touch
 * just wiggles the lamp with a refusing sound, while the head's trigger is handed to Level115_Lamp
 * along with the hidden glow. Once the glow is shown, its WhenShown callback lifts the dark, hides
 * the gleam and cheers Grandpa up.
 */
namespace Zorvik.Levels;

/// <summary>
/// Grandpa wants to read, but the lamp over the room has no bulb. The one thing that still shines in the dark is his
/// own bald head.
/// </summary>
sealed class Level115Scene : LevelScene
{
    const float GrandpaHeight = 620;
    static readonly Vec LampAt = (-170, 280), GrandpaAt = (220, Stage.Ground + GrandpaHeight / 2);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var lamp = stage.Picture(Drawn.Level115.Lamp, LampAt, height: 420).Pivoted((0.5f, 1)).Named("lamp");
        // The pivot is the middle of the top edge, so placing the node at the top of the stage
        // hangs the lamp from there. LampAt.Y gives way to this, and LampAt.X stays.
        lamp.Node.Position = (LampAt.X, Stage.Area.Max.Y);
        var socket = stage.Group("socket", (LampAt.X, Stage.Area.Max.Y - 360), (150, 110)).Trigger(1);
        var bulbSpot = stage.Group("bulb spot", (LampAt.X, Stage.Area.Max.Y - 430));

        var wallSwitch = stage.Picture(Drawn.Level115.SwitchOff, (-420, -120), height: 150).Named("switch");
        var flipped = false;
        wallSwitch.WhenPressed(() =>
        {
            flipped = !flipped;
            wallSwitch.Sprite = flipped ? Drawn.Level115.SwitchOn : Drawn.Level115.SwitchOff;
            Sounds.Switch.Play();
            lamp.Wiggle();
        });

        // What can be picked up comes to the front of the room only, and stays in the dark.
        var room = stage.Group("room");
        room.Stand(Drawn.Prop.Table, -230, height: 230);
        var candle = room.Picture(Stock.Candle, (-280, -270), height: 150).Named("candle")
            .Draggable().Homing();
        candle.Trigger(0.6f).MeetsOnly(socket).WhenTouched(_ => lamp.Wiggle(Sounds.Nope));
        room.Picture(Stock.GreenBook, (-160, -320), height: 80).Rotated(-8);
        room.Picture(Drawn.Prop.Rug, (230, -600), width: 420);
        var cat = room.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), -20, -650, height: 150).Named("cat")
            .Decoy(Sounds.Purr);

        var lit = room.Picture(Drawn.Level115.Glow, bulbSpot.Position, height: 520).Named("glow").Hidden();
        var grandpa = room.Group("grandpa", GrandpaAt, (300, GrandpaHeight));
        var figure = grandpa.Picture(Cast.Grandpa.Look(Mood.Sad, Pose.Hold), Vec.Zero, height: GrandpaHeight);
        grandpa.Picture(Stock.OpenBook, (-70, -40), height: 110);
        // The head's centre is 620 / 2 - 95 = 215 above Grandpa's own. Being his child, the
        // trigger travels with him while he is dragged.
        var head = grandpa.Group("head", (0, GrandpaHeight / 2 - 95), (120, 110)).Trigger(1).MeetsOnly(socket);
        grandpa.Draggable().With(new Level115BaldMan { ses = Sounds.Groan });

        var dark = stage.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 48).Named("dark").Faded(0.7f);
        // The box covers the whole stage, so it has to let presses through to the switch, the
        // candle and Grandpa.
        dark.TakesPresses = false;
        var gleam = stage.Picture(Drawn.Level115.Gleam, Vec.Zero, height: 60).Named("gleam");
        gleam.TakesPresses = false;
        // The gleam lies outside Grandpa's group so that the dark doesn't dim it, and therefore
        // has to be moved along with the head frame by frame.
        gleam.EachFrame(() => gleam.Node.WorldPosition = head.WorldPosition + (22, 30));
        gleam.ScaleTo(0.6f, 0.8f).Loops(Tween.Forever, yoyo: true);

        lit.TakesPresses = false;
        // The glow starts hidden, so this waits until the node passed on as lit is shown; the
        // whole change of the room hangs on that.
        lit.WhenShown(() =>
        {
            lit.PopIn(0.5f);
            dark.FadeTo(0, 0.4f);
            gleam.Hide();
            Sounds.Ding.Play();
            figure.Sprite = Cast.Grandpa.Look(Mood.Laughing, Pose.Hold);
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Lie);
        });

        stage.Add(new Level115_Lamp
        {
            head = head.Relay(),
            man = grandpa.Get<DraggableItem>(),
            bulbSpot = bulbSpot,
            lit = lit.Node,
            tickSpot = stage.Group("tick spot", (280, 300)),
        });
    }
}
