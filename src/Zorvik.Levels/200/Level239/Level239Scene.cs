namespace Zorvik.Levels;

/// <summary>
/// Breakfast is wanted, and the pan is hot, but there's no egg in the kitchen: only a hen dozing in her nest on the
/// worktop, too comfortable to lay. A balloon left from a party is tied to the rim of her nest, and a knife stands
/// stuck in the chopping board beside it: the knife won't come out, but the balloon can be brought to it. Burst, the
/// bang makes her jump, and there is the egg.
/// </summary>
sealed class Level239Scene : LevelScene
{
    const float Top = -132, KnifeTurn = -20;
    static readonly Vec NestAt = (-300, Top + 10), EggAt = (-150, Top + 40), BoardAt = (20, Top + 12), PanAt = (300, Top + 50);

    /// <summary>Where the knife's point is buried in the board, where its picture is from there, and its bare blade.</summary>
    static readonly Vec KnifePoint = BoardAt + (4, 18), KnifeFromPoint = (-14, 56), BladeAt = BoardAt + (0, 80),
        BladeSize = (150, 120);

    /// <summary>Where the balloon's string is tied to the rim of the nest, and where the string leaves the balloon.</summary>
    static readonly Vec Tie = (-172, -100), StringEnd = (-62, -100);

    static readonly Color Twine = Color.Hex(0x3F5FFF);
    static readonly Color Cupboard = Color.Hex(0x9AD3C4), Door = Color.Hex(0xB0E0D3), Worktop = Color.Hex(0xE3B985);

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);

        // The worktop runs along the wall, over the cupboards.
        kitchen.Box(Cupboard, (0, (Top - 390) / 2), (1000, -390 - Top), 0).Named("cupboards");
        foreach (var x in new[] { -375f, -125, 125, 375 })
            kitchen.Box(Door, (x, (Top - 390) / 2 - 10), (210, 190), 14).Named("cupboard door");
        kitchen.Box(Worktop, (0, Top - 16), (1040, 32), 12).Named("worktop");

        // The boy waits for his breakfast.
        var boy = kitchen.Stand(Cast.Boy.Look(Mood.Hungry, Pose.Stand), 330, -690, height: 430).Named("boy");
        boy.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        var hen = kitchen.Group("hen", NestAt + (0, 90), (250, 210));
        var henLook = hen.Picture(Drawn.Level239.Hen, (0, 30), height: 250).Named("hen picture");
        kitchen.Picture(Drawn.Level239.Nest, NestAt, width: 300).Named("nest");
        var snooze = kitchen.Picture(Drawn.Prop.Zzz, NestAt + (150, 250), height: 90).Named("snooze");
        // Asked nicely, she only settles deeper into the straw.
        henLook.WhenPressed(() =>
        {
            if (!snooze.Node.Active) return;
            Sounds.Chirp.Play();
            henLook.PunchScale(0.06f, 0.8f);
            snooze.PunchScale(0.3f, 0.8f);
        });

        // The knife stands with its point stuck in the chopping board: pressed, it only wobbles there with a thunk.
        var knife = kitchen.Group("knife", KnifePoint, (40, 40));
        var knifeLook = knife.Picture(Stock.KitchenKnife, KnifeFromPoint, height: 170).Named("knife picture")
            .Rotated(KnifeTurn);
        knifeLook.WhenPressed(() =>
        {
            Sounds.Thud.Play();
            if (Tweens.IsTweening(knife)) return;
            // It gives a little, quivers there for most of a second and stands up again.
            new Sequence()
                .Append(knife.RotateTo(10, 0.06f).Ease(Ease.OutQuad))
                .Append(knife.PunchRotation(5, 0.7f, 7))
                .Append(knife.RotateTo(0, 0.3f).Ease(Ease.InOutSine))
                .On(knife);
        });
        kitchen.Picture(Drawn.Level239.Board, BoardAt, width: 300).Named("chopping board");
        var blade = kitchen.Group("blade", BladeAt, BladeSize).Trigger(1);

        kitchen.Box(Palette.Ink.Shade(-0.2f), (PanAt.X - 20, Top + 12), (280, 24), 10).Named("hob");
        var pan = kitchen.Picture(Drawn.Level239.Pan, PanAt, width: 330).Named("pan");
        var inPan = kitchen.Group("in the pan", PanAt + (-50, 20), (230, 110)).Trigger(1);
        pan.WhenPressed(() => pan.Wiggle(Sounds.Sizzle));
        var omelette = kitchen.Picture(Drawn.Level239.FriedEgg, PanAt + (-42, 16), width: 190).Named("fried egg").Hidden();
        var shells = kitchen.Picture(Drawn.Level239.Shell, (120, Top + 48), width: 120).Named("egg shell").Hidden();

        // Her egg, once she has had a fright, rolls out of the nest onto the worktop.
        var egg = kitchen.Picture(Stock.Egg, EggAt, height: 110).Named("egg").Tagged("Enemy").Hidden()
            .Draggable().Homing();
        egg.Trigger(0.8f).MeetsOnly(inPan);

        // The balloon floats over the worktop, bobbing on its string.
        var balloon = kitchen.Group("balloon", (-60, 200), (140, 250)).Tagged("Player")
            .DraggableBetween((-420, -40), (420, 340));
        // Its string runs down to the rim of the nest, where it is tied.
        var line = kitchen.Stroke(Twine, Tie, Tie, 8).Named("string");
        line.TakesPresses = false;
        line.Node.SiblingIndex = egg.Node.SiblingIndex;
        kitchen.Oval(Twine, Tie, (20, 16)).Named("string knot").TakesPresses = false;
        var burst = balloon.Picture(Drawn.Level239.Burst, (0, 50), height: 220).Named("burst").Hidden();
        var rubber = balloon.Picture(Stock.Balloon, Vec.Zero, height: 250).Named("balloon picture");
        rubber.EachFrame(() =>
        {
            rubber.Node.Y = 10 * MathF.Sin((float)Clock.Time * 2);
            var end = balloon.Position + rubber.Node.Position + StringEnd;
            (line.Node.Position, line.Node.Size, line.Node.Rotation) =
                ((Tie + end) / 2, (Tie.DistanceTo(end) + 8, 8), (end - Tie).Angle);
        });
        balloon.Trigger(0.7f).MeetsOnly(blade, hen, inPan).WhenTouched(other =>
        {
            // The hen rather likes a balloon, and the pan only clanks.
            if (other.Node == inPan) pan.Wiggle(Sounds.Knock);
            else if (other.Node == hen)
            {
                henLook.PunchScale(0.06f, 0.8f);
                Sounds.Chirp.Play();
            }
        });
        hen.Trigger(0.8f).MeetsOnly(balloon);
        blade.MeetsOnly(balloon);
        inPan.MeetsOnly(balloon, egg);
        burst.WhenShown(() =>
        {
            rubber.Hide();
            // The string drops and hangs limp from the nest.
            (line.Node.Position, line.Node.Size, line.Node.Rotation) = (Tie - (0, 20), (48, 8), 90);
            burst.PopIn(0.15f);
            burst.FadeTo(0, 0.8f).Delay(0.3f);
        });

        kitchen.Group("rules", (-60, 330)).Add(new Level239
        {
            baloonExplodeSound = Sounds.Bang, eggExposedSpund = Sounds.Pop, eggBreakSound = Sounds.Crack,
            knife = blade.Relay(), tava = inPan.Relay(), chicken = henLook, chickenScaredSprite = Drawn.Level239.HenScared,
            egg = egg, eggShell = shells, omelette = omelette,
        });
        // She leaps with a squawk, and the egg pops out beside the nest.
        egg.WhenShown(() =>
        {
            snooze.Hide();
            Sounds.Squeak.Play();
            henLook.JumpTo(henLook.Node.Position, 60, 0.5f);
            egg.PopIn(0.3f);
        });
        omelette.WhenShown(() =>
        {
            omelette.PopIn(0.25f);
            Sounds.Sizzle.Play(0.2f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });
    }
}
