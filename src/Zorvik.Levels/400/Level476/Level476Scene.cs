namespace Zorvik.Levels;

/// <summary>
/// A hen in the farmyard with three chicks about her, and two rocks, over each of which the tip of a yellow tail
/// feather shows. A rock picked up peeps, and the chick under it hops out: five chicks in all.
/// </summary>
sealed class Level476Scene : LevelScene
{
    const float ChickHeight = 130;

    protected override void Build(Stage stage)
    {
        var yard = stage.Backdrop(Drawn.Backdrop.Farm, Pads.OverCounter);
        var ground = stage.Floor;
        var counting = stage.Add(new Level476_Chicks(stage.Counter()));

        var hen = yard.Stand(Drawn.Level476.Hen, -300, ground - 290, height: 310).Named("hen").Mirrored();
        hen.Decoy(Sounds.Chirp);
        yard.Picture(Stock.Cloud, (180, 320), height: 200).Named("cloud").Decoy(Sounds.Whoosh);
        yard.Picture(Stock.Cloud, (-250, 230), height: 150).Named("cloud").Decoy(Sounds.Whoosh);

        // The three chicks in sight, each peeping when pressed.
        foreach (var (x, y, turned) in new[] { (-110f, ground - 130, false), (10f, ground - 290, true), (-150f, ground - 300, false) })
        {
            var chick = yard.Stand(Stock.BabyChick, x, y, height: ChickHeight).Named("chick");
            if (turned) chick.Mirrored();
            chick.Decoy(Sounds.Chirp);
        }

        // The two rocks, each on a chick of which only a tail feather shows over the top. Lifted away, it hops out with
        // a peep, forward onto the grass where the rock can't cover it again.
        var room = stage.Group("rock room", Pads.OverCounter.Centre, Pads.OverCounter.Size - (160, 160));
        var rocks = new[] { (x: 180f, y: ground - 110, hop: new Vec(-90, -90)), (x: 340f, y: ground - 280, hop: new Vec(-130, 0)) }.Select((spot, i) =>
        {
            var hidden = yard.Stand(Stock.BabyChick, spot.x + 5, spot.y + 15, height: ChickHeight - 10).Named("hidden chick");
            var feather = yard.Group("tail feather", (spot.x - 40, spot.y + 150)).Rotated(30);
            feather.Oval(Palette.Sun.Shade(0.1f), (0, 0), (20, 46)).TakesPresses = false;
            feather.Oval(Palette.Sun, (14, -4), (16, 36)).Rotated(-30).TakesPresses = false;
            var rock = stage.Group($"rock {i + 1}", (spot.x, spot.y + 80), (240, 190));
            rock.Picture(Stock.Rock, Vec.Zero, height: 190).Named("rock picture");
            var drag = rock.Add(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = room });
            var (home, out_) = (rock.Position, false);
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(rock);
                rock.PunchScale(0.1f, 0.3f);
            });
            // Let go over the sky, it drops back onto the grass.
            drag.DragEndedEvent.AddListener(() =>
            {
                if (rock.Y > ground + 40) rock.MoveY(ground + 20, 0.35f).Ease(Ease.InQuad).OnComplete(() => Sounds.Thud.Play());
            });
            rock.EachFrame(() =>
            {
                if (out_ || (rock.Position - home).Length < 110) return;
                out_ = true;
                feather.Active = false;
                hidden.Node.BringToFront();
                hidden.Node.JumpTo(hidden.Node.Position + spot.hop, 80, 0.5f);
            });
            return drag;
        }).ToArray();

        // A wrong count's cross stays long enough to be seen.
        stage.ShowFailureFor(1.8f);

        stage.Add(new Level476 { appear = Sounds.Chirp, rock = rocks[0], rock1 = rocks[1] });

        // Counted right, every chick gathers round the hen, and she puffs up proudly.
        counting.Solved.AddListener(() =>
        {
            hen.Node.PunchScale(0.2f, 0.8f);
            Sounds.Cheer.Play();
            foreach (var chick in yard.Children.Where(child => child.Name is "chick" or "hidden chick"))
                chick.JumpTo(chick.Position, 50, 0.5f, jumps: 2);
        });
    }
}
