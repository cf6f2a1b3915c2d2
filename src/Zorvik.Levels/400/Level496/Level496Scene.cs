namespace Zorvik.Levels;

/// <summary>
/// A princess looks out of the one window of a tall tower whose door is padlocked, and a knight stands at its foot.
/// A catapult beside a heap of rocks seems to be the way in, but a rock let go in its bucket knocks the tower down.
/// The knight himself, let go in the bucket, is thrown in at the window. Nothing is loaded as it is carried past the
/// bucket: only what is let go on it.
/// </summary>
sealed class Level496Scene : LevelScene
{
    const float CatapultX = -150, CatapultHeight = 420, TowerX = 300, KnightX = 115, KnightHeight = 310, HeadHeight = 92;

    /// <summary>Where the bucket is, ready and thrown, from the catapult's picture (420 × 380, standing).</summary>
    static readonly Vec Bucket = Catapult(94, 210), BucketUp = Catapult(350, 50), Window = (TowerX, -62);

    static readonly Person Knight = Cast.Knight with { Top = Palette.Sky, HatColor = Palette.Sky };
    static readonly Person Princess = Cast.Princess;

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        meadow.Picture(Stock.Cloud, (-330, 330), height: 120).Named("cloud").Decoy(Sounds.Wind);
        meadow.Picture(Stock.Cloud, (60, 400), height: 90).Named("cloud").Decoy(Sounds.Wind);
        meadow.Stand(Drawn.Prop.Bush, 455, Stage.Ground + 20, height: 120).Named("bush").Decoy(Sounds.Rub);

        // The tower: its window, with the princess at it, and its padlocked door. Its node is where the knight lands.
        var tower = stage.Group("tower", (TowerX, Window.Y + 57));
        var stones = tower.Stand(Drawn.Level496.Tower, 0, -575 - tower.Y, height: 900).Named("tower picture");
        var princess = tower.Picture(Princess.Head(Mood.Sad), Window - tower.Position, height: HeadHeight)
            .Named("princess");
        var knightHead = tower.Picture(Knight.Head(Mood.Laughing), Window - tower.Position + (34, 0), height: HeadHeight)
            .Named("knight in the window").Hidden();
        knightHead.TakesPresses = false;
        tower.Box(Palette.Line.Shade(0.3f), (0, -108 - tower.Y), (150, 18), 9).Named("sill").TakesPresses = false;
        var door = tower.Group("door", (0, -485 - tower.Y), (100, 180));
        door.Oval(Color.White.WithAlpha(0), Vec.Zero, (100, 180)).Named("door area");
        var leaf = door.Picture(Drawn.Level496.Door, (0, 2), height: 184).Named("door picture");
        var padlock = leaf.Picture(Stock.Locked, (0, 8), height: 70).Named("padlock");
        void Rattle()
        {
            // The whole door shakes in its frame for a good second, the padlock swinging on it.
            Sounds.Rattle.Play();
            if (Tweens.IsTweening(leaf.Node)) return;
            padlock.PunchRotation(28, 1.1f, swings: 5);
            leaf.PunchPosition((7, 0), 1.1f, swings: 9);
            leaf.PunchRotation(3, 1.1f, swings: 7);
        }
        door.WhenPressed(Rattle);
        var wall = tower.Group("tower wall", (0, -260 - tower.Y), (230, 620)).Trigger(1);
        var heart = stage.Picture(Stock.RedHeart, Window + (0, 110), height: 70).Named("heart").Hidden();
        heart.TakesPresses = false;

