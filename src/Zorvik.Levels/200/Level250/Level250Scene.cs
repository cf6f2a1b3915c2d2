namespace Zorvik.Levels;

/// <summary>
/// A duel of cannons in the castle hall. The black knight fires from inside a magic bubble that stops whatever comes
/// at him, and he never misses. Right over his head, though, hangs a heavy chandelier on a thin chain.
/// </summary>
sealed class Level250Scene : LevelScene
{
    const float Floor = -570, DaisTop = Floor + 80, Ceiling = 490;
    static readonly Vec BubbleAt = (-330, -350), BlueAxle = (235, -495), HangAt = (-330, Ceiling);
    const float BubbleSize = 500, BarrelLength = 200, Muzzle = 0.92f;

    protected override void Build(Stage stage)
    {
        var hall = stage.Backdrop(Drawn.Backdrop.Castle);

        // The black knight on his dais, with his cannon, inside a bubble that shimmers faintly.
        hall.Picture(Drawn.Level250.Dais, (-330, Floor + 40), width: 400).Named("dais");
        var blackKnight = Cast.Knight with { Top = Palette.Ink.Lighten(0.2f) };
        var blueKnight = Cast.Knight with { Top = Palette.Sky };
        var black = hall.Stand(blackKnight.Look(Mood.Sly, Pose.HandsOnHips), -400, DaisTop, height: 360).Named("black knight");
        black.WhenPressed(() => black.Wiggle(Sounds.Grumble));
        hall.Stand(Drawn.Level250.Carriage, -250, DaisTop, height: 80).Named("black cannon");
        var blackBarrel = hall.Picture(Drawn.Level250.Barrel, (-240, DaisTop + 70), height: 66).Pivoted((0.15f, 0.5f))
            .Named("black barrel");
        var blackPos = blackBarrel.Group("black muzzle", (blackBarrel.Node.Width * (Muzzle - 0.15f), 0));
        var glow = hall.Picture(Drawn.Level250.Bubble, BubbleAt, height: BubbleSize).Named("bubble glow").Faded(0.3f);
        glow.Node.Get<Graphic>().Color = Palette.Grape.Lighten(0.5f);
        var shield = hall.Picture(Drawn.Level250.Bubble, BubbleAt, height: BubbleSize).Named("shield")
            .Tinted(Color.White.WithAlpha(0)).Trigger(1, round: true);

        // The chandelier hangs from the ceiling over him; what turns it turns its chain too.
        var chandelier = hall.Group("chandlier", HangAt, (300, 400)).Pivoted((0.5f, 1));
        var chain = chandelier.Picture(Drawn.Level250.Chain, (0, -120), height: 240).Named("chain");
        var body = chandelier.Picture(Drawn.Level250.Chandelier, (0, -300), width: 280).Named("chandelier");
        body.WhenPressed(() => body.Wiggle(Sounds.Jingle));
        chandelier.With(new Collider { Area = Rect.Around((0, -270), (300, 260)) });
        var stub = hall.Picture(Drawn.Level250.Chain, (-330, Ceiling - 30), height: 60).Named("broken chain").Hidden();
        var stars = hall.Picture(Stock.Dizzy, (-330, -60), height: 110).Named("stars").Hidden();

        // Our knight, his cannon and his three lives.
        var blue = hall.Stand(blueKnight.Look(Mood.Angry), 400, Floor, height: 380)
            .Mirrored().Named("blue knight");
        blue.WhenPressed(() => blue.Wiggle(Sounds.Grumble));
        var blueBody = hall.Group("blue", (400, -390), (170, 350)).With(new Collider());
        hall.Stand(Drawn.Level250.Carriage, 250, Floor, height: 80).Mirrored().Named("blue cannon");
        var barrel = hall.Picture(Drawn.Level250.Barrel, BlueAxle, height: 72).Pivoted((0.15f, 0.5f))
            .Rotated(180).Named("blue barrel");
        barrel.Node.Width = BarrelLength;
        var bluePos = barrel.Group("blue muzzle", (BarrelLength * (Muzzle - 0.15f), 0));
        // A curved arrow by the barrel shows that it turns, and goes once it has been turned.
        var turn = hall.Picture(Drawn.Level250.Turn, BlueAxle + (-150, 110), height: 110).Named("turn arrow");
        turn.ScaleTo(1.15f, 0.6f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);
        barrel.Holdable().onPress.AddListener(() =>
        {
            Sounds.Creak.Play();
            turn.Hide();
        });
        barrel.With(new RotateableItem { clampAngle = true, angleMin = 118, angleMax = 186 });
        var hearts = Enumerable.Range(0, 3)
            .Select(i => hall.Picture(Stock.RedHeart, (330 + 70 * i, -140), height: 60).Named("heart").Node).ToArray();

        // The walls swallow stray shots.
        var borders = new (string, Vec, Vec)[]
        {
            ("border left", (-520, -100), (40, 1300)), ("border right", (520, -100), (40, 1300)),
            ("border top", (0, 510), (1100, 40)), ("border bottom", (0, -710), (1100, 40)),
        }.Select(wall => hall.Group(wall.Item1, wall.Item2, wall.Item3).With(new Collider()));
        IHasNode[] targets = [shield, chandelier, blueBody, .. borders];

        var rules = hall.Group("rules", (160, 260));
        Node Shot(Node parent) => parent.Picture(Drawn.Level250.Ball, height: 56).Named("shot").Trigger(0.9f, round: true)
            .MeetsOnly(targets).Relay().Node;

        // The chandelier drops on the black knight's helmet and the bubble bursts.
        var land = -170f + 300;
        var fall = rules.Add(new Animator("fall")
        {
            ["fall"] = new Timeline()
                .Eased(Ease.InQuad).Move(chandelier, (0, HangAt), (0.55f, (-400, land)))
                .Rotate(chandelier, (0, -5), (0.55f, 0))
                .Active(chain, (0, false)).Active(stub, (0, true))
                .Look(black, (0, black.Sprite!), (0.55f, blackKnight.Look(Mood.Dizzy, Pose.Stand)))
                .Active(glow, (0, true), (0.55f, false))
                .Event(0.55f, () =>
                {
                    Sounds.Crash.Play();
                    stars.PopIn(0.3f);
                    black.PunchScale(0.08f, 0.4f);
                }),
        });
        fall.Enabled = false;

        // Each hit on our knight makes him flinch.
        var lives = 3;
        blue.EachFrame(() =>
        {
            var now = hearts.Count(heart => heart.Active);
            if (now < lives)
            {
                Sounds.Thud.Play();
                blue.PunchPosition((30, 0), 0.4f);
                blue.Sprite = blueKnight.Look(now == 0 ? Mood.Dizzy : Mood.Scared);
            }
            lives = now;
        });
        // Once the chandelier comes down the duel is over: balls still in the air fizzle out where they are, so none
        // of his can reach our knight on its way.
        stage.WhenWon(() =>
        {
            blue.Sprite = blueKnight.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.6f);
            var flying = rules.Children.Where(child => child.IsAlive && child.Name == "shot" && child.TryGet<Collider>() is not null)
                .ToArray();
            if (flying.Length > 0) Sounds.Fizz.Play();
            foreach (var ball in flying)
            {
                Tweens.Kill(ball);
                ball.Get<Collider>().Enabled = false;
                ball.ScaleTo(0, 0.3f).Ease(Ease.InBack).OnComplete(ball.Destroy);
            }
        });

        rules.Add(new Level250
        {
            fallAudio = Sounds.Creak, sallanAudio = Sounds.Jingle, shieldAudio = Sounds.Zap, fireAudio = Sounds.Boom,
            firePrefab = Shot, chandelierCurve = Ease.Curve((0, 0), (0.2f, 2.2f), (0.45f, -0.8f), (0.7f, 1.5f), (1, 1)),
            healthBars = hearts, shield = shield.Node.Get<Image>(), blackPos = blackPos, bluePos = bluePos,
        });
    }
}
