namespace Zorvik.Levels;

/// <summary>The arrows lead into a pipe that drops the button back in. The other end is only a flap. The slot sits to
/// the right of the middle, so that the button counts as out once it is mostly past the machine's wall.</summary>
sealed class Level10Scene : LevelScene
{
    static readonly Vec Machine = (0, -150), Slot = (60, -260);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Level10.Machine, Machine).WhenPressed(Sounds.Rattle.Play);
        var mouse = stage.Stand(Pets.Mouse.Look(), -210, -32).Decoy(Sounds.Squeak);
        var slot = stage.Group("slot", Slot);
        var flap = stage.Picture(Drawn.Level10.Flap, (-330, -182)).Pivoted((0.5f, 0.9f)).Decoy(Sounds.Creak);
        stage.Picture(Drawn.Level10.Pipe, Machine);

        var doorway = stage.Group("doorway", (-420, Slot.Y), (230, 100)).Relay();
        doorway.OnTriggerEnter2d.AddListener(_ => flap.RotateTo(-90, 0.15f));
        doorway.OnTriggerExit2d.AddListener(_ => flap.RotateTo(0, 0.5f).Ease(Ease.OutBack));
        slot.Add(new Level10 { slideSound = Sounds.Slide, okPrefab = Dropped, ok = Ok(slot) })
            .Solved.AddListener(() => mouse.Sprite = Pets.Mouse.Look(PetMood.Happy));
    }

    static Node Ok(Node slot)
    {
        var ok = slot.Group("ok", (-Slot.X, 0), (160, 150)).Draggable(DraggableItem.DragType.Horizontal).Trigger(1);
        var face = ok.Box(Palette.Leaf.Shade(0.18f), Vec.Zero, (150, 146)).Named("key").Box(Palette.Leaf, (0, 6), (150, 134));
        face.Picture(Drawn.Ui.Tick, height: 90);
        return ok;
    }

    static Node Dropped(Node slot)
    {
        var ok = Ok(slot);
        ok.Part("key").MoveY(230, 0.5f).From().Ease(Ease.OutBounce);
        return ok;
    }
}
