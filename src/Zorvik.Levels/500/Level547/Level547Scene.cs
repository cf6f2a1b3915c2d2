namespace Zorvik.Levels;

/// <summary>
/// A wooden tray of five slots waits for five fives, and a single card with a 5 on it lies among seven other things.
/// The rest of the fives are written otherwise: a hand's five fingers, a star's five points, a die's five pips and
/// a tally of five strokes. A die of six, a four-leaf clover and two fingers are turned away by the tray, each showing
/// what it counts.
/// </summary>
sealed class Level547Scene : LevelScene
{
    const float TrayY = -500, SlotWidth = 178, PieceHeight = 170;

    protected override void Build(Stage stage)
    {
        var tray = stage.Picture(Drawn.Level547.Tray, (0, TrayY), width: 920).Named("tray");
        // The script's box takes only fives; the tray itself shakes off whatever is not one.
        var box = stage.Group("box", (0, TrayY + 30), (960, 300)).Trigger(1);
        var fives = new Node[5];
        for (var i = 0; i < fives.Length; i++)
        {
            var slot = tray.Group("five", ((i - 2) * SlotWidth, 12), (150, 160)).Hidden();
            slot.Box(Palette.Sun.Shade(0.15f), (0, -6), (140, 146), 28).Named("tile edge");
            slot.Box(Palette.Sun, Vec.Zero, (140, 140), 28).Named("tile");
            slot.Label("5", size: 110, box: (130, 140));
            slot.WhenShown(() => slot.PopIn(0.35f));
            fives[i] = slot;
        }

        var range = stage.Group("drag range", (0, -90), (940, 1140));
        List<IHasNode> rights = [], wrongs = [];
        // Fives of every kind, and three things that count something else.
        rights.Add(Piece(Card(stage, "five card", (-360, 250), "5").Node));
        wrongs.Add(Counting(stage.Picture(Stock.FourLeafClover, (-120, 250), height: PieceHeight).Named("clover"), "4"));
        rights.Add(Piece(stage.Picture(Stock.HandWithFingersSplayed, (120, 250), height: PieceHeight).Named("hand").Node));
        wrongs.Add(Counting(stage.Picture(Drawn.Level547.DieSix, (360, 250), height: 150).Named("die of six"), "6"));
        rights.Add(Piece(stage.Picture(Drawn.Level547.DieFive, (-360, -50), height: 150).Named("die of five").Node));
        rights.Add(Piece(stage.Picture(Stock.Star, (-120, -50), height: PieceHeight).Named("star").Node));
        wrongs.Add(Counting(stage.Picture(Stock.VictoryHand, (120, -50), height: PieceHeight).Named("two fingers"), "2"));
        var tally = Card(stage, "tally card", (360, -50), null);
        tally.Picture(Drawn.Level547.Tally, height: 130).Named("tally").TakesPresses = false;
        rights.Add(Piece(tally.Node));

        box.MeetsOnly([.. rights]);
        tray.Trigger(1.1f).MeetsOnly([.. wrongs]);

        // The win: the five fives jump in a wave, and the tray glows.
        stage.WhenWon(() =>
        {
            for (var i = 0; i < fives.Length; i++)
            {
                var five = fives[i];
                five.After(0.15f * i + 0.1f, () =>
                {
                    five.PunchPosition((0, 40), 0.5f, swings: 1);
                    Sounds.ChimeC.Play();
                });
            }
            tray.After(0.9f, () => Sounds.Sparkle.Play());
        });

        stage.Group("rules", (0, -170)).Add(new Level547
        {
            fives = fives, box = box.Relay(), correctPlaced = Sounds.Click,
        });

        IHasNode Piece(Node thing)
        {
            thing.Draggable(within: range).Homing(0.35f);
            thing.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Pop.Play);
            thing.Trigger(0.7f);
            return thing;
        }

        // Turned away, it shows what it counts for a moment, and goes back.
        IHasNode Counting(Image thing, string number)
        {
            Piece(thing.Node);
            var bubble = thing.Group("count", (0, thing.Node.Height / 2 + 40), (110, 110)).Hidden();
            bubble.Oval(Palette.Coral, Vec.Zero, (110, 110)).Named("count disc");
            bubble.Label(number, size: 76, box: (100, 100), color: Color.White);
            thing.WhenTouched(_ =>
            {
                Sounds.Nope.Play();
                if (!Tweens.IsTweening(tray.Node)) tray.PunchPosition((16, 0), 0.6f, swings: 4);
                if (bubble.Active) return;
                bubble.PopIn(0.25f);
                bubble.After(1.3f, bubble.Hide);
            });
            return thing;
        }
    }

    static Image Card(Stage stage, string name, Vec at, string? text)
    {
        var card = stage.Card(at, (150, 196)).Named(name);
        if (text is not null) card.Label(text, size: 130, box: (130, 180));
        return card;
    }
}
