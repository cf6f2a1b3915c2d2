namespace Zorvik.Levels;

/// <summary>
/// A dragon hovers over the meadow, wings beating, little flames flickering at its nostrils, and the grass in front
/// of it is scorched as far as its fire reaches. The knight who steps onto the scorch makes it open wide, and two
/// seconds later the fire comes. In the meadow lies a pond, which wobbles like jelly when touched: carried up to the
/// dragon, it waits there, and once the dragon opens its mouth, it is gulped down and the fire goes out in smoke.
/// </summary>
sealed class Level291Scene : LevelScene
{
    const float KnightHeight = 380, Air = -450;
    static readonly Vec KnightFeet = (-370, -500), DragonAt = (270, -150), PondAt = (-110, -622);
    static readonly Color Soot = Color.Hex(0x9A93AC);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (-330, 330), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (60, 320), height: 120).Named("cloud").Decoy(Sounds.Wind);
        meadow.Stand(Drawn.Prop.Tree, -450, Stage.Horizon + 20, height: 340).Named("tree").Decoy(Sounds.Wind);

        // The scorched grass shows how far the fire reaches; there the dragon takes notice.
        meadow.Picture(Drawn.Level291.Scorch, (-120, -475), width: 460).Named("scorch");
        var reach = stage.Group("reach", (-100, -330), (340, 460)).Tagged("Player").Trigger(1);
        meadow.Picture(Drawn.Prop.Shadow, (DragonAt.X - 20, -465), width: 380).Named("dragon shadow");

        var dragon = stage.Group("dragon", DragonAt, (560, 420));
        var look = dragon.Picture(Drawn.Level291.Dragon, Vec.Zero, height: 420).Named("dragon picture");
        var mouth = dragon.Group("mouth", (-220, -5));
        var fire = mouth.Picture(Drawn.Level291.Flame, Vec.Zero, width: 280).Pivoted((1, 0.5f)).Rotated(14).Named("fire");
        fire.Node.Scale = Vec.Zero;
        var nostrils = new[] { (-235f, 52f), (-245f, 40f) }
            .Select(at => dragon.Picture(Drawn.Prop.Flame, at, height: 44).Pivoted((0.5f, 0)).Rotated(60).Named("nostril flame"))
            .ToArray();
        var belly = dragon.Group("dragon body", (20, 10), (480, 340)).Tagged("Enemy").Trigger(1);
        look.WhenPressed(() => look.Wiggle(Sounds.Grumble));
        var smokes = new[] { (-250f, 60f, 90f), (-200f, 110f, 120f), (-280f, 130f, 70f) }
            .Select(puff => dragon.Picture(Drawn.Prop.Smoke, (puff.Item1, puff.Item2), height: puff.Item3).Named("smoke").Hidden())
            .ToArray();
        foreach (var smoke in smokes)
            smoke.WhenShown(() =>
            {
                smoke.PopIn(0.4f);
                smoke.MoveY(smoke.Node.Y + 160, 1.6f).Ease(Ease.OutSine);
                smoke.FadeTo(0.3f, 1.6f);
            });

        // The pond lies in a hollow of its own; lifted out, it leaves the muddy bed behind.
        meadow.Picture(Drawn.Level291.PondBed, PondAt, width: 400).Named("pond bed");
        var pond = stage.Picture(Drawn.Level291.Pond, PondAt, width: 400).Named("pond").Draggable().Trigger(0.7f);
        pond.MeetsOnly(belly);
        var splash = pond.Holdable();
        splash.onPress.AddListener(() =>
        {
            Sounds.Splash.Play();
            pond.PunchScale(0.08f, 0.6f, swings: 4);
        });
        foreach (var (x, y) in new[] { (-320f, -640f), (100f, -650f) })
            stage.Stand(Drawn.Level291.Reeds, x, y, height: 150).Named("reeds").Decoy(Sounds.Rub);

        // He walks on the ground, and no further than the dragon's nose.
        var hero = stage.Group("knight", KnightFeet + (0, KnightHeight / 2), (170, KnightHeight))
            .DraggableBetween((-440, -560 + KnightHeight / 2), (40, -460 + KnightHeight / 2)).Trigger(0.7f);
        var knight = hero.Stand(Cast.Knight.Look(Mood.Sly, Pose.HandsOnHips), 0, -KnightHeight / 2, height: KnightHeight)
            .Named("knight picture");
        hero.MeetsOnly(reach);
        reach.MeetsOnly(hero);
        belly.MeetsOnly(pond);
        hero.Voice(Sounds.Steps, loop: true);

        var rules = stage.Group("rules", (-250, 150));
        var level = rules.Add(new Level291
        {
            dragonOpenMuhtSound = Sounds.Roar, fireSound = Sounds.Fire, smokeSound = Sounds.Sizzle,
            dragon = dragon, dragonImg = look, dragonSprites = [Drawn.Level291.Dragon, Drawn.Level291.DragonOpen],
            hero = hero.Relay(), lake = pond.Relay(), fire = fire.Node, smokes = [.. smokes.Select(smoke => smoke.Node)],
            dragonMouth = mouth, tickAt = stage.Group("tick spot", (-220, 150)),
        });

        // The knight marches while he is carried, and is sooty from the moment the flame reaches him in full.
        var drag = hero.Get<DraggableItem>();
        var (mood, won) = ((Mood.Sly, Pose.HandsOnHips), false);
        knight.EachFrame(() =>
        {
            var burnt = fire.Node.Scale.X >= 1.2f && !level.isHeroSafe;
            var now = won ? (Mood.Laughing, Pose.Cheer)
                : burnt ? (Mood.Dizzy, Pose.HandsOnHips)
                : drag.dragging ? (Mood.Angry, Pose.Walk)
                : (Mood.Sly, Pose.HandsOnHips);
            knight.Color = burnt ? Soot : Color.White;
            if (now == mood) return;
            mood = now;
            knight.Sprite = Cast.Knight.Look(now.Item1, now.Item2);
        });
        // A scared knight shakes as the jaws open.
        var open = false;
        look.EachFrame(() =>
        {
            var now = look.Sprite == Drawn.Level291.DragonOpen;
            if (now && !open && !level.isHeroSafe) knight.PunchRotation(4, 0.6f);
            open = now;
        });

        // Let go anywhere but at the dragon, the water drops back onto the ground. At the dragon's shut mouth it only
        // hisses on its nose.
        pond.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (level.isLakeOnDragon)
            {
                if (look.Sprite != Drawn.Level291.Dragon) return;
                look.Wiggle(Sounds.Sizzle);
                foreach (var flame in nostrils) flame.PunchScale(-0.5f, 0.6f, swings: 1);
                return;
            }
            if (pond.Node.Y > Air) pond.MoveY(PondAt.Y, 0.35f).Ease(Ease.InQuad).OnComplete(Sounds.Splash.Play);
        });
        // The nostrils flicker; once the lake is down, they are out.
        foreach (var flame in nostrils) flame.ScaleY(1.3f, 0.3f).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutSine);

        stage.WhenWon(() =>
        {
            foreach (var flame in nostrils) flame.Hide();
            won = true;
            dragon.MoveY(-250, 0.5f).Ease(Ease.InQuad).OnComplete(() =>
            {
                Sounds.Thud.Play();
                dragon.PunchScale(0.06f, 0.4f);
            });
        });
    }
}
