namespace Zorvik.Levels;

/// <summary>
/// A kitchen with a mouse hole. Cheese put on the floor brings the mouse to the door of its hole, but it sees the cat
/// and ducks back. Under the box the cat is out of sight; then the mouse comes for the cheese, and the box lifted off
/// lets the cat pounce.
/// </summary>
sealed class Level217Scene : LevelScene
{
    const float HoleX = 255, CatX = -300;

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        var hole = stage.Stand(Drawn.Level217.Hole, HoleX, stage.Floor - 30, height: 130).Named("mouse hole");
        var peek = stage.Picture(Pets.Mouse.Head(PetMood.Scared), (HoleX, stage.Floor + 15), height: 80).Named("peek")
            .Hidden();
        hole.WhenPressed(() => hole.Wiggle(Sounds.Squeak));
        stage.Picture(Drawn.Prop.Shelf, (200, 60), width: 330).Named("shelf");
        var refPoint = stage.Group("floor line", (0, stage.Floor + 60));

        var calm = Pets.Cat.Look(PetMood.Calm, PetPose.Sit);
        var cat = stage.Stand(calm, CatX, Stage.Ground, height: 240).Named("cat").Tagged("Player").Trigger(0.5f);
        cat.WhenPressed(() => cat.Wiggle(Sounds.Meow));

        var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Walk), HoleX, stage.Floor - 30, height: 110)
            .Named("mouse").Mirrored().Hidden();
        var cheese = stage.Stand(Stock.CheeseWedge, 200, 75, height: 110).Named("cheese").Draggable();
        var box = stage.Stand(Drawn.Level217.Box, -10, Stage.Ground - 20, height: 270).Named("box").Draggable()
            .Trigger(0.5f).MeetsOnly(cat);
        var emitter = box.Node.Add(new TriggerEmitter());
        box.WhenTouched(_ => Sounds.Thud.Play());

        // The tick comes high on the wall, clear of the chase on the floor.
        var rules = stage.Group("rules", (-120, 330));
        var level = rules.Add(new Level217
        {
            catSound = Sounds.Meow, mouseOutSound = Sounds.Squeak, catSlideSound = Sounds.Whoosh, box = emitter,
            cat = cat.Node, mouse = mouse.Node, cheese = cheese.Node.Get<DraggableItem>(), refPoint = refPoint,
        });

        // Cheese on the floor with the cat in plain sight: the mouse peeps out, sees it and ducks back. The cat
        // watches the hole.
        var (low, watching) = (false, Pets.Cat.Look(PetMood.Hungry, PetPose.Sit));
        rules.EachFrame(() =>
        {
            var nowLow = cheese.Node.WorldPosition.Y < refPoint.WorldPosition.Y && !level.cheese.dragging;
            if (nowLow && !low && !level.isBoxOnCat && !mouse.Node.Active)
            {
                peek.PopIn(0.2f);
                Sounds.Squeak.Play(0.3f);
                cat.Sprite = watching;
                peek.After(0.9f, () => peek.Hide());
            }
            if (!nowLow && !LevelOutcome.Current.IsWon) cat.Sprite = calm;
            low = nowLow;
        });
        stage.WhenWon(() =>
        {
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Jump);
            mouse.Sprite = Pets.Mouse.Look(PetMood.Scared, PetPose.Stand);
            Tweens.Kill(box.Node);
        });
    }
}
