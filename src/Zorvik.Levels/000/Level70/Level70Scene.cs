/*
 * Sets three numbered doors in a row, of which only the middle plate turns, and a courier with a
 * parcel for number 6. Level70_9 on the "9" plate follows the finger, and its Solved signal opens
 * the middle door and brings out the grandma. Dragging the parcel to a door only gets a knock.
 */
namespace Zorvik.Levels;

/// <summary>The doors read 5, 9, 7: the middle number has swung round on its nail.</summary>
sealed class Level70Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        Node[] doors = [Door(stage, -325, Palette.Sky), Door(stage, 0, Palette.Coral), Door(stage, 325, Palette.Leaf)];
        Plate(stage, -325, "5").Decoy(Sounds.Nope);
        Plate(stage, 325, "7").Decoy(Sounds.Nope);
        var nine = Plate(stage, 0, "9").Named("nine");
        nine.WhenPressed(() => Sounds.Creak.Play());
        var grandma = stage.Stand(Cast.Grandma.Look(Mood.Happy, Pose.Wave), 0, stage.Floor, height: 540).Hidden();

        // Kept in a variable so that the courier who cheers at the end wears the same cap and top.
        var courier = Cast.Man with { Hat = Hat.Cap, Top = Palette.Sun };
        var man = stage.Stand(courier.Look(Mood.Thinking, Pose.Hold), -290, -670).Decoy(Sounds.Groan);
        // The slice leaves out the left door, which the parcel starts in front of, and keeps the
        // middle and right ones.
        var parcel = stage.Picture(Drawn.Level70.Parcel, (-290, -420)).Draggable().Homing()
            .Trigger(0.3f).MeetsOnly(doors[1..]).WhenTouched(door => door.Wiggle(Sounds.Knock));
        // The clue: a 9 turned by 180 degrees reads as this 6.
        parcel.Label("6", (0, -5), 72, (80, 100));

        nine.Node.Add(new Level70_9 { canvas = stage.Group("canvas", (100, -600)) }).Solved.AddListener(() =>
        {
            Sounds.Ding.Play();
            // Narrowing the door while it moves left makes it seem to swing open on its left side.
            doors[1].ScaleX(0.1f, 0.4f);
            doors[1].MoveX(-117, 0.4f);
            // Made clear before she is shown, so that she fades in and doesn't flash up at full
            // strength.
            grandma.Faded(0).Show();
            grandma.FadeTo(1, 0.3f).Delay(0.2f);
            man.Sprite = courier.Look(Mood.Laughing, Pose.Hold);
        });
    }

    static Node Door(Stage stage, float x, Color paint)
    {
        stage.Stand(Drawn.Level70.Frame, x, stage.Floor);
        return stage.Stand(Drawn.Level70.Door, x, stage.Floor).Tinted(paint).Trigger().Decoy(Sounds.Knock).Node;
    }

    /// <summary>
    /// The number is a child of the disc, so turning the plate turns the figure with it.
    /// </summary>
    static Image Plate(Stage stage, float x, string number)
    {
        var plate = stage.Oval(Palette.Wood, (x, 325), (190, 190));
        plate.Oval(Color.White, Vec.Zero, (166, 166)).Label(number, size: 140, box: (166, 200));
        return plate;
    }
}
