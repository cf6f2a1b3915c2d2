namespace Zorvik.Levels;

/// <summary>
/// A farmyard, and the boy's kite stuck high in the tree. The see-saw rests on his end, for he outweighs the little
/// sheep: let go on the high end, it only dips the board a little and hops off again, dipping it more the bigger it
/// is. Each bale of hay it eats makes it grow, and three make it twice its size: dropped then on the high end while
/// the boy stands on his, it throws him up into the tree, and he floats down under his kite.
/// </summary>
sealed class Level411Scene : LevelScene
{
    /// <summary>The bolt that the board turns about, the board's half length and its tilt either way.</summary>
    static readonly Vec Bolt = (20, -488);

    const float HalfBoard = 360, Tilt = 13, BoyHeight = 330;

    /// <summary>The boy's and the sheep's places on the board, from the bolt along the board's top.</summary>
    static readonly Vec SeatOnBoard = (300, 15), EndOnBoard = (-290, 15);

    static readonly Vec BoyHome = (-30, -655), SheepHome = (-270, -640), KiteStuck = (235, 250), Landing = (210, -665);
    static readonly Vec[] HayHomes = [(-430, -455), (-430, -678), (438, -660)];
    static readonly Person Kid = Cast.Boy;

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Farm);
        var tree = place.Stand(Drawn.Prop.Tree, 330, -430, 900).Named("tree");
        var kite = stage.Picture(Stock.Kite, KiteStuck, height: 170).Named("kite").Rotated(20);

        // The see-saw: a trestle, and the board that turns on its bolt.
        stage.Stand(Drawn.Level411.Stand, Bolt.X, Bolt.Y - 90, 110).Named("stand");
        var board = stage.Group("board", Bolt).Rotated(-Tilt);
        board.Box(Palette.Wood.Shade(0.3f), (0, -6), (2 * HalfBoard, 30), 15).TakesPresses = true;
        board.Box(Palette.Wood, (0, 0), (2 * HalfBoard, 30), 15).TakesPresses = true;
        foreach (var side in new[] { -1, 1 })
        {
            board.Box(Palette.Ink, (side * 250, 45), (14, 70), 7);
            board.Box(Palette.Coral, (side * 250, 80), (60, 18), 9);
        }
        var seat = board.Group("seat", SeatOnBoard, (220, 300)).Pivoted((0.5f, 0)).Tagged("Player").Trigger(1);
        var end = board.Group("end", EndOnBoard, (300, 340)).Pivoted((0.5f, 0)).Tagged("Enemy").Trigger(1);
        var fallPos = stage.Group("fall spot", At(EndOnBoard, Tilt));

        // The boy, who points at his kite; the sheep, small at first; and three bales of hay.
        var (boy, boyLook, boyDrag) = Loose(stage, "boy", Kid.Look(Mood.Sad, Pose.Point), BoyHome, BoyHeight,
            (0, -265), (820, 790));
        var boyShadow = boy.Children[0];
        var (sheep, sheepLook, sheepDrag) = Loose(stage, "sheep", Drawn.Level411.Sheep, SheepHome, 140,
            (0, -240), (600, 840));
        sheepLook.Mirrored();
        var hay = new DraggableItem[HayHomes.Length];
        var bales = new Node[HayHomes.Length];
        for (var i = 0; i < HayHomes.Length; i++)
        {
            var (bale, look, drag) = Loose(stage, "hay", Drawn.Level411.Hay, HayHomes[i], 88, (0, -145), (860, 1050));
            bale.Tagged("Top").Trigger(0.85f).MeetsOnly(sheep);
            (hay[i], bales[i]) = (drag, bale);
            var home = HayHomes[i];
            bale.WhenPressed(() =>
            {
                if (!Tweens.IsTweening(look.Node)) look.Node.PunchScale(0.15f, 0.5f);
            });
            drag.DragStartedEvent.AddListener(Sounds.Swish.Play);
            drag.DragEndedEvent.AddListener(() => Drop(bale, (bale.X, home.Y)));
        }

        boy.Trigger(0.8f).MeetsOnly(seat).Relay();
        sheep.Trigger(0.9f).MeetsOnly([end, .. bales]).Relay();
        seat.MeetsOnly(boy);
        end.MeetsOnly(sheep);

        var level = stage.Group("rules", (-190, 130), (220, 220)).Add(new Level411
        {
            saman1 = hay[0], saman2 = hay[1], saman3 = hay[2], ket = boyDrag, anvil = sheepDrag,
            ketImage = boyLook, ketOnTaht = seat, anvilFallPos = fallPos, cowEat = Sounds.Munch,
        });

        var launched = false;

        // Pressed, or shaken, the tree rustles and the kite flutters in it, but stays caught.
        void Rustle()
        {
            if (launched || Tweens.IsTweening(tree.Node)) return;
            tree.PunchRotation(3, 1.1f, swings: 4);
            kite.PunchRotation(16, 1.1f, swings: 5);
            Sounds.Wind.Play();
            Sounds.Flip.Play(0.5f);
        }
        tree.WhenPressed(Rustle);
        kite.WhenPressed(Rustle);
        stage.Add(new ShakeDetector()).onShake.AddListener(Rustle);

        // Picked up, the boy is startled; let go on the see-saw he waits there, and anywhere else he drops down.
        board.WhenPressed(() =>
        {
            if (launched || Tweens.IsTweening(board)) return;
            board.PunchRotation(3, 0.7f, swings: 3);
            Sounds.Creak.Play();
        });
        boyDrag.DragStartedEvent.AddListener(() =>
        {
            if (launched) return;
            boyLook.Sprite = Kid.Look(Mood.Surprised, Pose.Cheer);
            Sounds.Jump.Play();
        });
        boyDrag.DragEndedEvent.AddListener(() =>
        {
            if (launched) return;
            if (level.ketSnapped)
            {
                boyLook.Sprite = Kid.Look(Mood.Happy, Pose.HandsOnHips);
                return;
            }
            // Over his end of the see-saw he lands on it.
            var seatAt = At(SeatOnBoard, board.Rotation);
            var onBoard = MathF.Abs(boy.X - seatAt.X) < 140 && boy.Y > seatAt.Y;
            var ground = onBoard ? seatAt : (boy.X, BoyHome.Y);
            var high = boy.Y > ground.Y + 60;
            boyLook.Sprite = Kid.Look(high ? Mood.Scared : Mood.Sad, high ? Pose.Cheer : Pose.Point);
            Drop(boy, ground, () =>
            {
                boyLook.Sprite = onBoard ? Kid.Look(Mood.Happy, Pose.HandsOnHips) : Kid.Look(Mood.Sad, Pose.Point);
                if (high) Sounds.Thud.Play();
            });
            if (high) Sounds.Fall.Play();
        });

        // The sheep wants hay, and thinks of it when touched and when it is too light for the see-saw; each bale it
        // eats makes it rounder.
        var thought = stage.Group("thought").Hidden();
        thought.Picture(Drawn.Prop.ThoughtBubble, width: 200).Mirrored();
        thought.Picture(Drawn.Level411.Hay, (10, 20), height: 70);
        thought.EachFrame(() =>
            thought.Position = sheep.Position + (sheep.Scale.X * 70 + 80, sheep.Scale.X * 140 + 60));
        var thinking = 0;
        void Hungry()
        {
            if (sheep.Scale.X == 2f) return;
            thought.BringToFront();
            thought.PopIn(0.25f);
            var mine = ++thinking;
            thought.After(1.6f, () => { if (mine == thinking) thought.Hide(); });
        }
        sheep.WhenPressed(() =>
        {
            Sounds.Baa.Play();
            if (!Tweens.IsTweening(sheepLook.Node)) sheepLook.Node.PunchScale(0.12f, 0.6f);
            Hungry();
        });
        var eaten = 1f;
        sheep.EachFrame(() =>
        {
            if (sheep.Scale.X == eaten) return;
            eaten = sheep.Scale.X;
            Tweens.Kill(sheepLook.Node);
            sheepLook.Node.Scale = (-1, 1);
            sheepLook.Node.PunchScale(0.18f, 0.5f);
            Sounds.Yum.Play(0.3f);
        });

        // Let go on the high end, the sheep sits on it and weighs it down as far as its size allows, then hops back
        // home; big enough but with nobody on the other end, it tips the board right down before it hops off.
        sheepDrag.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(sheep);
            Sounds.Baa.Play();
            if (launched || board.Rotation == -Tilt) return;
            Tweens.Kill(board);
            board.RotateTo(-Tilt, 0.3f).Ease(Ease.OutQuad);
        });
        sheepDrag.DragEndedEvent.AddListener(() => stage.Node.After(0.05f, () =>
        {
            if (!sheepDrag.Enabled) return;
            if (!level.anvilTouch)
            {
                Drop(sheep, (sheep.X, SheepHome.Y));
                return;
            }
            Tweens.Kill(board);
            board.Rotation = -Tilt;
            sheep.MoveTo(At(EndOnBoard, board.Rotation), 0.15f).Ease(Ease.InQuad);
            Sounds.Creak.Play(0.1f);
            var heavy = sheep.Scale.X == 2f;
            if (heavy)
            {
                board.RotateTo(Tilt, 0.35f).Delay(0.15f).Ease(Ease.InQuad);
                sheep.MoveTo(At(EndOnBoard, Tilt), 0.35f).Delay(0.15f).Ease(Ease.InQuad);
                Sounds.Thud.Play(0.5f);
            }
            else
            {
                // Too light: the board dips a little under it, and it bleats for more hay.
                var dip = -Tilt + 6 * sheep.Scale.X;
                board.RotateTo(dip, 0.25f).Delay(0.15f).Ease(Ease.OutQuad);
                sheep.MoveTo(At(EndOnBoard, dip), 0.25f).Delay(0.15f).Ease(Ease.OutQuad);
                Hungry();
            }
            sheep.After(heavy ? 1.1f : 1.0f, () =>
            {
                if (!sheepDrag.Enabled || sheepDrag.dragging) return;
                Sounds.Baa.Play();
                sheep.JumpTo(SheepHome, 90, 0.55f);
                board.RotateTo(-Tilt, heavy ? 0.7f : 0.5f).Delay(0.25f).Ease(Ease.OutBounce);
            });
        }));

        // The launch: the sheep's weight slams the board down, and the boy flies up to his kite and floats down.
        var apex = KiteStuck - (15, BoyHeight + 20);
        Vec BoyAt(float t)
        {
            if (t <= 1) return At(SeatOnBoard, Angle(Ease.InCirc(t)));
            var seatUp = At(SeatOnBoard, Tilt);
            if (t <= 1.6f)
            {
                var u = (t - 1) / 0.6f;
                return (float.Lerp(seatUp.X, apex.X, u), float.Lerp(seatUp.Y, apex.Y, Ease.OutQuad(u)));
            }
            var v = MathF.Min(1, (t - 1.6f) / 1.1f);
            return (float.Lerp(apex.X, Landing.X, v) + 30 * MathF.Sin(v * MathF.Tau),
                float.Lerp(apex.Y, Landing.Y, Ease.InOutSine(v)));
        }
        var launch = new Timeline()
            .Event(0, () =>
            {
                launched = true;
                Tweens.Kill(board);
                Tweens.Kill(boy);
                boyLook.Sprite = Kid.Look(Mood.Surprised, Pose.Stand);
                Sounds.Whoosh.Play();
            })
            .Eased(Ease.Linear)
            .Value(t => board.Rotation = Angle(Ease.InCirc(t)), (0, 0), (1, 1))
            .Value(t => boy.Position = BoyAt(t), (0, 0), (3, 3))
            .Value(t => kite.Node.Position = t < 1.6f ? KiteStuck : BoyAt(t) + (25, BoyHeight + 70), (0, 0), (3, 3))
            .Value(t => kite.Node.Rotation = t < 1.6f ? 20 : 5 * MathF.Sin(t * 6), (0, 0), (3, 3))
            .Event(1, () =>
            {
                // He leaves his seat for good.
                seat.Active = false;
                boyShadow.Active = false;
                boyLook.Sprite = Kid.Look(Mood.Laughing, Pose.Cheer);
                Sounds.Thud.Play();
                Sounds.Boing.Play();
            })
            .Event(1.6f, () =>
            {
                kite.Node.BringToFront();
                Sounds.Pop.Play();
            })
            .Event(2.7f, () =>
            {
                boyShadow.Active = true;
                Sounds.Cheer.Play();
                Sounds.Baa.Play(0.4f);
            });
        level.Node.Add(new Animator { ["anim"] = launch });
    }

    /// <summary>Where a point of the board is, in the stage, with the board turned that far.</summary>
    static Vec At(Vec onBoard, float degrees) => Bolt + onBoard.Rotate(degrees);

    /// <summary>The board's turn, from resting on the boy's end (0) to slammed down on the other (1).</summary>
    static float Angle(float share) => float.Lerp(-Tilt, Tilt, share);

    /// <summary>A thing that can be carried about, standing on its position, its shadow its first child.</summary>
    static (Node Thing, Image Look, DraggableItem Drag) Loose(Stage stage, string name, Sprite sprite, Vec home,
        float height, Vec rangeCentre, Vec rangeSize)
    {
        var size = sprite.Size * (height / sprite.Size.Y);
        var thing = stage.Group(name, home, size).Pivoted((0.5f, 0));
        thing.Picture(Drawn.Prop.Shadow, (0, 4), width: size.X * 1.1f).Named("shadow");
        var look = thing.Stand(sprite, 0, 0, height).Named($"{name} picture");
        var range = stage.Group($"{name} range", rangeCentre, rangeSize);
        var drag = thing.Add(new DraggableItem { constrainPosition = true, constaintsRect = range });
        drag.DragStartedEvent.AddListener(() =>
        {
            thing.BringToFront();
            Tweens.Kill(thing);
        });
        return (thing, look, drag);
    }

    /// <summary>A thing let go in the air falls to where it stands.</summary>
    static void Drop(Node thing, Vec ground, Action? landed = null)
    {
        var height = thing.Y - ground.Y;
        if (height < 2)
        {
            landed?.Invoke();
            return;
        }
        thing.MoveTo(ground, MathF.Sqrt(height / 1500)).Ease(Ease.InQuad).OnComplete(() => landed?.Invoke());
    }
}
