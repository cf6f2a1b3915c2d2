namespace Zorvik.Levels;

/// <summary>
/// A frozen pond, a girl on skates in one corner and her mother in the other, facing her. The mother copies her
/// daughter's every move the way a mirror would, so whichever way the girl slides, her mother slides the other, and
/// from opposite corners they only ever pass each other. The curling stone, set down on the ice, stops one of them
/// where the other can be met.
/// </summary>
sealed class Level408Scene : LevelScene
{
    const float Step = 190, FeetBelow = 20, GirlHeight = 240, MomHeight = 300;
    static readonly Vec Board = (0, -120);
    const int GirlStart = 12, MomStart = 3;

    static readonly Person Girl = Cast.Girl with { Clothes = Clothes.Jumper, Top = Palette.Coral, Bottom = Palette.Grape, Hat = Hat.Nightcap, HatColor = Palette.Sky };
    static readonly Person Mom = Cast.Woman with { Clothes = Clothes.Jumper, Top = Palette.Leaf, Hat = Hat.Nightcap, HatColor = Palette.Sun };

    static readonly Dictionary<(Person, Mood, Pose), Sprite> Looks = [];

    static Sprite Look(Person who, Mood mood, Pose pose) =>
        Looks.TryGetValue((who, mood, pose), out var look) ? look : Looks[(who, mood, pose)] = who.Look(mood, pose);

