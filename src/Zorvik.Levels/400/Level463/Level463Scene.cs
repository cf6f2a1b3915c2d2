namespace Zorvik.Levels;

/// <summary>
/// A board game seen from above: the purple pawn is six squares from the goal, and three dice lie in a heap, one on
/// another, which is no roll at all. They won't budge until the phone is shaken like a dice cup: then each shows a two,
/// two and two and two make six, and the dice can be spread out so that none lies on another. Then the pawn hops home.
/// </summary>
sealed class Level463Scene : LevelScene
{
    const float DieSize = 190, SquareSize = 118, BoardY = 300;
    static readonly Sprite[] Faces = [Drawn.Level463.DieFive, Drawn.Level463.DieFour, Drawn.Level463.DieSix];
    static readonly (Vec At, float Turn)[] Heap = [((-70, -95), -10), ((75, -140), 14), ((-5, -230), 4)];
    static readonly Color[] SquareColors = [Palette.Sun, Palette.Sky, Palette.Coral, Palette.Leaf];

    static float SquareX(int i) => -390 + 130 * i;

    protected override void Build(Stage stage)
    {
        stage.Felt();

        // Seven squares from the pawn's to the goal, with its flag.
        for (var i = 0; i <= 6; i++)
        {
            var color = i == 6 ? Palette.Paper : SquareColors[i % 4];
            var square = stage.Box(color, (SquareX(i), BoardY), Vec.One * SquareSize, 22).Named($"square {i}");
            square.Decoy(Sounds.Tick);
        }
        var flag = stage.Picture(Stock.ChequeredFlag, (SquareX(6), BoardY + 10), height: 96).Named("flag");
        flag.TakesPresses = false;
        var pawn = stage.Picture(Drawn.Level463.Pawn, (SquareX(0), BoardY + 20), height: 120).Named("pawn");
        pawn.WhenPressed(() => pawn.Wiggle(Sounds.Nope));

        // The empty dice cup rattles when pressed, with lines that show it being shaken.
        var cup = stage.Picture(Drawn.Level463.Cup, (330, -470), height: 220).Named("cup");
        var marks = stage.Picture(Drawn.Level463.ShakeMarks, cup.Node.Position, height: 200).Named("shake marks").Hidden();
        marks.TakesPresses = false;
        cup.WhenPressed(() =>
        {
            if (Tweens.IsTweening(cup.Node)) return;
            Sounds.Rattle.Play();
            cup.PunchPosition((24, 0), 1.4f, swings: 12);
            cup.PunchRotation(14, 1.4f, swings: 6);
            marks.Show();
            marks.After(1.4f, marks.Hide);
        });

        var area = stage.Group("dice area", Stage.Area.Centre, Stage.Area.Size - Vec.One * 2 * (DieSize / 2 + 10));
        var dice = new Image[3];
        var twos = new Node[3];
        var drags = new DraggableItemV2[3];
        for (var i = 0; i < 3; i++)
        {
            var die = stage.Picture(Faces[i], Heap[i].At, height: DieSize).Named($"dice{i + 1}").Rotated(Heap[i].Turn);
            twos[i] = die.Picture(Drawn.Level463.DieTwo, die.Node.Rect.Centre, height: DieSize).Named("two").Hidden().Node;
            drags[i] = die.Node.Add(new DraggableItemV2
            {
                constrainPosition = true, constaintsRect = area, moveFrontOnDrag = true, Enabled = false,
            });
            dice[i] = die.Trigger(0.86f);
        }
        foreach (var die in dice) die.MeetsOnly([.. dice.Where(other => other != die)]);

        // Locked, the heap only shudders as one: the dice are stuck on each other until they are rolled.
        for (var i = 0; i < 3; i++)
        {
            var drag = drags[i];
            dice[i].WhenPressed(() =>
            {
                if (drag.Enabled || Tweens.IsTweening(dice[0].Node)) return;
                Sounds.Rattle.Play();
                foreach (var die in dice) die.PunchPosition((16, 8), 1.3f, swings: 10);
            });
        }

        // Each roll jolts the dice where they lie.
        var showing = false;
        stage.EachFrame(() =>
        {
            if (twos[0].Active == showing) return;
            showing = twos[0].Active;
            foreach (var die in dice) die.PunchRotation(18, 0.5f, swings: 4);
            if (!showing) Sounds.Rattle.Play();
        });

        stage.WhenWon(() =>
        {
            var hops = new Sequence();
            for (var i = 1; i <= 6; i++)
            {
                var to = new Vec(SquareX(i), BoardY + 20);
                hops.Append(pawn.JumpTo(to, 50, 0.2f)).Call(Sounds.Tick.Play);
            }
            hops.Call(() =>
            {
                Sounds.Sparkle.Play();
                flag.PunchScale(0.3f, 0.6f);
            });
        });

        var rules = stage.Group("rules", (0, 170));
        rules.Add(new ShakeDetector());
        rules.Add(new Level463
        {
            telefonuSallarken = Sounds.Rattle, eraseSound = Sounds.Slide, dice1 = dice[0].Relay(), dice2 = dice[1].Relay(),
            dice3 = dice[2].Relay(), twos = twos, dices = drags,
        });
    }
}
