/*
 * Sets out the teddy, two tools that don't belong on him and the three draggable pieces. The local
 * function Part makes both ends of a match, a tagged slot on the teddy and a piece that looks for
 * that tag. The pieces are created inside the level's initializer or before it, since the level
 * needs their DraggableItem.
 */
namespace Zorvik.Levels;

/// <summary>The teddy's spare parts are a mug's handle, a painted flower and his own waistcoat button.</summary>
sealed class Level8Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var teddy = stage.Picture(Drawn.Level8.Teddy, (-170, -70)).Decoy(Sounds.Squeak);
        // Starts upside down, and turns upright when the level is solved.
        var mouth = teddy.Picture(Drawn.Level8.Mouth, (0, -12)).Rotated(180);
        stage.Picture(Drawn.Level8.Frame, (320, 300));
        stage.Stand(Drawn.Level8.Mug, 260, -400).Decoy(Sounds.Ding);
        stage.Picture(Stock.Thread, (-250, -555), height: 160).Draggable().Homing().Rebuffed(teddy, Sounds.Squeak);
        stage.Picture(Stock.Scissors, (60, -555), height: 180).Rotated(-70).Draggable().Homing().Rebuffed(teddy, Sounds.Squeak);

        var ear = Part(new Level8_Kulak(), "ear", Drawn.Level8.Ear, (378, -305), slot: (148, 268));
        // The ear's sprite is turned, not the piece that carries it: it hangs at -90 and swings to
        // -38 once dragged.
        var earLook = ear.Part("sprite").Rotated(-90);
        ear.DragStartedEvent.AddListener(() => earLook.RotateTo(-38, 0.2f));
        var level = stage.Group("mending", (300, 0)).Add(new Level8
        {
            snapSound = Sounds.Snap,
            kulak = ear,
            burun = Part(new Level8_Burun(), "nose", Drawn.Level8.Heart, (320, 300), slot: (0, 68)),
            goz = Part(new Level8_Goz(), "eye", Drawn.Level8.Button, (-170, -250), slot: (80, 144)),
        });
        level.Solved.AddListener(() =>
        {
            mouth.RotateTo(0, 0.3f);
            Sounds.Giggle.Play();
        });

        DraggableItem Part(Level8_Part part, string name, Sprite look, Vec at, Vec slot)
        {
            // The slot is placed from the teddy's own position, so the eye's (80, 144) on a teddy
            // at (-170, -70) comes to (-90, 74) on the stage.
            teddy.Group($"{name} slot", slot, (70, 70)).Tagged(part.SlotTag).Trigger(1);
            var piece = stage.Group(name, at, (130, 130));
            // Level8_Part finds the picture by the name "sprite", so the name must stay.
            piece.Picture(look).Named("sprite");
            return piece.Draggable().Trigger(0.6f).With(part).Get<DraggableItem>();
        }
    }
}
