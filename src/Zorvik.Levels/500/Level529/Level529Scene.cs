namespace Zorvik.Levels;

/// <summary>
/// A greedy witch in the woods beckons for sweets, and the bubble over her head shows the five she has in mind. Four
/// lie on a stump beside a stalk of broccoli; the fifth, a lollipop, is waved about in the boy's hand. She eats one
/// sweet at a time and won't take another while she chews, and each makes her a little rounder. With the fifth inside
/// her, her hat flies off and she topples over, fast asleep, and the boy grins.
/// </summary>
sealed class Level529Scene : LevelScene
{
    const float WitchSize = 0.85f, KidSize = 0.74f, TreatHeight = 104;
    static readonly Vec WitchAt = (-265, -650), KidAt = (390, -570), StumpAt = (95, -545), BubbleAt = (-110, 250);

    /// <summary>How high over her feet she turns as she falls, so that she lands on the grass in front of the stump.</summary>
    const float Hips = 170;

    static readonly Person Witch = new()
    {
        Skin = Skins.Green, Hair = Hair.Long, HairColor = HairColors.Black, Lashes = true, Clothes = Clothes.Robe,
        Top = Palette.Grape, Hat = Hat.Wizard, HatColor = Color.Hex(0x5B3F8A), Shoes = Palette.Ink,
    };

    static readonly Person Kid = Cast.Boy with { Top = Palette.Coral, Hat = Hat.Cap, HatColor = Palette.Sky };

    /// <summary>The sweets on the stump, each where it lies.</summary>
    static readonly (Sprite Sweet, Vec At)[] OnStump =
    [
        (Stock.Candy, (-55, -400)), (Stock.ChocolateBar, (25, -385)), (Stock.Cookie, (185, -400)),
        (Stock.Doughnut, (265, -390)),
    ];

