/*
 * Draws a tank with two leaks and leaves it to Level35 to tell when both holes are held. Leak
 * makes each hole a holdable button whose jet hides on press and comes back with a splash on
 * release. Once Solved fires, the holes stop reacting and get a patch, and the fish jumps on the
 * spot.
 */
namespace Zorvik.Levels;

/// <summary>A finger stops a leak only while it is on it, and there are two.</summary>
sealed class Level35Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Stand(Drawn.Prop.Table, 0, height: 280);
        stage.Stand(Drawn.Level35.Tank, 0, -295);
        var fish = stage.Picture(Stock.TropicalFish, (0, 10), height: 190).Decoy(Sounds.Drip);
        var (left, right) = (Leak("left hole", -1), Leak("right hole", 1));
        var level = stage.Group("sealed", (0, 360)).Add(new Level35(left, right));
        level.Solved.AddListener(() =>
        {
            foreach (var hole in new[] { left, right })
            {
                hole.interactable = false;
                hole.Picture(Drawn.Level35.Patch).PopIn();
            }
            fish.JumpTo(fish.Node.Position, 60, 1.2f, jumps: 3);
        });

        ButtonExtended Leak(string name, int side)
        {
            var hole = stage.Picture(Drawn.Level35.Hole, (220 * side, -130)).Named(name).Holdable();
            var jet = stage.Picture(Drawn.Level35.Jet, hole.Node.Position).Pivoted((0.04f, 0.95f));
            // Side is -1 or 1, so the left jet is drawn mirrored around its pivot, which lies near
            // one edge of the picture.
            jet.Node.Scale = (side, 1);
            hole.onPress.AddListener(jet.Hide);
            hole.onRelease.AddListener(() =>
            {
                jet.Show();
                Sounds.Splash.Play();
            });
            return hole;
        }
    }
}
