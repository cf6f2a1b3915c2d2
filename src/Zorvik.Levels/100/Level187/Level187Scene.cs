namespace Zorvik.Levels;

/// <summary>
/// A new boy stands in front of the class with "???" on his name badge, and four names are chalked up on the board.
/// None of them is his. His school bag has a tag with his name on it: brought to the badge, it fills it in.
/// </summary>
sealed class Level187Scene : LevelScene
{
    const float Feet = -640;

    static readonly Person NewBoy = Cast.Boy with { Hair = Hair.Curly, HairColor = HairColors.Black, Top = Palette.Leaf };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Classroom);

        var names = new Button[4];
        foreach (var index in Enumerable.Range(0, 4))
        {
            var name = stage.TextKey($"name {index + 1}", Stage.Text($"custom{index + 1}"),
                (-345 + 230 * index, 250), (210, 120), Palette.Sun, 56);
            name.Clicked.AddListener(() => Sounds.Pop.Play());
            names[index] = name;
        }

        var teacher = stage.Stand(Cast.Woman.Look(Mood.Thinking, Pose.Think), 340, Feet, height: 640).Named("teacher")
            .Mirrored().Decoy(Sounds.Ding);
        var boy = stage.Stand(NewBoy.Look(Mood.Sweating, Pose.Stand), -230, Feet, height: 560).Named("boy")
            .Decoy(Sounds.Giggle);

        // The badge's parent is where the tick comes up: under the board, clear of the boy, the bag and the teacher.
        var front = stage.Group("front", (40, 20), (10, 10));
        var card = front.Card((-270, -380), (220, 110)).Named("badge card");
        var badge = front.Label("???", (-270, -380), size: 60, box: (190, 90)).Named("badge");
        var nameLabel = front.Label("", (-270, -380), size: 52, box: (190, 90)).Named("name");

        var bag = stage.Stand(Drawn.Level187.Bag, 80, Feet + 10, height: 230).Named("bag");
        var tag = bag.Card((115, 30), (190, 84)).Named("tag").Rotated(-8);
        tag.Label(Stage.Text("custom5"), size: 48, box: (170, 70));
        // The tag is what the eye goes to: taking it takes the bag.
        tag.TakesPresses = true;
        bag.Draggable().Homing();
        bag.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Slide.Play());
        bag.Trigger(0.7f).MeetsOnly(badge);
        badge.Trigger(1.5f).MeetsOnly(bag);

        stage.WhenWon(() =>
        {
            boy.Sprite = NewBoy.Look(Mood.Laughing, Pose.Wave);
            teacher.Sprite = Cast.Woman.Look(Mood.Happy, Pose.Stand);
            card.PunchScale(0.2f, 0.5f);
            Sounds.Cheer.Play();
        });

        badge.Node.Add(new Level187 { btns = names, nameLabel = nameLabel });
    }
}
