namespace Zorvik.Levels;

/// <summary>
/// A safe whose door holds nine cards, leaves and hearts, on slots painted green and red like a chequerboard, and a
/// blue ball in the socket of its lock. Dragged onto each other, two cards change places. A note on the wall shows the
/// safe as it opens: every card on its own colour, and a green ball in the lock, for yellow and blue make green. The
/// lock's socket is ringed in yellow, and the yellow ball lying on top of the safe, pressed into the blue one, makes it
/// green. A lamp by the lock lights up with a click while every card is on its colour; until then, the dial only turns
/// a little and clicks back.
/// </summary>
sealed class Level480Scene : LevelScene
{
    const float SafeHeight = 900, SafeX = -70, PitchX = 175, PitchY = 190;
    static readonly Vec CardSize = (132, 165), GridCentre = (SafeX, -190), SocketAt = (SafeX - 145, 205),
        LampAt = (SafeX - 17, 205);
    static readonly HashSet<int> GreenCards = [0, 1, 3, 4, 6], GreenSlots = [0, 2, 4, 6, 8];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var note = room.Picture(Drawn.Level480.Note, (390, 280), height: 280).Named("note").Rotated(4);
        note.Decoy(Sounds.Rub);
        room.Stand(Stock.PottedPlant, 400, Stage.Ground, height: 260).Named("plant").Decoy(Sounds.Rub);

        // The open safe behind the door, with its treasure.
        var body = stage.Stand(Drawn.Level480.SafeOpen, SafeX, Stage.Ground, height: SafeHeight).Named("safe inside");
        body.TakesPresses = false;
        var opened = stage.Group("safe open").Hidden();
        var treasure = opened.Group("treasure", (SafeX, -250));
        treasure.Picture(Stock.MoneyBag, (-130, -150), height: 270).Named("money bag");
        treasure.Picture(Stock.Crown, (130, -190), height: 200).Named("crown");
        treasure.Picture(Stock.GemStone, (0, 170), height: 200).Named("gem");
        var openDoor = opened.Stand(Drawn.Level480.Door, SafeX - 330 - 60, Stage.Ground + 10, height: SafeHeight * 0.95f)
            .Named("open door");
        openDoor.TakesPresses = false;

        // The door: its face, the nine slots and the cards on them, and the lock with its ball.
        var door = stage.Group("safe door");
        var face = door.Stand(Drawn.Level480.SafeClosed, SafeX, Stage.Ground, height: SafeHeight).Named("safe");
        var dial = door.Picture(Drawn.Level480.Dial, (SafeX + 110, 205), height: 150).Named("dial");
        var unlocked = door.Picture(Drawn.Level480.DialOpen, dial.Node.Position, height: 150).Named("dial open").Hidden();
        face.WhenPressed(() => face.PunchPosition((8, 0), 0.6f, swings: 6));
        face.WhenPressed(Sounds.Rattle.Play);
        for (var slot = 0; slot < 9; slot++)
        {
            var color = GreenSlots.Contains(slot) ? Palette.Leaf : Palette.Coral;
            door.Box(color.Shade(0.25f), Spot(slot), (168, 182), 24).Named("slot").Box(color, Vec.Zero, (154, 168), 20);
        }
        // The socket is ringed in yellow, the colour of the ball that belongs in it.
        var socket = door.Oval(Palette.Sun.Shade(0.2f), SocketAt, (164, 164)).Named("socket");
        socket.Oval(Palette.Sun, Vec.Zero, (152, 152)).Oval(Palette.Ink, Vec.Zero, (120, 120));
        var lamp = door.Oval(Palette.Ink, LampAt, (64, 64)).Named("lamp");
        var lampOff = lamp.Oval(Color.Lerp(Palette.Ink, Palette.Paper, 0.3f), Vec.Zero, (48, 48));
        var lampOn = lamp.Oval(Palette.Leaf, Vec.Zero, (52, 52)).Hidden();
        lampOn.Oval(Palette.Paper, (-8, 8), (14, 14)).Faded(0.7f);
        var blue = door.Picture(Drawn.Level480.BallBlue, SocketAt, height: 108).Named("blue ball").Trigger(0.8f, round: true);
        blue.WhenPressed(() => blue.Wiggle(Sounds.Boing));
        var green = door.Picture(Drawn.Level480.BallGreen, SocketAt, height: 112).Named("green ball").Hidden();
        green.WhenShown(() => Sounds.Sparkle.Play(0.2f));

