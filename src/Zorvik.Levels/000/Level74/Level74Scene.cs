/*
 * Draws five logs from a table and makes the one with the most rings the answer. The logs are
 * sorted by rings before they are built, so the last button goes to Level74 and the others become
 * wrong answers. The ages stay hidden until Level74 shows them as the explanation.
 */
namespace Zorvik.Levels;

/// <summary>The thickest log only grew the fastest. The oldest has the most rings.</summary>
sealed class Level74Scene : LevelScene
{
    const float Bark = 36, RingLine = 10;
    static readonly Color Timber = Color.Hex(0xF7DDB4);

    /// <summary>
    /// The highest ring count must belong to one log alone, since only one can be the answer.
    /// </summary>
    static readonly (Vec At, float Width, int Rings)[] Logs =
    [
        ((-270, -430), 400, 4), ((80, -480), 300, 5), ((350, -510), 240, 2),
        ((-17, -218), 260, 3), ((269, -273), 260, 7),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Forest).Picture(Drawn.Prop.Shadow, (20, -625)).Sized((900, 70));
        stage.Stand(Stock.Owl, -290, -245, height: 240).Decoy(Sounds.Chirp);
        var logs = Logs.OrderBy(log => log.Rings).Select(log => Log(stage, log.At, log.Width, log.Rings)).ToArray();

        var ages = stage.Group("ages").Hidden();
        foreach (var (at, width, rings) in Logs)
        {
            var color = rings == Logs.Max(log => log.Rings) ? Palette.Leaf : Palette.Ink;
            // Sits 30 above the log's lower edge: for the first log, 170 below its centre, at y
            // -600.
            ages.Oval(color, at - (0, width / 2 - 30), (96, 96))
                .Label($"{rings}", size: 64, box: (96, 96), color: Color.White);
        }
        stage.Add(new Level74 { btn = logs[^1], explainer = ages }).WrongAnswers(logs[..^1]);
    }

    static Button Log(Stage stage, Vec at, float width, int rings)
    {
        var log = stage.Oval(Palette.Wood.Shade(0.3f), at, Vec.One * width).Named($"log of {rings}");
        log.Oval(Timber, Vec.Zero, Vec.One * (width - Bark));
        // Goes from the outside in, since each disc covers the middle of the one before.
        for (var ring = rings; ring > 0; ring--)
        {
            // The extra 0.7 keeps the outermost ring clear of the bark. With a width of 400 and 4
            // rings, the timber is 364 across, and the rings come to about 310, 232, 155 and 77.
            var across = (width - Bark) * ring / (rings + 0.7f);
            log.Oval(Palette.Wood, Vec.Zero, Vec.One * across).Oval(Timber, Vec.Zero, Vec.One * (across - RingLine));
        }
        return log.Clickable();
    }
}
