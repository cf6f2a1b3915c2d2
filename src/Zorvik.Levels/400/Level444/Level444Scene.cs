namespace Zorvik.Levels;

/// <summary>
/// A girl runs down the garden path towards home while hedge gates come at her, one after another, each with two
/// arches. A plank door in an arch stops her with a bump: she must be on the other side, and a flick on her moves
/// her across. The last gate has a pink door in both arches, each with an empty heart on it; the empty heart in the
/// sky, filled with the red one, opens the door on her right, and through it she is home.
/// </summary>
sealed class Level444Scene : LevelScene
{
    const float LaneX = 220, FeetY = -650, GirlHeight = 300, DoorStart = -400, DoorEnd = -700, ArchX = 90;
    static readonly Vec HeartAt = (0, 330);
    static readonly Dictionary<(Mood, Pose), Sprite> Looks = [];

    static Sprite Girl(Mood mood, Pose pose) =>
        Looks.TryGetValue((mood, pose), out var look) ? look : Looks[(mood, pose)] = Cast.Girl.Look(mood, pose);

    protected override void Build(Stage stage)
    {
        var place = stage.Backdrop(Drawn.Backdrop.Meadow);
        place.Picture(Drawn.Level444.Path, (0, -540), width: 1000).Named("path").TakesPresses = false;
        place.Picture(Stock.HouseWithGarden, (0, -350), height: 120).Named("home").TakesPresses = false;

        // The girl runs in front of all the gates, and a flick on her moves her to the other side of the path.
        var girl = stage.Group("girl", (-LaneX, FeetY));
        var look = girl.Stand(Girl(Mood.Happy, Pose.Run), 0, 0, height: GirlHeight).Named("girl look");
        look.TakesPresses = true;
        var swipe = girl.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = -45, angleMax = 45, dragSize = 40 },
                new() { angleMin = 135, angleMax = 225, dragSize = 40 },
            ],
        });
        girl.With(new Collider { Area = Rect.Around((0, -10), (90, 40)) });
        var feet = girl.Relay();

        // Three gates set out from the end of the path, one after another. In the first two a plank door shuts one
        // arch; in the last, a pink door with an empty heart shuts each, and behind them is the way home.
        var doors = new Node[3];
        var lastDoors = new Image[2];
        for (var i = 0; i < 3; i++)
        {
            var door = doors[i] = place.Group($"gate {i + 1}", (0, DoorStart)).Scaled(0.4f);
            if (i > 0) door.Active = false;
            door.Picture(Drawn.Level444.Gate, (0, 150), height: 300).Named("gate").Decoy(Sounds.Rub);
            for (var side = 0; side < 2; side++)
            {
                var x = side == 0 ? -ArchX : ArchX;
                if (i == 2)
                {
                    lastDoors[side] = door.Picture(Drawn.Level444.HeartDoor, (x, 117), height: 234).Named("heart door")
                        .Tagged("Object2").Trigger(1);
                    lastDoors[side].Decoy(Sounds.Knock);
                    door.Group("way home", (x, 122), (140, 220)).Tagged("Object3").Trigger(1);
                }
                else if (side == 1 - i)
                    door.Picture(Drawn.Level444.PlankDoor, (x, 117), height: 234).Named("plank door").Tagged("Object2")
                        .Trigger(1).Decoy(Sounds.Knock);
            }
        }

        // The heart in the sky, and the red one that fills it. Both full hearts sit where the empty one is, so that it
        // is always the door on her right that opens.
        var empty = stage.Picture(Drawn.Level444.HeartEmpty, HeartAt, height: 150).Named("empty heart").Trigger(0.8f);
        empty.Decoy(Sounds.Pop);
        var fullHearts = new Node[2];
        for (var side = 0; side < 2; side++)
        {
            var full = stage.Picture(Stock.RedHeart, HeartAt, height: 150).Named("full heart").Hidden();
            full.WhenShown(() =>
            {
                full.PopIn(0.5f);
                Sounds.Sparkle.Play();
            });
            fullHearts[side] = full.Node;
        }
        var red = stage.Picture(Stock.RedHeart, (-370, 130), height: 130).Named("red heart").Tagged("Player")
            .Draggable().Homing().Trigger(0.7f).MeetsOnly(empty);
        empty.MeetsOnly(red);
        var redDrag = red.Get<DraggableItem>();
        redDrag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        // It floats loose in the air and glints, a thing to be taken, not a count of lives.
        var redHome = red.Node.Position;
        red.EachFrame(() =>
        {
            if (Tweens.IsTweening(red.Node) || redDrag.dragging || (red.Node.Position - redHome).Length > 1) return;
            red.Node.MoveY(redHome.Y + 22, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        });
        var glint = red.Picture(Drawn.Prop.Sparkle, (38, 42), height: 60).Named("glint");
        glint.TakesPresses = false;
        glint.Node.ScaleTo(0.3f, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        glint.Node.RotateTo(90, 1.4f).Loops(Tween.Forever);

        // An opened heart door shows it, with a chime.
        foreach (var door in lastDoors)
        {
            var open = false;
            door.EachFrame(() =>
            {
                if (open || door.Node.Tag != "Object") return;
                open = true;
                door.Sprite = Drawn.Level444.HeartDoorOpen;
                if (door.Node.IsShown) Sounds.ChimeHighC.Play();
            });
        }

        // She is surprised by a tap, flits across with a swipe, is knocked dizzy by a door and cheers at home.
        var (time, surprisedUntil, swiped) = (0f, 0f, false);
        var outcome = Mood.Happy;
        var press = girl.Holdable();
        press.onPress.AddListener(() => swiped = false);
        press.onRelease.AddListener(() =>
        {
            if (swiped || outcome != Mood.Happy) return;
            surprisedUntil = time + 1;
            Sounds.Boing.Play();
        });
        foreach (var option in swipe.swipeOptions)
            option.onSwiped.AddListener(() =>
            {
                swiped = true;
                Sounds.Whoosh.Play();
            });
        // A shut door bumps her as it reaches her feet, a moment before it counts, so that she is seen reeling under
        // her stars for a good while before the path starts again.
        var stars = girl.Picture(Stock.Dizzy, (0, GirlHeight + 50), height: 120).Named("stars").Hidden();
        void Bump()
        {
            if (outcome != Mood.Happy) return;
            outcome = Mood.Dizzy;
            swipe.Enabled = false;
            Sounds.Thud.Play();
            look.Node.Parent.PunchPosition((0, -30), 0.8f, swings: 3);
            Sounds.Fall.Play(0.3f);
            stars.Show();
            stars.PopIn(0.3f);
            stars.Node.RotateTo(360, 1.2f).Loops(Tween.Forever);
        }
        feet.OnTriggerEnter2d.AddListener(other =>
        {
            if (outcome != Mood.Happy) return;
            if (other.Node.Tag == "Object2") Bump();
            else if (other.Node.Tag == "Object3") outcome = Mood.Laughing;
        });
        girl.EachFrame(() =>
        {
            foreach (var door in doors)
            {
                if (!door.Active || door.WorldPosition.Y > FeetY + 65) continue;
                foreach (var shut in door.Children)
                    if (shut.Tag == "Object2" && MathF.Abs(shut.WorldPosition.X - girl.WorldPosition.X) < 120) Bump();
            }
        });
        girl.EachFrame(() =>
        {
            time += Clock.Delta;
            look.Sprite = outcome switch
            {
                Mood.Dizzy => Girl(Mood.Dizzy, Pose.Shrug),
                Mood.Laughing => Girl(Mood.Laughing, Pose.Cheer),
                _ => Girl(time < surprisedUntil ? Mood.Surprised : Mood.Happy, Pose.Run),
            };
        });
        stage.WhenWon(() => Sounds.Cheer.Play(0.2f));

        stage.Group("rules", (-330, 400)).Add(new Level444
        {
            _girl = swipe, _girlMoving = look.Node,
            _rightPos = stage.Group("right", (LaneX, FeetY)), _leftPos = stage.Group("left", (-LaneX, FeetY)),
            _heart = empty.Relay(), _fullHearts = fullHearts, _lastDoors = [.. lastDoors.Select(door => door.Node)],
            _doors = doors, _doorLastPos = stage.Group("door end", (0, DoorEnd)),
        });
    }
}
