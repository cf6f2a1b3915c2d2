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

        // The last hands, that the plate is taken to, are held a little higher, clear of the plate where it stands,
        // so that they may trade places with either of the others.
        var hands = kids.Select((kid, i) => stage.Group($"hand {i + 1}", kid.Look.Node.Position + (110, i == 2 ? 430 : 330), (260, 260)))
            .ToArray();
        var plate = stage.Picture(Drawn.Prop.Plate, PlateSpot, width: PlateWidth).Named("plate");
        var apples = Spots
            .Select((spot, i) => (i == 2 ? plate : (IHasNode)stage).Picture(Stock.RedApple,
                i == 2 ? spot : PlateSpot + spot, height: 120).Named("apple").Node)
            .ToArray();
        var front = stage.Picture(Drawn.Level113.PlateFront, PlateSpot, width: PlateWidth);
        // The apples' press area rides on the plate's centre; only a press on an apple still there hands one out.
        var btn = stage.Group("apples", PlateSpot, (3 * Cell, 230)).With(new AppleGate(apples, kids.Select(kid => kid.Look).ToArray(), hands, plate.Node))
            .Clickable();
        var gate = btn.Node.Get<AppleGate>();
        gate.button = btn;
        // Whichever apple is pressed goes first: it trades places with the one due to go, and they look alike.
        btn.OnClick(gate.HandOver);

        // Given the plate, the last child holds it up in front of them, inside the picture.
        hands[2].Trigger(0.6f).WhenTouched(_ => plate.MoveTo((Math.Clamp(hands[2].X - 110, Stage.Area.Min.X + PlateWidth / 2 + 10,
            Stage.Area.Max.X - PlateWidth / 2 - 10), hands[2].Y - 150), 0.25f).Ease(Ease.OutQuad));
        plate.Trigger(0.7f).MeetsOnly(hands[2]).Draggable();
        var drag = plate.Node.Get<DraggableItem>();
        drag.Enabled = false;
        drag.DragStartedEvent.AddListener(() =>
        {
            front.Node.BringToFront();
            btn.Node.BringToFront();
            // The apples already given stay in their hands in view while the plate goes past.
            foreach (var apple in apples.Take(2)) apple.BringToFront();
        });
        drag.DragEndedEvent.AddListener(() => plate.MoveTo(PlateSpot, 0.4f).Ease(Ease.OutQuad));
        var rim = plate.Group("rim", Vec.Zero, plate.Node.Size).Trigger(1).MeetsOnly(hands[0], hands[1]);
        foreach (var hand in hands.Take(2))
        {
            hand.Trigger(1).MeetsOnly(rim);
            hand.WhenTouched(_ => gate.KidAt(hand).Wiggle(Sounds.Nope));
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
    /// goes: the apples are handed out in a fixed order, so the pressed one swaps spots with the next in line. An apple
    /// can also be carried off the plate by the finger: let go on a child with empty hands, it is handed to that child
    /// (the hands due next trade places with theirs); anywhere else it slides back, and a child who has one already
    /// shakes their head.
    /// </summary>
    sealed class AppleGate(Node[] apples, Image[] kids, Node[] hands, Node plate) : Component, IPointerHandler
    {
        const float Slack = 30;

        public Button? button;
        Node? pressed;
        Touch? finger;
        Vec pressedFrom;
        bool carried;
        int given;
        Vec[] starts = [];

        protected override void Start() => starts = [.. apples.Select(apple => apple.WorldPosition)];

        /// <summary>The child whose hands are where these hands are now.</summary>
        public Image KidAt(Node hand) => kids.MinBy(kid => MathF.Abs(kid.Node.WorldPosition.X + 110 - hand.WorldPosition.X))!;

        protected override void Update()
        {
            // Back at their start spots after a reset: none has been given.
            if (given > 0 && !apples.Any(Tweens.IsTweening) && apples.Zip(starts).All(pair => pair.First.WorldPosition.DistanceTo(pair.Second) < 1))
                given = 0;
            if (finger is null || pressed is null) return;
            var at = World.Scenes.ScreenToWorld(finger.Position);
            if (!carried && at.DistanceTo(World.Scenes.ScreenToWorld(finger.PressPosition)) < Slack) return;
            if (!carried) pressed.BringToFront();
            carried = true;
            pressed.WorldPosition = at;
        }

        void IPointerHandler.OnPointerDown(Touch touch)
        {
            var at = World.Scenes.ScreenToWorld(touch.Position);
            pressed = apples.Skip(given).Where(apple => !Tweens.IsTweening(apple))
                .Where(apple => MathF.Abs(apple.WorldPosition.X - at.X) <= Cell / 2 + 5
                    && MathF.Abs(apple.WorldPosition.Y - at.Y) <= 90)
                .MinBy(apple => apple.WorldPosition.DistanceTo(at));
            (finger, carried) = (pressed is null ? null : touch, false);
            if (pressed is not null) pressedFrom = pressed.WorldPosition;
            if (button is not null) button.Interactable = pressed is not null;
        }

        void IPointerHandler.OnPointerUp(Touch touch)
        {
            if (touch != finger || pressed is null) return;
            finger = null;
            if (!carried) return;
            // A carried apple is never a click where it is let go.
            if (button is not null) button.Interactable = false;
            var at = World.Scenes.ScreenToWorld(touch.Position);
            var kid = plate.WorldRect.Contains(at) ? -1 : Array.IndexOf(kids, kids.Where(kid => kid.Node.WorldRect.Contains(at))
                .MinBy(kid => MathF.Abs(kid.Node.WorldRect.Centre.X - at.X)));
            var served = kid >= 0 && hands.Take(given).Any(hand => KidAt(hand) == kids[kid]);
            if (kid >= 0 && !served && button is { Enabled: true } && given <= 2)
            {
                var theirs = Array.FindIndex(hands, hand => KidAt(hand) == kids[kid]);
                (hands[given].X, hands[theirs].X) = (hands[theirs].X, hands[given].X);
                button.Clicked.Invoke();
                return;
            }
            if (served) kids[kid].Wiggle(Sounds.Nope);
            pressed.MoveToWorld(pressedFrom, 0.3f).Ease(Ease.OutQuad);
            pressed = null;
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
