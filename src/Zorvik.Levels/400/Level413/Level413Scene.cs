namespace Zorvik.Levels;

/// <summary>
/// A moonlit crossroads in a temple garden. The ninja stands where the road meets the path from the gate, his sword
/// raised towards the gate, and zombies shamble at him along the road from both sides and down the path. A row of six
/// heads over the garden tells how many are coming. The first one comes down the path, and he cuts it down without a
/// move: his sword shows the side he guards.
/// </summary>
sealed class Level413Scene : LevelScene
{
    const float Feet = -450, NinjaHeight = 380, ZombieHeight = 350, Gate = 40, Far = 0.42f;

    static readonly Person Ninja = Cast.Ninja with { HatColor = Palette.Coral };
    static readonly Person Zombie = new()
    {
        Skin = Skins.Green, Hair = Hair.Spiky, HairColor = HairColors.Black, Clothes = Clothes.Tee, Top = Palette.Grape,
        Bottom = Color.Hex(0x55516E),
    };

    protected override void Build(Stage stage)
    {
        var garden = stage.Backdrop(Drawn.Level413.Courtyard);
        garden.Picture(Stock.FullMoon, (330, 330), height: 150).Named("moon").Decoy(Sounds.Sparkle);
        foreach (var x in new[] { -410f, 410 })
        {
            var lantern = garden.Stand(Drawn.Level413.Lantern, x, -380, height: 190).Named("lantern");
            lantern.WhenPressed(() => lantern.Wiggle(Sounds.Ding));
        }

        // Six heads, one for each zombie of the wave: those cut down go dizzy and fade.
        var hungryHead = Zombie.Head(Mood.Hungry);
        var beatenHead = Zombie.Head(Mood.Dizzy);
        var heads = Enumerable.Range(0, 6).Select(i => stage
            .Picture(hungryHead, (-330 + 90 * i, 400), height: 80).Named("head").Decoy(Sounds.Groan))
            .ToArray();

        // The gate at the end of the path and the road's two ends, where the zombies come from.
        Node[] spawns = [stage.Group("road's left end", (-440, Feet)), stage.Group("gate", (0, Gate)),
            stage.Group("road's right end", (440, Feet))];
        (string Side, Vec At, Vec Size)[] areas =
        [
            ("left", (-130, Feet + 30), (140, 140)), ("top", (0, -180), (170, 100)),
            ("right", (130, Feet + 30), (140, 140)),
        ];
        var strikes = areas.Select(area => stage.Group($"{area.Side} strike", area.At, area.Size).Trigger(1).Relay())
            .ToArray();

        // The zombies walk under the rules, behind the ninja; the tick and the cross come in the sky beside the gate.
        var rules = stage.Group("rules", (-280, 160));
        Vec OnStage(Node walker) => walker.Position + rules.Position;

        // He holds his sword out on the side he guards, and raises it when he faces the gate.
        Sprite[] sprites = [Ninja.Look(Mood.Angry, Pose.Point).Flipped(), Ninja.Look(Mood.Angry, Pose.Cheer),
            Ninja.Look(Mood.Angry, Pose.Point)];
        var ninja = stage.Stand(sprites[1], 0, Feet, NinjaHeight).Named("ninja");
        var grip = ninja.Group("grip");
        var swing = grip.Group("swing");
        var sword = swing.Picture(Drawn.Level413.Katana, (0, 75), height: 180).Named("sword");
        sword.TakesPresses = false;
        // Knocked over, he drops it on the road.
        var dropped = stage.Picture(Drawn.Level413.Katana, (-170, Feet - 20), height: 180).Named("dropped sword")
            .Rotated(80).Hidden();
        ninja.EachFrame(() =>
        {
            grip.Active = ninja.Node.Rotation == 0;
            dropped.Node.Active = !grip.Active;
            var facing = Array.IndexOf(sprites, ninja.Sprite);
            (grip.Position, grip.Rotation) = facing switch
            {
                0 => (new Vec(-112, 244), 90f),
                2 => (new Vec(112, 244), -90f),
                _ => (new Vec(108, 292), -12f),
            };
        });
        var swipe = ninja.Node.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = -50, angleMax = 50, dragSize = 50 },
                new() { angleMin = 230, angleMax = 310, dragSize = 50 },
                new() { angleMin = 130, angleMax = 230, dragSize = 50 },
                new() { angleMin = 50, angleMax = 130, dragSize = 50 },
            ],
        });

        // The zombies walk towards him; those on the path grow as they come near. One on the path comes with its arms
        // up, one on the road reaches for him: from the left (-1) or from the right (1).
        var looks = new Dictionary<(Mood, int), Sprite>();
        Sprite ZombieLook(Mood mood, int from) => looks.TryGetValue((mood, from), out var known) ? known
            : looks[(mood, from)] = from == 0 ? Zombie.Look(mood, Pose.Cheer)
            : from < 0 ? Zombie.Look(mood, Pose.Reach) : Zombie.Look(mood, Pose.Reach).Flipped();
        var shrugs = new Dictionary<int, Sprite>();
        Sprite Shrugging(int from) => shrugs.TryGetValue(from, out var known) ? known
            : shrugs[from] = from > 0 ? Zombie.Look(Mood.Laughing, Pose.Shrug).Flipped()
            : Zombie.Look(Mood.Laughing, Pose.Shrug);
        var walkers = new List<Node>();
        Level413 level = null!;
        var fallen = false;
        Node Walker(Node parent)
        {
            var walker = parent.Group("zombie", Vec.Zero, (200, ZombieHeight)).Standing().Tagged("Enemy").Hidden();
            walker.Add(new Collider { Area = Rect.Around((0, 25), (70, 50)) });
            var look = walker.Stand(Zombie.Look(Mood.Hungry, Pose.Reach), 0, 0, ZombieHeight).Named("zombie picture");
            var poked = 0f;
            var home = look.Node.Position;
            // Pressed, or dragged, it only laughs and shrugs, and the ninja turns to face it.
            look.WhenPressed(() =>
            {
                poked = 1.2f;
                Sounds.Giggle.Play();
                look.JumpTo(home, 30, 0.5f);
                var x = OnStage(walker).X;
                swipe.swipeOptions[MathF.Abs(x) < 60 ? 3 : x < 0 ? 2 : 0].onSwiped.Invoke();
            });
            walker.EachFrame(() =>
            {
                poked -= Clock.Delta;
                var (x, y) = OnStage(walker);
                var near = Math.Clamp((Gate - y) / (Gate - Feet), 0, 1);
                walker.Scale = Vec.One * (Far + (1 - Far) * near);
                var from = MathF.Abs(x) < 60 ? 0 : MathF.Sign(x);
                look.Sprite = fallen ? ZombieLook(Mood.Laughing, from)
                    : poked > 0 ? Shrugging(from) : ZombieLook(Mood.Hungry, from);
                look.Node.Rotation = 5 * MathF.Sin((x + y) / 14);
            });
            walkers.Add(walker);
            return walker;
        }

        // Poked, he only twirls his sword; swiped down, he swings it round and grumbles: nothing comes from there.
        ninja.WhenPressed(() =>
        {
            Sounds.Whoosh.Play();
            swing.PunchRotation(40, 0.9f, swings: 2);
        });
        swipe.swipeOptions[1].onSwiped.AddListener(() =>
        {
            Sounds.Nope.Play();
            swing.PunchRotation(120, 1, swings: 2);
        });

        // A zombie cut down, or sent off when the wave starts again, goes up in a puff.
        var slash = stage.Picture(Drawn.Level413.Slash, Vec.Zero, height: 260).Named("slash").Hidden();
        slash.TakesPresses = false;
        var dizzy = stage.Picture(Stock.Dizzy, (330, Feet + 120), height: 110).Named("dizzy").Hidden();
        var kills = 0;
        stage.Group("watch").EachFrame(() =>
        {
            foreach (var walker in walkers.FindAll(walker => !walker.IsAlive))
            {
                walkers.Remove(walker);
                var puff = stage.Picture(Drawn.Prop.Smoke, OnStage(walker) + (0, 130 * walker.Scale.Y), height: 170)
                    .Named("puff");
                puff.TakesPresses = false;
                puff.PopIn(0.2f);
                puff.MoveY(80, 0.8f).Relative();
                puff.FadeTo(0, 0.8f).OnComplete(puff.Node.Destroy);
            }
            if (level.killedZombieCnt > kills)
            {
                var facing = Array.IndexOf(sprites, ninja.Sprite);
                slash.Node.Position = facing switch { 0 => (-200, Feet + 200), 2 => (200, Feet + 200), _ => (0, -120) };
                slash.Node.Scale = facing == 0 ? (-1, 1) : Vec.One;
                slash.Node.Rotation = facing == 1 ? 90 : 0;
                slash.Node.Opacity = 1;
                slash.Node.BringToFront();
                slash.PopIn(0.15f);
                slash.FadeTo(0, 0.4f).Delay(0.45f);
                swing.PunchRotation(facing == 0 ? 60 : -60, 0.4f, swings: 1);
            }
            for (var i = 0; i < heads.Length; i++)
            {
                var beaten = i < level.killedZombieCnt;
                heads[i].Sprite = beaten ? beatenHead : hungryHead;
                heads[i].Node.Opacity = beaten ? 0.45f : 1;
                if (beaten && i >= kills) heads[i].PunchScale(0.35f, 0.5f);
            }
            kills = level.killedZombieCnt;

            // Knocked over, he sees stars while the zombies laugh.
            var down = ninja.Node.Rotation != 0;
            if (down && !fallen)
            {
                Sounds.Thud.Play();
                dizzy.Node.BringToFront();
                dizzy.PopIn(0.2f);
            }
            if (!down) dizzy.Hide();
            fallen = down;
        });

        var cheering = stage.Stand(Ninja.Look(Mood.Laughing, Pose.Cheer), 0, Feet, NinjaHeight).Named("cheering ninja")
            .Hidden();
        cheering.Picture(Drawn.Level413.Katana, (124, 365), height: 180).Rotated(-12).Named("raised sword");
        stage.WhenWon(() =>
        {
            ninja.ReplaceWith(cheering);
            cheering.JumpTo(cheering.Node.Position, 80, 0.6f, jumps: 2);
            Sounds.Cheer.Play();
            foreach (var head in heads) head.PunchScale(0.2f, 0.6f);
        });

        level = rules.Add(new Level413
        {
            ninja = ninja, ninjaLeftTE = strikes[0], ninjaTopTE = strikes[1], ninjaRightTE = strikes[2],
            ninjaSprites = sprites, zombie = Walker, zombieStartPos = spawns, zombieKill = Sounds.Crack,
        });
    }
}
