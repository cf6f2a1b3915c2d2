/*
 * Sets up the counting level with a written sum as its explanation.
 */
namespace Zorvik.Levels;

sealed class Level3Scene : LevelScene
{
    protected override void Build(Stage stage) =>
        stage.Add(new Level3(stage.Counter()) { explainStuff = stage.Explanation("5 + 3 = 8", (0, 360)) });
}
