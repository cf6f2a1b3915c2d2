/*
 * Builds the meadow, its bird, walnut and trigger areas, and hands the parts to a Level193, which
 * decides the win. Both listen for the end of a drag: Level193 takes a nut let go inside the
 * height area, the handler here one let go outside it. The "anim" timeline shows the kernel, which
 * sends the bird over, and its beak meeting the kernel wins.
 */
namespace Zorvik.Levels;

/// <summary>
/// The bird can't peck through a walnut's shell. Under the tall tree lie shells that cracked in their fall, so a nut
/// let go from up there, high in the picture, breaks open for it.
/// </summary>
sealed class Level193Scene : LevelScene
{
    /// <summary>
    /// Height of the nut's centre at rest; its start, the cracking fall and the whole fall share
    /// it.
    /// </summary>
    const float NutY = Stage.Ground + 40;

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Meadow);
        var tree = sky.Stand(Drawn.Prop.Tree, -270, Stage.Ground - 20, height: 920).Named("tree");
        tree.Decoy(Sounds.Wind);
        foreach (var (x, turn) in new (float, float)[] { (-400, -12), (-140, 10) })
            stage.Picture(Drawn.Level193.Cracked, (x, Stage.Ground - 30), width: 130).Rotated(turn);
        // Up in the branches is high enough.
        var height = sky.Group("heighttrig", (0, 380), (1000, 220)).Trigger(1);

        var bird = stage.Stand(Stock.Bird, 300, Stage.Ground - 10, height: 190).Named("bird");
        // Level193 compares the names "birdtrig" and "heighttrig", so renaming either group here
        // alone stops the win.
        var beak = bird.Group("birdtrig", (0, 0.4f * 190), (150, 150)).Trigger(1);
        var landing = stage.Group("ground", (0, NutY));

        var nut = stage.Group("walnut", (40, NutY), (120, 120)).Trigger(0.8f);
        var whole = nut.Picture(Drawn.Level193.Walnut, Vec.Zero, height: 120).Named("whole walnut");
        var cracked = nut.Picture(Drawn.Level193.Cracked, (0, -10), width: 190).Named("cracked walnut").Hidden();
        var kernel = nut.Picture(Drawn.Level193.Kernel, (0, 0), width: 80).Named("kernel").Trigger(1).MeetsOnly(beak).Hidden();
        var inside = kernel.Relay();
        height.MeetsOnly(nut);
        nut.Draggable();
        var drag = nut.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Rattle.Play);
        nut.Add(new TriggerEmitter());
        // Level193 plays "anim" by name and disables the animator 0.5 seconds later, so the
        // timeline must end before that; it takes 0.4.
        nut.Add(new Animator
        {
            ["anim"] = new Timeline().Active(whole, (0, false)).Active(cracked, (0, true)).Active(kernel, (0, true))
                .Move(kernel.Node, (0, Vec.Zero), (0.2f, (0, 80)), (0.4f, (70, 10))).Event(0, Sounds.Crack.Play),
        });

        // Let go too low, the nut lands whole and bounces; near the bird, it pecks at the shell and shakes its head.
        var pecking = false;
        bird.WhenPressed(() => bird.Wiggle(Sounds.Chirp));
        void Peck()
        {
            if (pecking) return;
            pecking = true;
            var pecks = 0;
            // Stops to the right of the nut, but no further than 440: a nut at 200 gives 315, one
            // at 350 gives 440.
            var spot = MathF.Min(nut.Position.X + 115, 440);
            bird.MoveTo((spot, bird.Node.Position.Y), 0.25f).Ease(Ease.OutQuad);
            bird.RotateTo(24, 0.14f).Ease(Ease.OutQuad).Delay(0.25f).Loops(4, yoyo: true).OnLoop(() =>
            {
                // Only counts 0 and 2 pass, so the four swings give two knocks.
                if (pecks++ % 2 != 0) return;
                Sounds.Knock.Play();
                nut.PunchPosition((0, -8), 0.2f, swings: 2);
            }).OnComplete(() => bird.PunchRotation(-14, 0.7f, swings: 6).OnComplete(() =>
            {
                bird.Node.Rotation = 0;
                pecking = false;
            }));
        }
        Level193? level = null;
        drag.DragEndedEvent.AddListener(() =>
        {
            // A high nut belongs to Level193, which disables the drag as it takes it.
            if (level is null || level.walnuttouch || !drag.Enabled) return;
            var x = nut.Position.X;
            var drop = MathF.Max(0, nut.Position.Y - NutY);
            void Landed()
            {
                Sounds.Thud.Play();
                // The hop grows with the drop up to 500: 24 high from the ground, about 95 at
                // most.
                nut.JumpTo((x, NutY), 24 + MathF.Min(drop, 500) / 7, 0.55f, jumps: 2).Ease(Ease.Linear).OnComplete(() =>
                {
                    nut.Wiggle();
                    // Measured from where the bird now stands, as pecking moves it.
                    if (MathF.Abs(x - bird.Node.Position.X) < 260) Peck();
                });
            }
            if (drop < 1) Landed();
            else nut.MoveTo((x, NutY), 0.15f + drop / 1800).Ease(Ease.InQuad).OnComplete(Landed);
        });
        kernel.WhenShown(() => bird.After(0.6f, () =>
        {
            Sounds.Chirp.Play();
            // The delay outlasts the kernel's 0.4 second hop, so this reads its resting place.
            var goal = kernel.Node.WorldPosition - (0, 0.4f * 190 - 10) - stage.Node.WorldPosition;
            bird.MoveTo(goal with { Y = bird.Node.Position.Y }, 0.6f).Ease(Ease.InOutQuad);
        }));
        stage.WhenWon(() => bird.PunchScale(0.15f, 0.4f));

        level = stage.Add(new Level193
        {
            fallSound = Sounds.Whoosh, eatSound = Sounds.Munch, walnutIn = inside, walnut = drag, walnutEndPos = landing,
            tickAt = stage.Group("tick spot", (260, 200)),
        });
    }
}
