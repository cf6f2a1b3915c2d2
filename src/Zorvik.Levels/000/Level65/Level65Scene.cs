/*
 * Builds four snowmen from one helper and lets only the warm one win. The officer and the other
 * three snowmen answer a tap without winning. The right answer is a Level65_Buton on the warm
 * snowman: its click shows the ring, and the ring's own hook then brings out the thief and cheers
 * up the officer.
 */
namespace Zorvik.Levels;

/// <summary>One snowman wears the mask and one has the loot, but the thief is in the one that melts.</summary>
sealed class Level65Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level65.Winter);
        var masked = Snowman(stage, (-290, -170), Palette.Coral).Named("masked snowman");
        masked.Picture(Drawn.Level65.Disguise, (2, 322));
        var plain = Snowman(stage, (30, -150), Palette.Sun);
        var rich = Snowman(stage, (-300, -650), Palette.Grape);
        rich.Stand(Stock.MoneyBag, 125, -10, height: 160);
        var officer = stage.Stand(Cast.Officer.Look(Mood.Thinking, Pose.Think), 50, -670, height: 470)
            .Decoy(Sounds.Grumble);

        stage.Picture(Drawn.Level65.Puddle, (305, -350), width: 270);
        var warm = Snowman(stage, (305, -360), Palette.Leaf).Named("warm snowman");
        foreach (var drop in new Vec[] { (52, 300), (-62, 120), (66, 78) })
            warm.Picture(Drawn.Prop.Sweat, drop, height: 30);
        var thief = warm.Picture(Cast.Thief.Head(Mood.Sweating), (0, 290), height: 260).Hidden();
        // Stays hidden until the click on the warm snowman shows it, so the reveal hangs on the
        // ring and needs no call from Level65_Buton.
        var ring = stage.Picture(Drawn.Level65.Ring, (305, -150)).Sized((380, 560)).Hidden().WhenShown(() =>
        {
            Sounds.Boing.Play();
            thief.PopIn();
            officer.Sprite = Cast.Officer.Look(Mood.Happy, Pose.Point);
        });
        // Passed as tickSpot, as the tick would otherwise land on the snowman itself, where the
        // thief pops out.
        var overRing = stage.Group("over the ring", (250, 330));
        warm.Add(new Level65_Buton { circle = ring.Node, tickSpot = overRing })
            .WrongAnswers(masked.Get<Button>(), plain.Get<Button>(), rich.Get<Button>());
    }

    static Node Snowman(Stage stage, Vec feet, Color scarf)
    {
        var snowman = stage.Stand(Drawn.Level65.Snowman, feet.X, feet.Y);
        snowman.Picture(Drawn.Level65.Scarf, (0, 162)).Tinted(scarf);
        return snowman.Clickable().Node;
    }
}