        // The princess sighs at a tap, and a little heart rises: she is waiting for her knight.
        void Sigh(Mood mood)
        {
            if (LevelOutcome.Current.IsWon || !tower.Active) return;
            princess.Sprite = Princess.Head(mood);
            princess.PunchScale(0.1f, 0.8f);
            princess.After(1.2f, () => princess.Sprite = tower.Active && !knightHead.Node.Active
                ? Princess.Head(Mood.Sad) : princess.Sprite);
        }
        // Knocked on, the stones are solid, and she peers down to see who it is.
        stones.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            Sigh(Mood.Surprised);
        });
        princess.WhenPressed(() =>
        {
            Sigh(Mood.InLove);
            Sounds.Kiss.Play();
            if (Tweens.IsTweening(heart.Node)) return;
            heart.Node.Position = Window + (0, 70);
            heart.PopIn(0.3f);
            heart.MoveY(Window.Y + 170, 1).Ease(Ease.OutQuad).OnComplete(heart.Hide);
        });

        // Broken, the tower is a stump in the rubble, and the princess sits on it, dizzy and dusty.
        var broken = stage.Group("tower broken").Hidden();
        broken.Stand(Drawn.Level496.TowerBroken, TowerX, -575, height: 520).Named("broken tower").TakesPresses = false;
        var dust = new[] { (-110f, -60f), (90f, -30f), (0f, 60f) }.Select(spot =>
        {
            var puff = broken.Picture(Drawn.Prop.Smoke, (TowerX + spot.Item1, -240 + spot.Item2), height: 150)
                .Named("dust").Faded(0.85f);
            puff.TakesPresses = false;
            return puff;
        }).ToArray();
        var sitting = broken.Stand(Princess.Look(Mood.Dizzy, Pose.SitOnFloor), TowerX - 10, -236, height: 230)
            .Named("fallen princess");
        sitting.TakesPresses = false;

        // The catapult, ready and thrown. Its trigger is the bucket, which takes only what is let go on it.
        var catapult = stage.Group("catapult", (CatapultX, -585), new Vec(420, 380) * (CatapultHeight / 380)).Standing();
        catapult.Stand(Drawn.Level496.Catapult, 0, 0, height: CatapultHeight).Named("catapult picture").Decoy(Sounds.Creak);
        stage.Group("bucket", Bucket, (120, 60));
        catapult.With(new Collider { Area = Rect.Around(Bucket - catapult.Position, (230, 200)) });
        catapult.Get<Collider>().Meets = other => other.Node.TryGet<DraggableItemV2>() is { Enabled: true, dragging: false };
        var thrownCatapult = stage.Stand(Drawn.Level496.CatapultThrown, CatapultX, -585, height: CatapultHeight)
            .Named("catapult thrown").Hidden();
        thrownCatapult.TakesPresses = false;
        thrownCatapult.WhenShown(() =>
        {
            thrownCatapult.PunchScale(0.04f, 0.5f);
            Sounds.Creak.Play();
        });

        // What flies, on a layer of its own so that it stays inside the frame.
        var sky = stage.Framed();
        var rockFlying = sky.Picture(Stock.Rock, BucketUp, height: 110).Named("flying rock").Hidden();
        rockFlying.TakesPresses = false;
        rockFlying.WhenShown(() => rockFlying.RotateTo(-540, 1.5f).Relative().Ease(Ease.Linear));
        var knightFlying = sky.Group("flying knight", BucketUp, (160, 220)).Hidden();
        knightFlying.Picture(Knight.Look(Mood.Laughing, Pose.Cheer), Vec.Zero, height: 220).Named("knight flying")
            .TakesPresses = false;
        knightFlying.WhenShown(() =>
        {
            knightFlying.RotateTo(-360, 1.5f).Relative().Ease(Ease.InOutSine);
            knightFlying.ScaleTo(0.6f, 1.5f);
            Sounds.Cheer.Play(0.2f);
        });

        var room = stage.Group("drag range", (0, -100), (860, 1060));
        var standingRoom = stage.Group("knight's range", (0, -250), (800, 800));

        // The rocks, in a heap behind the catapult; dragged anywhere but the bucket they drop back onto it.
        var heap = new Vec[] { (-440, -600), (-355, -622), (-430, -515) };
        var rocks = heap.Select((spot, i) =>
        {
            var rock = stage.Picture(Stock.Rock, spot, height: 120 - 8 * i).Named("rock").Rotated(10 * i - 10)
                .Trigger(0.7f);
            var drag = rock.Node.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true });
            drag.DragStartedEvent.AddListener(() => rock.PunchScale(0.08f, 0.3f));
            Loose(rock.Node, drag, () => Sounds.Thud.Play(0.35f));
            return drag;
        }).ToArray();
        var heaped = rocks.Select(rock => rock.Node).ToHashSet();
        wall.Get<Collider>().Meets = other => heaped.Contains(other.Node) && other.Node.Get<DraggableItemV2>().dragging;
        // A rock carried to the tower only knocks on its stones, and the princess frowns at that.
        wall.WhenTouched(_ =>
        {
            Sounds.Thud.Play();
            Sigh(Mood.Angry);
        });

        // The knight: lifted, he is surprised; let go anywhere but the bucket, he points up at the window.
        var knight = stage.Group("knight", (KnightX, -585), (170, KnightHeight)).Standing().Trigger(0.7f);
        var knightPicture = knight.Stand(Knight.Look(), 0, 0, height: KnightHeight).Named("knight picture");
        var knightDrag = knight.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = standingRoom, moveFrontOnDrag = true });
        var hoping = 0;
        knightDrag.DragStartedEvent.AddListener(() =>
        {
            knightPicture.Sprite = Knight.Look(Mood.Surprised, Pose.Jump);
            Sounds.Rattle.Play();
        });
        Loose(knight, knightDrag, () =>
        {
            knightPicture.Sprite = Knight.Look(Mood.Thinking, Pose.Point);
            Sounds.Steps.Play();
            var now = ++hoping;
            knight.After(1.4f, () =>
            {
                if (now == hoping && knightDrag.Enabled) knightPicture.Sprite = Knight.Look();
            });
        });
        // Carried to the door, he knocks, but it is locked fast.
        var doorArea = door.Trigger(1);
        doorArea.Get<Collider>().Meets = other => other.Node == knight && knightDrag.dragging;
        doorArea.WhenTouched(_ => Rattle());

        // Let go in the bucket, a thing settles into it: the knight sits there, ready to be thrown.
        var seated = new HashSet<Node>();
        stage.Node.EachFrame(() =>
        {
            foreach (var drag in rocks.Append(knightDrag))
            {
                if (drag.Enabled || !drag.Node.Active || !seated.Add(drag.Node)) continue;
                drag.Node.BringToFront();
                if (drag == knightDrag)
                {
                    knightPicture.Sprite = Knight.Look(Mood.Happy, Pose.SitOnFloor);
                    knight.MoveTo(Bucket + (0, -20), 0.15f);
                    knight.ScaleTo(0.55f, 0.15f);
                }
                else drag.Node.MoveTo(Bucket + (0, 10), 0.15f);
            }
        });

        // A rock brings the tower down; the knight looks on aghast.
        broken.WhenShown(() =>
        {
            Sounds.Scream.Play(0.2f);
            foreach (var puff in dust)
            {
                puff.PopIn(0.3f);
                puff.FadeTo(0.2f, 1.8f).Delay(0.4f);
            }
            sitting.PunchPosition((0, 40), 0.8f, swings: 2);
            if (knightDrag.Enabled) knightPicture.Sprite = Knight.Look(Mood.Scared, Pose.Shrug);
        });
        stage.ShowFailureFor(2);

        // The knight lands in the window, beside the princess, and a heart rises over the tower.
        stage.WhenWon(() =>
        {
            knightFlying.Hide();
            princess.Sprite = Princess.Head(Mood.Laughing);
            princess.MoveX(Window.X - TowerX - 30, 0.25f);
            knightHead.PopIn(0.3f);
            Tweens.Kill(heart.Node);
            heart.Node.Position = Window + (0, 110);
            heart.Node.BringToFront();
            heart.PopIn(0.5f);
            heart.PunchScale(0.2f, 1.2f).Delay(0.5f);
            Sounds.Kiss.Play(0.3f);
        });

        stage.Group("rules", (-200, 250)).Add(new Level496
        {
            pickup = Sounds.Pop, mancinikHareket = Sounds.Whoosh, binaCokme = Sounds.Crash,
            catapult1 = catapult.Relay(), catapult2 = thrownCatapult.Node, knight2Throw = knightFlying,
            rock2Throw = rockFlying.Node, tower = tower, towerBroken = broken, rocks = rocks,
        });

        // Let go anywhere but the bucket, a thing goes back to where it was, once the bucket has had a moment to take it.
        void Loose(Node thing, DraggableItemV2 drag, Action home)
        {
            var start = thing.Position;
            Tween? slide = null;
            drag.DragStartedEvent.AddListener(() => slide?.Kill());
            drag.DragEndedEvent.AddListener(() => thing.After(0.06f, () =>
            {
                if (drag.Enabled) slide = thing.MoveTo(start, 0.4f).OnComplete(home);
            }));
        }
    }

    static Vec Catapult(float x, float y) => new Vec(CatapultX, -585) + new Vec(x - 210, 380 - y) * (CatapultHeight / 380);
}
