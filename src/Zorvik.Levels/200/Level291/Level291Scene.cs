namespace Zorvik.Levels;

/// <summary>
/// A dragon hovers over the meadow, wings beating, little flames flickering at its nostrils, and the grass in front
/// of it is burnt black as far as its fire reaches, still smouldering. The knight who steps onto the burnt ground makes
/// it open wide, and two seconds later the fire comes. In the meadow lies a pond, which wobbles like jelly when touched:
/// carried up to the dragon, it settles on its back, and the dragon eyes it and licks its lips; once the dragon opens
/// its mouth, the water is gulped down, and the flames go out in steam and smoke.
/// </summary>
sealed class Level291Scene : LevelScene
{
    const float KnightHeight = 380, Air = -450;
    static readonly Vec KnightFeet = (-370, -500), DragonAt = (270, -150), PondAt = (-110, -622);
    const float WispCycle = 2.4f, SettleTime = 0.45f, RidingScale = 0.7f;
    static readonly Color Soot = Color.Hex(0x9A93AC);

    /// <summary>Where the pond rides on the dragon's back, from the dragon's middle.</summary>
    static readonly Vec OnBack = (60, 40);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Sun, (-330, 330), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        meadow.Picture(Stock.Cloud, (60, 320), height: 120).Named("cloud").Decoy(Sounds.Wind);
        meadow.Stand(Drawn.Prop.Tree, -450, Stage.Horizon + 20, height: 340).Named("tree").Decoy(Sounds.Wind);

        // The scorched grass shows how far the fire reaches; there the dragon takes notice.
        meadow.Picture(Drawn.Level291.Scorch, (-120, -475), width: 460).Named("scorch");
        // The burnt ground still smoulders: now here, now there, a wisp of smoke curls up from it.
        var wisps = new[] { (-230f, 0f), (-20f, 0.45f), (-130f, 0.75f) }
            .Select(spot => (spot, wisp: meadow.Picture(Drawn.Level291.Wisp, (spot.Item1, -480), height: 120)
                .Pivoted((0.5f, 0)).Named("wisp").Faded(0)))
            .ToArray();
        var smoulder = 0f;
        meadow.EachFrame(() =>
        {
            smoulder += Clock.Delta;
            foreach (var ((x, lag), wisp) in wisps)
            {
                var phase = (smoulder / WispCycle + lag) % 1;
                var rising = MathF.Min(1, phase * WispCycle / 1.4f);
                wisp.Node.Position = (x + 10 * MathF.Sin(rising * 5), -480 + 90 * rising);
                wisp.Node.Opacity = rising < 1 ? 0.95f * MathF.Sin(MathF.PI * rising) : 0;
            }
        });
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
        // Eyeing the water, and licking its lips; and later, the water filling its open mouth.
        var lick = dragon.Picture(Drawn.Level291.Lick, Vec.Zero, height: 420).Named("dragon licking").Hidden();
        var gulp = dragon.Picture(Drawn.Level291.MouthWater, Vec.Zero, height: 420).Named("water in the mouth").Hidden();
        var steam = dragon.Picture(Drawn.Level291.Steam, (-240, 70), height: 110).Named("steam").Hidden();
        steam.WhenShown(() =>
        {
            steam.PopIn(0.3f);
            steam.MoveY(steam.Node.Y + 110, 1.4f).Ease(Ease.OutSine);
            steam.FadeTo(0, 1.4f);
        });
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

        // Let go on the dragon, the water settles onto its back and rides there, and the dragon eyes it and licks its
        // lips. Let go anywhere else above the grass, it drops back onto the ground.
        var pondDrag = pond.Node.Get<DraggableItem>();
        var (held, riding, settled, from, fromScale) = (false, false, 0f, Vec.Zero, 1f);
        pondDrag.DragStartedEvent.AddListener(() =>
        {
            (held, riding) = (true, false);
            pond.Node.Scale = (1, 1);
        });
        pondDrag.DragEndedEvent.AddListener(() =>
        {
            // The script lets go of the pond itself when the dragon drinks; that is no drop.
            if (!held) return;
            held = false;
            if (level.isLakeOnDragon)
            {
                (riding, settled, from, fromScale) = (true, 0, pond.Node.Position - dragon.Position, pond.Node.Scale.X);
                Sounds.Splash.Play();
                if (look.Sprite != Drawn.Level291.Dragon) return;
                lick.Show();
                lick.PunchScale(0.04f, 0.5f, swings: 2);
                Sounds.Yum.Play();
                dragon.After(1.3f, lick.Hide);
                return;
            }
            if (pond.Node.Y > Air) pond.MoveY(PondAt.Y, 0.35f).Ease(Ease.InQuad).OnComplete(Sounds.Splash.Play);
        });
        pond.EachFrame(() =>
        {
            if (!riding || !pondDrag.Enabled) return;
            settled = MathF.Min(1, settled + Clock.Delta / SettleTime);
            var t = 1 - (1 - settled) * (1 - settled);
            pond.Node.Position = dragon.Position + from + (OnBack - from) * t;
            if (settled < 1) pond.Node.Scale = Vec.One * (fromScale + (RidingScale - fromScale) * t);
        });

        // As the water goes in, it fills the open jaws; at the gulp the nostril flames go out in a puff of steam.
        var doused = false;
        dragon.EachFrame(() =>
        {
            if (look.Sprite != Drawn.Level291.Dragon) lick.Hide();
            var drinking = !pondDrag.Enabled && look.Sprite == Drawn.Level291.DragonOpen;
            if (drinking && pond.Node.Scale.X < 0.75f) gulp.Show();
            else gulp.Hide();
            if (doused || !drinking || pond.Node.Scale.X > 0.55f) return;
            doused = true;
            foreach (var flame in nostrils) flame.Hide();
            steam.Show();
            Sounds.Gulp.Play();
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
