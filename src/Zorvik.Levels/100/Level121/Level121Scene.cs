/*
 * Lays out the table, the two onlookers behind it, the fixed knife and the draggable loaf with two
 * hidden halves, then hands these nodes to Level121. Letting the loaf go on the blade makes that
 * component size and show the halves, and showing the left one sets off the sounds and the
 * cheering here.
 */
namespace Zorvik.Levels;

/// <summary>The knife is stuck fast in its block, so the loaf has to come to it.</summary>
sealed class Level121Scene : LevelScene
{
    const float TableEdge = -210, KnifeX = 150;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var behind = stage.Group("behind the table", (0, TableEdge), (1000, 700)).Standing().With(new Mask());
        var boy = behind.Stand(Cast.Boy.Look(Mood.Hungry), -300, -300, height: 760).Decoy(Sounds.Grumble);
        var girl = behind.Stand(Cast.Girl.Look(Mood.Hungry), 300, -300, height: 740).Mirrored().Decoy(Sounds.Grumble);

        var knife = stage.Stand(Drawn.Level121.Knife, KnifeX, -560, height: 420);
        stage.Stand(Drawn.Level121.Block, KnifeX, -650, height: 170);
        var blade = stage.Group("blade", (KnifeX, -380), (40, 200)).Trigger(1);
        foreach (var stuck in new IHasNode[] { knife, blade })
            stuck.WhenPressed(() => knife.Wiggle(Sounds.Knock));

        // The pivot on the left edge makes the loaf's X its left end, which the cut fraction
        // relies on: with that end at -80 and the blade at 150, the cut falls at 230 / 460 = 0.5.
        var shape = stage.Picture(Drawn.Level121.Baguette, (-480, -300), width: 460).Pivoted((0, 0.5f));
        shape.Trigger(0.9f).MeetsOnly(blade);
        blade.MeetsOnly(shape);
        shape.Draggable();
        var halves = new[] { Half(shape, "left half", (0, 0.5f)), Half(shape, "right half", (1, 0.5f)) };
        // Both halves are shown in the same cut, so hooking one of them plays the reaction once.
        halves[0].WhenShown(() =>
        {
            Sounds.Crack.Play();
            Sounds.Cheer.Play(0.5f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
        });

        stage.Add(new Level121
        {
            canvas = stage.Node,
            kesgiColl = blade,
            shape = shape.Relay(),
            shapeLeft = halves[0],
            shapeRight = halves[1],
        });
    }

    /// <summary>A window on one end of the loaf, which the cut sizes.</summary>
    static Node Half(Image shape, string name, Vec end)
    {
        var half = shape.Group(name).With(new Mask()).Hidden();
        // The picture keeps the whole loaf's size and is pinned to its outer end, so resizing the
        // window crops the loaf instead of squashing it.
        var whole = half.Picture(Drawn.Level121.Baguette).Sized(shape.Node.Size).Node;
        (whole.Anchor, whole.Pivot) = (end, end);
        return half;
    }
}
