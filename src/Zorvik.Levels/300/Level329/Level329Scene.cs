namespace Zorvik.Levels;

/// <summary>
/// The cookie jar is empty and the cat and the dog both look innocent, which they are. Flour shaken over the floor
/// shows the tiny tracks of the real thief, from the table to the hole in the skirting.
/// </summary>
sealed class Level329Scene : LevelScene
{
    static readonly Vec BagHome = (330, -130);

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var floorTop = stage.Floor;
        var hole = kitchen.Picture(Drawn.Level329.MouseHole, (400, floorTop + 50), height: 110).Decoy(Sounds.Squeak);
        var thief = kitchen.Picture(Pets.Mouse.Look(), (400, floorTop + 40), height: 90).Hidden();

        // The floor takes the flour; it stays as white as it has got between pourings.
        var dust = kitchen.Box(Color.White.WithAlpha(0), (0, (floorTop - 690) / 2), (1000, floorTop + 690), 0);
        // The tracks run from under the table along the front of the floor to the hole.
        (Vec At, float Turn)[] steps =
            [((-300, -560), -40), ((-190, -630), -70), ((-60, -660), -85), ((70, -665), -95), ((200, -640), -110),
                ((310, -570), -140), ((380, -480), -160)];
        var feet = steps.Select(step => kitchen.Picture(Stock.PawPrints, step.At, height: 80).Rotated(step.Turn)
            .Tinted(Color.White.WithAlpha(0))).ToArray();

        var table = stage.Stand(Drawn.Prop.Table, -250, -600, height: 300);
        var jar = stage.Picture(Stock.Jar, (-250, -220), height: 170).Decoy(Sounds.Knock).Trigger(0.8f);
        stage.Picture(Stock.Cookie, (-200, -300), height: 40).Rotated(30);
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Sad), -40, -540, height: 220).Mirrored().Decoy(Sounds.Bark);
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Sad), 160, -540, height: 200).Decoy(Sounds.Meow);

        // The flour bag: upright on the shelf, tipped and pouring over the floor.
        stage.Picture(Drawn.Prop.Shelf, (330, -230), width: 300);
        var bag = stage.Group("flour bag", BagHome, (240, 420)).Draggable().Trigger(0.8f);
        bag.Get<Collider>().Area = Rect.Around((0, -120), (130, 80));
        var upright = bag.Picture(Drawn.Level329.FlourBag, (0, -70), height: 240);
        var pouring = bag.Picture(Drawn.Level329.FlourPour, (-20, -30), height: 380).Hidden();
        var floor = stage.Group("floor", (0, (floorTop - 720) / 2), (1000, floorTop + 660)).Trigger(1);
        bag.MeetsOnly(floor, jar, table).WhenTouched(other =>
        {
            if (other.Node != floor) other.Node.Wiggle(Sounds.Nope);
        });
        var drag = bag.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
        // Let go over the floor, it lies there pouring; anywhere else it goes back to its shelf.
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!pouring.Node.Active) bag.MoveTo(BagHome, 0.4f);
        });

        stage.Group("rules", (-300, 250)).Add(new Level329
        {
            un = bag.Relay(), un1 = upright, un2 = pouring, unAudio = Sounds.Pour, floor = dust, feet = feet,
        });
        stage.WhenWon(() =>
        {
            thief.Show();
            thief.MoveY(thief.Node.Y + 30, 0.4f).Loops(2, yoyo: true);
            Sounds.Squeak.Play(1.5f);
            dog.Sprite = Pets.Dog.Look(PetMood.Happy);
            cat.Sprite = Pets.Cat.Look(PetMood.Happy);
            hole.Node.BringToFront();
            thief.Node.BringToFront();
        });
    }
}
