/*
 * Sets a penguin behind a block of ice that melts after a two second hold. Level37_1 fades the
 * block's part named "ice" and then fires Gone, on which the scene frees the penguin and lets it
 * jump. The tools are rebuffed by the block.
 */
namespace Zorvik.Levels;

/// <summary>The tools bounce off the ice. The only warm thing here is the player's finger.</summary>
sealed class Level37Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sky).Stand(Drawn.Level37.Snow, 0, Stage.Area.Min.Y);
        stage.Oval(Palette.Sky.Lighten(0.65f), (0, -555), (540, 80));
        var penguin = stage.Stand(Drawn.Level37.Penguin, 0, -555);

        // The outer group stays visible when Level37_1 hides the block, so it can carry the
        // success effect.
        var block = stage.Group("thaw", (0, 230)).Group("block", (0, -550), Drawn.Level37.Ice.Size).Trigger(1);
        block.Picture(Drawn.Level37.Ice).Named("ice");
        block.Picture(Drawn.Level37.Rime);
        block.Voice(Sounds.Drip, loop: true);
        block.Add(new Level37_1()).Gone.AddListener(() =>
        {
            Sounds.Chirp.Play();
            penguin.Sprite = Drawn.Level37.PenguinFree;
            penguin.JumpTo(penguin.Node.Position, 110, 1.2f, jumps: 3);
        });

        foreach (var (tool, x) in new[] { (Stock.Hammer, -385), (Stock.Pick, 385) })
            stage.Picture(tool, (x, -570), height: 200).Draggable().Homing().Rebuffed(block, Sounds.Knock);
    }
}
