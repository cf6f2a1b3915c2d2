/*
 * Sets three runners and a tree on a track and lets the player number them. Runner builds each
 * animal as one clickable group, so its picture and dash move together. The numbering and the OK
 * key go to Level6, and its Solved signal sends the three animals past the finish while the tree
 * stays behind.
 */
namespace Zorvik.Levels;

/// <summary>The tree is nearest to the finish, and always will be.</summary>
sealed class Level6Scene : LevelScene
{
    const float RunSpeed = 750, PastTheFinish = 750;

    protected override void Build(Stage stage)
    {
        var track = stage.Backdrop(Drawn.Level6.Track, Pads.OverCounter);
        var agac = track.Stand(Drawn.Prop.Tree, 235, 30, height: 420).Clickable();
        var fil = Runner(track, "elephant", (-290, -130), Stock.Elephant, 340);
        var aslan = Runner(track, "lion", (-30, -300), Drawn.Level6.Lion, 270);
        var fare = Runner(track, "mouse", (215, -460), Pets.Mouse.Look(PetMood.Happy, PetPose.Jump), 160);
        // Only the body is mirrored, so the bib added next is not reversed.
        fil.Part("body").Mirrored();
        fil.Picture(Drawn.Level6.Bib, (-60, 160));
        agac.Picture(Drawn.Level6.Bib, (0, 100));

        // The tick comes up in the sky over the start, which the runners leave behind.
        var start = stage.Group("start", (-300, 330));
        // The order given to Numbering must match Level6's Answer: mouse, lion, elephant, then the
        // tree without a number.
        start.Add(new Level6(stage.Numbering(fare, aslan, fil, agac), stage.OkKey())).Solved.AddListener(() =>
        {
            Sounds.Cheer.Play();
            foreach (var runner in new Node[] { fare, aslan, fil })
                runner.JumpTo((PastTheFinish, runner.Y), 30, (PastTheFinish - runner.X) / RunSpeed, jumps: 5);
        });
    }

    static Button Runner(Node track, string name, Vec at, Sprite look, float height)
    {
        // The width follows the sprite's proportions: a 200 by 400 sprite at height 340 becomes
        // 170 wide.
        var runner = track.Group(name, at, look.Size * (height / look.Size.Y)).Standing();
        runner.Stand(look, 0, 0, height).Named("body");
        runner.Picture(Drawn.Level6.Dash, (-runner.Width / 2 - 30, 50));
        return runner.Clickable();
    }
}
