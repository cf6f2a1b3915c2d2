namespace Zorvik.Levels;

/// <summary>
/// A picnic in the park, and the baby on the blanket won't stop crying: the bottle and the teddy are pushed away,
/// for what the baby wants is in the bubble over its head. That balloon's string is caught on a twig of the tree:
/// pulled, it only stretches and springs back, until the tree is shaken and lets it go.
/// </summary>
sealed class Level240Scene : LevelScene
{
    const float TreeX = -260, TreeFoot = -440, BabyX = 190, Floor = -600;

    /// <summary>Where the caught balloon's knot floats, and how far its string lets it be pulled from there.</summary>
    static readonly Vec Knot = (130, 215), Leash = (190, 190);

    /// <summary>Where the string is wound round the twig.</summary>
    static readonly Vec Snag = (30, 152);

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (360, 360), height: 150).Decoy(Sounds.Sparkle);
        park.Picture(Stock.Cloud, (210, 420), height: 100).Decoy(Sounds.Wind);

        var tree = park.Stand(Drawn.Prop.Tree, TreeX, TreeFoot, height: 880).Named("tree");
        var foot = new Vec(TreeX, TreeFoot);
        tree.Picture(Drawn.Level240.Twig, (0, 140) - foot, width: 140).Named("twig");
        var snag = tree.Picture(Drawn.Level240.Snag, Snag - foot, height: 46).Named("snag");
        var line = park.Stroke(Palette.Ink, Snag, Knot, 5).Named("string");
        line.TakesPresses = false;
        var balloon = park.Picture(Drawn.Level240.BalloonCaught, Knot, height: 260).Named("balloon")
            .DraggableBetween((-430, -560), (430, 360));
        var drag = balloon.Get<DraggableItem>();
        var range = drag.constaintsRect;
        var leash = park.Group("leash", Knot, Leash);

        // Caught, it goes no further than its string, which stretches from the twig and pulls it back when let go.
        var caught = true;
        drag.constaintsRect = leash;
        line.EachFrame(() =>
        {
            if (!caught) return;
            var from = park.ToLocal(snag.Node.WorldPosition) ?? Snag;
            var to = balloon.Node.Position;
            (line.Node.Position, line.Node.Size, line.Node.Rotation) =
                ((from + to) / 2, (from.DistanceTo(to) + 5, 5), (to - from).Angle);
            var taut = MathF.Abs(to.X - Knot.X) >= Leash.X / 2 - 1 || MathF.Abs(to.Y - Knot.Y) >= Leash.Y / 2 - 1;
            if (drag.dragging && taut && !Tweens.IsTweening(tree.Node)) tree.PunchRotation(1.2f, 0.45f, 3);
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!caught || balloon.Node.Position.DistanceTo(Knot) < 5) return;
            balloon.MoveTo(Knot, 0.4f).Ease(Ease.OutBack);
            Sounds.Boing.Play();
        });

        // A shake of the tree, from a press on it, frees the string.
        tree.WhenPressed(() =>
        {
            tree.PunchRotation(3, 0.9f, 6);
            Sounds.Rub.Play();
            if (!caught) return;
            caught = false;
            new Sequence().Wait(0.35f).Call(() =>
            {
                line.Hide();
                snag.Hide();
                balloon.Sprite = Drawn.Level240.Balloon;
                drag.constaintsRect = range;
                if (!drag.dragging) balloon.MoveTo(balloon.Node.Position + (20, 40), 0.5f).Ease(Ease.OutBack);
                Sounds.Pop.Play();
            });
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
