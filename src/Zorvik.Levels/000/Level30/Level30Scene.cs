namespace Zorvik.Levels;

/// <summary>The truck bumps into the garage until it has been pinched small enough.</summary>
sealed class Level30Scene : LevelScene
{
    const float Road = -600, Doorway = 105, Garage = 297, BackWall = 470, Headroom = 290;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        stage.Stand(Drawn.Level30.Garage, Garage, Road).Decoy(Sounds.Knock);
        var overTheGarage = stage.Group("over the garage", (Garage, Road + 420));
        var truck = stage.Stand(Drawn.Level30.Truck, -240, Road).Trigger(1).Draggable(DraggableItem.DragType.Horizontal)
            .With(new Level30_truck { tickSpot = overTheGarage }).With(new Walls());
        stage.Group("parking spot", (BackWall, Road), (320, Headroom)).WhenTouched(_ =>
        {
            truck.Get<DraggableItem>().Disable();
            truck.MoveX(Garage, 0.3f);
            Sounds.Horn.Play();
        });
    }

    /// <summary>Keeps the truck in the street, and out of the garage while it is too tall.</summary>
    sealed class Walls : Component
    {
        bool bumping;

        protected override void LateUpdate()
        {
            var size = Node.Size * Node.Scale;
            var farthest = (size.Y > Headroom ? Doorway : BackWall) - size.X / 2;
            if (Node.X > farthest && !bumping) Sounds.Thud.Play();
            bumping = Node.X >= farthest;
            Node.X = MathF.Min(MathF.Max(Node.X, Stage.Area.Min.X + size.X / 2), farthest);
        }
    }
}
