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
        Answers(rules, hero, bullies, level);
        stage.WhenWon(() =>
        {
            foreach (var bully in bullies) bully.RotateTo(bully.Node.Rotation + (bully.Node.Scale.X > 0 ? 50 : -50), 1.5f);
            Sounds.Cheer.Play();
        });
    }

    /// <summary>
    /// On its side the street tips the bullies that way, and they stagger and lean back onto their feet; a shake makes
    /// them laugh. The boy holds on tighter either way.
    /// </summary>
    static void Answers(Node rules, Image hero, Image[] bullies, Level256 level)
    {
        var homes = bullies.Select(bully => bully.Node.X).ToArray();
        var was = GameManager.orientation;
        var scared = hero.Sprite;
        void Cling()
        {
            hero.Sprite = Hero.Look(Mood.Crying, Pose.Reach);
            hero.After(1, () => hero.Sprite = level.over ? hero.Sprite : scared);
        }
        rules.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was || level.over) return;
            was = now;
            // Lying on its right side, down is towards the right of the street; on its left side, to its left.
            var down = now switch { DeviceOrientation.LandscapeRight => 1, DeviceOrientation.LandscapeLeft => -1, _ => 0 };
            for (var i = 0; i < bullies.Length; i++)
            {
                var bully = bullies[i];
                bully.MoveX(homes[i] + 70 * down, 0.5f).Ease(Ease.OutBack);
                bully.RotateTo(-14 * down, 0.5f);
            }
            if (down == 0) return;
            Sounds.Slide.Play();
            Cling();
        });
        rules.Get<ShakeDetector>().onShake.AddListener(() =>
        {
            if (level.over || Tweens.IsTweening(hero.Node)) return;
            Sounds.Giggle.Play();
            hero.PunchRotation(5, 0.5f);
            foreach (var bully in bullies) bully.PunchRotation(6, 0.5f, swings: 4);
            Cling();
        });
    }
}
