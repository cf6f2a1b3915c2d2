namespace Zorvik.Levels;

/// <summary>
/// Two hikers stand on the near bank of a river, with their tent on the far one and a tree at the water's edge. They
/// have an axe, but only its head, lying on the chopping block with an empty hole where the handle goes; a handle-shaped
/// stick lies in the grass. The head alone clangs off the tree and the hikers shrug; the stick only taps it. Put
/// together, either carried to the other, they make an axe that fells the tree across the river, and the hikers walk
/// over it to their tent.
/// </summary>
sealed class Level458Scene : LevelScene
{
    const float ManHeight = 480, TreeHeight = 440;
    static readonly Vec TreeBase = (20, -440), HeadHome = (-395, -556), StickHome = (-140, -655);

    static readonly Person[] Hikers =
    [
        Cast.Man with { Clothes = Clothes.Jumper, Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Sky },
        Cast.Man with
        {
            Skin = Skins.Dark, Hair = Hair.Short, HairColor = HairColors.Black, Whiskers = Whiskers.Beard,
            Clothes = Clothes.Jumper, Top = Palette.Sun, Bottom = HairColors.Brown,
        },
    ];

    protected override void Build(Stage stage)
    {
        var land = stage.Backdrop(Drawn.Backdrop.Meadow);
        var river = land.Stand(Drawn.Level458.River, 170, Stage.Area.Min.Y, height: 330).Named("river");
        river.WhenPressed(() => river.Wiggle(Sounds.Splash));
        foreach (var (at, size) in new[] { ((-280f, 330f), 210f), ((230f, 250f), 170f) })
            land.Picture(Stock.Cloud, at, height: size).TakesPresses = false;
        land.Picture(Stock.Sun, (380, 390), height: 160).TakesPresses = false;
        var tent = stage.Stand(Stock.Tent, 420, -330, height: 150).Named("tent");
        tent.Decoy(Sounds.Flip);

        var tree = stage.Stand(Drawn.Prop.Tree, TreeBase.X, TreeBase.Y, height: TreeHeight).Named("tree");
        tree.WhenPressed(() => tree.Wiggle(Sounds.Wind));
        // What the felled tree leaves at the water's edge.
        var treeStump = stage.Stand(Drawn.Level458.FreshStump, TreeBase.X, TreeBase.Y - 24, height: 56).Named("tree stump")
            .Hidden();
        treeStump.TakesPresses = false;

        // The hikers look across at their tent; pressed, they shrug at the water.
        var sad = new Node[2];
        var happy = new Node[2];
        var shrugs = new Action[2];
        for (var i = 0; i < 2; i++)
        {
            var person = Hikers[i];
            var x = -395 + 150 * i;
            var look = stage.Stand(person.Look(Mood.Sad), x, Stage.Ground, height: ManHeight).Named($"hiker {i + 1}");
            shrugs[i] = () =>
            {
                if (Tweens.IsTweening(look.Node)) return;
                look.Sprite = person.Look(Mood.Sad, Pose.Shrug);
                look.PunchScale(0.04f, 0.9f);
                look.After(1.2f, () => look.Sprite = person.Look(Mood.Sad));
            };
            var shrug = shrugs[i];
            look.WhenPressed(() =>
            {
                if (!Tweens.IsTweening(look.Node)) Sounds.Groan.Play();
                shrug();
            });
            sad[i] = look.Node;

            // Glad, they cheer, then walk over the fallen trunk to the far bank, the nearer one first.
            var glad = stage.Stand(person.Look(Mood.Laughing, Pose.Cheer), x, Stage.Ground, height: ManHeight)
                .Named($"happy hiker {i + 1}").Hidden();
            var onLog = TreeBase + (10 + 70 * i, 0);
            var farBank = (Vec)(350 + 90 * i, -535);
            glad.WhenShown(() =>
            {
                glad.PunchScale(0.06f, 0.4f);
                new Sequence()
                    .Wait(0.35f - 0.2f * i)
                    .Call(() => glad.Sprite = person.Look(Mood.Happy, Pose.Walk))
                    .Append(glad.MoveTo(onLog, 0.5f)).Join(glad.ScaleTo(0.5f, 0.5f))
                    .Call(() => Sounds.Steps.Play())
                    .Append(glad.MoveTo(farBank, 0.9f)).Join(glad.ScaleTo(0.45f, 0.9f))
                    .Call(() =>
                    {
                        glad.Sprite = person.Look(Mood.Laughing, Pose.Cheer);
                        glad.PunchScale(0.08f, 0.5f);
                    });
            });
            happy[i] = glad.Node;
        }

        stage.Stand(Drawn.Level458.Stump, HeadHome.X, -690, height: 130).Named("stump").Decoy(Sounds.Knock);

        // The axe's head lies on the block, with the hole where its handle should be, and the stick lies in the grass:
        // each alone only bounces off the tree. Either may be carried to the other; the hole takes the stick anywhere
        // over the head.
        var head = stage.Picture(Drawn.Level458.AxeHead, HeadHome, height: 104).Named("axe head").Draggable().Homing(1.1f);
        head.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Rattle.Play());
        var hole = head.Group("hole", (head.Node.Size.X * 0.15f, 0), (200, 130)).Trigger(1);
        var stick = stage.Picture(Drawn.Level458.Stick, StickHome, height: 54).Named("stick").Tagged("Object")
            .Draggable().Homing(1.1f);
        stick.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Creak.Play());
        var trunk = stage.Group("trunk", TreeBase + (0, 110), (160, 220)).Trigger(1);
        head.Trigger(0.7f).MeetsOnly(trunk);
        stick.Trigger(0.9f).MeetsOnly(hole, trunk);
        hole.MeetsOnly(stick);
        trunk.MeetsOnly(head, stick);
        trunk.WhenTouched(other =>
        {
            var isHead = other.Node == head.Node;
            tree.Wiggle(isHead ? Sounds.Strike : Sounds.Knock);
            other.Node.PunchRotation(isHead ? 40 : 20, 1.1f, swings: 3);
            if (!isHead) return;
            Sounds.Boing.Play();
            foreach (var shrug in shrugs) shrug();
        });

        // The handle in its hole makes an axe, which chops three times, fells the tree across the river and rests on the
        // stump.
        var axe = stage.Group("axe at work", HeadHome).Hidden();
        var blade = axe.Picture(Drawn.Level458.Axe, Vec.Zero, height: 300).Named("axe").Pivoted((0.25f, 0.03f));
        var chips = stage.Picture(Drawn.Level458.Chips, TreeBase + (-50, 90), height: 100).Named("chips").Hidden();
        chips.TakesPresses = false;
        axe.WhenShown(() =>
        {
            head.Hide();
            axe.Position = head.Node.Position;
            Sounds.Snap.Play();
            var chop = new Sequence()
                .Append(axe.MoveTo(TreeBase + (-150, -170), 0.4f))
                .Append(blade.RotateTo(50, 0.15f));
            for (var k = 0; k < 3; k++)
                chop.Append(blade.RotateTo(50, 0.15f)).Append(blade.RotateTo(335, 0.12f).Ease(Ease.InQuad))
                    .Call(() =>
                    {
                        Sounds.Strike.Play();
                        chips.Show();
                        chips.PunchScale(0.3f, 0.3f);
                        tree.PunchRotation(3, 0.25f);
                    });
            chop.Append(tree.RotateTo(270, 0.8f).Ease(Ease.InQuad)).Join(blade.RotateTo(0, 0.5f)).Join(axe.MoveTo(HeadHome + (-40, -60), 0.5f))
                .Call(() =>
                {
                    Sounds.Crash.Play();
                    chips.Hide();
                    treeStump.Show();
                });
        });

        stage.Group("rules", (140, 260)).Add(new Level458
        {
            _hole = hole.Relay(), _axeAnimation = axe, _menSad = sad, _menHappy = happy,
        });
    }
}
