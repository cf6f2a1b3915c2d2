namespace Zorvik.Levels;

/// <summary>
/// A living room with a thought bubble floating loose in it. Let down on the boy, the dog or the sleeping cat, it shows
/// what each has on its mind: a cupcake, a bone, a fish. Only the mouse, trembling as it tiptoes past the cat, can think
/// of nothing but the cat, and on the mouse the bubble shows it.
/// </summary>
sealed class Level507Scene : LevelScene
{
    const float BubbleWidth = 280;
    static readonly Vec BubbleAt = (0, 270);

    /// <summary>From the bubble's centre to the end of its trail, and to the middle of its cloud.</summary>
    static readonly Vec Trail = (-104, -109), Cloud = (0, 28);

    static readonly Person Kid = Cast.Boy with { Top = Palette.Sky, Skin = Skins.Tan, HairColor = HairColors.Black };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (-250, 150), width: 300).Named("window").TakesPresses = false;
        room.Picture(Drawn.Prop.Shelf, (260, 60), width: 300).Named("shelf").TakesPresses = false;
        room.Stand(Stock.PottedPlant, 220, 60, height: 120).Named("plant").TakesPresses = false;
        room.Picture(Drawn.Prop.Rug, (150, -630), width: 470).Named("rug").TakesPresses = false;

        // Who is in the room, what is on each one's mind, and where the bubble settles over each head. The trail
        // points at the head: to the left of the bubble for those on the left, to the right for those on the right.
        var boy = room.Stand(Kid.Look(Mood.Calm), -370, -640, height: 470).Named("boy");
        var dog = room.Stand(Pets.Dog.Look(PetMood.Calm, PetPose.Sit), -110, -650, height: 280).Named("dog");
        var cat = room.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), 150, -655, height: 150).Named("cat");
        var zzz = room.Picture(Drawn.Prop.Zzz, (265, -470), height: 100).Named("zzz");
        zzz.TakesPresses = false;
        var mouse = room.Stand(Pets.Mouse.Look(PetMood.Scared, PetPose.Stand), 400, -665, height: 150).Named("mouse")
            .Mirrored();
        var sweat = room.Picture(Drawn.Prop.Sweat, (450, -510), height: 50).Named("sweat");
        sweat.TakesPresses = false;
        var minds = new (Image Who, Vec Head, bool OnRight, Rect Body, Sprite? Thought)[]
        {
            (boy, (-330, -160), false, Rect.Around((-370, -405), (200, 470)), Stock.Cupcake),
            (dog, (-80, -375), false, Rect.Around((-110, -510), (200, 280)), Stock.Bone),
            (cat, (200, -520), true, Rect.Around((150, -585), (280, 150)), Stock.Fish),
            (mouse, (400, -520), true, Rect.Around((400, -590), (170, 160)), null),
        };
        var spots = minds.Select(mind =>
        {
            var at = mind.Head - (mind.OnRight ? Trail with { X = -Trail.X } : Trail);
            var spot = room.Group($"{mind.Who.Node.Name} thoughts", at).Tagged(mind.Thought is null ? "Object2" : "Object")
                .Trigger();
            // A bubble let go a little above a head is meant for that head too.
            var reach = mind.Body with { Size = mind.Body.Size + (0, 110) };
            spot.Get<Collider>().Area = reach with { Min = reach.Min - at };
            return spot;
        }).ToArray();

        // The bubble, bobbing as if it could float anywhere.
        var front = stage.Framed();
        var bubble = front.Group("bubble", BubbleAt, (BubbleWidth, BubbleWidth * 330 / 380));
        var bob = bubble.Group("bob");
        var cloud = bob.Picture(Drawn.Prop.ThoughtBubble, width: BubbleWidth).Named("thought bubble");
        var food = bob.Picture(Stock.Cupcake, Cloud, height: 120).Named("food").Hidden();
        food.TakesPresses = false;
        var catInside = bob.Picture(Pets.Cat.Head(PetMood.Angry), Cloud, height: 140).Named("cat in bubble").Hidden();
        catInside.TakesPresses = false;
        bubble.Trigger(0.5f);
        bubble.Get<Collider>().Area = Rect.Around(Cloud, (140, 110));
        bubble.MeetsOnly(spots);
        var range = stage.Group("drag range", (0, -110), (900, 1080));
        var bubbleDI = bubble.Add(new DraggableItemV2
        {
            moveFrontOnDrag = true, constrainPosition = true, constaintsRect = range,
        });
        bob.ScaleTo(1.04f, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        bubbleDI.DragStartedEvent.AddListener(Sounds.Whoosh.Play);
        bubbleDI.DragStartedEvent.AddListener(() => Tweens.Kill(bubble));
        // Let go over no one, it drifts back up to where it floated.
        bubbleDI.DragEndedEvent.AddListener(() =>
        {
            if (!bubbleDI.Enabled || LevelOutcome.Current.IsWon
                || spots.Any(spot => (spot.Position - bubble.Position).Length < 1)) return;
            Tweens.Kill(bubble);
            bubble.MoveTo(BubbleAt, 0.9f).Ease(Ease.InOutSine);
            Sounds.Whoosh.Play(0.1f);
        });

        // Settled, its trail points at the head below it, and it holds what that one is thinking of.
        var settled = -1;
        bubble.EachFrame(() =>
        {
            if (bubbleDI.Enabled) settled = -1;
            else if (settled < 0)
            {
                settled = Array.FindIndex(spots, spot => (spot.Position - bubble.Position).Length < 1);
                if (settled < 0) return;
                cloud.Node.Scale = (minds[settled].OnRight ? -1 : 1, 1);
                bubble.PunchScale(0.12f, 0.5f);
                React(settled);
            }
        });
        food.WhenShown(() =>
        {
            if (settled >= 0 && minds[settled].Thought is { } thought) food.Sprite = thought;
            food.PopIn(0.3f);
        });
        catInside.WhenShown(() => catInside.PopIn(0.3f));

        // Each answers when the bubble comes down on it, or when tapped.
        void React(int who)
        {
            var thing = minds[who].Who;
            switch (who)
            {
                case 0:
                    thing.Sprite = Kid.Look(Mood.Hungry, Pose.Think);
                    thing.After(1.2f, () => thing.Sprite = Kid.Look(Mood.Calm));
                    Sounds.Yum.Play(0.5f);
                    break;
                case 1:
                    thing.Sprite = Pets.Dog.Look(PetMood.Hungry, PetPose.Sit);
                    thing.After(1.2f, () => thing.Sprite = Pets.Dog.Look(PetMood.Calm, PetPose.Sit));
                    Sounds.Bark.Play(0.5f);
                    break;
                case 2:
                    // It stirs in its sleep, opens an eye and purrs, and dozes off again.
                    thing.Wiggle(Sounds.Purr);
                    thing.Sprite = Pets.Cat.Look(PetMood.Calm, PetPose.Lie);
                    zzz.Hide();
                    thing.After(1.3f, () =>
                    {
                        thing.Sprite = Pets.Cat.Look(PetMood.Asleep, PetPose.Lie);
                        zzz.PopIn(0.3f);
                    });
                    break;
                default:
                    thing.Node.ShakePosition(6, 1.2f);
                    Sounds.Squeak.Play();
                    break;
            }
        }
        for (var i = 0; i < minds.Length; i++)
        {
            var who = i;
            var touched = minds[i].Who.Holdable();
            var pressedAt = Vec.Zero;
            touched.onPress.AddListener(() =>
            {
                pressedAt = Input.Position;
                if (who == 0 || who == 1) minds[who].Who.Wiggle();
                React(who);
            });
            // Dragged, nobody goes anywhere, but each answers again as it is let go, so that it is seen.
            touched.onRelease.AddListener(() =>
            {
                if ((Input.Position - pressedAt).Length > 30 && !LevelOutcome.Current.IsWon) React(who);
            });
        }

        // The cat in the mouse's mind: it shivers from nose to tail.
        stage.WhenWon(() =>
        {
            mouse.Node.ShakePosition(8, 1.4f);
            sweat.PunchScale(0.4f, 1);
            Sounds.Squeak.Play(0.4f);
        });

        front.Group("rules", (-280, 330)).Add(new Level507
        {
            _pop = Sounds.Pop, _button = Sounds.Ding, _bubble = bubble.Relay(), _bubbleDI = bubbleDI, _bubbleFood = food.Node,
            _bubbleCat = catInside.Node,
        });
    }
}
