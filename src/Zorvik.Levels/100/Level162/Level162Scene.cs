namespace Zorvik.Levels;

/// <summary>
/// The boy is squeezed on the sofa between his two cousins, and they between two big grown-ups. The grown-ups won't
/// budge while a child sits against them; the children slide off the sofa and out of the room, and then the
/// grown-ups can be moved out after them. The hall is open at both sides of the room, and the children are being
/// called out through it.
/// </summary>
sealed class Level162Scene : LevelScene
{
    const float Seat = -400, Floor = -470, BigHeight = 560, SmallHeight = 390, BoyHeight = 380;

    protected override void Build(Stage stage)
    {
        // The figures sit in the room, so that they are cut off at its frame as they leave.
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (0, 290), height: 320);
        // Doorways at both edges of the room, cut off by the picture: the way out. The children's shoes wait by
        // them, and someone in the hall calls each child with a snack or a ball.
        var calls = new Image[2];
        foreach (var side in new[] { -1, 1 })
        {
            var door = room.Stand(Drawn.Level162.Doorway, side * 500, Floor, height: 640).Named(side < 0 ? "left door" : "right door");
            if (side < 0) door.Mirrored();
            var calling = room.Picture(Drawn.Prop.SpeechBubble, (side * 370, 300), height: 150)
                .Named(side < 0 ? "call from the left" : "call from the right");
            if (side > 0) calling.Mirrored();
            calling.Picture(side < 0 ? Stock.Cookie : Stock.SoccerBall, (0, 10), height: 80);
            calling.MoveY(14, 0.8f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
            calls[side < 0 ? 0 : 1] = calling;
            room.Stand(Drawn.Level162.Shoes, side * 445, -660, height: 46).Named(side < 0 ? "left shoes" : "right shoes");
        }
        room.Stand(Drawn.Level162.Sofa, 0, Seat - 150, height: 360).Named("sofa").Decoy(Sounds.Creak);

        var boy = room.Group("boy", (0, Seat));
        var boys = new[]
        {
            boy.Stand(Cast.Boy.Look(Mood.Sweating, Pose.Sit), 0, 0, height: BoyHeight).Named("squeezed boy").Node,
            boy.Stand(Cast.Boy.Look(Mood.Happy, Pose.Cheer), 0, 0, height: BoyHeight * 1.12f).Named("stretching boy").Hidden().Node,
            boy.Stand(Cast.Boy.Look(Mood.Laughing, Pose.Shrug), 0, 0, height: BoyHeight * 1.12f).Named("stretched boy").Hidden().Node,
        };
        // Squeezed thin, and wriggling.
        boys[0].Scale = (0.8f, 1);
        boys[0].ScaleX(0.72f, 0.5f).Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        boy.Decoy(Sounds.Groan);

        Node Figure(Person person, string name, float x, float height, bool big, bool mirrored)
        {
            var look = person.Look(big ? Mood.Calm : Mood.Happy, Pose.Sit);
            var figure = room.Stand(look, x, Seat, height: height).Named(name)
                .PressedWithin(0.7f).Draggable(DraggableItem.DragType.Horizontal);
            if (mirrored) figure.Mirrored();
            var drag = figure.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
            if (big)
            {
                drag.Enabled = false;
                // Held in by the child beside it, a grown-up refuses for a second: a cross face, a shake of the
                // head and a lean back into the sofa.
                var cross = room.Picture(Drawn.Prop.Anger, (x * 0.8f, Seat + height + 10), height: 90).Hidden();
                figure.WhenPressed(() =>
                {
                    if (drag.Enabled) return;
                    Sounds.Grumble.Play();
                    figure.Sprite = person.Look(Mood.Angry, Pose.Sit);
                    Tweens.Kill(figure.Node);
                    figure.Node.Rotation = 0;
                    figure.PunchRotation(MathF.Sign(x) * -6, 1, swings: 4);
                    cross.PopIn();
                    figure.After(1, () =>
                    {
                        if (!drag.Enabled) figure.Sprite = look;
                        cross.Hide();
                    });
                });
            }
            else
            {
                // A child let go before it is out bounces back onto its place on the sofa.
                var home = figure.Node.Position;
                drag.DragEndedEvent.AddListener(() =>
                {
                    if (!drag.Enabled) return;
                    Sounds.Boing.Play();
                    figure.JumpTo(home, 110, 0.6f);
                });
            }
            return figure.Node;
        }
        var uncle = Cast.Man with { Whiskers = Whiskers.Beard, Top = Palette.Coral, Hair = Hair.Balding };
        var aunt = Cast.Woman with { Top = Palette.Sun, Hair = Hair.Bun };
        var cousinGirl = Cast.Girl with { Top = Palette.Grape };
        var cousinBoy = Cast.Boy with { Hair = Hair.Curly, Top = Palette.Sky, Skin = Skins.Brown };
        // The grown-ups first, so that the children sit in front of them.
        var leftBig = Figure(uncle, "uncle", -330, BigHeight, big: true, mirrored: false);
        var rightBig = Figure(aunt, "aunt", 330, BigHeight, big: true, mirrored: true);
        var leftSmall = Figure(cousinGirl, "girl cousin", -170, SmallHeight, big: false, mirrored: false);
        var rightSmall = Figure(cousinBoy, "boy cousin", 170, SmallHeight, big: false, mirrored: true);
        boy.BringToFront();

        var level = new Level162
        {
            outSCreenSound = Sounds.Whoosh, sound1 = Sounds.Creak, sound2 = Sounds.Yawn, sound3 = Sounds.Creak,
            leftOutPos = -420, rightOutPos = 420, leftBig = leftBig, leftSmall = leftSmall, rightBig = rightBig,
            rightSmall = rightSmall, boys = boys, tickAt = stage.Group("tick spot", (300, 350)),
        };
        // The stretch: a yawn as the arms go up, the sofa's creak as they go out.
        boys[1].Add(new Animator("stretch") { ["stretch"] = new Timeline().Event(0, level.PlayRahat) });
        boys[2].Add(new Animator("stretch") { ["stretch"] = new Timeline().Event(0, level.PlaySound) });
        // A child who has gone out has answered the call.
        calls[0].EachFrame(() => calls[0].Node.Active = !level.leftSmallOut);
        calls[1].EachFrame(() => calls[1].Node.Active = !level.rightSmallOut);
        stage.Add(level);
    }
}
