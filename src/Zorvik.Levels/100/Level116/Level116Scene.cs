namespace Zorvik.Levels;

/// <summary>
/// A kitten is up in the tree and her mother can't climb to her. A seesaw lies at the foot of the tree, and a heavy
/// anvil on the grass: seat the cat on the low end and drop the anvil on the mark of the high one.
/// </summary>
sealed class Level116Scene : LevelScene
{
    const float Tilt = 12, CatHeight = 170;
    static readonly Vec Pivot = (-60, Stage.Ground + 80), Seat = (-270, -420), Landing = (-175, 120);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, -275, height: 720);
        var kitten = stage.Stand(Pets.Cat.Look(PetMood.Scared, PetPose.Sit), -300, 70, height: 120).Named("kitten")
            .Decoy(Sounds.Meow).Trigger(1.4f);
        stage.Stand(Drawn.Prop.Fence, 400, height: 150);

        stage.Stand(Drawn.Level116.Fulcrum, Pivot.X, height: 90);
        var plank = stage.Group("seesaw", Pivot, (560, 44)).Rotated(Tilt);
        plank.Picture(Drawn.Level116.Plank, Vec.Zero, width: 560);
        plank.Picture(Drawn.Level116.Mark, (215, 26), width: 110);
        var seat = stage.Group("seat", Seat + (0, -20), (230, 220)).Tagged("Player").Trigger(1);
        var ketOnTaht = stage.Group("seat spot", Seat);
        var mark = stage.Group("mark", (190, -330), (250, 260)).Tagged("Enemy").Trigger(1);
        var anvilFallPos = stage.Group("anvil landing", (195, -468));

        var bird = Thing(stage, "bird", Stock.Bird, (420, -355), 110);
        var apple = Thing(stage, "apple", Stock.RedApple, (40, -540), 90);
        var ket = stage.Group("cat", (260, Stage.Ground + CatHeight / 2), (200, CatHeight));
        ket.Picture(Drawn.Prop.Shadow, (0, -CatHeight / 2 + 4), width: 170);
        var ketImage = ket.Picture(Pets.Cat.Look(PetMood.Sad, PetPose.Stand), Vec.Zero, height: CatHeight);
        ket.Draggable(DraggableItem.DragType.Horizontal).Trigger(0.6f).MeetsOnly(seat);
        ket.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Meow.Play);
        var anvil = Thing(stage, "anvil", Drawn.Level116.Anvil, (410, Stage.Ground + 65), 140);
        anvil.Get<DraggableItem>().DragEndedEvent.AddListener(() => Sounds.Thud.Play());

        // Whatever isn't the cat, the kitten doesn't want; whatever isn't the anvil is too light to tip the seesaw.
        foreach (var light in new[] { bird, apple })
        {
            light.Trigger(0.6f).MeetsOnly(kitten, mark).WhenTouched(other =>
            {
                if (other.Node == kitten.Node) kitten.Wiggle(Sounds.Meow);
                else plank.Wiggle(Sounds.Boing);
            });
        }
        kitten.MeetsOnly(bird, apple);
        anvil.Trigger(0.6f).MeetsOnly(mark);

        var level = stage.Group("seesaw ride", (250, 200)).With(new Animator());
        var shadow = ket.Children[0];
        var ride = new Timeline()
            .Event(0, () => ket.Get<DraggableItem>().Enabled = false)
            .Rotate(plank, (0.85f, Tilt), (1f, -Tilt))
            .Move(ketOnTaht, (0.9f, Seat), (1.25f, (-300, -80)), (1.6f, Landing))
            .Active(shadow, (0, true), (0.9f, false))
            .Look(ketImage, (0, Pets.Cat.Look(PetMood.Sad, PetPose.Stand)), (0.9f, Pets.Cat.Look(PetMood.Surprised, PetPose.Jump)),
                (1.6f, Pets.Cat.Look(PetMood.Happy, PetPose.Sit)))
            .Look(kitten, (0, Pets.Cat.Look(PetMood.Scared, PetPose.Sit)), (1.6f, Pets.Cat.Look(PetMood.Happy, PetPose.Sit)))
            .Event(0.95f, () => Sounds.Boing.Play())
            .Event(1.6f, () => Sounds.Purr.Play());
        level.Get<Animator>()["anim"] = ride;
        level.Add(new Level116
        {
            brid = bird.Get<DraggableItem>(),
            epıl = apple.Get<DraggableItem>(),
            ket = ket.Relay().Get<DraggableItem>(),
            ketImage = ketImage,
            anvil = anvil.Relay().Get<DraggableItem>(),
            ketOnTaht = ketOnTaht,
            anvilFallPos = anvilFallPos,
        });
        // The anvil alone would tip the seesaw for nothing: it only creaks until the cat is seated.
        mark.WhenTouched(other =>
        {
            if (other.Node == anvil && !level.Get<Level116>().ketSnapped) plank.Wiggle(Sounds.Creak);
        });
    }

    /// <summary>A thing on the ground that can be carried, and slides home when let go; its shadow is its first part.</summary>
    static Node Thing(Stage stage, string name, Sprite sprite, Vec at, float height)
    {
        var thing = stage.Group(name, at, (height * 1.4f, height));
        thing.Picture(Drawn.Prop.Shadow, (0, -height / 2 + 4), width: height * 1.2f);
        thing.Picture(sprite, Vec.Zero, height: height);
        return thing.Draggable().Homing();
    }
}
