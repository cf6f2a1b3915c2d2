namespace Zorvik.Levels;

/// <summary>
/// High on a mountain, a goat walks a narrow ledge toward the grass at its end, but a boulder sits on the ledge in its
/// way. The boulder is loose and cracked: it rocks now and then, and a chip of it flakes off its crack and skips onto
/// the ledge. The goat can't climb it and only bumps its head; each tap on the boulder makes it shake, its crack grow,
/// chips fly and it lean further out, and at the third it rolls back over the ledge's far edge and tumbles down behind
/// the ledge, into the valley, and the goat trots over to its grass.
/// </summary>
sealed class Level516Scene : LevelScene
{
    const float Ledge = -258, RockHeight = 270, GoatHeight = 190;
    static readonly Vec RockAt = (95, Ledge - 22), GoatAt = (-320, Ledge), GrassAt = (400, Ledge + 4);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        sky.Picture(Stock.Sun, (330, 360), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        sky.Picture(Stock.Cloud, (-260, 330), height: 130).Named("cloud").Decoy(Sounds.Wind);
        sky.Picture(Drawn.Level516.Range, (0, -60), width: 1000).Named("far mountains").TakesPresses = false;
        sky.Picture(Drawn.Level516.Cliff, (0, Ledge - 212), width: 1000).Named("cliff").Decoy(Sounds.Knock);

        // The loose boulder, half over the drop.
        var rock = sky.Group("rock", RockAt, (RockHeight, RockHeight)).Standing();
        var boulder = rock.Picture(Stock.Rock, (0, RockHeight * 0.42f), height: RockHeight).Named("boulder")
            .Pivoted((0.5f, 0.08f));
        boulder.Node.Y = 0;
        boulder.Node.Get<Graphic>().PressArea = Rect.Around(boulder.Node.Rect.Centre, boulder.Node.Size * 1.15f);
        // Its crack, a hairline at first, which grows with every tap.
        var cracks = new[] { (-40f, 200f, 10f), (50f, 165f, -20f) }.Select(crack =>
            boulder.Picture(Drawn.Level516.Crack, (crack.Item1, crack.Item2), height: 90).Rotated(crack.Item3)
                .Pivoted((0.5f, 1)).Named("crack")).ToArray();
        foreach (var crack in cracks) crack.TakesPresses = false;
        cracks[0].Node.Scale = Vec.One * 0.6f;
        cracks[1].Hidden();
        var button = rock.Holdable();

        // The front of the ledge, which the boulder stands behind and falls behind.
        sky.Picture(Drawn.Level516.Deck, (0, Ledge - 212), width: 1000).Named("ledge front").TakesPresses = false;
        // What the goat is after, at the far end of the ledge.
        var grass = sky.Group("grass", GrassAt);
        grass.Stand(Drawn.Prop.Bush, 0, 0, height: 120).Named("bush").Decoy(Sounds.Rub);
        grass.Stand(Stock.Blossom, -60, 70, height: 60).Named("blossom").TakesPresses = false;
        grass.Stand(Stock.Blossom, 55, 80, height: 52).Named("blossom").TakesPresses = false;


        // Now and then a chip flakes off its crack and skips onto the ledge, and the boulder rocks on its edge.
        void Chip(float delay)
        {
            var from = sky.ToLocal(cracks[0].Node.WorldPosition) ?? RockAt;
            var side = Dice.Range(0f, 1f) < 0.5f ? -1 : 1;
            var pebble = sky.Picture(Drawn.Level516.Pebble, from + (0, -20), height: Dice.Range(30f, 40f)).Named("pebble");
            pebble.TakesPresses = false;
            var landing = new Vec(RockAt.X + side * Dice.Range(120f, 170f), Ledge - 6);
            new Sequence()
                .Append(pebble.Node.JumpTo(landing, 70, 0.5f))
                .Join(pebble.Node.RotateTo(side * -260, 0.5f))
                .Append(pebble.Node.MoveX(landing.X + side * 26, 0.5f).Ease(Ease.OutQuad))
                .Join(pebble.Node.RotateTo(side * -400, 0.5f))
                .Append(pebble.Node.FadeTo(0, 0.4f))
                .OnComplete(pebble.Node.Destroy).Delay(delay).On(pebble);
        }
        var (fallen, next) = (false, 1.5);
        boulder.EachFrame(() =>
        {
            if (fallen || Clock.Time < next) return;
            next = Clock.Time + 3.5;
            if (!Tweens.IsTweening(boulder.Node)) boulder.Node.PunchRotation(-4, 0.8f, swings: 2);
            cracks[0].Node.PunchScale(0.15f, 0.4f, swings: 2);
            Chip(0.2f);
            Sounds.Rattle.Play();
        });

        // The goat, which can only bump its head on it.
        var goat = sky.Stand(Stock.Goat, GoatAt.X, GoatAt.Y, height: GoatHeight).Named("goat").Mirrored();
        goat.Draggable(DraggableItem.DragType.Horizontal).Homing(0.5f).Trigger(0.6f).MeetsOnly(boulder.Trigger(0.7f))
            .WhenTouched(_ =>
            {
                if (fallen) return;
                Sounds.Thud.Play();
                Sounds.Baa.Play(0.2f);
                goat.Wiggle();
            });
        boulder.MeetsOnly(goat);
        goat.WhenPressed(Sounds.Baa.Play);

        // Each tap, it cracks and leans further out over the drop.
        var taps = 0;
        button.onPress.AddListener(() =>
        {
            if (++taps > 3) return;
            Sounds.Crack.Play();
            Chip(0);
            Chip(0.1f);
            cracks[0].Node.ScaleTo(0.6f + 0.3f * taps, 0.3f).Ease(Ease.OutBack);
            if (taps == 2) cracks[1].PopIn(0.3f);
            if (taps < 3) boulder.Node.RotateTo(-7 * taps, 0.4f).Ease(Ease.OutBack);
        });

        // It tumbles off the ledge, and the way is clear.
        stage.WhenWon(() =>
        {
            fallen = true;
            // It rolls back over the far edge of the ledge, and tumbles down behind it.
            boulder.Node.MoveY(110, 1).Ease(Ease.OutSine);
            boulder.Node.ScaleTo(0.8f, 1.6f).Ease(Ease.OutSine);
            boulder.Node.RotateTo(-160, 2.6f).Ease(Ease.InSine);
            Sounds.Rattle.Play();
            Sounds.Crash.Play(2.2f);
            goat.Node.Get<DraggableItem>().Enabled = false;
            Tweens.Kill(goat.Node);
            goat.Node.Rotation = 0;
            goat.Node.MoveX(GrassAt.X - 150, 1.6f).Delay(0.9f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                Sounds.Munch.Play();
                goat.Node.PunchScale(0.08f, 0.6f);
            });
            Sounds.Baa.Play(0.6f);
        });

        sky.Group("rules", (-260, 150)).Add(new Level516 { _rock = button });
    }
}
