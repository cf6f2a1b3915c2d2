namespace Zorvik.Levels;

/// <summary>
/// A safe whose door holds nine cards, leaves and hearts, on slots painted green and red like a chequerboard, and a
/// blue ball in the socket of its lock. Dragged onto each other, two cards change places. A note on the wall shows the
/// safe as it opens: every card on its own colour, and a green ball in the lock. The yellow ball on the floor, pressed
/// into the blue one, makes it green.
/// </summary>
sealed class Level480Scene : LevelScene
{
    const float SafeHeight = 900, SafeX = -70, PitchX = 175, PitchY = 190;
    static readonly Vec CardSize = (132, 165), GridCentre = (SafeX, -190), SocketAt = (SafeX - 145, 205);
    static readonly HashSet<int> GreenCards = [0, 1, 3, 4, 6], GreenSlots = [0, 2, 4, 6, 8];

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        var note = room.Picture(Drawn.Level480.Note, (390, 300), height: 220).Named("note").Rotated(4);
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
        dial.WhenPressed(() =>
        {
            Sounds.Click.Play();
            dial.PunchRotation(20, 0.9f, swings: 3);
            face.PunchPosition((10, 0), 0.9f, swings: 8);
        });
        for (var slot = 0; slot < 9; slot++)
        {
            var color = GreenSlots.Contains(slot) ? Palette.Leaf : Palette.Coral;
            door.Box(color.Shade(0.25f), Spot(slot), (168, 182), 24).Named("slot").Box(color, Vec.Zero, (154, 168), 20);
        }
        door.Oval(Palette.Leaf, SocketAt, (150, 150)).Named("socket").Oval(Palette.Ink, Vec.Zero, (124, 124));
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
        foreach (var card in cards) card.MeetsOnly([.. cards.Where(other => other != card)]);

        var yellow = stage.Stand(Drawn.Level480.BallYellow, 330, Stage.Ground - 60, height: 110).Named("yellowBall")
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
            items = [.. cards.Select(card => card.Relay())], blueBall = blue.Relay(), blueBallGreen = green.Node, yellowBall = roll,
            safeClosed = dial.Node, safeOpen = unlocked.Node,
        });
    }

    static Vec Spot(int slot) => GridCentre + ((slot % 3 - 1) * PitchX, (1 - slot / 3) * PitchY);
}
