/*
 * Sets out the snowman's body and head, a girl, a rock and five snowballs, then gives the body and
 * the balls to Level140, which does the counting and growing. Four balls lie on the snow and the
 * fifth sits at the girl's hand. The head reads the body's size each frame, so Level140 needn't
 * know about it.
 */
namespace Zorvik.Levels;

/// <summary>The snowman's body grows with each snowball; the last one is still in the girl's hand.</summary>
sealed class Level140Scene : LevelScene
{
    const float Snow = -560;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Night);
        stage.Box(Color.White, (0, -580), (1000, 240), 0).Named("snow");
        foreach (var (spot, size) in new (Vec, float)[] { ((-380, 380), 60), ((-80, 300), 40), ((300, 420), 50), ((420, 200), 36) })
            stage.Picture(Stock.Snowflake, spot, height: size);

        var body = stage.Stand(Drawn.Level140.Snowball, -60, Snow, height: 110).Named("body").Tagged("Player").Trigger(0.9f, round: true);
        var head = stage.Picture(Drawn.Level140.Head, (-50, Snow + 150), height: 150).Named("snowman head");
        // The body grows upwards from Snow, so its height times its scale gives its top: the head
        // is at -560 + 110 + 55 = -395 at scale 1, and at -65 at scale 4.
        head.EachFrame(() => head.Node.Position = (-50, Snow + body.Node.Size.Y * body.Node.Scale.Y + 55));
        head.Decoy(Sounds.Nope);

        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Hold), 300, Snow + 10, height: 520).Named("girl");
        girl.Decoy(Sounds.Giggle);
        stage.Stand(Stock.Rock, 430, Snow - 80, height: 110).Draggable().Homing().Rebuffed(body, Sounds.Thud);

        var spots = new Vec[] { (-400, -610), (-260, -500), (120, -650), (-430, -430), (352, Snow + 240) };
        var balls = spots.Select((spot, i) =>
        {
            var ball = stage.Stand(Drawn.Level140.Snowball, spot.X, spot.Y, height: 120).Named("snowball");
            // Level140 switches child 0 of each ball during a drag, so the last ball, which has no
            // drift, gets an empty group instead.
            if (i < spots.Length - 1) ball.Picture(Drawn.Level140.Drift, (0, -45), width: 170);
            else ball.Group("in her hand");
            return ball.Draggable().Trigger(0.7f, round: true).MeetsOnly(body).Relay();
        }).ToArray();

        stage.WhenWon(() =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
            head.Node.PunchRotation(10, 0.6f);
        });
        // The tick comes up in the sky, clear of the snowman and the girl.
        stage.Group("verdict", (-320, 200)).Add(new Level140 { snowBall = body, balls = balls, karSes = Sounds.Dig });
    }
}
