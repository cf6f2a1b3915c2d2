namespace Zorvik.Levels;

/// <summary>
/// The hand game played with the things themselves, on a games table. The card at the top tells who beats whom, and
/// reads first that scissors cut paper, with the papers lying right by the scissors: but cut too soon, a paper is gone
/// before it could cover its rock. The table is to be cleared down to the scissors.
/// </summary>
sealed class Level122Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Felt();
        var cloth = Strings.curLang is Strings.Language.CNS or Strings.Language.CNT;
        var sheet = cloth ? Drawn.Level122.Cloth : Drawn.Level122.Paper;

        // The rules, in pictures: scissors over paper, paper over rock, rock over scissors.
        var card = stage.Box(Palette.Line, (0, 340), (900, 220)).Named("rules");
        foreach (var (n, (winner, loser)) in new[] { (Stock.Scissors, sheet), (sheet, Stock.Rock), (Stock.Rock, Stock.Scissors) }.Index())
        {
            var x = -300 + 300 * n;
            card.Picture(winner, (x - 75, 0), height: 110).Named("winner");
            card.Picture(Drawn.Level122.Arrow, (x, 0), width: 50);
            card.Picture(loser, (x + 75, 0), height: 90).Named("loser").Faded(0.7f);
        }
        card.Decoy(Sounds.Rub);

        // The rocks lie up by the card, the papers down by the scissors: the way from the scissors to either paper
        // passes no rock, and neither does the way from a paper up to its rock.
        var rocks = new[] { Piece(stage, Stock.Rock, (-330, 90), 190), Piece(stage, Stock.Rock, (330, 90), 190) };
        var papers = new[] { Piece(stage, Drawn.Level122.Paper, (-330, -380), 230), Piece(stage, Drawn.Level122.Paper, (330, -380), 230) };
        var scissors = Piece(stage, Stock.Scissors, (0, -520), 200);
        var all = rocks.Concat(papers).Append(scissors).Select(piece => piece.Node).ToArray();
        foreach (var piece in all) piece.Get<Collider>().Meets = other => all.Contains(other.Node);

        var emitters = all.ToDictionary(piece => piece, piece => piece.Add(new TriggerEmitter()));
        foreach (var paper in papers)
            emitters[paper.Node].OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.Name == "rock") paper.PunchScale(0.18f, 0.35f);
                else if (other.Node.Name == "scissors") Scraps(stage, paper.Node, cloth ? Palette.Coral : Color.White);
                else if (other.Node.Name == "paper") paper.Wiggle(Sounds.Rub);
            });
        foreach (var rock in rocks)
            emitters[rock.Node].OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.Name == "rock") rock.Wiggle(Sounds.Knock);
                else if (other.Node.Name == "scissors") rock.PunchScale(0.1f, 0.3f);
            });
        emitters[scissors.Node].OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Name == "rock") Scraps(stage, scissors.Node, Color.Hex(0xB8C2CC));
        });
        stage.WhenWon(() =>
        {
            scissors.JumpTo(scissors.Node.Position, 90, 0.8f, jumps: 2);
            scissors.RotateTo(360, 0.8f);
            Sounds.Cheer.Play();
        });

        var level = new Level122
        {
            clothSprite = Drawn.Level122.Cloth,
            paper1 = emitters[papers[0].Node], paper2 = emitters[papers[1].Node],
            rock1 = emitters[rocks[0].Node], rock2 = emitters[rocks[1].Node], scissors = emitters[scissors.Node],
            scissorsAudio = Sounds.Crack, paperAudio = Sounds.Snap, rockAudio = Sounds.Swish,
        };
        // The tick and the cross come up low on the table: by then the scissors are up among the rocks, clear of it.
        var rules = stage.Group("verdict", (0, -430));
        rules.Voice(Sounds.Snap);
        rules.Add(level);
    }

    static Image Piece(Stage stage, Sprite sprite, Vec at, float height) =>
        stage.Picture(sprite, at, height: height).Named(sprite == Stock.Rock ? "rock" : sprite == Stock.Scissors ? "scissors" : "paper")
            .Draggable().Trigger(0.6f);

    /// <summary>What is cut or broken flies apart in bits, which fall and fade on the table.</summary>
    static void Scraps(Stage stage, Node piece, Color color)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var bit = stage.Picture(Drawn.Level122.Scrap, piece.Position, height: piece.Size.Y * 0.45f).Tinted(color)
                .Named("bit");
            bit.TakesPresses = false;
            bit.MoveTo(piece.Position + (side * 110, -70), 0.5f);
            bit.RotateTo(side * 50, 0.5f);
            bit.FadeTo(0, 0.7f).OnComplete(() => bit.Node.Destroy());
        }
    }
}
