/*
 * Furnishes a room with a shut fridge, an elephant and two things to cool it that it rebuffs.
 * Tapping the fridge lets Level26 open it and switch on its collider, and only then can the
 * elephant touch it. Lv26_fil on the elephant then shows the full fridge and wins.
 */
namespace Zorvik.Levels;

/// <summary>An ice cream is too little for an elephant. The fridge only looks as if it were.</summary>
sealed class Level26Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-240, 230)).Picture(Stock.Sun, (0, 20), height: 190);
        stage.Picture(Drawn.Prop.Shelf, (230, 130));

        // Lv26_fil counts only contacts tagged Player, so here the fridge carries that tag.
        var fridge = stage.Stand(Drawn.Level26.Fridge, 290, -560).Tagged("Player").Trigger(0.6f);
        // Keeps the elephant from touching the fridge until Level26 enables the collider on a tap.
        fridge.Get<Collider>().Enabled = false;
        // Level26 is added to the stage itself and plays its creak from the source there.
        stage.Voice(Sounds.Creak);
        stage.Add(new Level26
        {
            fridge = fridge, fridgeOpen = Drawn.Level26.FridgeOpen, btn = fridge.Clickable(),
            fridgeColl = fridge.Get<Collider>(),
        });

        var elephant = stage.Stand(Drawn.Level26.Elephant, -215, -620).Trigger(0.6f).Draggable().Homing();
        elephant.Voice(Sounds.Trumpet);
        elephant.Add(new Lv26_fil { fridge = fridge, fridgeOpen = Drawn.Level26.FridgeFull });
        fridge.MeetsOnly(elephant).WhenTouched(_ => fridge.Wiggle());

        foreach (var (relief, x) in new[] { (Stock.ShavedIce, 140), (Stock.FoldingHandFan, 310) })
            stage.Stand(relief, x, 158, height: 170).Draggable().Homing().Rebuffed(elephant, Sounds.Nope);
    }
}
