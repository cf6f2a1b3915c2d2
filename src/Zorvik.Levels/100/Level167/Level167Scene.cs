namespace Zorvik.Levels;

/// <summary>
/// The cat has lost track of the mice, and four of them hide about the room: one at the window, one among the books,
/// one behind the plant pot and one under the rug with its tail left out.
/// </summary>
sealed class Level167Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-260, 230), width: 330);
        var atWindow = stage.Picture(Pets.Mouse.Head(PetMood.Surprised), (-190, 110), height: 110).Named("mouse");

        stage.Picture(Drawn.Prop.Shelf, (250, 120), width: 420);
        stage.Picture(Stock.Books, (150, 205), height: 130);
        var onShelf = stage.Stand(Pets.Mouse.Look(PetMood.Calm), 255, 140, height: 120).Named("mouse");
        stage.Picture(Stock.Teapot, (360, 195), height: 110).Named("teapot").Decoy(Sounds.Ding);

        stage.Picture(Drawn.Level167.Hole, (80, -350), width: 130).Named("mouse hole").Decoy(Sounds.Knock);
        stage.Picture(Stock.CheeseWedge, (-250, -430), height: 100).Named("cheese").Decoy(Sounds.Munch);

        var behindPot = stage.Picture(Pets.Mouse.Head(PetMood.Scared), (300, -470), height: 110).Named("mouse");
        // Only the pot's middle answers a press, so that the mouse peeping out at its side can be pressed.
        stage.Stand(Stock.PottedPlant, 390, -640, height: 300).Named("plant").PressedWithin(0.45f).Decoy(Sounds.Rub);

        var tail = stage.Picture(Drawn.Level167.Tail, (-330, -590), width: 170).Named("mouse");
        stage.Picture(Drawn.Prop.Rug, (20, -600), width: 560).TakesPresses = false;
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Hungry), -60, -640, height: 250).Named("cat").Decoy(Sounds.Meow);

        var mice = new[] { atWindow, onShelf, behindPot, tail };
        var btns = mice.Select(mouse =>
        {
            var ring = mouse.Picture(Drawn.Level167.Ring, mouse.Node.Rect.Centre, height: 190).Named("found").Hidden();
            ring.TakesPresses = false;
            var btn = mouse.Holdable();
            btn.onPress.AddListener(() =>
            {
                Sounds.Squeak.Play();
                mouse.PunchScale(0.25f, 0.4f);
            });
            return btn;
        }).ToArray();

        // The tick comes up on the bare wall, over the mouse hole.
        stage.Group("verdict", (-20, -100)).Add(new Level167 { btns = btns });
        stage.WhenWon(() => cat.Sprite = Pets.Cat.Look(PetMood.Surprised));
    }
}
