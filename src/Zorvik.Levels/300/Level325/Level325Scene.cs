namespace Zorvik.Levels;

/// <summary>
/// A giraffe strolls to and fro behind a tall fence. Ada, in one of four crates on the grass, can't see over it; only a
/// tower of all four, with her crate on top, lifts her to the giraffe's head.
/// </summary>
sealed class Level325Scene : LevelScene
{
    const float Crate = 170, Floor = Stage.Ground;

    /// <summary>From the middle of Ada's crate up to where she is measured.</summary>
    const float Seat = 80;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        // The yard holds whatever falls: grass under it and a wall at each side.
        stage.Group("floor", (0, Floor - 50), (1300, 100)).Solid();
        stage.Group("left wall", (-550, 0), (100, 2000)).Solid();
        stage.Group("right wall", (550, 0), (100, 2000)).Solid();

        // It walks left first, so it starts facing left; the script turns it round at each end.
        var giraffe = stage.Picture(Stock.Giraffe, (220, Floor + 380), height: 760).Named("giraffe").Mirrored()
            .WhenPressed(Sounds.Munch.Play);
        stage.Picture(Drawn.Level325.Fence, (0, Floor + 250), width: 1040).Named("fence").Decoy(Sounds.Knock);

        var kid = stage.Group("kid", Vec.Zero);
        var sad = kid.Stand(Cast.Girl.Look(Mood.Sad, Pose.Reach), 0, -100, height: 250).Named("ada");
        var glad = kid.Stand(Cast.Girl.Look(Mood.Laughing, Pose.Cheer), 0, -100, height: 250).Named("ada").Hidden();
        sad.WhenPressed(() => kid.Wiggle(Sounds.Giggle));

        Body Box(string name, float x)
        {
            var crate = stage.Picture(Drawn.Level325.Crate, (x, Floor + Crate / 2), height: Crate).Named(name).Solid()
                .Draggable();
            crate.Get<DraggableItem>().useRb2d = true;
            crate.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Creak.Play);
            crate.Relay().OnCollisionEnter2d.AddListener(hit =>
            {
                if (hit.RelativeVelocity.Length > 250) Sounds.Thud.Play();
            });
            return crate.Node.Add(new Body { IsKinematic = true, FixedRotation = true });
        }
        var boxes = new[] { Box("box 1", -370), Box("box with Ada", -130), Box("box 2", 120), Box("box 3", 370) };
        var seat = boxes[1].Node;
        kid.EachFrame(() => kid.Position = seat.Position + (0, Seat));
        kid.Position = seat.Position + (0, Seat);

        seat.Get<TriggerEmitter>().OnCollisionEnter2d.AddListener(hit =>
        {
            if (!hit.Other.Name.Contains("box")) return;
            // A crate dropped on hers squashes her; standing on a pile too low, she still can't reach.
            if (hit.Other.Node.Y > seat.Y + 75) kid.Wiggle(Sounds.Groan);
            else if (seat.Y > hit.Other.Node.Y + 75)
                kid.After(1.3f, () =>
                {
                    if (!LevelOutcome.Current.IsWon) kid.Wiggle(Sounds.Grumble);
                });
        });

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            giraffe.PunchScale(0.08f, 0.6f);
        });
        stage.Group("tick spot", (0, 360)).Add(new Level325
        {
            band = giraffe.Node, kid = kid, face1 = [sad.Node], face2 = [glad.Node], boxes = boxes,
        });
    }
}
