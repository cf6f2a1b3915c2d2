namespace Zorvik.Levels;

/// <summary>
/// Three monkeys sit on the shelves of a toy shop, all alike, but only one is real. A boxing glove on a spring slides
/// up and down its rail beside the shelves and punches across: a toy monkey is knocked over, showing its wind-up key,
/// while the real one, on the middle shelf, leaps up out of the way. Proved so, or once both toys are down, the real
/// one can be picked; a guess is no proof.
/// </summary>
sealed class Level504Scene : LevelScene
{
    /// <summary>The heights of the shelves' middles, from the bottom one, where the glove starts.</summary>
    static readonly float[] Lanes = [-400, -100, 200];

    const float GloveX = -240, RailX = -420, MonkeyX = 250, MonkeySize = 200, Coil = 40;

    protected override void Build(Stage stage)
    {
        var shop = stage.Backdrop(Drawn.Backdrop.Room);
        var shelves = shop.Stand(Drawn.Level504.Shelves, 220, Stage.Ground, height: 920).Named("shelves");
        shop.Stand(Stock.TeddyBear, 60, 350, height: 120).Named("teddy").Decoy(Sounds.Squeak);
        shop.Stand(Stock.Robot, 380, 350, height: 120).Named("robot").Decoy(Sounds.Zap);
        shop.Stand(Stock.GameDie, -160, Stage.Ground, height: 100).Named("die").Decoy(Sounds.Knock);

        // The monkeys. The toys, first and third, are knocked over by a punch, showing their keys; the middle one
        // is real, and its leaps are to hang from the shelf above, out of the glove's way.
        var slots = new Node[3];
        var toys = new Image[2];
        var knocked = new Node[2];
        for (var i = 0; i < 3; i += 2)
        {
            var slot = slots[i] = shop.Group($"monkey {i + 1}", (MonkeyX, Lanes[i]), (MonkeySize + 20, MonkeySize + 20));
            var toy = toys[i / 2] = slot.Picture(Stock.Monkey, Vec.Zero, height: MonkeySize).Named($"monkey {i + 1} picture");
            toy.Trigger(0.8f);
            knocked[i / 2] = KnockedOver(slot, $"knocked monkey {i + 1}");
        }
        Node[] leaps =
        [
            shop.Group("leap left", (MonkeyX - 100, Lanes[1] + 140)), shop.Group("leap right", (MonkeyX + 90, Lanes[1] + 140)),
        ];
        // Behind the real one, where it is seen or was a moment ago, a tap is a tap on it: it doesn't stay long enough
        // in one place for a finger to catch it there. Its own shelf is its own all the while it is away.
        var seen = new Vec[] { (MonkeyX, Lanes[1]) }.Concat(leaps.Select(leap => leap.Position))
            .Select((spot, i) => (spot, zone: shop.Group($"where monkey 2 was {i + 1}", spot, (MonkeySize, MonkeySize))
                .Hidden(), left: 0f))
            .ToArray();
        var real = shop.Group("monkey 2", (MonkeyX, Lanes[1]), (MonkeySize, MonkeySize)).Trigger(0.8f);
        var realPicture = real.Picture(Stock.Monkey, Vec.Zero, height: MonkeySize).Named("monkey 2 picture");
        slots[1] = real;
        foreach (var (_, zone, _) in seen) zone.WhenPressed(() => slots[1].Get<ButtonExtended>().onPress.Invoke());

        // Knocked on, the shelves only rattle: the monkeys sit as still as one another.
        shelves.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(shelves.Node)) shelves.PunchPosition((6, 0), 0.8f, swings: 4);
        });

        // The glove stands on its spring, whose carriage slides on the rail; the arrowheads show where it can go.
        var rail = shop.Stand(Drawn.Level504.Rail, RailX, Stage.Ground, height: 900).Named("rail");
        rail.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(rail.Node)) rail.PunchPosition((8, 0), 0.8f, swings: 4);
        });
        var carriage = shop.Picture(Drawn.Level504.Carriage, (RailX + 20, Lanes[0]), height: 110).Named("carriage");
        var launcher = shop.Group("launcher", (RailX + 10, Lanes[0]), (190, 330));
        var spring = shop.Picture(Drawn.Level504.Spring, (RailX + 85, Lanes[0]), height: 56).Named("spring").Pivoted((0, 0.5f));
        spring.TakesPresses = false;
        var lanes = Lanes.Select((y, i) => shop.Group($"lane {i + 1}", (GloveX, y))).ToArray();
        var glove = shop.Group("glove", (GloveX, Lanes[0]), (170, 150)).Tagged("Object").Trigger(0.7f);
        var fist = glove.Picture(Stock.BoxingGlove, Vec.Zero, height: 150).Named("glove picture").Rotated(-90);
        SwipeOption Way(float from, float to) => new() { angleMin = from, angleMax = to, dragSize = 60 };
        var swipes = glove.Add(new SwipeableItemV2 { swipeOptions = [Way(225, 315), Way(45, 135), Way(-45, 45)] });
        var up = carriage.Picture(Drawn.Level504.Chevron, (-20, 112), height: 64).Named("up arrowhead");
        var down = carriage.Picture(Drawn.Level504.Chevron, (-20, -112), height: 64).Named("down arrowhead").Rotated(180);
        var ahead = shop.Picture(Drawn.Level504.Chevron, (GloveX + 140, Lanes[0]), height: 64).Named("ahead arrowhead")
            .Rotated(-90);
        foreach (var head in new[] { up, down, ahead })
        {
            head.TakesPresses = false;
            head.Node.ScaleTo(1.2f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }

        var level = stage.Group("rules", (-170, 330)).Add(new Level504
        {
            _dizzy = Sounds.Boing, _impact = Sounds.Thud, _arrow = swipes, _arrowYPositions = lanes,
            _monkey1_3 = [toys[0].Relay(), toys[1].Relay()], _monkey1_3_sick = knocked, _monkey2 = real.Relay(),
            _monkey2Positions = leaps, _monkeys = [.. slots.Select(slot => slot.Holdable())],
        });

        // Swiped past the top or the bottom shelf, the carriage bumps on its stop; pressed and let go without a
        // swipe, the glove only wobbles.
        var (swiped, nudge) = (false, 0f);
        swipes.swipeOptions[0].onSwiped.AddListener(() => Bump(level._arrowPosIndex == 0, -14));
        swipes.swipeOptions[1].onSwiped.AddListener(() => Bump(level._arrowPosIndex == Lanes.Length - 1, 14));
        void Bump(bool atStop, float way)
        {
            swiped = true;
            if (!atStop) return;
            Sounds.Thud.Play();
            carriage.PunchPosition((0, way), 0.6f, swings: 3);
            Wobble();
        }
        swipes.swipeOptions[2].onSwiped.AddListener(() =>
        {
            swiped = true;
            Sounds.Whoosh.Play();
        });
        var button = glove.Holdable();
        button.onPress.AddListener(() => swiped = false);
        button.onRelease.AddListener(() =>
        {
            if (!swiped) Wobble();
        });

        // The carriage and its arrowheads can be swiped too: up and down the rail they move the glove as the glove's
        // own swipes do, and any other try only wobbles it.
        var shove = launcher.Add(new SwipeableItemV2 { swipeOptions = [Way(225, 315), Way(45, 135)] });
        var shoved = false;
        foreach (var (i, way) in shove.swipeOptions.Index())
            way.onSwiped.AddListener(() =>
            {
                shoved = true;
                if (swipes.Enabled) swipes.swipeOptions[i].onSwiped.Invoke();
                else Wobble();
            });
        var lever = launcher.Holdable();
        lever.onPress.AddListener(() => shoved = false);
        lever.onRelease.AddListener(() =>
        {
            if (!shoved) Wobble();
        });
        ahead.Node.Get<Graphic>().TakesPresses = true;
        ahead.WhenPressed(Wobble);

        // Pressed to no avail, the glove wobbles on its spring and the arrowheads leap the ways that it can go.
        void Wobble()
        {
            if (!swipes.Enabled || nudge > 0) return;
            Sounds.Boing.Play();
            nudge = 1.2f;
            if (!Tweens.IsTweening(fist.Node)) fist.PunchRotation(20, 1.1f, swings: 3);
        }

        // The carriage and the spring follow the glove; the arrowheads show the ways that are open.
        var leapt = false;
        stage.Node.EachFrame(() =>
        {
            carriage.Node.Y = spring.Node.Y = launcher.Y = glove.Y;
            nudge = MathF.Max(0, nudge - Clock.Delta);
            var push = 56 * MathF.Abs(MathF.Sin(nudge / 1.2f * 2 * MathF.PI));
            up.Node.Y = 112 + push;
            down.Node.Y = -112 - push;
            ahead.Node.X = GloveX + 140 + push;
            for (var i = 0; i < seen.Length; i++)
            {
                var (spot, zone, left) = seen[i];
                left = i == 0 || (real.Position - spot).Length < 40 ? 0.5f : MathF.Max(0, left - Clock.Delta);
                zone.Active = left > 0 && level._monkey2Jumped;
                seen[i].left = left;
            }
            var reach = glove.X - 70 - spring.Node.X;
            spring.Node.Width = MathF.Max(reach, 1);
            spring.Uv = new Rect(Vec.Zero, (spring.Node.Width / (Coil * 56 / 60), 1));
            var ready = swipes.Enabled && glove.X <= GloveX + 1;
            up.Node.Active = ready && level._arrowPosIndex < Lanes.Length - 1;
            down.Node.Active = ready && level._arrowPosIndex > 0;
            ahead.Node.Active = ready;
            ahead.Node.Y = glove.Y;
            var away = real.WorldPosition != level._monkey2Sp && level._monkey2Jumped;
            if (away && !leapt) Sounds.Squeak.Play();
            leapt = away;
        });

        // An answer: a toy tapped shows its key with a rattle, and the real one, picked on a guess, keeps still under
        // a question mark: nothing was proved. The real one proved and picked hops for joy.
        var answered = false;
        foreach (var (i, slot) in slots.Index())
            slot.Get<ButtonExtended>().onPress.AddListener(() =>
            {
                if (answered) return;
                answered = true;
                slot.After(0.02f, () => Answered(i));
            });
        void Answered(int i)
        {
            if (LevelOutcome.Current.IsWon)
            {
                realPicture.PunchPosition((0, 60), 0.8f, swings: 2);
                Sounds.Cheer.Play();
                return;
            }
            if (i == 1)
            {
                Sounds.Giggle.Play();
                var doubt = shop.Picture(Stock.RedQuestionMark, real.Position + (0, 150), height: 140).Named("doubt");
                doubt.TakesPresses = false;
                doubt.PopIn(0.4f);
                doubt.PunchRotation(15, 1.2f, swings: 3).Delay(0.4f);
                return;
            }
            Sounds.Rattle.Play();
            var toy = toys[i / 2];
            if (toy.Node.Active)
            {
                toy.Picture(Drawn.Level504.ToyKey, (85, 0), height: 70).Named("toy key").PopIn();
                toy.Node.ShakePosition(6, 1.2f, vibrato: 20);
            }
            else knocked[i / 2].ShakePosition(6, 1.2f, vibrato: 20);
        }
        stage.ShowFailureFor(2.6f);
    }

    /// <summary>A toy monkey on its back, its key in the air and stars going round its head; hidden at first.</summary>
    static Node KnockedOver(Node slot, string name)
    {
        var knocked = slot.Group(name, Vec.Zero).Hidden();
        knocked.Picture(Drawn.Level504.ToyKey, (20, 40), height: 60).Named("toy key").Rotated(80);
        knocked.Picture(Stock.Monkey, (0, -30), height: MonkeySize).Named($"{name} picture").Rotated(80);
        var stars = knocked.Picture(Stock.Dizzy, (-40, 50), height: 80).Named("stars");
        stars.TakesPresses = false;
        knocked.WhenShown(() =>
        {
            knocked.PunchRotation(15, 0.6f, swings: 3);
            stars.Node.RotateTo(-360, 1.2f).Relative().Ease(Ease.Linear).Loops(Tween.Forever);
        });
        return knocked;
    }
}