        // The cards, set a little askew; dragged, one straightens and goes to the front.
        var area = stage.Group("card area", Stage.Area.Centre, Stage.Area.Size - CardSize * 0.6f);
        var cards = new Image[9];
        float[] askew = [-4, 3, -2, 5, -3, 2, 4, -5, 3];
        for (var i = 0; i < 9; i++)
        {
            var card = door.Picture(GreenCards.Contains(i) ? Drawn.Level480.CardGreen : Drawn.Level480.CardRed, Spot(i), height: CardSize.Y)
                .Named(GreenCards.Contains(i) ? "leaf card" : "heart card").Rotated(askew[i]).Trigger(0.5f);
            var drag = card.Node.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = area });
            drag.DragStartedEvent.AddListener(() => card.PunchScale(0.08f, 0.3f));
            cards[i] = card;
        }
        var relays = cards.Select(card => card.Relay()).ToArray();

        // A card in the hand meets no other on its way: let go on one, it changes places with that one alone, and a
        // card dropped between slots goes back.
        Image? carried = null;
        var cardNodes = cards.Select(card => card.Node).ToHashSet();
        foreach (var card in cards) card.Node.Get<Collider>().Meets = other => carried is null && cardNodes.Contains(other.Node);
        for (var i = 0; i < 9; i++)
        {
            var (card, relay, drag) = (cards[i], relays[i], cards[i].Node.Get<DraggableItemV2>());
            drag.DragStartedEvent.AddListener(() => carried = card);
            drag.DragEndedEvent.AddListener(() =>
            {
                if (carried != card) return;
                carried = null;
                if (!drag.Enabled) return;
                var centre = card.Node.WorldPosition;
                var under = cards.Where(other => other != card && other.Node.Get<Collider>().Bounds.Grow(20).Contains(centre))
                    .MinBy(other => other.Node.WorldPosition.DistanceTo(centre));
                if (under is null) return;
                // The contact is told as the card is let go, while it is still in the hand.
                drag.dragging = true;
                relay.OnTriggerEnter2d.Invoke(under.Node.Get<Collider>());
                drag.dragging = false;
            });
        }

        // With every card on its own colour the lamp lights with a click and the dial turns a notch, and the yellow
        // ring of the socket flashes; a card moved off its colour puts the lamp out.
        var ringPulse = () => socket.PunchScale(0.12f, 0.8f, swings: 2);
        var right = false;
        lamp.EachFrame(() =>
        {
            var settled = carried is null && cards.All(card => Enumerable.Range(0, 9).Any(slot => card.Node.Position.DistanceTo(Spot(slot)) < 6));
            if (!settled) return;
            var now = Enumerable.Range(0, 9).All(i =>
            {
                var slot = Enumerable.Range(0, 9).MinBy(slot => cards[i].Node.Position.DistanceTo(Spot(slot)));
                return GreenCards.Contains(i) == GreenSlots.Contains(slot);
            });
            if (now == right) return;
            right = now;
            lampOn.Node.Active = now;
            lampOff.Node.Active = !now;
            if (!now) return;
            Sounds.Click.Play();
            lampOn.PopIn(0.3f);
            dial.RotateTo(dial.Node.Rotation - 30, 0.25f);
            ringPulse();
        });

        // Tried before its time, the dial turns a little and clicks back; once the lamp is lit, the socket flashes.
        dial.WhenPressed(() =>
        {
            if (Tweens.IsTweening(dial.Node)) return;
            Sounds.Click.Play();
            var rest = dial.Node.Rotation;
            dial.RotateTo(rest - 40, 0.25f).OnComplete(() => dial.After(0.45f, () =>
            {
                Sounds.Click.Play();
                dial.RotateTo(rest, 0.3f);
            }));
            face.PunchPosition((6, 0), 0.9f, swings: 6);
            if (right) ringPulse();
        });

        // The yellow ball lies loose on top of the safe.
        var yellow = stage.Stand(Drawn.Level480.BallYellow, SafeX + 120, Stage.Ground + SafeHeight - 4, height: 104).Named("yellowBall")
            .Trigger(0.8f, round: true).MeetsOnly(blue);
        var roll = yellow.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = area });
        roll.DragStartedEvent.AddListener(Sounds.Pop.Play);
        blue.MeetsOnly(yellow);

        // Unlocked, the dial turns with a click, and a moment later the door swings aside and shows what the safe held.
        unlocked.WhenShown(() =>
        {
            unlocked.PunchScale(0.15f, 0.4f);
            unlocked.After(0.9f, () =>
            {
                door.Hide();
                opened.Show();
            });
        });
        opened.WhenShown(() =>
        {
            Sounds.Creak.Play();
            openDoor.Node.Scale = (0.2f, 1);
            openDoor.ScaleTo(Vec.One, 0.4f).Ease(Ease.OutBack);
            treasure.PopIn(0.5f);
            Sounds.Coins.Play(0.4f);
        });

        stage.Group("rules", (SafeX, 400)).Add(new Level480
        {
            pickup = Sounds.Flip, kartlarinKaymasi = Sounds.Slide, belirme = Sounds.Magic, kapiAcilma = Sounds.Creak,
            items = relays, blueBall = blue.Relay(), blueBallGreen = green.Node, yellowBall = roll,
            safeClosed = dial.Node, safeOpen = unlocked.Node,
        });
    }

    static Vec Spot(int slot) => GridCentre + ((slot % 3 - 1) * PitchX, (1 - slot / 3) * PitchY);
}
