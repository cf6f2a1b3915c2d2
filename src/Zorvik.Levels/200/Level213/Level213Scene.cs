namespace Zorvik.Levels;

/// <summary>
/// A table football pitch seen from above. Our four players wear their numbers, and the ball goes from 1 to 2 to 3 to
/// 4, each passing the way it faces, and 4 shoots. A blue defender stands between 1 and the goal, so the straight
/// pass is stolen: the ball must go round him, up the left wing and across to 4, who faces the goal.
/// </summary>
sealed class Level213Scene : LevelScene
{
    const float Left = -430, Right = 430, Bottom = -440, Top = 440;

    /// <summary>Up, right, down and left: the turn of a tap, clockwise.</summary>
    static readonly float[] Facings = [0, 270, 180, 90];

    static readonly Vec P1 = (0, -330), P2 = (-300, -330), P3 = (-300, 190), P4 = (0, 190), Defender = (0, -70),
        GoalAt = (0, 405);

    protected override void Build(Stage stage)
    {
        stage.Box(Palette.Wood, Stage.Area.Centre, Stage.Area.Size, 48).Named("table");
        var pitch = stage.Box(Palette.Leaf, (0, 0), (920, 940), 30).Named("pitch");
        for (var y = -400f; y < 460; y += 160)
            pitch.Box(Palette.Leaf.Shade(0.08f), (0, y), (920, 80), 0).TakesPresses = false;
        pitch.Box(Palette.Paper, (0, -120), (900, 10), 0).Faded(0.7f).TakesPresses = false;
        pitch.Oval(Palette.Paper, (0, -120), (150, 150)).Faded(0.7f).Oval(Palette.Leaf, Vec.Zero, (130, 130));
        var goal = stage.Picture(Drawn.Level213.Goal, GoalAt, width: 320).Rotated(180).Named("goal").Trigger(0.7f);
        goal.WhenPressed(() => goal.Wiggle(Sounds.Swish));

        var rival = stage.Picture(Drawn.Level213.Rival, Defender, height: 160).Rotated(180).Named("defender").Trigger(0.5f);
        rival.WhenPressed(() => rival.Wiggle(Sounds.Grumble));

        var spots = stage.Group("spots");
        Node Spot(Vec at) => spots.Child("spot", at);
        var edges = (up: (Func<Vec, Node>)(p => Spot((p.X, Top))), right: (Func<Vec, Node>)(p => Spot((Right, p.Y))),
            down: (Func<Vec, Node>)(p => Spot((p.X, Bottom))), left: (Func<Vec, Node>)(p => Spot((Left, p.Y))));
        Node At(Vec at) => Spot(at);

        // Where each facing sends the ball: a team-mate, the defender, the goal, or out over the edge.
        Node[] targets1 = [At(Defender), edges.right(P1), edges.down(P1), At(P2)];
        Node[] targets2 = [At(P3), At(P1), edges.down(P2), edges.left(P2)];
        Node[] targets3 = [edges.up(P3), At(P4), At(P2), edges.left(P3)];
        Node[] targets4 = [At(GoalAt), edges.right(P4), At(Defender), At(P3)];

        // They start turned every which way; 1 faces the defender, the short way to the goal.
        var players = new[] { (P1, 0f), (P2, 270f), (P3, 180f), (P4, 90f) }.Select((p, i) => Player(p.Item1, p.Item2, i + 1)).ToArray();

        var ball = stage.Picture(Stock.SoccerBall, P1 + (0, 0), height: 70).Named("ball").Trigger(0.8f);
        ball.TakesPresses = false;
        rival.MeetsOnly(ball).WhenTouched(_ => rival.Node.PunchScale(0.15f, 0.4f));
        goal.MeetsOnly(ball);
        ball.MeetsOnly(rival, goal);

        var go = stage.IconKey("whistle", Drawn.Level213.Whistle, (0, -585), (260, 150), Palette.Leaf);
        go.OnClick(() => Sounds.Jingle.Play());

        stage.WhenWon(() =>
        {
            goal.Node.PunchScale(0.2f, 0.6f);
            foreach (var player in players) player.JumpTo(player.Node.Position, 30, 0.5f, jumps: 2);
            Sounds.Cheer.Play();
        });

        // The tick comes on the empty right wing, clear of the goal and the players.
        stage.Group("match", (280, -120)).Add(new Level213
        {
            playerTurnSound = Sounds.Swish, ballMoveSound = Sounds.Thud, goalSound = Sounds.Boom, btnGo = go,
            player1Button = players[0].Holdable(), player1zAngles = Facings, player1Targets = targets1, player1RightIndex = 3,
            player2Button = players[1].Holdable(), player2zAngles = Facings, player2Targets = targets2, player2RightIndex = 0,
            player3Button = players[2].Holdable(), player3zAngles = Facings, player3Targets = targets3, player3RightIndex = 1,
            player4Button = players[3].Holdable(), player4zAngles = Facings, player4Targets = targets4, player4RightIndex = 0,
            ball = ball,
        });

        Image Player(Vec at, float facing, int number)
        {
            var piece = stage.Picture(Drawn.Level213.Player, at, height: 170).Rotated(facing).Named($"player {number}");
            // The number stays upright beside the piece, however it is turned.
            var badge = stage.Oval(Palette.Ink, at + (78, 78), (72, 72)).Named($"number {number}");
            badge.TakesPresses = false;
            badge.Label($"{number}", size: 48, box: (72, 72), color: Color.White);
            return piece;
        }
    }
}
