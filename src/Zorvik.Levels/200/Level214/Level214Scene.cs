namespace Zorvik.Levels;

/// <summary>
/// The girl's cat has curled up to sleep under the blanket on the floor, with the laundry on top. Only the tip of its
/// tail peeks out. Whatever lies on the heap can be dragged off; the cat answers a tap once it can be seen, and leaps
/// out to her.
/// </summary>
sealed class Level214Scene : LevelScene
{
    static readonly Vec CatAt = (190, -612);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Bedroom);
        room.Add(new Level214_bg());
        room.Picture(Stock.FramedPicture, (60, 210), height: 190).Named("painting").Decoy(Sounds.Knock);

        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -330).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Grumble));
        // She is thinking of her cat.
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (-250, 210), width: 300).Named("wish").Decoy(Sounds.Meow);
        wish.Picture(Pets.Cat.Head(PetMood.Calm), (0, 18), height: 140).TakesPresses = false;

        // The tail peeks out at the foot of the heap and twitches now and then; tugged, it whips back and mews.
        var tail = stage.Stand(Drawn.Level214.Tail, CatAt.X - 265, CatAt.Y - 30, height: 190).Named("tail");
        tail.RotateTo(-12, 0.9f).Ease(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true);
        tail.WhenPressed(() =>
        {
            tail.Wiggle(Sounds.Meow);
            girl.Sprite = Cast.Girl.Look(Mood.Surprised, Pose.Think);
        });

        var cat = stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), CatAt.X, CatAt.Y, height: 210).Named("cat");
        cat.Holdable();
        cat.Add(new Level214_cat());
        var snore = stage.Picture(Drawn.Prop.Zzz, (CatAt.X + 190, -300), height: 110).Named("snore").Decoy(Sounds.Snore);
        snore.Node.ScaleTo(0.8f, 1.2f).Ease(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true);

        var blanket = stage.Picture(Drawn.Level214.Blanket, CatAt + (0, 90), width: 480).Named("blanket");
        var heap = new List<Image>
        {
            blanket,
            stage.Picture(Stock.TShirt, CatAt + (-90, 210), height: 170).Rotated(12).Named("t-shirt"),
            stage.Picture(Stock.Shorts, CatAt + (120, 190), height: 150).Rotated(-14).Named("shorts"),
            stage.Picture(Stock.Socks, CatAt + (140, 40), height: 110).Rotated(8).Named("socks"),
            stage.Picture(Stock.TeddyBear, CatAt + (10, 260), height: 190).Named("teddy"),
        };
        foreach (var thing in heap) thing.Draggable().WhenPressed(Sounds.Swish.Play);

        stage.WhenWon(() =>
        {
            // Found, the cat leaps out from under the heap to her side.
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
            cat.Node.BringToFront();
            cat.JumpTo((-120, Stage.Ground - 30), 160, 0.6f).OnComplete(() => cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit));
            snore.Hide();
            tail.Hide();
            wish.Hide();
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Purr.Play();
        });
        stage.Add(new Level214 { items = [.. heap.Select(thing => thing.Get<DraggableItem>())] });
    }
}
