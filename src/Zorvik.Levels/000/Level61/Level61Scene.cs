/*
 * Builds two angry children and a cookie of two halves, each with a sliding piece, a picture on it
 * and a button to hold. Level61 lets the pieces slide only while both buttons are held, and solves
 * once each piece touches its mark. It then plays the cookie's "Level61_cookie" timeline, which is
 * made here and hands the pictures to the children. Pair adds the marks and the pointing hands
 * that hint at the second finger.
 */
namespace Zorvik.Levels;

/// <summary>Two children and one cookie, which takes two fingers to break.</summary>
sealed class Level61Scene : LevelScene
{
    const float KidX = 260, SnapGap = 130;
    static readonly Vec PlateSpot = (0, -435), PieceSize = (190, 380);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var behindTable = stage.Group("kids", (0, stage.Floor), (1000, 700)).Standing().With(new Mask());
        var boy = behindTable.Stand(Cast.Boy.Look(Mood.Angry, Pose.HandsOnHips), -KidX, -150, 680).Decoy(Sounds.Grumble);
        var girl = behindTable.Stand(Cast.Girl.Look(Mood.Angry, Pose.HandsOnHips), KidX, -150, 680).Decoy(Sounds.Grumble);
        var anger = stage.Picture(Stock.HighVoltage, (0, 170), height: 170);
        stage.Oval(Color.White, PlateSpot, (470, 430)).Oval(Color.Hex(0xE9F1F8), Vec.Zero, (410, 375));

        var cookie = stage.Group("cookie", PlateSpot);
        var (left, leftLook) = Piece(cookie, "left", Drawn.Level61.LeftHalf, -1);
        var (right, rightLook) = Piece(cookie, "right", Drawn.Level61.RightHalf, 1);
        // The tags must be those that Level61 wires up: "Player" for the left half and "Enemy" for
        // the right.
        Pair(left, right, "Player", -1);
        Pair(right, left, "Enemy", 1);

        // Changes only the girl, as Level61 swaps the boy's sprite itself through kids.
        var share = new Timeline().Event(0, () =>
        {
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Giggle.Play(0.4f);
            HandOver(leftLook, -1);
            HandOver(rightLook, 1);
        });
        // The tick comes over the plate, which the halves have left empty.
        var verdict = stage.Group("verdict", PlateSpot);
        verdict.Voice(Sounds.Crack);
        verdict.Add(new Level61
        {
            left = left, right = right, angerFX = anger, cookie = cookie.Add(new Animator { ["Level61_cookie"] = share }),
            kids = boy, kidsHappy = Cast.Boy.Look(Mood.Laughing, Pose.Cheer),
        });

        // Each half's mark rides on the other half, so the cookie breaks whichever finger does the pulling.
        void Pair(Level61.Half half, Level61.Half other, string tag, int side)
        {
            // At rest the centres are 190 apart and a half reaches 95 further out, which makes
            // 285. The mark's near edge lies 130 beyond that, so a half touches it once the two
            // have parted by 130, whoever moved.
            var start = PieceSize.X * 1.5f + SnapGap;
            // As large as the screen, so a fast pull cannot carry the half out past the far side
            // of its mark.
            other.relay.Group("mark", (side * (start + ScreenSize.X / 2), 0), ScreenSize).Tagged(tag).Trigger(1);
            var nudge = other.relay.Picture(Stock.BackhandIndexPointingUp, (0, -70), height: 190).Hidden();
            half.button.onPress.AddListener(() =>
            {
                leftLook.Wiggle(Sounds.Knock);
                rightLook.Wiggle();
                // The hand points at the half not yet held. Once HandOver has taken the pictures
                // out of the cookie, the hint no longer appears.
                nudge.Node.Active = !other.button.isPressing && leftLook.Node.IsUnder(cookie);
            });
            half.button.onRelease.AddListener(nudge.Hide);
            other.button.onPress.AddListener(nudge.Hide);
        }

        void HandOver(Image look, int side)
        {
            // Taken off its piece first, because letting go of a button puts the pieces back and
            // would pull the picture along.
            look.Node.MoveUnder(stage.Node);
            look.JumpTo((side * (KidX - 70), -300), 120, 0.6f);
            look.ScaleTo(0.75f, 0.6f);
        }
    }

    static (Level61.Half, Image) Piece(Node cookie, string name, Sprite sprite, int side)
    {
        // The picture is shifted back by the same amount, so both sprites are centred on the whole
        // cookie while each piece covers only its own half: x from -190 to 0, or from 0 to 190.
        Vec centre = (side * PieceSize.X / 2, 0);
        var piece = cookie.Group("piece", centre, PieceSize).Trigger(1).Draggable(DraggableItem.DragType.Horizontal);
        var look = piece.Picture(sprite, -centre);
        var drag = piece.Get<DraggableItem>();
        // Starts disabled; Level61 enables dragging when both halves are held.
        drag.Enabled = false;
        return (new(piece.Relay(), drag, piece.Group(name, size: PieceSize).Holdable()), look);
    }
}
