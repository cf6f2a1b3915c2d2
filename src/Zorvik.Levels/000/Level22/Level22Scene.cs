namespace Zorvik.Levels;

/// <summary>Each player lights half of the screen, and only for as long as they press.</summary>
sealed class Level22Scene : LevelScene
{
    static readonly Vec ScreenSpot = (0, 100), GlassSize = (440, 360), SlotSpot = (0, -475);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Stand(Drawn.Level22.Cabinet, 0, -584).WhenPressed(Sounds.Coins.Play);
        foreach (var x in new[] { -160, 0, 160 }) stage.Picture(Stock.Rocket, (x, 391), height: 76);

        // A tap on the coin slot shows a coin, which drops in with a jingle: the game is paid for, it needs its players.
        var slot = stage.Box(Color.White.WithAlpha(0), SlotSpot, (170, 160)).Named("coin slot");
        var coin = stage.Picture(Stock.Coin, SlotSpot, height: 90).Hidden();
        slot.WhenPressed(() =>
        {
            Tweens.Kill(coin.Node);
            coin.Node.Position = SlotSpot;
            coin.Show();
            coin.MoveTo(SlotSpot + (0, 150), 0.25f).Ease(Ease.OutBack).OnComplete(() =>
                coin.MoveTo(SlotSpot, 0.4f).Ease(Ease.InBack).Delay(0.7f).OnComplete(coin.Hide));
            Sounds.Coins.Play();
        });
        var (first, second) = (StartButton(Cast.Boy, -1, Palette.Sun), StartButton(Cast.Girl, 1, Palette.Coral));

        var game = stage.Box(Palette.Sky.Lighten(0.5f), ScreenSpot, GlassSize, 24).Hidden();
        var aliens = game.Group("aliens", (-40, 100));
        foreach (var x in new[] { -110, 0, 110 }) aliens.Picture(Stock.FlyingSaucer, (x, 0), height: 100);
        foreach (var x in new[] { -110, 110 }) game.Picture(Stock.Rocket, (x, -90), height: 120).Rotated(45);
        game.WhenShown(() => aliens.MoveX(40, 0.6f).Loops(6, yoyo: true));

        // The tick comes up on the wall by the cabinet, clear of the screen that has come on.
        var wall = stage.Group("wall", (-380, 300));
        wall.Voice(Sounds.Jingle);
        var level = wall.Add(new Level22(first, second) { ekran = game });
        foreach (var (who, x) in new[] { (Cast.Boy, -375), (Cast.Girl, 375) })
        {
            var child = stage.Stand(who.Look(Mood.Sad), x, -670).Decoy(Sounds.Groan);
            level.Solved.AddListener(() => child.Sprite = who.Look(Mood.Laughing, Pose.Jump));
        }

        // A lone press lights its own half for a moment, and the other key nudges for its player.
        foreach (var (pressed, other) in new[] { (first, second), (second, first) })
            pressed.onRelease.AddListener(() =>
            {
                if (!level.gameOver && !other.isPressing) other.Node.Wiggle(Sounds.Pop);
            });

        ButtonExtended StartButton(Person who, int side, Color color)
        {
            var half = stage.Box(color, ScreenSpot + (side * 114, 0), (212, GlassSize.Y), 24).Faded(0.25f);
            half.Picture(who.Head(Mood.Happy), width: 210);
            var key = stage.Oval(color.Shade(0.25f), (side * 125, -232), (170, 140))
                .Named(side < 0 ? "left start" : "right start");
            var cap = key.Oval(color, (0, 16), (170, 130));
            cap.Label(side < 0 ? "1" : "2", size: 76, box: (120, 120));
            var button = key.Holdable();
            button.onPress.AddListener(Sounds.Switch.Play);
            button.onPress.AddListener(() =>
            {
                Tweens.Kill(half.Node);
                Tweens.Kill(cap.Node);
                (half.Node.Opacity, cap.Node.Y) = (1, 0);
            });
            // Let go, the key stays in a moment and its half of the screen dims slowly, so that a tap is seen.
            button.onRelease.AddListener(() =>
            {
                cap.MoveY(16, 0.15f).Delay(0.4f);
                half.FadeTo(0.25f, 1.2f).Delay(0.5f);
            });
            return button;
        }
    }
}
