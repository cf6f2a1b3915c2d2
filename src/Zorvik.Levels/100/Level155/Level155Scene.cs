namespace Zorvik.Levels;

/// <summary>
/// The lady's diamond ring is gone from her finger. A bird that loves shiny things sits on its nest in the tree, and
/// a glint peeps out from under it; shooed off, it shows the ring in the nest.
/// </summary>
sealed class Level155Scene : LevelScene
{
    static readonly Vec NestAt = (250, 215), BirdAt = NestAt + (-10, 70), PerchAt = (360, 405);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, 250, height: 800);

        var sad = Cast.Woman.Look(Mood.Sad, Pose.Shrug);
        var lady = stage.Stand(sad, -300, -640, height: 600).Named("lady");
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (-230, 150), height: 200).Named("wish");
        wish.Picture(Drawn.Level155.Ring, (0, 12), height: 110);
        // What the bag holds peeps out of it when it is pressed: it starts behind the bag.
        var shopping = new[] { (Stock.RedApple, -75f), (Stock.Banana, -10f) }
            .Select(item => stage.Picture(item.Item1, (item.Item2, -560), height: 90).Hidden()).ToArray();
        var bag = stage.Stand(Stock.ShoppingBags, -40, -650, height: 170).Named("bag");
        var drop = stage.Group("drop", (85, -525), (130, 130));
        var dropLook = drop.Picture(Drawn.Level155.Drop, Vec.Zero, height: 84);
        var dropGlint = stage.Picture(Drawn.Prop.Sparkle, (110, -485), height: 64);
        dropGlint.TakesPresses = false;

        // The ring lies in the nest; the bird sits on it and takes every press there until it is shooed away.
        var ring = stage.Picture(Drawn.Level155.Ring, NestAt + (0, 45), height: 120).Named("diamond ring").Trigger(0.9f);
        stage.Picture(Drawn.Level155.Nest, NestAt, width: 240).TakesPresses = false;
        var glint = stage.Picture(Drawn.Prop.Sparkle, NestAt + (95, 70), height: 70).Named("glint");
        glint.TakesPresses = false;
        var bird = stage.Picture(Stock.Bird, BirdAt, height: 170).Named("bird");
        foreach (var twinkle in new[] { glint, dropGlint })
            twinkle.ScaleTo(0.55f, 0.7f).Ease(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true);

        var away = false;
        bird.WhenPressed(() =>
        {
            Sounds.Chirp.Play();
            if (away)
            {
                bird.Wiggle();
                return;
            }
            away = true;
            bird.JumpTo(PerchAt, 120, 0.45f);
            bird.After(2.8f, () =>
            {
                if (LevelOutcome.Current.IsWon) return;
                Sounds.Chirp.Play();
                bird.JumpTo(BirdAt, 120, 0.45f).OnComplete(() => away = false);
            });
        });

        // The bag holds shopping and nothing that shines, and the glint in the grass is only a dewdrop.
        bag.WhenPressed(() =>
        {
            bag.Wiggle(Sounds.Rattle);
            foreach (var (i, item) in shopping.Index())
            {
                if (Tweens.IsTweening(item.Node)) continue;
                item.Show();
                var rest = item.Node.Position;
                item.JumpTo(rest, 200 + 50 * i, 1.1f).OnComplete(item.Hide);
            }
        });
        // Pressed, the drop only splashes: it squashes flat, its glint goes out, and it gathers itself again.
        drop.WhenPressed(() =>
        {
            if (Tweens.IsTweening(dropLook.Node)) return;
            Sounds.Drip.Play();
            dropLook.ScaleTo((1.6f, 0.35f), 0.15f)
                .OnComplete(() => dropLook.ScaleTo(1, 0.5f).Delay(0.6f).Ease(Ease.OutBack));
            dropGlint.Hide();
            drop.After(1.3f, dropGlint.Show);
        });
        lady.WhenPressed(() =>
        {
            lady.Wiggle(Sounds.Groan);
            wish.PunchScale(0.2f, 0.4f);
        });

        stage.WhenWon(() =>
        {
            glint.Hide();
            wish.Hide();
            Sounds.Sparkle.Play();
            ring.Node.BringToFront();
            ring.JumpTo(lady.Node.Position + (95, 330), 160, 0.7f);
            lady.Sprite = Cast.Woman.Look(Mood.Laughing, Pose.Cheer);
        });

        // The tick comes up in the sky over the meadow, away from the tree and the lady.
        stage.Group("rules", (-120, 330)).Add(new Level155 { diamond = ring.Node.Add(new ButtonTrigger()) });
    }
}
