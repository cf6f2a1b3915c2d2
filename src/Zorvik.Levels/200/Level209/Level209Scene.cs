namespace Zorvik.Levels;

/// <summary>
/// The girl dreams of a donut, and there is none to be seen; only the blue tin on the table has one painted on it,
/// and sprinkles lie beside it. Its lid comes off with a tap, and the donut inside can be carried to her.
/// </summary>
sealed class Level209Scene : LevelScene
{
    const float TableTop = -395;
    static readonly Vec TinAt = (200, TableTop + 118), Sunk = TinAt + (0, 55), Risen = TinAt + (0, 125), MouthAt = (-300, -100);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var girl = Cast.Girl with { Hair = Hair.Ponytail, Top = Palette.Grape };
        var sad = stage.Stand(girl.Look(Mood.Sad), -300, height: 640).Named("girl");
        var happy = stage.Stand(girl.Look(Mood.Laughing, Pose.Cheer), -300, height: 640).Named("happy girl").Hidden();
        sad.WhenPressed(() => sad.Wiggle(Sounds.Groan));
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (-120, 300), width: 330).Named("bubble").Mirrored();
        bubble.Picture(Stock.Doughnut, (0, 12), height: 150).Named("dream donut").TakesPresses = false;
        bubble.Decoy(Sounds.Pop);

        stage.Stand(Drawn.Prop.Table, 200, -690, height: 300).Sized((560, 300)).Named("table");
        // Taken off, the lid leans on the wall behind the tin.
        var offLid = stage.Picture(Drawn.Level209.Lid, (20, TableTop + 150), width: 300).Rotated(70).Named("lid off").Hidden();
        var teapot = stage.Picture(Stock.Teapot, (390, TableTop + 85), height: 170).Named("teapot");
        teapot.Decoy(Sounds.Fizz);
        stage.Picture(Drawn.Level209.Crumb, (60, TableTop + 12), width: 110).TakesPresses = false;

        // The donut stands in the tin, behind its front, and shows over the rim once the lid is off.
        stage.Oval(Color.Hex(0x2F7FC0), TinAt + (0, 90), (270, 56)).TakesPresses = false;
        var donut = stage.Picture(Stock.Doughnut, Sunk, height: 170).Named("donut");
        stage.Picture(Drawn.Level209.Tin, TinAt, width: 280).Named("tin").Decoy(Sounds.Knock);
        var lid = stage.Picture(Drawn.Level209.Lid, TinAt + (0, 108), width: 300).Named("lid");

        var mouth = stage.Group("mouth", MouthAt, (260, 260)).Trigger(1);
        donut.Trigger(0.6f).MeetsOnly(mouth).Draggable();
        var drag = donut.Node.Get<DraggableItem>();
        drag.Enabled = false;
        drag.DragStartedEvent.AddListener(Sounds.Swish.Play);
        drag.DragEndedEvent.AddListener(() => donut.MoveTo(Risen, 0.4f).Ease(Ease.OutQuad));

        // An apple is near at hand, but it is not what she dreams of.
        var apple = stage.Picture(Stock.RedApple, (-60, TableTop + 65), height: 130).Named("apple").Draggable().Homing();
        apple.Rebuffed(mouth, Sounds.Nope);
        mouth.MeetsOnly(donut, apple);

        var kapak = lid.Clickable();
        kapak.OnClick(() =>
        {
            offLid.Node.Active = true;
            offLid.PopIn(0.3f);
            drag.Enabled = true;
            donut.MoveTo(Risen, 0.35f).Ease(Ease.OutBack);
        });

        stage.WhenWon(() =>
        {
            bubble.Node.Active = false;
            Sounds.Munch.Play();
            Sounds.Yum.Play(0.5f);
            happy.PunchScale(0.08f, 0.4f);
        });
        stage.Group("verdict", (230, 250)).Add(new Level209
        {
            openSound = Sounds.Creak, kapak = kapak, donut = donut.Relay(), sad = sad.Node, happy = happy.Node,
        });
    }
}
