namespace Zorvik.Levels;

/// <summary>
/// A girl's set of nesting dolls lies all over her bedroom, and the table waits with its lace mat. Dolls of that kind
/// close over one another, so the set goes together from the inside out: the smallest, the only one with no seam
/// round its waist, first, and each bigger one over it. The pear and the toy penguin only look the part.
/// </summary>
sealed class Level271Scene : LevelScene
{
    const float Shelf = 86, Floor = -600, MatX = -20, MatTop = -318;

    /// <summary>The dolls from the inside out: picture, name, height and where each one lies.</summary>
    static readonly (Sprite Sprite, string Name, float Height, Vec At)[] Dolls =
    [
        (Drawn.Level271.DollSmallest, "smallest doll", 140, (-130, Shelf + 70)),
        (Drawn.Level271.DollSmall, "small doll", 190, (-140, Floor + 95)),
        (Drawn.Level271.DollBig, "big doll", 250, (-290, Shelf + 125)),
        (Drawn.Level271.DollBiggest, "biggest doll", 320, (-360, Floor + 160)),
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Drawn.Prop.Shelf, (-250, Shelf - 46), width: 460).Named("shelf");
        stage.Stand(Drawn.Prop.Table, MatX, Floor + 40, height: 250).Named("table");
        stage.Picture(Drawn.Level271.Mat, (MatX, MatTop - 2), width: 300).Named("mat");
        var spot = stage.Group("on the mat", (MatX, MatTop + 140), (330, 300)).Tagged("Player").Trigger(1);

        var girl = stage.Stand(Cast.Girl.Look(Mood.Sad), 340, Floor, height: 440).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Nope));

        var pieces = new List<Node>();
        var endPoses = new List<Node>();
        foreach (var (sprite, name, height, at) in Dolls)
        {
            // The smallest doll is grabbed by more than its own width.
            var doll = stage.Group(name, at, (MathF.Max(0.7f * height, 130), height)).Draggable();
            doll.Picture(sprite, Vec.Zero, height: height).Named($"{name} picture");
            pieces.Add(doll);
            endPoses.Add(stage.Group($"{name} spot", (MatX, MatTop + height / 2)));
        }
        pieces.Add(stage.Picture(Stock.Pear, (-440, Shelf + 68), height: 140).Named("pear").Rotated(8).Draggable().Node);
        pieces.Add(stage.Picture(Stock.Penguin, (150, Floor + 85), height: 170).Named("penguin").Draggable().Node);

        foreach (var piece in pieces)
        {
            piece.Trigger(0.6f).MeetsOnly(spot);
            var drag = piece.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(Sounds.Pop.Play);
            // A doll that has gone onto the mat settles with a little bounce.
            var settled = false;
            piece.EachFrame(() =>
            {
                if (drag.Enabled) settled = false;
                else if (!settled && endPoses.Any(end => end.WorldPosition == piece.WorldPosition))
                {
                    settled = true;
                    piece.PunchScale(0.08f, 0.35f);
                }
            });
        }
        spot.MeetsOnly([.. pieces]);

        stage.WhenWon(() =>
        {
            Sounds.Sparkle.Play();
            pieces[3].JumpTo(pieces[3].Position, 40, 0.5f);
        });
        stage.Group("verdict", (-40, 250)).Add(new Level271
        {
            happySound = Sounds.Cheer,
            kid = girl,
            kidHappySprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer),
            items = [.. pieces.Select(piece => piece.Relay())],
            endPoses = [.. endPoses],
        });
    }
}
