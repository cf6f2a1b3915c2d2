namespace Zorvik.Levels;

/// <summary>
/// At the hairdresser's. The lady in the chair wants purple hair, and the trolley holds green, red and yellow paint,
/// but no purple. The blue paint is shut away in the cupboard, and blue and red, mixed, make purple.
/// </summary>
sealed class Level253Scene : LevelScene
{
    static readonly Vec HeadAt = (-20, 90), Head = (360, 309);
    static readonly Person Lady = Cast.Woman with { Hair = Hair.Bald };
    static readonly (string Name, int X)[] OnTrolley = [("green", -400), ("red", -270), ("yellow", -140)];
    static readonly Dictionary<string, Color> Paints = new()
    {
        ["green"] = Color.Hex(0x42BDAD), ["red"] = Color.Hex(0xC9373E), ["yellow"] = Color.Hex(0xFFD741),
        ["blue"] = Color.Hex(0x00BCFF), ["purple"] = Color.Hex(0xAA37C0),
    };

    const float TrolleyTop = -540, PotHeight = 130;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Stock.Mirror, (-330, 200), height: 260).Named("mirror").Decoy(Sounds.Sparkle);
        var palette = stage.Picture(Stock.ArtistPalette, (330, 310), height: 150).Named("palette").Rotated(-10)
            .Trigger(1.2f);

        // The cupboard, shut, and open on the blue paint; its doors swing out within the picture.
        var closetAt = (270f, -620f);
        var closed = stage.Stand(Drawn.Level253.Closet, closetAt.Item1, closetAt.Item2, height: 560).Named("cupboard");
        var open = stage.Stand(Drawn.Level253.ClosetOpen, closetAt.Item1, closetAt.Item2, height: 560)
            .Named("open cupboard").Hidden();
        var closet1 = closed.Holdable();

        // The lady in her cape, her hair in two layers about her head, tinted alike.
        stage.Picture(Drawn.Level253.Chair, (-20, -270), height: 760).Named("chair");
        var back = stage.Picture(Drawn.Level253.HairBack, HeadAt, width: Head.X).Named("hair at the back");
        stage.Picture(Drawn.Level253.Cape, (-20, -290), width: 440).Named("cape");
        var face = stage.Picture(Lady.Head(Mood.Calm), HeadAt, width: Head.X).Named("lady");
        var hair = stage.Picture(Drawn.Level253.HairFront, HeadAt, width: Head.X).Named("hair")
            .Tinted(HairColors.Brown).Trigger(1);
        var relay = hair.Relay();
        back.EachFrame(() => back.Color = hair.Color);
        face.WhenPressed(() => face.Wiggle(Sounds.Nope));

        // The trolley of paint, and the pots that are not there yet.
        stage.Box(Palette.Ink.Lighten(0.3f), (-270, TrolleyTop - 20), (420, 30), 15).Named("trolley");
        stage.Box(Palette.Ink.Lighten(0.45f), (-270, -620), (20, 150), 0).Named("trolley leg");
        var area = stage.Group("pot area", (0, -100), (940, 1120));
        var pots = OnTrolley.ToDictionary(pot => pot.Name, pot => Pot(stage, area, pot.Name, (pot.X, TrolleyTop)));
        var blue = Pot(stage, area, "blue", (closetAt.Item1, -360)).Hidden();
        var purple = Pot(stage, area, "purple", (0, 0)).Hidden();
        var blueRelay = blue.MeetsOnly(pots["red"], hair, palette).Relay();

        // A pot that dyes the hair is taken out of the hand and goes back where it stood.
        foreach (var pot in pots.Values.Append(blue).Append(purple))
            pot.WhenTouched(other =>
            {
                if (other.Node == hair.Node) pot.Node.Get<DraggableItemV2>().dragging = false;
            });
        pots["red"].MeetsOnly(blue, hair, palette);
        foreach (var pot in new[] { pots["green"], pots["yellow"], purple }) pot.MeetsOnly(hair, palette);
        hair.MeetsOnly([.. pots.Values, blue, purple]);

        // The palette is for pictures, not for hair: it shrugs at a tap, and a pot brought to it is pushed off, down and
        // away from the lady, so that it can't brush her hair on its way.
        IHasNode[] allPots = [.. pots.Values, blue, purple];
        palette.MeetsOnly(allPots);
        void Shrug(AudioClip sound)
        {
            sound.Play();
            if (Tweens.IsTweening(palette.Node)) return;
            palette.PunchPosition((0, 40), 1, 3);
            palette.PunchRotation(22, 1, 4);
        }
        palette.WhenPressed(() => Shrug(Sounds.Boing));
        palette.WhenTouched(other =>
        {
            if (other.Node.TryGet<DraggableItemV2>() is not { dragging: true } carried) return;
            carried.dragging = false;
            var at = other.Node.Position;
            other.Node.MoveTo((Math.Clamp(at.X + 80, 260, 420), at.Y - 150), 0.5f).Ease(Ease.OutBack);
            Shrug(Sounds.Nope);
        });

        // Each dye is seen as it takes, and a wrong one makes her cross for a while.
        var was = hair.Color;
        hair.EachFrame(() =>
        {
            if (hair.Color == was) return;
            was = hair.Color;
            face.PunchScale(0.05f, 0.35f);
        });

        var rules = stage.Group("rules", (300, 200));
        stage.WhenWon(() => Sounds.Sparkle.Play(0.4f));
        rules.Add(new Level253
        {
            smileAudio = Sounds.Giggle, birlesAudio = Sounds.Magic, openAudio = Sounds.Creak,
            angryAudio = Sounds.Grumble, boyaAudio = Sounds.Splash, hair = hair, face = face,
            faces = [Lady.Head(Mood.Calm), Lady.Head(Mood.Angry), Lady.Head(Mood.Laughing)],
            closet1 = closet1, closet2 = open.Node, blue = blueRelay, purple = purple.Node,
        });
    }

    /// <summary>A pot of paint, tinted its colour, that can be carried and sent back.</summary>
    static Image Pot(Stage stage, Node area, string name, Vec feet) =>
        stage.Stand(Drawn.Level253.Pot, feet.X, feet.Y, height: PotHeight).Named(name).Tinted(Paints[name]).Trigger(0.8f)
            .With(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area });
}
