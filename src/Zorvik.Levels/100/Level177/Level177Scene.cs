namespace Zorvik.Levels;

/// <summary>
/// A sum on the board has lost its two signs: 7 ? 2 ? 3 = 11. Plus and plus make twelve; only times, then minus, make
/// eleven. A sign held to the wrong gap is turned away; the right one sticks.
/// </summary>
sealed class Level177Scene : LevelScene
{
    static readonly Color Board = Color.Hex(0x2F6B55), Chalk = Color.Hex(0xF4F1E6);
    const float SumY = 250, SignsY = -60;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Box(Palette.Wood, (0, 130), (940, 600), 30).Named("board frame");
        var board = stage.Box(Board, (0, 130), (890, 550), 20).Named("board");
        stage.Box(Palette.Wood.Shade(0.2f), (0, -185), (900, 40), 14).Named("chalk ledge");
        stage.Picture(Stock.Sponge, (300, -160), height: 90).Named("sponge").Decoy(Sounds.Rub);

        // The sum, with two gaps: each gap is a pale square of rubbed-out chalk.
        string[] parts = ["7", "", "2", "", "3", "=", "11"];
        var gaps = new List<Image>();
        for (var i = 0; i < parts.Length; i++)
        {
            var x = -390 + i * 125;
            if (parts[i] == "")
                gaps.Add(stage.Box(Board.Lighten(0.18f), (x, SumY), (130, 140), 18).Named($"gap {gaps.Count + 1}")
                    .Tagged("Player").Trigger(0.6f));
            else stage.Label(parts[i], (x, SumY), size: 130, box: (150, 160), color: Chalk);
        }

        // The signs are written lower on the board, ready to be moved up.
        string[] signs = ["+", "−", "×", "÷"];
        var labels = signs.Select((sign, i) =>
        {
            var label = stage.Label(sign, (-300 + i * 200, SignsY), size: 130, box: (150, 150), color: Chalk)
                .Named($"sign {sign}");
            label.TakesPresses = true;
            return label.Draggable().Homing().Trigger(0.5f);
        }).ToArray();
        foreach (var label in labels) label.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Rub.Play);

        // Times belongs in the first gap and minus in the second; any other sign held to a gap is felt by a larger
        // feeler, and the gap shudders.
        Label[] right = [labels[2], labels[1]];
        var feelers = labels.Select(label => label.Group("feeler", Vec.Zero, (150, 150)).Trigger(0.6f)).ToArray();
        for (var g = 0; g < 2; g++)
        {
            var gap = gaps[g];
            var wrong = Enumerable.Range(0, 4).Where(i => labels[i] != right[g]).Select(i => feelers[i]).ToArray();
            gap.MeetsOnly([right[g], .. wrong]);
            foreach (var feeler in wrong) feeler.MeetsOnly(gap);
        }
        for (var i = 0; i < labels.Length; i++) labels[i].MeetsOnly([.. gaps.Where((_, g) => right[g] == labels[i])]);
        foreach (var feeler in feelers)
            feeler.WhenTouched(other =>
            {
                other.Node.PunchPosition((14, 0), 0.4f);
                Sounds.Nope.Play();
            });

        var teacher = stage.Stand(Cast.Woman.Look(Mood.Thinking, Pose.Point), 360, Stage.Ground - 80, height: 430)
            .Named("teacher").Decoy(Sounds.Grumble);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -330, Stage.Ground - 90, height: 330).Named("boy")
            .Decoy(Sounds.Groan);
        board.WhenPressed(() => Sounds.Knock.Play());

        stage.WhenWon(() =>
        {
            teacher.Sprite = Cast.Woman.Look(Mood.Happy, Pose.Cheer);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Ding.Play();
        });
        // The tick comes on the board, under the finished sum.
        stage.Group("lesson", (0, 70)).Add(new Level177 { ones = [.. labels.Select(label => label.Relay())] });
    }
}
