namespace Zorvik.Levels;

/// <summary>
/// A classroom where the sum on the board is wrong, and a boy has brought his toy cannon. Its aim shows on the board;
/// a hit knocks a + over into an x, or an x back into a +, and knocks the "x 0" off the end altogether. The teacher
/// shakes her head at every sum that is still wrong, and beams at 20 x 2 = 20 + 20.
/// </summary>
sealed class Level402Scene : LevelScene
{
    const float TextSize = 84, TextY = 190, Pivot = -452, BarrelLength = 225;
    const string FirstSum = "20 + 2 = 20 x 20 x 0";
    static readonly Color Chalk = Color.Hex(0xF4F1E4);
    static readonly Person Teacher = Cast.Woman with { Eyewear = Eyewear.Glasses, Hair = Hair.Bun, Top = Palette.Leaf };
    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky, Hair = Hair.Curly, HairColor = HairColors.Ginger };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Classroom);

        // The board, wider than the classroom's own, and the sum on it in chalk.
        var board = stage.Box(Color.Hex(0xDDB27F), (0, 155), (980, 530), 30).Named("board");
        board.Box(Color.Hex(0x62A08B), Vec.Zero, (940, 490), 16);
        board.Box(Color.Hex(0xC99B66), (0, -270), (1000, 26), 13).TakesPresses = false;
        // The chalk is in the same letters in every language, so that the targets sit on their signs.
        var font = Fonts.Bold[Strings.Language.EN];
        float Width(string text) => stage.Group("ruler", (0, -2000), (2000, 200))
            .Add(new Label(text, TextSize) { Font = font, Wraps = false }).TextSize.X;
        var left = -Width(FirstSum) / 2;
        var sum = stage.Group("sum", (0, TextY), (900, 150)).Add(new Label(FirstSum, TextSize)
        {
            Font = font, Color = Chalk, Align = Align.Left, Wraps = false, MinFontSize = TextSize,
        });
        sum.Node.X = left + 450;
        Vec Over(string before, string part) => (left + Width(before + part) - Width(part) / 2, TextY);
        Vec[] targets = [Over("20 ", "+"), Over("20 + 2 = 20 ", "x"), Over("20 + 2 = 20 x 20 ", "x 0")];
        board.WhenPressed(() => board.Node.PunchPosition((0, 8), 0.9f, 4));
        board.WhenPressed(Sounds.Rub.Play);

        // The cannon: a tap on its barrel turns it to the next target, a tap on the fuse fires.
        var cannon = stage.Group("cannon", (0, -610));
        Level402? level = null;
        var pivot = new Vec(0, Pivot);
        var angles = targets.Select(target => (target - pivot).Angle).ToArray();
        var head = stage.Group("cannon head", pivot).Rotated(angles[2]);
        var recoil = head.Group("recoil");
        var barrel = recoil.Picture(Drawn.Level402.Barrel, width: BarrelLength * 300 / 250).Pivoted((58f / 300, 0.5f));
        barrel.Named("barrel");
        cannon.Stand(Drawn.Level402.Carriage, 0, 0, height: 190).Named("carriage").TakesPresses = false;
        var fuse = stage.Group("fuse", (175, -565), (150, 170));
        fuse.Box(Color.White.WithAlpha(0), Vec.Zero, fuse.Size, 0);
        fuse.Picture(Drawn.Level402.Fuse, (0, 0), height: 150);
        var spark = fuse.Picture(Drawn.Level402.Spark, (10, 62), height: 56).Named("spark");
        spark.TakesPresses = false;
        spark.ScaleTo(0.7f, 0.18f).Loops(Tween.Forever, yoyo: true);
        // The wick burns only while the fuse can be lit: it goes out for each shot, and for good once the sum is right.
        var lit = fuse.Holdable();
        fuse.EachFrame(() => spark.Node.Active = lit.Enabled);

        // The aim: a dotted line from the barrel's mouth to a ring on the board.
        var aims = new Node[3];
        for (var k = 0; k < 3; k++)
        {
            var aim = stage.Group($"aim {k + 1}");
            var mouth = Mouth(pivot, angles[k]);
            var way = targets[k] - mouth;
            for (var d = 60f; d < way.Length - 70; d += 48)
                aim.Oval(Color.White.WithAlpha(0.8f), mouth + way.Normalized * d, (16, 16)).TakesPresses = false;
            aim.Picture(Drawn.Level402.Crosshair, targets[k], height: 200).TakesPresses = false;
            aim.Active = k == 2;
            aims[k] = aim;
        }
        head.SiblingIndex = cannon.SiblingIndex;
        var aimed = 2;
        var kafa = barrel.Holdable();

        // The barrel and the ring can both be dragged: the barrel follows the finger, and let go it settles on the
        // nearest sign. A tap on the barrel still turns it to the next one.
        var least = angles.Min() - 8;
        var most = angles.Max() + 8;
        int Nearest(float angle) =>
            Enumerable.Range(0, 3).MinBy(k => MathF.Abs(angles[k] - angle));
        Vec BarrelGrip() => pivot + Vec.Right.Rotate(head.Rotation) * 150;
        var grips = new[]
        {
            stage.Group("barrel grip", BarrelGrip(), (190, 190)).Draggable(),
            stage.Group("ring grip", targets[2], (200, 200)).Draggable(),
        };
        foreach (var grip in grips)
        {
            grip.Box(Color.White.WithAlpha(0), Vec.Zero, grip.Size, 0);
            var di = grip.Get<DraggableItem>();
            var from = Vec.Zero;
            di.DragStartedEvent.AddListener(() => from = grip.Position);
            di.DragEndedEvent.AddListener(() =>
            {
                if (grip.Position.DistanceTo(from) < 24) kafa.onPress.Invoke();
                else
                {
                    var want = Nearest(head.Rotation) + 1;
                    for (var turns = 0; turns < 3 && level!.curState != want; turns++) kafa.onPress.Invoke();
                }
                aimed = -1;
            });
        }
        head.EachFrame(() =>
        {
            var held = grips.FirstOrDefault(grip => grip.Get<DraggableItem>().dragging);
            if (held is not null)
            {
                Tweens.Kill(head);
                head.Rotation = Math.Clamp((held.Position - pivot).Angle, least, most);
                var near = Nearest(head.Rotation);
                for (var k = 0; k < 3; k++) aims[k].Active = k == near;
                if (near != aimed && aimed >= 0) Sounds.Click.Play();
                aimed = near;
                return;
            }
            if (aimed >= 0)
            {
                grips[0].Position = BarrelGrip();
                grips[1].Position = targets[aimed];
            }
            var now = Array.FindIndex(aims, aim => aim.Active);
            if (now == aimed || now < 0) return;
            aimed = now;
            Tweens.Kill(head);
            grips[1].Position = targets[now];
            head.RotateTo(angles[now], 0.25f).Ease(Ease.OutBack);
            Sounds.Click.Play();
        });

        // The ball, the flash at the mouth and the chalk dust where it lands.
        var ball = stage.Oval(Palette.Sky, Vec.Zero, (64, 64)).Named("ball").Hidden();
        ball.Oval(Color.Hex(0x9ED0F7), (-10, 10), (22, 22));
        ball.TakesPresses = false;
        var flash = stage.Picture(Drawn.Prop.Smoke, height: 110).Named("flash").Hidden();
        flash.TakesPresses = false;
        var dust = stage.Picture(Drawn.Prop.Smoke, height: 170).Named("chalk dust").Hidden();
        dust.TakesPresses = false;

        var teacher = stage.Stand(Teacher.Look(Mood.Thinking, Pose.Think), 360, -660, height: 480).Named("teacher");
        var boy = stage.Stand(Kid.Look(Mood.Sly, Pose.HandsOnHips), -340, -660, height: 340).Named("boy");

        level = stage.Group("rules", (-230, -110)).Add(new Level402
        {
            t = sum, fitilBtn = lit, kafaBtn = kafa, top1 = aims[0], top2 = aims[1],
            top3 = aims[2], topSound = Sounds.Boom,
        });
        var animator = level.Add(new Animator { ["idle"] = Idle(ball, flash, dust, recoil) });
        for (var k = 0; k < 3; k++)
        {
            Action hit = k switch { 0 => level.Top1Hit, 1 => level.Top2Hit, _ => level.Top3Hit };
            animator[$"top{k + 1}"] = Shot(ball, flash, dust, recoil, Mouth(pivot, angles[k]), targets[k], angles[k], hit);
        }

        // Each hit is judged: a shake of the head while the sum is wrong, a beam once it is right.
        var written = FirstSum;
        var judged = 0;
        sum.Node.EachFrame(() =>
        {
            if (sum.Text == written) return;
            written = sum.Text;
            Sounds.Thud.Play();
            var right = level.over;
            teacher.Sprite = Teacher.Look(right ? Mood.Laughing : Mood.Angry, right ? Pose.Cheer : Pose.HandsOnHips);
            if (right)
            {
                boy.Sprite = Kid.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Cheer.Play(0.3f);
                return;
            }
            Sounds.Nope.Play(0.3f);
            teacher.Node.PunchRotation(4, 0.9f, 3);
            var now = ++judged;
            teacher.After(1.3f, () =>
            {
                if (now == judged && !level.over) teacher.Sprite = Teacher.Look(Mood.Thinking, Pose.Think);
            });
        });
        teacher.WhenPressed(() =>
        {
            if (Tweens.IsTweening(teacher.Node)) return;
            Sounds.Grumble.Play();
            teacher.Node.PunchRotation(4, 0.9f, 3);
        });
        boy.WhenPressed(() =>
        {
            if (Tweens.IsTweening(boy.Node)) return;
            Sounds.Giggle.Play();
            boy.JumpTo(boy.Node.Position, 30, 0.6f);
        });
    }

    static Vec Mouth(Vec pivot, float angle) => pivot + Vec.Right.Rotate(angle) * BarrelLength;

    static Timeline Idle(Image ball, Image flash, Image dust, Node recoil) => new Timeline()
        .Active(ball, (0, false)).Active(flash, (0, false)).Active(dust, (0, false)).Move(recoil, (0, Vec.Zero));

    /// <summary>The ball flies to the target in half a second, where it hits and bursts into chalk dust.</summary>
    static Timeline Shot(Image ball, Image flash, Image dust, Node recoil, Vec mouth, Vec target, float angle, Action hit) =>
        new Timeline()
            .Move(recoil, (0, Vec.Zero), (0.08f, (-34, 0)), (0.45f, Vec.Zero))
            .Active(flash, (0, true), (0.4f, false)).Move(flash, (0, mouth + Vec.Right.Rotate(angle) * 40))
            .Scale(flash, (0, 0.4f), (0.35f, 1.1f)).Fade(flash, (0, 1), (0.4f, 0))
            .Active(ball, (0, true), (0.5f, false)).Scale(ball, (0, 1.2f), (0.5f, 0.85f))
            .Eased(Ease.OutQuad).Move(ball, (0, mouth), (0.5f, target))
            .Active(dust, (0, false), (0.5f, true), (1.3f, false)).Move(dust, (0, target))
            .Scale(dust, (0.5f, 0.6f), (0.75f, 1.25f)).Fade(dust, (0.5f, 1), (0.9f, 1), (1.3f, 0))
            .Event(0.5f, hit);
}
