namespace Zorvik.Levels;

/// <summary>
/// The boy is squeezed on the sofa between his two cousins, and they between two big grown-ups. The grown-ups won't
/// budge while a child sits against them; the children slide off the sofa and out of the room, and then the
/// grown-ups can be moved out after them.
/// </summary>
sealed class Level162Scene : LevelScene
{
    const float Seat = -400, BigHeight = 560, SmallHeight = 390, BoyHeight = 380;

    protected override void Build(Stage stage)
    {
        // The figures sit in the room, so that they are cut off at its frame as they leave.
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (0, 200), height: 380);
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
            var figure = room.Stand(person.Look(big ? Mood.Calm : Mood.Happy, Pose.Sit), x, Seat, height: height).Named(name)
                .PressedWithin(0.7f).Draggable(DraggableItem.DragType.Horizontal);
            if (mirrored) figure.Mirrored();
            var drag = figure.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
            if (big)
            {
                drag.Enabled = false;
                // Held in by the child beside it, a grown-up only grumbles.
                figure.WhenPressed(() =>
                {
                    if (!drag.Enabled) figure.Wiggle(Sounds.Grumble);
                });
            }
            else
            {
                // A child let go before it is out slides back onto the sofa.
                var home = figure.Node.Position;
                drag.DragEndedEvent.AddListener(() =>
                {
                    if (drag.Enabled) figure.MoveTo(home, 0.4f).Ease(Ease.OutQuad);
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
            rightSmall = rightSmall, boys = boys, tickAt = stage.Group("tick spot", (0, 300)),
        };
        // The stretch: a yawn as the arms go up, the sofa's creak as they go out.
        boys[1].Add(new Animator("stretch") { ["stretch"] = new Timeline().Event(0, level.PlayRahat) });
        boys[2].Add(new Animator("stretch") { ["stretch"] = new Timeline().Event(0, level.PlaySound) });
        stage.Add(level);
    }
}
