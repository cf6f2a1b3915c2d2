namespace Zorvik.Levels;

/// <summary>
/// The girl stares at a painting that hangs upside down, nailed fast to the wall. Only the phone can be turned over,
/// and held so long enough, the painting makes sense, and she goes red: she hung it herself.
/// </summary>
sealed class Level163Scene : LevelScene
{
    const float GirlX = -250, GirlHeight = 580;
    static readonly Vec Painting = (190, 150), Face = (GirlX + 8, -118);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var painting = stage.Picture(Drawn.Level163.Painting, Painting, width: 470).Named("painting").Rotated(180)
            .Decoy(Sounds.Knock);
        foreach (var corner in new Vec[] { (-200, 140), (200, 140), (-200, -140), (200, -140) })
            painting.Picture(Drawn.Level163.Nail, corner, height: 26);
        stage.Picture(Stock.PottedPlant, (400, -480), height: 260).Named("plant").Decoy(Sounds.Rub);

        var puzzled = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), GirlX, height: GirlHeight).Named("girl");
        var glad = stage.Stand(Cast.Girl.Look(Mood.Laughing, Pose.Point), GirlX, height: GirlHeight).Named("glad girl")
            .Hidden();
        var blush = stage.Picture(Drawn.Level163.Blush, Face, width: 190).Named("blush").Tinted(new(1, 1, 1, 0));
        blush.TakesPresses = false;
        puzzled.Decoy(Sounds.Grumble);

        var marks = new[] { ((-400f, 90f), -18f, 110f), ((-150, 140), 14, 130), ((-60, 30), 24, 90) }
            .Select(mark => stage.Picture(Stock.RedQuestionMark, mark.Item1, height: mark.Item3).Rotated(mark.Item2)
                .Named("question mark").Decoy(Sounds.Pop).Node)
            .ToArray();
        var bulb = stage.Picture(Stock.LightBulb, (GirlX + 10, 140), height: 90).Named("bulb").Hidden();

        // The tick comes up over the bare floor, which is the empty corner of the picture once the phone is turned.
        stage.Group("verdict", (170, -290)).Add(new Level163
        {
            kızarSound = Sounds.Fizz, ampulSound = Sounds.Ding, girlRed = blush, girlFaces = [puzzled.Node, glad.Node],
            questionsMarks = marks, ampul = bulb.Node,
        });
        stage.WhenWon(() => Sounds.Giggle.Play(0.4f));
    }
}
