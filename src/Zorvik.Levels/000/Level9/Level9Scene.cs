/*
 * Stacks the boat, its reflection and a fog bank on the lake above the keypad, then slides the fog
 * off to the left when Level9 raises Solved.
 */
namespace Zorvik.Levels;

/// <summary>Fog hides the sail. The lake shows its 15 upside down, which reads as 12.</summary>
sealed class Level9Scene : LevelScene
{
    const float Waterline = 150;

    protected override void Build(Stage stage)
    {
        var lake = stage.Backdrop(Drawn.Level9.Lake, Pads.OverKeypad);
        // The negative height scale turns this faded copy upside down to make the reflection.
        lake.Stand(Drawn.Level9.Boat, 0, Waterline).Faded(0.6f).Decoy(Sounds.Drip).Node.Scale = (1, -1);
        lake.Stand(Drawn.Level9.Boat, 0, Waterline - 6).Decoy(Sounds.Splash);
        lake.Stroke(Color.White.WithAlpha(0.7f), (-200, Waterline - 4), (200, Waterline - 4), 10);
        var fog = lake.Stand(Drawn.Level9.Fog, -10, Waterline + 68, height: 262).Decoy(Sounds.Wind);
        stage.Add(new Level9(stage.Keypad())).Solved.AddListener(() => fog.MoveX(-800, 0.9f));
    }
}
