namespace Zorvik.Levels;

/// <summary>
/// A wood. Two stags have locked antlers and push head to head, and neither will give way: pressed, they only
/// shove harder. But the antlers are loose, as they are every year, and an old one already lies shed by the pine:
/// a shake brings down the outer tines, a second shake a moment later the rest, and the two stand free.
/// </summary>
sealed class Level536Scene : LevelScene
{
    const float FightHeight = 360, StandHeight = 400, FightX = 240, StandX = 290;

    /// <summary>Where each piece of the left stag's rack grows, how long it is and how it leans; the right's mirror it.</summary>
    static readonly (Vec At, float Height, float Lean)[] Rack =
    [
        ((-46, -333), 110, 14), ((-10, -264), 90, -6), ((4, -369), 90, -24), ((-95, -425), 260, -28),
        ((-75, -430), 200, -52),
    ];

    /// <summary>Which pieces the first shake brings down, as (stag, piece): the outer tines, which hold nothing.</summary>
    static readonly (int Stag, int Piece)[] FirstFall = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1)];

    protected override void Build(Stage stage)
    {
        var wood = stage.Backdrop(Drawn.Backdrop.Forest);
        wood.Stand(Drawn.Prop.Tree, -400, Stage.Horizon - 40, height: 330).Named("tree").Decoy(Sounds.Wind);
        wood.Stand(Drawn.Prop.Tree, 410, Stage.Horizon - 20, height: 300).Named("tree").Decoy(Sounds.Wind);
        wood.Stand(Drawn.Prop.Bush, 250, Stage.Horizon - 60, height: 110).Named("bush").Decoy(Sounds.Wind);

        // Last winter's antler, shed long ago and lying by the tree: a hint that antlers come off.
        var shed = wood.Picture(Drawn.Level536.Tine, (-350, -640), height: 150).Named("old antler").Rotated(-78);
        shed.WhenPressed(() => shed.Wiggle(Sounds.Knock));

        // The two stags, head to head, and the same two standing apart once their antlers are off.
        Sprite[] fighting = [Drawn.Level536.DeerFighting, Drawn.Level536.DeerFighting.Flipped()];
        Sprite[] standing = [Drawn.Level536.DeerStanding, Drawn.Level536.DeerStanding.Flipped()];
        var fighters = new Image[2];
        var standers = new Image[2];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? -1 : 1;
            fighters[i] = stage.Stand(fighting[i], side * FightX, Stage.Ground, height: FightHeight).Named("stag");
            standers[i] = stage.Stand(standing[i], side * StandX, Stage.Ground, height: StandHeight).Named("free stag")
                .Hidden();
            var free = standers[i];
            free.WhenShown(() =>
            {
                free.Node.JumpTo(free.Node.Position, 60, 0.6f);
                Sounds.Sparkle.Play();
            });
            free.WhenPressed(() => free.Wiggle(Sounds.Chirp));
        }

        // The racks, grown from the two heads so that they cross above them.
        var racks = stage.Group("antlers");
        var pieces = new Image[2, Rack.Length];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? 1 : -1;
            var sprite = i == 0 ? Drawn.Level536.Tine : Drawn.Level536.Tine.Flipped();
            for (var k = 0; k < Rack.Length; k++)
            {
                var (at, height, lean) = Rack[k];
                pieces[i, k] = racks.Picture(sprite, (at.X * side, at.Y), height: height).Named("antler")
                    .Pivoted((0.5f, 0)).Rotated(lean * side);
            }
        }
        // Ears over the racks' roots, which the standing stags have of their own.
        var ears = new[] { -1, 1 }.Select(side => stage.Picture(side < 0 ? Drawn.Level536.Ear : Drawn.Level536.Ear.Flipped(),
            (side * 118, -420), height: 46).Named("ear").Rotated(side * 30)).ToArray();
        foreach (var one in ears) one.TakesPresses = false;

        // The fallen pieces lie where they drop, turned over in the snow.
        var fallen = stage.Group("fallen antlers");
        var lying = 0;
        fallen.EachFrame(() =>
        {
            for (; lying < fallen.Children.Count; lying++)
                fallen.Children[lying].RotateTo(Dice.Range(70f, 110f) * (lying % 2 == 0 ? 1 : -1), 0.5f);
        });

        // Pressed, a stag only shoves the harder, and the two racks clack.
        void Shove(int i)
        {
            if (!fighters[i].Node.Active || Tweens.IsTweening(fighters[i].Node)) return;
            var toward = i == 0 ? 1 : -1;
            fighters[i].PunchPosition((toward * 22, 0), 0.7f, swings: 3);
            fighters[1 - i].PunchPosition((toward * 14, 0), 0.7f, swings: 3);
            ears[i].PunchPosition((toward * 22, 0), 0.7f, swings: 3);
            ears[1 - i].PunchPosition((toward * 14, 0), 0.7f, swings: 3);
            racks.PunchPosition((toward * 18, 0), 0.7f, swings: 3);
            Sounds.Grumble.Play();
            Sounds.Knock.Play(0.15f);
        }
        fighters[0].WhenPressed(() => Shove(0));
        fighters[1].WhenPressed(() => Shove(1));
        // The antlers themselves wobble loose at a touch.
        foreach (var piece in pieces)
        {
            var one = piece;
            one.WhenPressed(() =>
            {
                if (one.Node.Parent != racks) return;
                one.Wiggle(Sounds.Rattle);
            });
        }

        var shaker = stage.Add(new ShakeDetector());
        var order = FirstFall.Concat(Enumerable.Range(0, 2).SelectMany(i => Enumerable.Range(0, Rack.Length)
            .Select(k => (i, k))).Where(p => !FirstFall.Contains(p))).Select(p => pieces[p.Item1, p.Item2].Node);
        var level = stage.Group("rules", (0, 230)).Add(new Level536
        {
            shakeDetector = shaker, fightingDeer = [fighters[0].Node, fighters[1].Node],
            standingDeer = [standers[0].Node, standers[1].Node], antlers = [.. order], ears = [.. ears.Select(e => e.Node)],
            fallenAntlerParent = fallen, fallingPoint = stage.Group("forest floor", (0, Stage.Ground - 10)),
            antlersFallingSound = Sounds.Crack,
        });

        // A shake too soon after the last only rattles what is left. Judged after the script, once a frame.
        var (shook, counted, lastCount) = (false, 0, -10.0);
        shaker.onShake.AddListener(() => shook = true);
        racks.EachFrame(() =>
        {
            if (!shook) return;
            shook = false;
            if (level.shakeCount != counted)
            {
                (counted, lastCount) = (level.shakeCount, Clock.Time);
                foreach (var stag in fighters) stag.Node.ShakePosition(8, 0.6f);
                return;
            }
            if (counted >= 2 || Clock.Time - lastCount < 0.6 || Tweens.IsTweening(racks)) return;
            racks.ShakePosition(6, 0.6f);
            foreach (var one in ears) one.Node.ShakePosition(6, 0.6f);
            Sounds.Rattle.Play();
            Sounds.Grumble.Play();
        });
    }
}
