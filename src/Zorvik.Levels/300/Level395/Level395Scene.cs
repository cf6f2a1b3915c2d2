namespace Zorvik.Levels;

/// <summary>
/// Christmas Eve on a snowy roof. Santa is far too round for the narrow chimney, and he dreams of being tall and thin.
/// Pinched taller (only his height gives), he stretches up towards the starred line; past it he slims down, and slips
/// down the chimney with his sack.
/// </summary>
sealed class Level395Scene : LevelScene
{
    const float Feet = -392, Height = 380, TallEnough = 1.4f, ChimneyX = 240;
    const float SantaX = -190;

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);

        // He dreams of himself tall and thin. The dream stays behind him, out of his way down the chimney.
        var bubble = night.Picture(Drawn.Prop.ThoughtBubble, (10, 330), width: 330).Named("dream");
        var dreamed = bubble.Picture(Drawn.Level395.SantaThin, (-40, 40), height: 180).Named("dreamed santa");
        var arrow = bubble.Picture(Drawn.Level395.Stretch, (60, 40), height: 150).Named("stretch arrow");
        dreamed.TakesPresses = arrow.TakesPresses = false;
        bubble.WhenPressed(() =>
        {
            Sounds.Magic.Play();
            if (!Tweens.IsTweening(arrow.Node)) arrow.Node.ScaleY(1.3f, 0.45f).Loops(2, yoyo: true);
        });

        // The thin Santa waits behind the chimney and the roof, so that he can go down inside it.
        var thin = night.Stand(Drawn.Level395.SantaThin, SantaX, Feet, height: Height * TallEnough).Named("thin santa")
            .Hidden();
        var sack = night.Stand(Drawn.Gift.Sack, -405, Feet + 4, height: 170).Named("sack").Decoy(Sounds.Jingle);
        var chimney = night.Stand(Drawn.Level395.Chimney, ChimneyX, Feet - 50, height: 380).Named("chimney");
        night.Picture(Drawn.Level395.Roof, (0, Feet - 153), width: 1000).Named("roof").TakesPresses = false;

        // Knocked on, the chimney puffs a little soot: it is open, only narrow.
        chimney.WhenPressed(() =>
        {
            chimney.Wiggle(Sounds.Knock);
            var soot = night.Picture(Drawn.Prop.Smoke, (ChimneyX, chimney.Node.Y + 400), height: 90).Named("soot");
            soot.TakesPresses = false;
            soot.Node.MoveY(soot.Node.Y + 120, 1.1f);
            soot.FadeTo(0, 1.1f).OnComplete(soot.Node.Destroy);
        });

        // The starred line over his head: how tall he must grow. The star brightens as his hat nears it, and only
        // twinkles when touched, for it is a mark in the sky and not a handle.
        var lineY = Feet + Height * TallEnough + 14;
        foreach (var x in new float[] { -340, -288, -236, -144, -92, -40 })
            night.Box(Palette.Paper, (x, lineY), (30, 8), 4).Named("dash").Faded(0.55f).TakesPresses = false;
        // A dotted rise from his hat up to it, as a height is marked on a door frame.
        for (var y = Feet + Height + 30; y < lineY - 45; y += 34)
            night.Box(Palette.Paper, (SantaX, y), (8, 18), 4).Named("dash").Faded(0.4f).TakesPresses = false;
        var star = night.Picture(Stock.Star, (SantaX, lineY), height: 70).Named("goal star").Faded(0.35f);
        var twinkling = 0;
        star.WhenPressed(() =>
        {
            twinkling++;
            star.After(1.1f, () => twinkling--);
            star.PunchScale(0.5f, 0.9f);
            Sounds.Sparkle.Play();
        });

        // Santa himself: the pinch stretches the group, whose feet stay on the roof.
        var fat = night.Group("santa", (SantaX, Feet), (Height * 0.8f, Height)).Standing();
        var body = fat.Stand(Drawn.Level395.Santa, 0, 0, height: Height).Named("santa picture");
        var pinch = fat.Add(new PinchableItem { scaleMin = 0.8f, scaleMax = 1.7f });
        // Pressed, he sucks his tummy in, to no avail.
        Vec? pulledFrom = null;
        fat.WhenPressed(() =>
        {
            pulledFrom = stage.Node.ToLocal(Input.WorldPosition);
            Sounds.Groan.Play();
            if (!Tweens.IsTweening(body.Node)) body.Node.ScaleX(0.88f, 0.45f).Loops(2, yoyo: true);
        });
        // Pulled up by one finger, he strains a little taller and sinks back: he does stretch, but it takes two.
        fat.EachFrame(() =>
        {
            if (!Input.IsDown || Input.Touches.Count > 1 || !pinch.Enabled) pulledFrom = null;
            if (pulledFrom is not { } from || stage.Node.ToLocal(Input.WorldPosition) is not { } at || at.Y - from.Y < 40)
                return;
            pulledFrom = null;
            Tweens.Kill(body.Node);
            body.Node.Scale = Vec.One;
            body.Node.ScaleY(1.12f, 0.45f).Loops(2, yoyo: true).Ease(Ease.OutQuad);
            Sounds.Creak.Play();
            if (!Tweens.IsTweening(arrow.Node)) arrow.Node.ScaleY(1.3f, 0.45f).Loops(2, yoyo: true);
        });

        var creakAt = 1f;
        float? slimFrom = null;
        body.EachFrame(() =>
        {
            var tall = fat.Scale.Y;
            star.Node.Opacity = slimFrom is null && twinkling == 0
                ? 0.35f + 0.65f * Math.Clamp((tall - 1) / (TallEnough - 1), 0, 1) : 1;
            if (MathF.Abs(tall - creakAt) > 0.08f && pinch.Enabled)
            {
                creakAt = tall;
                Sounds.Creak.Play();
            }
            // Past the line he keeps his height while his girth melts away.
            if (!pinch.Enabled && slimFrom is null)
            {
                slimFrom = tall;
                Tweens.Kill(body.Node);
                body.Node.ScaleX(0.53f, 0.5f).Ease(Ease.Linear);
                star.PunchScale(0.4f, 0.6f);
                Sounds.Whoosh.Play();
            }
            if (slimFrom is { } from) body.Node.Scale = (body.Node.Scale.X, from / tall);
        });
        thin.WhenShown(() => thin.Node.Size *= (slimFrom ?? TallEnough) / TallEnough);

        // Thin at last, he hops onto the chimney and slides down it.
        stage.WhenWon(() =>
        {
            Sounds.Jump.Play();
            thin.Node.JumpTo((ChimneyX, chimney.Node.Y + 350), 180, 0.6f).OnComplete(() =>
            {
                Sounds.Slide.Play();
                thin.Node.MoveY(thin.Node.Y - 700, 0.7f).Ease(Ease.InQuad);
                sack.Node.JumpTo((ChimneyX, chimney.Node.Y + 350), 150, 0.5f).Delay(0.2f)
                    .OnComplete(() => sack.Node.MoveY(-900, 0.5f).Ease(Ease.InQuad));
            });
            // A twinkle from the chimney: he is in.
            thin.Node.After(1.4f, () =>
            {
                Sounds.Jingle.Play();
                var twinkle = night.Picture(Drawn.Prop.Sparkle, (ChimneyX, chimney.Node.Y + 430), height: 110);
                twinkle.TakesPresses = false;
                twinkle.PopIn(0.4f);
            });
        });

        stage.Group("rules", (300, 220)).Add(new Level395 { santa = pinch, santaThin = thin.Node });
    }
}
