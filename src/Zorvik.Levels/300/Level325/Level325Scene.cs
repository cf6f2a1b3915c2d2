namespace Zorvik.Levels;

/// <summary>
/// A giraffe strolls to and fro behind a tall fence. Ada rides in one of four crates on the grass and can't see over
/// it; only a tower of all four, with her crate on top, lifts her to the giraffe's head.
/// </summary>
sealed class Level325Scene : LevelScene
{
    const float Crate = 170, Floor = Stage.Ground;

    /// <summary>From the middle of Ada's crate up to where she is measured.</summary>
    const float Seat = 80;

    /// <summary>Where her feet are in the crate, from where she is measured.</summary>
    const float Feet = -60;

    /// <summary>Where the giraffe stands to be patted, from the middle of her crate and from her.</summary>
    const float PatX = 345, PatY = 237;

    /// <summary>How far she leans out of her crate towards the giraffe.</summary>
    const float LeanOut = 40;

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        // The yard holds whatever falls: grass under it and a wall at each side.
        stage.Group("floor", (0, Floor - 50), (1300, 100)).Solid();
        stage.Group("left wall", (-550, 0), (100, 2000)).Solid();
        stage.Group("right wall", (550, 0), (100, 2000)).Solid();

        // It walks left first; the script turns it round at each end.
        var giraffe = meadow.Picture(Stock.Giraffe, (220, Floor + 380), height: 760).Named("giraffe").Mirrored()
            .WhenPressed(Sounds.Munch.Play);
        var walk = giraffe.Node;
        meadow.Picture(Drawn.Level325.Fence, (0, Floor + 250), width: 1000).Named("fence").Decoy(Sounds.Knock);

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

        // She stands in her crate: its front hides her legs, her head and arms are over the rim, and she is drawn
        // over the other crates wherever hers goes.
        var kid = stage.Group("kid", seat.Position + (0, Seat));
        var ada = Cast.Girl;
        var reaching = ada.Look(Mood.Sad, Pose.Reach);
        var sad = kid.Stand(reaching, 0, Feet, height: 250).Named("ada");
        var glad = kid.Stand(ada.Look(Mood.Laughing, Pose.Reach), 0, Feet, height: 250).Named("ada").Hidden();
        kid.Picture(Drawn.Level325.Crate, (0, -Seat), height: Crate).Named("crate front");
        sad.WhenPressed(() => kid.Wiggle(Sounds.Giggle));
        kid.EachFrame(() =>
        {
            kid.Position = seat.Position + (0, Seat);
            kid.BringToFront();
        });

        var rules = new Level325 { band = walk, kid = kid, face1 = [sad.Node], face2 = [glad.Node], boxes = boxes };
        var busy = false;
        void Act(float seconds) { busy = true; kid.After(seconds, () => busy = false); }

        // Once her crate has landed up high, or come to rest there however it got there, the giraffe comes over to her
        // and she pats its head; it goes back to its walk only if her crate is taken down again.
        var (lift, rests) = (seat.Get<DraggableItem>(), seat.Get<Body>());
        var greeted = false;
        Tween? coming = null;
        var strolling = Vec.One;
        kid.EachFrame(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            if (!greeted && kid.Position.Y >= rules.kidY && !lift.dragging && rests.Velocity.Length < 60) Greet();
            else if (greeted && (lift.dragging || kid.Position.Y < rules.kidY - 20)) Part();
        });

        seat.Get<TriggerEmitter>().OnCollisionEnter2d.AddListener(hit =>
        {
            if (!hit.Other.Name.Contains("box") || greeted || LevelOutcome.Current.IsWon) return;
            var other = hit.Other.Node;
            if (kid.Position.Y >= rules.kidY)
            {
                // High enough: the giraffe comes over to her before anything else is said.
                if (seat.Y > other.Y + 75 && !lift.dragging) Greet();
                return;
            }
            if (busy) return;
            if (other.Y > seat.Y + 75)
            {
                // A crate dropped on hers: she ducks, groans and shoves it off.
                Act(1.2f);
                Sounds.Groan.Play();
                sad.Sprite = ada.Look(Mood.Angry, Pose.Cheer);
                sad.ScaleTo(new Vec(1.1f, 0.8f), 0.15f).OnComplete(() => sad.ScaleTo(Vec.One, 0.3f));
                var side = other.X >= seat.X ? 1 : -1;
                var shoved = other.Get<Body>();
                kid.After(0.05f, () => shoved.Velocity = (side * 380, 620));
                kid.After(1.1f, () => sad.Sprite = reaching);
            }
            else if (seat.Y > other.Y + 75)
            {
                // Too low: up on tiptoe, still short of the giraffe, and a sigh.
                Act(1.4f);
                kid.After(0.3f, () =>
                {
                    sad.Node.MoveY(Feet + 45, 0.25f).OnComplete(() => sad.Node.MoveY(Feet, 0.3f).Delay(0.3f));
                    kid.After(0.9f, () =>
                    {
                        Sounds.Grumble.Play();
                        sad.Sprite = ada.Look(Mood.Sad, Pose.Shrug);
                        kid.After(1, () => sad.Sprite = reaching);
                    });
                });
            }
        });

        void Greet()
        {
            greeted = true;
            var side = seat.X < 0 ? 1 : -1;
            Tweens.Pause(walk);
            strolling = walk.Scale;
            // Its head comes up beside her crate, and she leans out over the rim, laughing, to lay her hand on top of it.
            walk.Scale = (side, 1);
            coming = walk.MoveTo((seat.X + side * PatX, kid.Position.Y - PatY), 0.35f);
            sad.Sprite = glad.Sprite;
            foreach (var her in new[] { sad, glad })
            {
                her.Node.Scale = (side, 1);
                her.Node.Position = (side * LeanOut, Feet);
                her.Node.Rotation = -side * 10;
            }
            Sounds.Giggle.Play();
        }

        void Part()
        {
            greeted = false;
            coming?.Kill();
            sad.Sprite = reaching;
            foreach (var her in new[] { sad, glad })
                (her.Node.Scale, her.Node.Position, her.Node.Rotation) = (Vec.One, (0, Feet), 0);
            walk.Scale = strolling;
            Tweens.Play(walk);
        }

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            giraffe.Node.PunchScale(0.06f, 0.6f);
        });
        stage.Group("tick spot", (0, 360)).Add(rules);
    }
}
