namespace Zorvik.Levels;

/// <summary>
/// A girl sobs under her broken heart. A plaster only slides off it and a pat only shakes it; the needle and thread
/// waiting at the top of the crack show the way: one stroke down the crack stitches the two halves into one.
/// </summary>
sealed class Level367Scene : LevelScene
{
    static readonly Vec HeartAt = (90, 120);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Crying), -300, height: 440).Named("girl");
        var broken = stage.Picture(Stock.BrokenHeart, HeartAt, height: 420).Named("broken heart");
        var whole = stage.Picture(Stock.RedHeart, HeartAt, height: 420).Named("heart").Hidden();
        var sobbing = girl.Sprite;
        void Sob()
        {
            girl.Sprite = Cast.Girl.Look(Mood.Sad, Pose.Shrug);
            girl.Node.PunchScale(0.06f, 1);
            Sounds.Groan.Play();
            girl.After(1, () => girl.Sprite = whole.Node.Active ? girl.Sprite : sobbing);
        }
        girl.WhenPressed(Sob);
        broken.WhenPressed(() =>
        {
            broken.Node.PunchPosition((18, 0), 1, swings: 8);
            Sounds.Crack.Play();
            Sob();
        });
        var stitch = broken.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -135, angleMax = -45, dragSize = 160 }],
        });
        whole.WhenShown(() =>
        {
            whole.PopIn(0.5f);
            Sounds.Sparkle.Play();
            girl.Sprite = Cast.Girl.Look(Mood.InLove, Pose.Cheer);
        });

        // The needle waits, its thread trailing, at the top of the crack; a dotted seam shows where it would go.
        var seam = stage.Group("seam", HeartAt);
        for (var dot = 0; dot < 6; dot++) seam.Oval(Palette.Ink, (24 * (dot % 2 == 0 ? 1 : -1), 120 - 48 * dot), (14, 14));
        seam.Opacity = 0.55f;
        var needle = stage.Picture(Stock.SewingNeedle, HeartAt + (40, 250), height: 150).Named("needle").Rotated(200);
        needle.Decoy(Sounds.Ding);
        needle.Node.MoveY(HeartAt.Y + 230, 0.7f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        stage.WhenWon(() => { seam.Active = false; needle.Node.Active = false; });

        // The plaster sticks for a moment, then peels off and slides home.
        var plaster = stage.Stand(Stock.AdhesiveBandage, 330, Stage.Ground + 40, height: 150).Named("plaster")
            .Draggable().Homing(0.8f);
        plaster.Trigger(0.6f).MeetsOnly(broken.Trigger(0.7f)).WhenTouched(_ =>
        {
            broken.Node.PunchPosition((18, 0), 1, swings: 8);
            Sounds.Rub.Play();
            Sob();
        });

        stage.Group("rules", (300, -230)).Add(new Level367
        {
            birlesAudio = Sounds.Magic, item1 = broken.Node, item2 = whole.Node, SwipeableItemV2 = stitch,
        });
    }
}
