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
        var atWindow = stage.Picture(Pets.Mouse.Head(PetMood.Surprised), (-190, 110), height: 110).Named("mouse picture");

        stage.Picture(Drawn.Prop.Shelf, (250, 120), width: 420);
        stage.Picture(Stock.Books, (150, 205), height: 130);
        var onShelf = stage.Stand(Pets.Mouse.Look(PetMood.Calm), 255, 140, height: 120).Named("mouse picture");
        stage.Picture(Stock.Teapot, (360, 195), height: 110).Named("teapot").Decoy(Sounds.Ding);

        // Pressed, the hole only blinks a pair of eyes for a moment: nobody comes out.
        var hole = stage.Picture(Drawn.Level167.Hole, (80, -350), width: 130).Named("mouse hole");
        var eyes = hole.Picture(Drawn.Level167.Eyes, (0, -12), width: 76).Hidden();
        eyes.TakesPresses = false;
        var eyesUntil = -1.0;
        hole.WhenPressed(() =>
        {
            if (eyes.Node.Active) return;
            eyesUntil = Clock.Time + 1.1;
            eyes.PopIn(0.2f);
            Sounds.Knock.Play();
        }).EachFrame(() =>
        {
            if (eyes.Node.Active && Clock.Time >= eyesUntil) eyes.Node.Active = false;
        });
        stage.Picture(Stock.CheeseWedge, (-250, -430), height: 100).Named("cheese").Decoy(Sounds.Munch);

        var behindPot = stage.Picture(Pets.Mouse.Head(PetMood.Scared), (300, -470), height: 110).Named("mouse picture");
        // Only the pot's middle answers a press, so that the mouse peeping out at its side can be pressed.
        stage.Stand(Stock.PottedPlant, 390, -640, height: 300).Named("plant").PressedWithin(0.45f).Decoy(Sounds.Rub);

        var tail = stage.Picture(Drawn.Level167.Tail, (-330, -590), width: 170).Named("mouse picture");
        stage.Picture(Drawn.Prop.Rug, (20, -600), width: 560).TakesPresses = false;
        var (sitting, smug) = (Pets.Cat.Look(PetMood.Hungry), Pets.Cat.Look(PetMood.Happy));
        var cat = stage.Stand(sitting, -60, -640, height: 250).Named("cat");
        // Pressed, the cat looks round the room, one way and the other, pleased with itself: it has seen nothing.
        var lookingUntil = -1.0;
        cat.WhenPressed(() =>
        {
            if (Clock.Time < lookingUntil) return;
            lookingUntil = Clock.Time + 1.6;
            Sounds.Meow.Play();
        }).EachFrame(() =>
        {
            var left = (float)(lookingUntil - Clock.Time);
            if (left <= 0)
            {
                if (cat.Sprite == smug) (cat.Sprite, cat.Node.Rotation) = (sitting, 0);
                return;
            }
            cat.Sprite = smug;
            cat.Node.Rotation = 12 * MathF.Sin((1.6f - left) / 1.6f * MathF.Tau) * MathF.Min(1, left * 4);
        });

        // Each mouse is pressed through a spot laid over everything, so that its ring is drawn in front of the
        // plant and the rug; the spot behind the pot covers only what peeps out of it.
        (Image Mouse, Vec Centre, Vec Size)[] spots =
        [
            (atWindow, (-190, 110), (130, 120)), (onShelf, (255, 200), (130, 130)),
            (behindPot, (280, -470), (100, 120)), (tail, (-330, -590), (180, 130)),
        ];
        var btns = spots.Select(found =>
        {
            var spot = stage.Group("mouse", found.Centre, found.Size);
            var ring = spot.Picture(Drawn.Level167.Ring, found.Mouse.Node.Position - found.Centre + found.Mouse.Node.Rect.Centre,
                height: 190).Named("found").Hidden();
            ring.TakesPresses = false;
            spot.Pressable();
            found.Mouse.TakesPresses = false;
            var btn = spot.Holdable();
            btn.onPress.AddListener(() =>
            {
                Sounds.Squeak.Play();
                found.Mouse.PunchScale(0.25f, 0.4f);
            });
            return btn;
        }).ToArray();

        // The tick comes up on the bare wall, over the mouse hole.
        stage.Group("verdict", (-20, -100)).Add(new Level167 { btns = btns });
        stage.WhenWon(() =>
        {
            lookingUntil = -1;
            (cat.Sprite, cat.Node.Rotation) = (Pets.Cat.Look(PetMood.Surprised), 0);
        });
    }
}