    /// <summary>A cell's middle: columns left to right, rows top to bottom.</summary>
    static Vec Cell(int index) => Board + ((index % 4 - 1.5f) * Step, (1.5f - index / 4) * Step);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level408.Rink);
        var ice = stage.Group("trig", Board, (4 * Step + 20, 4 * Step + 20)).Trigger(1);

        // The cells are marks on the board that nothing shows. One is switched off, so that the board alone, with all
        // its cells on, never ends the level.
        var cells = Enumerable.Range(0, 16).Select(i => stage.Group($"cell {i}", Cell(i))).ToArray();
        cells[0].Active = false;

        var skaters = stage.Group("skaters");
        var girl = Skater(skaters, "girl", Girl, GirlHeight, Cell(GirlStart));
        var mom = Skater(skaters, "mom", Mom, MomHeight, Cell(MomStart));
        var girlLook = girl.Part("girl look").Get<Image>();
        var momLook = mom.Part("mom look").Get<Image>();
        // They meet only on a cell, not passing each other a row or a column apart.
        girl.With(new Collider { Area = Rect.Around(Vec.Zero, (100, 100)) }).MeetsOnly(mom);
        mom.With(new Collider { Area = Rect.Around(Vec.Zero, (100, 100)) }).MeetsOnly(girl).Relay();

        var swipe = girl.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = -45, angleMax = 45, dragSize = 45 },
                new() { angleMin = 225, angleMax = 315, dragSize = 45 },
                new() { angleMin = 135, angleMax = 225, dragSize = 45 },
                new() { angleMin = 45, angleMax = 135, dragSize = 45 },
            ],
        });

        // The stone waits on the snow below the pond; set down on the ice it sits on a cell.
        var stone = stage.Picture(Stock.CurlingStone, (-330, -600), height: 150).Named("stone")
            .With(new DraggableItemV2
            {
                constrainPosition = true, moveFrontOnDrag = true,
                constaintsRect = stage.Group("stone area", (0, -180), (860, 880)),
            })
            .Trigger(0.4f).MeetsOnly(ice);
        stone.Relay();
        var drag = stone.Get<DraggableItemV2>();
        drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
        var level = stage.Group("rules", (0, 380)).Add(new Level408
        {
            girl = swipe, mom = mom, rock = drag, items = cells, girlIndex = GirlStart, kayma = Sounds.Slide,
        });
        // Let go on the snow, it stays there with a thud.
        drag.DragEndedEvent.AddListener(() =>
        {
            if (level.isTouching) return;
            Sounds.Thud.Play();
            stone.Node.PunchScale(0.12f, 0.5f);
        });

        // A push that gets nowhere, against the edge or the stone, jolts that skater and wobbles her. One made while
        // they still glide is kept, and taken as soon as both have come to rest. A tap on the girl only wobbles her on
        // her skates.
        Vec[] ways = [Vec.Right, Vec.Down, Vec.Left, Vec.Up];
        Vec? pushed = null;
        int? pending = null;
        var swiped = false;
        bool Gliding() => Tweens.IsTweening(girl) || Tweens.IsTweening(mom);
        foreach (var (i, option) in swipe.swipeOptions.Index())
            option.onSwiped.AddListener(() =>
            {
                swiped = true;
                if (Gliding()) pending = i;
                else pushed = ways[i];
            });
        var (girlLines, momLines) = (girl.Part("girl lines"), mom.Part("mom lines"));
        var (girlWas, momWas) = (girl.Position, mom.Position);
        var press = girl.Holdable();
        press.onPress.AddListener(() => swiped = false);
        press.onRelease.AddListener(() =>
        {
            if (!swiped) Jolt(girlLook.Node, Vec.Zero, Sounds.Giggle);
        });

        // While they glide they hold their arms out; come to rest apart, they reach for each other in vain. A tap on
        // the mother gets a wave.
        var (gliding, won, time, sadUntil, waveUntil) = (false, false, 0f, 0f, 0f);
        mom.WhenPressed(() =>
        {
            waveUntil = time + 1.2f;
            momLook.Node.Parent.Wiggle(Sounds.Giggle);
        });
        skaters.EachFrame(() =>
        {
            time += Clock.Delta;
            if (won) return;
            if (pushed is { } way)
            {
                pushed = null;
                if (!Tweens.IsTweening(girl)) Jolt(girlLook.Node, way * 40, Sounds.Thud);
                if (!Tweens.IsTweening(mom)) Jolt(momLook.Node, way * -40, Sounds.Thud);
            }
            var now = Gliding();
            if (!now && pending is { } next)
            {
                pending = null;
                swipe.swipeOptions[next].onSwiped.Invoke();
                now = Gliding();
            }
            if (gliding && !now)
            {
                sadUntil = time + 1.4f;
                Sounds.Nope.Play();
            }
            gliding = now;
            var sad = time < sadUntil;
            girlLook.Sprite = Look(Girl, sad ? Mood.Sad : Mood.Happy,
                Tweens.IsTweening(girl) ? Pose.Cheer : sad ? Pose.Reach : Pose.Stand);
            Glide(girl, girlLook.Node, girlLines, ref girlWas);
            Glide(mom, momLook.Node, momLines, ref momWas);
            momLook.Sprite = Look(Mom, sad ? Mood.Sad : Mood.Happy,
                Tweens.IsTweening(mom) ? Pose.Cheer : sad ? Pose.Reach : time < waveUntil ? Pose.Wave : Pose.Stand);
            Face(girlLook.Node, mom.X - girl.X);
            Face(momLook.Node, girl.X - mom.X);
            // Whoever is further down the pond stands in front.
            foreach (var thing in new[] { girl, mom, stone.Node }.OrderByDescending(thing => thing.Y)) thing.BringToFront();
        });

        // The tick comes in over the half of the pond away from the pair, in front of the stone.
        stage.WhenWon(() =>
        {
            won = true;
            var pair = (girl.Position + mom.Position) / 2;
            Vec spot = (pair.X > Board.X ? -200 : 200, pair.Y > Board.Y ? Board.Y - 210 : Board.Y + 210);
            level.Node.Position = spot - TickSteps(spot);
            level.Node.BringToFront();
            girlLook.Sprite = Look(Girl, Mood.Laughing, Pose.Reach);
            momLook.Sprite = Look(Mom, Mood.Laughing, Pose.Reach);
            Face(girlLook.Node, mom.X - girl.X);
            Face(momLook.Node, girl.X - mom.X);
            var hug = stage.Picture(Stock.RedHeart, (girl.Position + mom.Position) / 2 + (0, 330), height: 110).Named("love");
            hug.TakesPresses = false;
            hug.PopIn(0.4f);
            hug.Node.MoveY(hug.Node.Y + 60, 1.2f);
            Sounds.Kiss.Play();
            Sounds.Cheer.Play(0.3f);
        });
    }

    /// <summary>How far the tick steps aside from where it comes in: to the side and towards the middle.</summary>
    static Vec TickSteps(Vec to) => (88, to.Y < 0 ? 154 : -154);

    /// <summary>
    /// A skater standing on her cell: the node sits on the cell's middle and takes the presses, down to her skates,
    /// her feet a little below it.
    /// </summary>
    static Node Skater(Node parent, string name, Person who, float height, Vec at)
    {
        const float Skates = 50;
        var skater = parent.Group(name, at, (200, height + Skates)).Pivoted((0.5f, (FeetBelow + Skates) / (height + Skates)));
        var body = skater.Group($"{name} body", (0, -FeetBelow)).Standing();
        body.Picture(Drawn.Prop.Shadow, (0, 4), width: 0.55f * height).TakesPresses = false;
        foreach (var side in new[] { -1, 1 })
            body.Box(Color.Hex(0x9B99AE), (side * 0.075f * height, -2), (0.1f * height, 7), 3.5f).TakesPresses = false;
        body.Picture(Drawn.Level408.SkateLines, (0, 24), height: 80).Named($"{name} lines").Hidden().TakesPresses = false;
        body.Stand(Look(who, Mood.Happy, Pose.Stand), 0, 0, height).Named($"{name} look");
        return skater;
    }

    /// <summary>
    /// On her way a skater leans into the glide and leaves scrapes on the ice behind her, so that even half-way across
    /// she is plainly still going.
    /// </summary>
    static void Glide(Node skater, Node look, Node lines, ref Vec was)
    {
        var way = skater.Position - was;
        was = skater.Position;
        if (way.Length < 0.5f)
        {
            lines.Active = false;
            look.Rotation = 0;
            return;
        }
        var dir = way / way.Length;
        lines.Active = true;
        // Gliding down the pond, the scrapes behind her would hide behind her back: they trail beside her instead.
        lines.Position = (0, 20) - dir * 110 + (dir.Y < -0.5f ? (100, 0) : Vec.Zero);
        lines.Rotation = MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI;
        look.Rotation = -dir.X * 9;
    }

    static void Face(Node look, float towards)
    {
        if (MathF.Abs(towards) > 1) look.Scale = (towards < 0 ? -1 : 1, 1);
    }

    static void Jolt(Node look, Vec way, AudioClip sound)
    {
        var body = look.Parent;
        if (Tweens.IsTweening(body)) return;
        if (way != Vec.Zero) body.PunchPosition(way, 0.9f, swings: 4);
        body.PunchRotation(10, 0.9f, swings: 4);
        sound.Play();
    }
}
