/*
 * Hangs three lamps over a shelf with four switches below and wires them to Level27. Only the
 * third lamp can be dragged, and it sits in a group of its own whose size says how far it must go.
 * Lamps and switches start with their off sprites, matching the states in Level27, which all begin
 * false.
 */
namespace Zorvik.Levels;

/// <summary>A lamp that isn't there isn't dark.</summary>
sealed class Level27Scene : LevelScene
{
    const float ShelfY = 60, LampY = ShelfY + 210, SwitchY = -130;
    static readonly Color Dusk = Color.Hex(0x3A45B8).WithAlpha(0.38f);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Box(Dusk, Vec.Zero, ScreenSize, 0);
        stage.Stroke(Palette.Wood, (-440, ShelfY), (440, ShelfY), 30);
        stage.Picture(Drawn.Prop.Rug, (0, -590));
        stage.Stand(Pets.Cat.Look(PetMood.Surprised, PetPose.Lie), 0, -610).Decoy(Sounds.Meow);

        // The script stands where the third lamp did, so that the tick takes the place that it left empty.
        var level = stage.Group("wiring", (300, LampY)).Add(new Level27
        {
            btn1 = Switch(1), btn2 = Switch(2), btn3 = Switch(3), btn4 = Switch(4),
            lamba1 = Lamp(stage, -300).Decoy(Sounds.Knock),
            lamba2 = Lamp(stage, 0).Decoy(Sounds.Knock),
            lamba3 = Lamp(stage.Group("reach", size: (940, 1600)), 300).Draggable().Homing(),
            lambaOn = Drawn.Level27.LampOn, lambaOff = Drawn.Level27.LampOff,
            btnOn = Drawn.Level27.SwitchOn, btnOff = Drawn.Level27.SwitchOff,
        });
        // Added after Level27 exists, because it reports back to it. The lamp starts at x 300 in a
        // group 940 wide, so it must move 170 sideways to reach the edge at 470.
        level.lamba3.Add(new Level27_lamba3(level));

        // Centres the row on zero: switches 1 to 4 stand at x -315, -105, 105 and 315.
        Button Switch(int number) => stage.Picture(Drawn.Level27.SwitchOff, (210 * (number - 2.5f), SwitchY))
            .Named($"switch {number}").Clickable();
    }

    static Image Lamp(IHasNode parent, float x) => parent.Picture(Drawn.Level27.LampOff, (x, LampY)).Named("lamp");
}
