namespace Zorvik.Levels;

/// <summary>
/// Three bullies have the small boy in glasses cornered on the pavement, and he clings to a lamp post with both arms.
/// Turned on its side, the street makes the bullies stagger that way; a shake only makes them laugh. Upside down,
/// everyone who isn't holding on falls off the world, up the turned screen, and the boy stays hugging his post.
/// </summary>
sealed class Level256Scene : LevelScene
{
    const float PostX = 40, HeroHeight = 400, BullyHeight = 470;

    static readonly Person Hero = Cast.Boy with { Eyewear = Eyewear.Glasses, Top = Palette.Sky, HairColor = HairColors.Ginger };
    static readonly Person Bully = Cast.Boy with
    {
        Skin = Skins.Tan, Hair = Hair.Short, HairColor = HairColors.Black, Top = Palette.Grape, Bottom = Palette.Ink,
        Hat = Hat.Cap, HatColor = Palette.Ink,
    };

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        street.Picture(Stock.Cloud, (-300, 390), height: 120).Decoy(Sounds.Wind);
        // He stands beside the post and holds it in both hands, behind it.
        var hero = street.Stand(Hero.Look(Mood.Scared, Pose.Reach), PostX - 95, Stage.Ground - 30, height: HeroHeight)
            .Named("hero");
        hero.WhenPressed(() => hero.Wiggle(Sounds.Nope));
        var post = street.Stand(Drawn.Level256.Lamppost, PostX, Stage.Ground - 40, height: 880).Named("lamp post")
            .PressedWithin(0.3f);
        post.Decoy(Sounds.Knock);

        var looks = new[] { (Mood.Sly, Pose.HandsOnHips), (Mood.Laughing, Pose.Point), (Mood.Angry, Pose.HandsOnHips) };
        var places = new[] { (-350f, -640f, 1f), (300f, -620f, 1f), (-230f, -480f, 0.85f) };
        var bullies = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            var (x, y, size) = places[i];
            var look = Bully.Look(looks[i].Item1, looks[i].Item2);
            // Shown at the picture's own size and scaled, so that a change of sprite keeps the bully as large.
            var bully = street.Picture(look, (x, y)).Standing().Named("bully");
            bully.Node.Scale = new Vec(x < PostX ? 1 : -1, 1) * (BullyHeight * size / look.Size.Y);
            bully.WhenPressed(() =>
            {
                Sounds.Giggle.Play();
                bully.PunchRotation(8, 0.6f, swings: 3);
            });
            bullies[i] = bully;
        }
        // The one at the back stands behind the boy and his post.
        bullies[2].Node.SiblingIndex = hero.Node.SiblingIndex;

        var level = new Level256
        {
            ses = Sounds.Scream, hero = hero, heroHappy = Hero.Look(Mood.Laughing, Pose.Reach), bullies = bullies,
            bullySad = Bully.Look(Mood.Scared, Pose.Cheer), tickAt = stage.Group("tick spot", (330, -300)),
        };
        var rules = stage.Group("rules").With(new ShakeDetector());
        rules.Add(level);
        Answers(rules, hero, bullies, level, [.. looks.Select(look => Bully.Look(look.Item1, look.Item2))]);
        stage.WhenWon(() =>
        {
            Tweens.Kill(Wobble);
            foreach (var bully in bullies) bully.RotateTo(bully.Node.Rotation + (bully.Node.Scale.X > 0 ? 50 : -50), 1.5f);
            Sounds.Cheer.Play();
        });
    }

    /// <summary>
    /// On its side the street tips the bullies that way: they slide downhill, flail their arms and wobble to keep their
    /// feet for as long as it lies so, and come back when it is stood up again; the boy clutches his post tighter. A
    /// shake only makes them laugh.
    /// </summary>
    static void Answers(Node rules, Image hero, Image[] bullies, Level256 level, Sprite[] looks)
    {
        var homes = bullies.Select(bully => bully.Node.X).ToArray();
        var was = GameManager.orientation;
        var scared = hero.Sprite;
        var heroHome = hero.Node.X;
        void Cling(float seconds)
        {
            hero.Sprite = Hero.Look(Mood.Crying, Pose.Reach);
            hero.After(seconds, () => hero.Sprite = level.over || Down() != 0 ? hero.Sprite : scared);
        }
        int Down() => GameManager.orientation switch
        {
            DeviceOrientation.LandscapeRight => 1, DeviceOrientation.LandscapeLeft => -1, _ => 0,
        };
        var totter = new Sprite[] { Bully.Look(Mood.Scared, Pose.Shrug), Bully.Look(Mood.Surprised, Pose.Cheer) };
        rules.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was || level.over) return;
            was = now;
            // Lying on its right side, down is towards the right of the street; on its left side, to its left.
            var down = Down();
            for (var i = 0; i < bullies.Length; i++)
            {
                var bully = bullies[i];
                Tweens.Kill(bully.Node);
                bully.Sprite = down == 0 ? looks[i] : totter[i % 2];
                bully.Node.Size = bully.Sprite!.Size;
                // Those below the post slide furthest, to the edge of the street; those above it fetch up against him.
                var downhill = MathF.Sign(homes[i] - PostX) == down;
                var to = Math.Clamp(homes[i] + (downhill ? 120 : 35) * down, -400, 400);
                bully.MoveX(to, 0.6f).Ease(down == 0 ? Ease.OutBack : Ease.OutQuad);
                if (down == 0)
                {
                    bully.RotateTo(0, 0.4f);
                    continue;
                }
                // A lean back uphill, then a wobble about it that goes on while the street lies on its side.
                var lean = 12f * down;
                var pace = 0.32f + 0.05f * i;
                bully.RotateTo(lean, 0.3f).Id(Wobble).OnComplete(() =>
                    bully.RotateTo(lean + 12 * down, pace).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine).Id(Wobble));
            }
            Tweens.Kill(hero.Node);
            hero.MoveX(down == 0 ? heroHome : heroHome + 22, 0.25f);
            if (down == 0) return;
            hero.PunchRotation(4, 0.6f);
            Sounds.Slide.Play();
            Cling(1);
        });
        rules.Get<ShakeDetector>().onShake.AddListener(() =>
        {
            if (level.over || Tweens.IsTweening(hero.Node)) return;
            Sounds.Giggle.Play();
            hero.PunchRotation(5, 0.5f);
            // On its side they are wobbling already.
            if (Down() == 0)
                foreach (var bully in bullies) bully.PunchRotation(6, 0.5f, swings: 4);
            Cling(1);
        });
    }

    /// <summary>The id of the bullies' wobble while the street lies on its side.</summary>
    static readonly object Wobble = new();
}