    protected override void Build(Stage stage)
    {
        var woods = stage.Backdrop(Drawn.Backdrop.Forest);
        var pot = woods.Stand(Drawn.Level529.Cauldron, -430, -470, height: 170).Named("cauldron");
        pot.TakesPresses = false;
        var room = stage.Group("drag range", (0, -100), (900, 1000));

        // The stump and what lies on it.
        var stump = stage.Picture(Drawn.Level529.Stump, StumpAt, width: 400).Named("stump").Standing();
        stump.WhenPressed(() => stump.Wiggle(Sounds.Knock));
        var treats = new List<Node>();
        foreach (var (sweet, at) in OnStump) treats.Add(Treat(stage, sweet, at, room));
        var broccoli = stage.Group("broccoli", (108, -375), (124, 124)).Trigger(0.6f);
        broccoli.Picture(Stock.Broccoli, height: 110).Named("broccoli picture").Rotated(-15);
        Carried(broccoli, room);

        // The witch, standing on her feet but turning about her hips when she falls.
        var witch = stage.Group("witch", WitchAt + (0, Hips), (230, 520)).Pivoted((0.5f, Hips / 520));
        var witchFigure = witch.Group("witch figure", (0, -Hips)).Scaled(WitchSize)
            .Add(new Figure(Witch) { Mood = Mood.Hungry });
        witchFigure.RightArm.Rotation = 50;
        witch.With(new Collider { Area = Rect.Around((0, 140), (300, 520)) });

        // Her wish, five sweets in a bubble, each lit as she eats one.
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, BubbleAt, width: 470).Named("thought bubble");
        bubble.TakesPresses = false;
        Sprite[] wished = [Stock.Candy, Stock.ChocolateBar, Stock.Cookie, Stock.Doughnut, Stock.Lollipop];
        var wishes = wished.Select((sweet, i) => bubble.Picture(sweet, (-156 + 78 * i, 18), height: 72)
            .Named("wished sweet").Faded(0.3f)).ToArray();
        foreach (var wish in wishes) wish.TakesPresses = false;
        bubble.ScaleTo(1.04f, 1.2f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

        // The boy, waving his lollipop at her.
        var kid = stage.Group("boy", KidAt, (180, 350)).Pivoted((0.5f, 0));
        var kidFigure = kid.Group("boy figure").Scaled(KidSize).Mirrored().Add(new Figure(Kid) { Pose = Pose.Hold });
        kidFigure.RightArm.Rotation = 10;
        var lollipop = stage.Group("lollipop", Vec.Zero, (120, 120)).Tagged("Object").Trigger(0.7f);
        lollipop.Picture(Stock.Lollipop, height: 120).Named("lollipop picture").Rotated(20);
        var lollipopDrag = lollipop.Add(new DraggableItemV2
        {
            constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true,
        });
        lollipopDrag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        // Held in his hand, or flying back to it when let go.
        Vec Hand() => (stage.Node.ToLocal(kidFigure.Hand.WorldPosition) ?? Vec.Zero) + (0, 40);
        lollipop.Position = Hand();
        lollipop.EachFrame(() =>
        {
            if (lollipopDrag.dragging || !lollipopDrag.Enabled) return;
            lollipop.Position = Vec.Lerp(lollipop.Position, Hand(), MathF.Min(1, Clock.Delta * 14));
        });

        // She takes sweets, and only sweets; and not while she chews.
        var witchEar = witch.Relay();
        var ate = 0;
        var gone = false;
        var faceBefore = witchFigure.Face;
        var faceChewing = witchFigure.FaceLook(Mood.Happy);
        bool Chewing() => faceChewing.Node.Active && !gone;
        IHasNode[] sweets = [.. treats, lollipop];
        // Each sweet swallowed lights its likeness in her bubble and makes her a little rounder.
        var eating = -1;
        void Swallowed()
        {
            if (eating < 0) return;
            wishes[eating].Node.Opacity = 1;
            wishes[eating].PunchScale(0.4f, 0.5f);
            eating = -1;
            ate++;
            witchFigure.Torso.ScaleX(1 + 0.07f * ate, 0.3f).Ease(Ease.OutBack);
            Sounds.Gulp.Play();
        }
        var wasChewing = false;
        witch.EachFrame(() =>
        {
            var now = faceChewing.Node.Active;
            if (now && !wasChewing)
            {
                eating = Enumerable.Range(0, sweets.Length)
                    .FirstOrDefault(i => !sweets[i].Node.Active && wishes[i].Node.Opacity < 1, -1);
                witchFigure.Node.PunchScale(0.04f, 1.2f, swings: 6);
                Sounds.Munch.Play(0.3f);
            }
            if (!now && wasChewing && faceBefore.Active) Swallowed();
            wasChewing = now;
        });
        witch.MeetsOnly([.. sweets, broccoli]);
        void Refuse(Mood mood)
        {
            // She shakes her head, and pulls a face unless her mouth is full.
            if (gone || Tweens.IsTweening(witchFigure.Head)) return;
            Sounds.Nope.Play();
            witchFigure.Head.PunchRotation(12, 0.8f, swings: 3);
            if (Chewing()) return;
            witchFigure.Mood = mood;
            witchFigure.Node.After(1.1f, () =>
            {
                if (!Chewing() && !gone) witchFigure.Mood = Mood.Hungry;
            });
        }
        witch.WhenTouched(other =>
        {
            if (other.Node == broccoli) Refuse(Mood.Sick);
            else if (Chewing() && other.Node.Active) Refuse(Mood.Happy);
        });
        witch.WhenPressed(() =>
        {
            if (gone || Chewing()) return;
            Sounds.Giggle.Play();
            witchFigure.Node.PunchScale(0.05f, 0.6f);
        });
        kid.WhenPressed(() =>
        {
            if (!gone && !Tweens.IsTweening(kidFigure.Node)) kidFigure.Node.PunchScale(0.06f, 0.6f);
            Sounds.Giggle.Play();
        });

        // Full at last, her hat flies off.
        var hat = stage.Picture(Drawn.Level529.WitchHat, At(witchFigure.Headwear) + (0, 40), width: 240 * WitchSize)
            .Named("flying hat").Hidden();
        hat.TakesPresses = false;
        hat.WhenShown(() =>
        {
            gone = true;
            Swallowed();
            hat.JumpTo((WitchAt.X + 45, -350), 220, 1.1f);
            hat.RotateTo(-100, 1.1f);
            Sounds.Whoosh.Play();
        });
        var kidGrin = kidFigure.FaceLook(Mood.Laughing);
        kidGrin.WhenShown(() =>
        {
            kidFigure.Pose = Pose.Cheer;
            lollipop.Hide();
            var snore = stage.Picture(Drawn.Prop.Zzz, (40, -445), height: 120).Named("snore");
            snore.TakesPresses = false;
            snore.PopIn(0.4f).Delay(1);
            Sounds.Snore.Play(1);
        });

        stage.Group("rules", (240, 210)).Add(new Level529
        {
            _witchSound = Sounds.Giggle, _mmm = Sounds.Yum, _fall = Sounds.Thud, _witch = witchEar,
            _witchFaces = [faceBefore, faceChewing.Node], _witchHeads = [witchFigure.Headwear, hat.Node],
            _kidMouth = [kidFigure.Face, kidGrin.Node], _witchArm = witchFigure.RightArm, _kidArm = kidFigure.RightArm,
        });

        Vec At(Node node) => stage.Node.ToLocal(node.WorldPosition) ?? Vec.Zero;
    }

    /// <summary>A sweet that she eats, which goes back to the stump when let go elsewhere.</summary>
    static Node Treat(Stage stage, Sprite sweet, Vec at, Node room)
    {
        var treat = stage.Group("sweet", at, (TreatHeight + 20, TreatHeight + 20)).Tagged("Object").Trigger(0.7f);
        treat.Picture(sweet, height: TreatHeight).Named($"{sweet.Name} picture");
        Carried(treat, room);
        return treat;
    }

    /// <summary>
    /// It can be carried about the picture, and goes back to its place when let go. It is taken anywhere in its
    /// square, so a doughnut is held by its hole too.
    /// </summary>
    static void Carried(Node thing, Node room) =>
        thing.Carried(room, homeSeconds: 0.5f).DragStartedEvent.AddListener(Sounds.Pop.Play);
}
