namespace Zorvik.Levels;

/// <summary>
/// A picnic in the park, and the baby on the blanket won't stop crying: the bottle and the teddy are pushed away,
/// for what the baby wants is in the bubble over its head. That balloon has flown into the tree, where only its
/// string hangs out under the leaves.
/// </summary>
sealed class Level240Scene : LevelScene
{
    const float TreeX = -260, BabyX = 190, Floor = -600;

    /// <summary>Where the balloon's knot is, in the tree, half behind the leaves.</summary>
    static readonly Vec Knot = (45, 100);

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (360, 360), height: 150).Decoy(Sounds.Sparkle);
        park.Picture(Stock.Cloud, (130, 330), height: 120).Decoy(Sounds.Wind);

        // The balloon hangs behind the leaves; a press on the leaves goes through to it.
        var balloon = park.Picture(Drawn.Level240.Balloon, Knot, height: 260).Named("balloon")
            .DraggableBetween((-430, -560), (430, 360));
        var tree = park.Stand(Drawn.Prop.Tree, TreeX, -440, height: 880).Named("tree");
        tree.TakesPresses = false;
        var trunk = park.Group("trunk", (TreeX, -330), (110, 240));
        trunk.WhenPressed(() =>
        {
            tree.Wiggle(Sounds.Rub);
            if (!balloon.Get<DraggableItem>().dragging) balloon.Wiggle();
        });

        park.Picture(Drawn.Level240.Blanket, (BabyX - 20, Floor + 10), width: 640).Named("blanket");
        // The baby's node is at its neck, which is where a balloon held by its knot or by its string comes near.
        var crying = park.Group("crying baby", (BabyX, Floor + 230), (260, 300));
        var cryingLook = crying.Stand(Cast.Baby.Look(Mood.Crying, Pose.SitOnFloor), 0, -230, height: 380).Named("baby");
        var smiling = park.Group("smiling baby", crying.Position, crying.Size).Hidden();
        smiling.Stand(Cast.Baby.Look(Mood.Laughing, Pose.Cheer), 0, -230, height: 380).Named("baby");
        crying.Trigger(1);
        cryingLook.WhenPressed(() => crying.Wiggle(Sounds.BabyCry));

        // The tears run down and start again, until the baby smiles.
        var tears = park.Group("tears", crying.Position);
        foreach (var side in new[] { -1, 1 })
        {
            var tear = tears.Picture(Drawn.Prop.Sweat, (side * 58, -30), height: 34).Named("tear");
            tear.MoveY(-95, 0.8f).Ease(Ease.InQuad).Loops(Tween.Forever).Delay(side > 0 ? 0.4f : 0);
        }

        // What the baby dreams of, in a bubble over its head.
        var bubble = park.Picture(Drawn.Prop.ThoughtBubble, (BabyX + 110, -80), width: 300).Named("bubble");
        bubble.Picture(Drawn.Level240.Balloon, (10, 20), height: 170).Named("dreamed balloon").Rotated(-8);
        bubble.Decoy(Sounds.BabyCry);

        // The bottle and the teddy are the first things a parent tries; the baby will have none of them.
        var bottle = park.Picture(Stock.BabyBottle, (-40, -600), height: 140).Named("bottle").Rotated(20)
            .Draggable().Homing();
        var teddy = park.Picture(Stock.TeddyBear, (420, -590), height: 150).Named("teddy").Draggable().Homing();
        foreach (var thing in new[] { bottle, teddy })
            thing.Trigger(0.6f).MeetsOnly(crying).WhenTouched(_ => crying.Wiggle(Sounds.BabyCry));
        crying.MeetsOnly(bottle, teddy);

        var level = new Level240
        {
            smileSound = Sounds.BabyLaugh, cryFX = tears, balloon = balloon.Get<DraggableItem>(),
            balloonPos = park.Group("balloon spot", (BabyX + 85, Floor + 390)), babys = [crying, smiling],
        };
        var rules = park.Group("rules", (BabyX, 120));
        rules.Voice(Sounds.BabyCry, loop: true, autoPlay: true).Volume = 0.5f;
        rules.Add(level);

        // Tied to the baby's hand, the balloon bobs.
        smiling.WhenShown(() =>
        {
            smiling.PunchScale(0.12f, 0.5f);
            bubble.Hide();
            balloon.Node.BringToFront();
            balloon.Rotated(0).RotateTo(6, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            Sounds.Sparkle.Play(0.4f);
        });
    }
}
