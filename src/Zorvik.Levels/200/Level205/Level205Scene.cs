namespace Zorvik.Levels;

/// <summary>
/// The kitten's basket is up on the shelf, too high for it: it jumps, falls short and lands on its back. It dreams of
/// the fish on the plate, and once it has eaten it, it is a big cat, and the same jump takes it up into its basket.
/// </summary>
sealed class Level205Scene : LevelScene
{
    const float CatHeight = 190, ShelfTop = 118;
    static readonly Vec Corner = (-250, 250), CatAt = (-250, -560), BasketAt = (250, ShelfTop);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-250, 130), width: 330).TakesPresses = false;
        stage.Picture(Drawn.Prop.Shelf, (250, ShelfTop - 30), width: 440).Named("shelf").Decoy(Sounds.Knock);
        var stool = stage.Stand(Drawn.Prop.Stool, 400, -600, height: 190).Named("stool");
        stool.Decoy(Sounds.Thud);

        var plate = stage.Picture(Drawn.Prop.Plate, (150, -600), width: 230).Named("plate");
        plate.Decoy(Sounds.Ding);
        var fish = stage.Picture(Stock.Fish, (150, -572), height: 130).Named("fish").Draggable().Homing();
        fish.Node.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Swish.Play);
        var yarn = stage.Picture(Stock.Yarn, (-40, -615), height: 125).Named("yarn").Draggable().Homing();
        yarn.Node.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Boing.Play);

        // The cat is placed in a corner of the room, where the tick or the cross will come up, clear of its jumps.
        var corner = stage.Group("corner", Corner);
        var start = CatAt - Corner;
        var cat = corner.Stand(Pets.Cat.Look(PetMood.Hungry, PetPose.Sit), start.X, start.Y, height: CatHeight).Named("cat");
        cat.Trigger(1.2f).MeetsOnly(fish);
        // The basket is drawn over the cat, so that the cat sits in it once it is up.
        var basket = stage.Stand(Stock.Basket, BasketAt.X, BasketAt.Y - 8, height: 130).Named("basket");
        basket.Decoy(Sounds.Creak);
        fish.Trigger(0.6f).MeetsOnly(cat);
        var bubble = stage.Picture(Drawn.Prop.ThoughtBubble, (-140, -260), width: 230).Named("bubble");
        bubble.Picture(Stock.Fish, (0, 10), height: 90).Named("dream fish").TakesPresses = false;
        bubble.Decoy(Sounds.Pop);

        var level = new Level205_cat { fallSound = Sounds.Boing, jumpSound = Sounds.Jump, eatSound = Sounds.Munch, btn = cat.Clickable() };
        Vec peak = (-60, -180) - Corner, floor = (-140, -560) - Corner, top = (60, 330) - Corner, basketSpot = BasketAt + (0, 10) - Corner;
        var anim1 = new Timeline()
            .Look(cat, (0, Pets.Cat.Look(PetMood.Calm, PetPose.Jump)), (0.8f, Pets.Cat.Look(PetMood.Fainted, PetPose.Lie)),
                (2.1f, Pets.Cat.Look(PetMood.Sad, PetPose.Walk)), (2.9f, Pets.Cat.Look(PetMood.Hungry, PetPose.Sit)))
            .Move(cat.Node, (0, start), (0.45f, peak), (0.8f, floor), (2.1f, floor), (2.9f, start))
            .Rotate(cat.Node, (0, 0f), (0.45f, 20f), (0.8f, 0f))
            .Event(0.8f, Sounds.Thud.Play)
            .Event(0.9f, level.Fail)
            .Event(2.9f, level.Res);
        var anim2 = new Timeline()
            .Look(cat, (0, Pets.Cat.Look(PetMood.Happy, PetPose.Jump)), (0.75f, Pets.Cat.Look(PetMood.Happy, PetPose.Sit)))
            .Move(cat.Node, (0, start), (0.45f, top), (0.75f, basketSpot))
            .Rotate(cat.Node, (0, 0f), (0.3f, 15f), (0.75f, 0f))
            .Event(0.75f, Sounds.Purr.Play)
            .Event(0.75f, () => basket.PunchScale(0.12f, 0.3f))
            .Event(1.2f, level.Win);
        cat.Add(new Animator("idle") { ["idle"] = new Timeline(), ["anim1"] = anim1, ["anim2"] = anim2 });
        cat.Add(new TriggerEmitter());
        cat.Add(level);
        // Eaten, the fish is no longer dreamt of.
        stage.Group("dream").EachFrame(() => bubble.Node.Active = fish.Node.Active);

        stage.Add(new Level205());
    }
}
