namespace Zorvik.Levels;

/// <summary>Three children, three apples, and one of them must stay on the plate: the last child gets the plate too.</summary>
sealed class Level113Scene : LevelScene
{
    const float TableTop = -450, PlateWidth = 620, Cell = 125;
    static readonly Vec[] Spots = [(-Cell, 50), (Cell, 50), (0, 62)];
    static readonly Vec PlateSpot = (0, TableTop + 40);
    static readonly Person Third = Cast.Boy with { Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black, Top = Palette.Sky };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var kids = new[] { (Cast.Girl, -330f), (Cast.Boy, 0f), (Third, 330f) }
            .Select(kid => (Person: kid.Item1, Look: stage.Stand(kid.Item1.Look(Mood.Hungry, Pose.Reach), kid.Item2, -600, height: 660).Decoy(Sounds.Giggle)))
            .ToArray();
        stage.Stand(Drawn.Prop.Table, 0, -690, height: 250).Sized((980, 250));

        var hands = kids.Select((kid, i) => stage.Group($"hand {i + 1}", kid.Look.Node.Position + (110, 330), (260, 260)))
            .ToArray();
        var plate = stage.Picture(Drawn.Prop.Plate, PlateSpot, width: PlateWidth).Named("plate");
        var apples = Spots
            .Select((spot, i) => (i == 2 ? plate : (IHasNode)stage).Picture(Stock.RedApple,
                i == 2 ? spot : PlateSpot + spot, height: 120).Named("apple").Node)
            .ToArray();
        var front = stage.Picture(Drawn.Level113.PlateFront, PlateSpot, width: PlateWidth);
        // The apples' press area rides on the plate's centre; only a press on an apple still there hands one out.
        var btn = stage.Group("apples", PlateSpot, (3 * Cell, 230)).With(new AppleGate(apples)).Clickable();
        btn.Node.Get<AppleGate>().button = btn;
        // Whichever apple is pressed goes first: it trades places with the one due to go, and they look alike.
        btn.OnClick(() => btn.Node.Get<AppleGate>().HandOver());

        hands[2].Trigger(1).WhenTouched(_ => plate.MoveTo((Stage.Area.Max.X - PlateWidth / 2 - 10, hands[2].Y - 50), 0.25f).Ease(Ease.OutQuad));
        plate.Trigger(0.7f).MeetsOnly(hands[2]).Draggable();
        var drag = plate.Node.Get<DraggableItem>();
        drag.Enabled = false;
        drag.DragStartedEvent.AddListener(() =>
        {
            front.Node.BringToFront();
            btn.Node.BringToFront();
        });
        drag.DragEndedEvent.AddListener(() => plate.MoveTo(PlateSpot, 0.4f).Ease(Ease.OutQuad));
        var rim = plate.Group("rim", Vec.Zero, plate.Node.Size).Trigger(1).MeetsOnly(hands[0], hands[1]);
        foreach (var (hand, kid) in hands.Take(2).Zip(kids))
        {
            hand.Trigger(1).MeetsOnly(rim);
            hand.WhenTouched(_ => kid.Look.Wiggle(Sounds.Nope));
        }

        stage.Group("rules", (0, 250)).Add(new Level113
        {
            apple1 = apples[0], apple2 = apples[1], apple3 = apples[2],
            hand1 = hands[0], hand2 = hands[1], hand3 = hands[2],
            plate = plate.Relay(), plateFront = front.Node, btn = btn, ses = Sounds.Pop,
        });
        stage.WhenWon(() =>
        {
            foreach (var kid in kids) kid.Look.Sprite = kid.Person.Look(Mood.Laughing, Pose.Reach);
            Sounds.Yum.Play();
        });
    }

    /// <summary>
    /// Lets a press through only when it lands on an apple still on the plate, and makes that very apple the one that
    /// goes: the apples are handed out in a fixed order, so the pressed one swaps spots with the next in line.
    /// </summary>
    sealed class AppleGate(Node[] apples) : Component, IPointerHandler
    {
        public Button? button;
        Node? pressed;
        int given;
        Vec[] starts = [];

        protected override void Start() => starts = [.. apples.Select(apple => apple.WorldPosition)];

        protected override void Update()
        {
            // Back at their start spots after a reset: none has been given.
            if (given > 0 && !apples.Any(Tweens.IsTweening) && apples.Zip(starts).All(pair => pair.First.WorldPosition.DistanceTo(pair.Second) < 1))
                given = 0;
        }

        void IPointerHandler.OnPointerDown(Touch touch)
        {
            var finger = World.Scenes.ScreenToWorld(touch.Position);
            pressed = apples.Skip(given).Where(apple => !Tweens.IsTweening(apple))
                .Where(apple => MathF.Abs(apple.WorldPosition.X - finger.X) <= Cell / 2 + 5
                    && MathF.Abs(apple.WorldPosition.Y - finger.Y) <= 90)
                .MinBy(apple => apple.WorldPosition.DistanceTo(finger));
            if (button is not null) button.Interactable = pressed is not null;
        }

        public void HandOver()
        {
            if (pressed is null || given > 2) return;
            var due = apples[given];
            (pressed.WorldPosition, due.WorldPosition) = (due.WorldPosition, pressed.WorldPosition);
            given++;
            pressed = null;
        }
    }
}
