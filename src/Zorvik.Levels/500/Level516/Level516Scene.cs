namespace Zorvik.Levels;

/// <summary>
/// High on a mountain, a goat walks a narrow ledge toward the grass at its end, but a boulder sits on the ledge in its
/// way. The boulder is loose: it hangs half over the drop and rocks now and then, and a pebble trickles from under it.
/// The goat can't climb it and only bumps its head; each tap on the boulder makes it shake, crack and lean further
/// out, and at the third it tumbles off the ledge, and the goat trots over to its grass.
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

        // What the goat is after, at the far end of the ledge.
        var grass = sky.Group("grass", GrassAt);
        grass.Stand(Drawn.Prop.Bush, 0, 0, height: 120).Named("bush").Decoy(Sounds.Rub);
        grass.Stand(Stock.Blossom, -60, 70, height: 60).Named("blossom").TakesPresses = false;
        grass.Stand(Stock.Blossom, 55, 80, height: 52).Named("blossom").TakesPresses = false;

        // The loose boulder, half over the drop.
        var rock = sky.Group("rock", RockAt, (RockHeight, RockHeight)).Standing();
        var boulder = rock.Picture(Stock.Rock, (0, RockHeight * 0.42f), height: RockHeight).Named("boulder")
            .Pivoted((0.5f, 0.08f));
        boulder.Node.Y = 0;
        boulder.Node.Get<Graphic>().PressArea = Rect.Around(boulder.Node.Rect.Centre, boulder.Node.Size * 1.15f);
        var cracks = new[] { (-40f, 150f, 10f), (50f, 110f, -20f) }.Select(crack =>
            boulder.Picture(Drawn.Level516.Crack, (crack.Item1, crack.Item2), height: 90).Rotated(crack.Item3)
                .Named("crack").Hidden()).ToArray();
        foreach (var crack in cracks) crack.TakesPresses = false;
        var button = rock.Holdable();

        // A pebble drops from under it now and then, and it rocks on its edge.
        void Trickle(float delay)
        {
            var pebble = sky.Picture(Drawn.Level516.Pebble, RockAt + (Dice.Range(20f, 70f), 10), height: 34).Named("pebble");
            pebble.TakesPresses = false;
            pebble.Node.MoveY(-720, 1.4f).Relative().Delay(delay).Ease(Ease.InQuad).OnComplete(pebble.Node.Destroy);
            pebble.Node.RotateTo(Dice.Range(-300f, 300f), 1.4f).Delay(delay);
        }
        var (fallen, next) = (false, 1.5);
        boulder.EachFrame(() =>
        {
            if (fallen || Clock.Time < next) return;
            next = Clock.Time + 3.5;
            if (!Tweens.IsTweening(boulder.Node)) boulder.Node.PunchRotation(-4, 0.8f, swings: 2);
            Trickle(0.2f);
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
            Trickle(0);
            Trickle(0.15f);
            if (taps <= cracks.Length) cracks[taps - 1].PopIn(0.25f);
            if (taps < 3) boulder.Node.RotateTo(-7 * taps, 0.4f).Ease(Ease.OutBack);
        });

        // It tumbles off the ledge, and the way is clear.
        stage.WhenWon(() =>
        {
            fallen = true;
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
