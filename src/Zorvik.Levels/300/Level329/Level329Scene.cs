namespace Zorvik.Levels;

/// <summary>
/// The cookie jar is empty and the cat and the dog both look innocent, which they are. Flour shaken over the floor
/// shows the tiny tracks of the real thief, from the table to the hole in the skirting.
/// </summary>
sealed class Level329Scene : LevelScene
{
    static readonly Vec BagHome = (330, -140);

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var floorTop = stage.Floor;
        var hole = kitchen.Picture(Drawn.Level329.MouseHole, (400, floorTop + 50), height: 110);
        // Someone is at home in the hole: a tap makes it squeak and blink.
        var eyes = kitchen.Group("eyes in the hole", (400, floorTop + 44), (70, 30)).Hidden();
        foreach (var x in new[] { -16, 16 })
        {
            eyes.Oval(Palette.Paper, (x, 0), (22, 28));
            eyes.Oval(Palette.Ink, (x + 2, -2), (10, 14));
        }
        hole.WhenPressed(() =>
        {
            if (eyes.Active) return;
            Sounds.Squeak.Play();
            eyes.Show();
            eyes.Scale = Vec.One;
            eyes.ScaleY(0.1f, 0.1f).Delay(0.45f).Loops(2, yoyo: true)
                .OnComplete(() => eyes.ScaleY(1, 0.55f).OnComplete(eyes.Hide));
        });
        var thief = kitchen.Picture(Pets.Mouse.Look(), (400, floorTop + 40), height: 90).Hidden();
        thief.Oval(Color.Hex(0xD9A066), (-34, -14), (22, 18));

        // The floor takes the flour; it stays as white as it has got between pourings.
        var dust = kitchen.Box(Color.White.WithAlpha(0), (0, (floorTop - 690) / 2), (1000, floorTop + 690), 0);
        // The tracks run from the foot of the cookie table straight across the back of the floor to the hole.
        var trail = new Vec[] { (-40, -466), (55, -450), (145, -434), (230, -416), (300, -400), (360, -382) };
        foreach (var (i, crumb) in new Vec[] { (10, -478), (100, -462), (190, -445), (270, -428) }.Index())
            kitchen.Oval(Color.Hex(0xD9A066), crumb, i % 2 == 0 ? (12, 9) : (9, 7)).Faded(0.8f);
        // A little flour has already been spilt by the table, and one tiny paw has stepped in it.
        kitchen.Picture(Drawn.Level329.FlourSpill, (70, -420), height: 60);
        var feet = trail.Select((at, i) => kitchen.Picture(Stock.PawPrints, at, height: 70).Rotated(-70 + 4 * i)
            .Tinted(Color.White.WithAlpha(0))).ToArray();

        var table = stage.Stand(Drawn.Prop.Table, -250, -600, height: 300);
        var jar = stage.Picture(Stock.Jar, (-250, -220), height: 170).Trigger(0.8f);
        // Shaken, the jar rattles with nothing in it.
        jar.WhenPressed(() =>
        {
            if (Tweens.IsTweening(jar.Node)) return;
            jar.ShakePosition(10, 1f);
            Sounds.Rattle.Play();
        });
        var cookie = stage.Picture(Stock.Cookie, (-200, -300), height: 40).Rotated(30);
        cookie.WhenPressed(() => cookie.Wiggle(Sounds.Munch));
        // The pets sit at the front, and each protests at a tap, crossly shaking itself for a second: not me!
        var won = false;
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Sad), -330, -660, height: 220).Mirrored();
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Sad), -110, -665, height: 200);
        foreach (var (pet, look, voice) in new[] { (dog, Pets.Dog, Sounds.Bark), (cat, Pets.Cat, Sounds.Meow) })
            pet.WhenPressed(() =>
            {
                if (won || Tweens.IsTweening(pet.Node)) return;
                pet.Sprite = look.Look(PetMood.Angry);
                pet.Node.PunchPosition((18, 0), 1.1f, 4).OnComplete(() =>
                {
                    if (!won) pet.Sprite = look.Look(PetMood.Sad);
                });
                voice.Play();
            });

        // The flour bag: upright on the shelf, tipped and pouring over the floor.
        stage.Picture(Drawn.Prop.Shelf, (330, -170), width: 300);
        // Its handle is the size of the bag itself, so that it can be carried up and across the kitchen as well as down.
        var bag = stage.Group("flour bag", BagHome, (200, 250)).Draggable().Trigger(0.8f);
        bag.Get<Collider>().Area = Rect.Around((0, -50), (130, 80));
        var upright = bag.Picture(Drawn.Level329.FlourBag, (0, 0), height: 240);
        var pouring = bag.Picture(Drawn.Level329.FlourPour, (-20, 40), height: 380).Hidden();
        var floor = stage.Group("floor", (0, (floorTop - 720) / 2), (1000, floorTop + 660)).Trigger(1);
        bag.MeetsOnly(floor, jar, table).WhenTouched(other =>
        {
            if (other.Node != floor) other.Node.Wiggle(Sounds.Nope);
        });
        var drag = bag.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Rub.Play);
        // Let go over the floor, it lies there pouring; anywhere else it goes back to its shelf.
        var puff = stage.Picture(Stock.Cloud, BagHome, height: 120).Hidden();
        drag.DragEndedEvent.AddListener(() =>
        {
            if (pouring.Node.Active || bag.Position.DistanceTo(BagHome) < 20) return;
            puff.Node.Position = bag.Position + (0, -70);
            puff.Node.BringToFront();
            Tweens.Kill(puff.Node);
            puff.Node.Opacity = 1;
            puff.PopIn(0.3f);
            puff.FadeTo(0, 0.9f).Delay(0.2f).OnComplete(puff.Hide);
            Sounds.Whoosh.Play();
            bag.MoveTo(BagHome, 1.1f).Ease(Ease.InOutQuad);
        });

        stage.Group("rules", (-300, 250)).Add(new Level329
        {
            un = bag.Relay(), un1 = upright, un2 = pouring, unAudio = Sounds.Pour, floor = dust, feet = feet,
        });
        stage.WhenWon(() =>
        {
            won = true;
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
