namespace Zorvik.Levels;

/// <summary>
/// Rock, paper, scissors with cards: each of ours plays the one across the table from it. Ours lie rock, scissors,
/// paper against rock, paper, scissors; only the outer two swapped win all three rounds, and a card dragged straight
/// across pushes the middle one out of its slot.
/// </summary>
sealed class Level166Scene : LevelScene
{
    static readonly float[] Columns = [-300, 0, 300];
    const float TheirRow = -35, OurRow = -330;
    static readonly Vec CardSize = (220, 250);

    /// <summary>What beats what: rock blunts scissors, scissors cut paper, paper wraps rock.</summary>
    enum Sign { Rock, Paper, Scissors }

    static bool Beats(Sign mine, Sign theirs) => (int)mine == ((int)theirs + 1) % 3;

    static Sprite Picture(Sign sign) => sign switch
    {
        Sign.Rock => Stock.Rock,
        Sign.Paper => Stock.PageFacingUp,
        _ => Stock.Scissors,
    };

    protected override void Build(Stage stage)
    {
        stage.Felt();
        var rival = stage.Picture(Cast.Man.Head(Mood.Sly), (0, 330), height: 250).Named("rival").Decoy(Sounds.Grumble);

        Sign[] theirs = [Sign.Rock, Sign.Paper, Sign.Scissors], ours = [Sign.Rock, Sign.Scissors, Sign.Paper];
        var theirCards = theirs.Select((sign, i) => Card(stage, sign, (Columns[i], TheirRow), Palette.Coral)
            .Named($"their {sign}".ToLowerInvariant()).Decoy(Sounds.Nope)).ToArray();
        var places = Columns.Select((x, i) => stage.Box(Palette.Wood.Shade(0.2f), (x, OurRow), CardSize + (24, 24), 30)
            .Named($"slot {i + 1}").Node).ToList();
        var cards = ours.Select((sign, i) => Card(stage, sign, (Columns[i], OurRow), Palette.Sky)
            .Named(sign.ToString().ToLowerInvariant()).Draggable()).ToArray();
        foreach (var card in cards)
        {
            card.Trigger(0.85f).MeetsOnly([.. cards.Where(other => other != card)]).Relay();
            card.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Flip.Play);
        }

        var battle = stage.IconKey("battle", Stock.CrossedSwords, (0, -585), (150, 150), Palette.Sun);
        // Each round is played out as the swords are pressed: our winners hop, our losers shake. The tick and the
        // cross come up beside the rival, and the tick steps aside to just above their scissors, clear of the cards.
        var rules = stage.Group("verdict", (330, 330));
        battle.OnClick(() =>
        {
            Sounds.Strike.Play();
            for (var i = 0; i < 3; i++)
            {
                var column = Columns[i];
                var at = Array.FindIndex(cards, card => MathF.Abs(card.Node.X - column) < 60);
                if (at < 0) continue;
                var card = cards[at];
                if (Beats(ours[at], theirs[i])) card.PunchPosition((0, 40), 0.5f, 2);
                else
                {
                    card.Wiggle();
                    theirCards[i].PunchPosition((0, -30), 0.5f, 2);
                }
            }
        });
        rules.Add(new Level166
        {
            slideSound = Sounds.Slide, battleButton = battle, cards = [.. cards.Select(card => card.Node)],
            cardPlaces = places,
        });
        stage.WhenWon(() =>
        {
            rival.Sprite = Cast.Man.Head(Mood.Crying);
            Sounds.Cheer.Play(0.3f);
        });
    }

    static Image Card(Stage stage, Sign sign, Vec at, Color back)
    {
        var card = stage.Box(back, at, CardSize, 26);
        card.Box(Color.White, Vec.Zero, CardSize - (22, 22), 18);
        card.Picture(Picture(sign), (0, 0), height: 150);
        return card;
    }
}
