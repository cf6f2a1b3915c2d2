namespace Zorvik.Levels;

/// <summary>
/// A windy day in the garden: the gust has blown a man's curly wig off his bald head and up onto the tip of a branch,
/// far above him. He stands on a trampoline, bobbing a little. The cap, the comb and the hair tonic on the grass are
/// no help: the cap is not his hair, the comb finds nothing to comb, and the tonic grows nothing, whether they are
/// tapped or tried on his head, and each goes home as it was when let go. The wig is caught fast and the branch only
/// shakes. Pulled down and let go, he bounces a little and reaches up for the wig, well short of it. Swiped up, he
/// bounces as high as the branch, his head goes into the wig, and he lands with his curls back on.
/// </summary>
sealed class Level491Scene : LevelScene
{
    const float ManX = -70, Bed = -450, ManHeight = 430, TrampolineY = -620, WigWidth = 190, PullBounce = 90;

    /// <summary>Where on him, as a share of his height, a wig sits.</summary>
    const float Crown = 0.97f;
    static readonly Vec WigAt = (ManX, 150);
    static readonly Person Bald = Cast.Man with
    {
        Hair = Hair.Bald, Whiskers = Whiskers.Moustache, Clothes = Clothes.Tee, Top = Palette.Sky,
    };

    protected override void Build(Stage stage)
    {
        var garden = stage.Backdrop(Drawn.Backdrop.Meadow);
        var tree = garden.Picture(Drawn.Level491.BranchTree, (190, -100), height: 1000).Named("tree");
        tree.PressedWithin(0.5f);
        var trampoline = garden.Stand(Drawn.Level491.Trampoline, ManX, TrampolineY, height: 190).Named("trampoline");

        // The wig, caught on the branch's tip.
        var wig = stage.Picture(Drawn.Level491.Wig, WigAt, width: WigWidth).Named("wig").Rotated(-10);
        void Rustle()
        {
            if (!wig.Node.Active || Tweens.IsTweening(tree.Node)) return;
            Sounds.Swish.Play();
            tree.PunchRotation(1.5f, 0.9f, 3);
            wig.PunchRotation(12, 0.9f, 3);
        }
        wig.WhenPressed(Rustle);
        tree.WhenPressed(Rustle);

        // The man on the trampoline: he answers a tap with a little hop, a pull down with a deep squash and, once let
        // go, a small bounce that reaches for the wig in vain, and a swipe up with a big bounce. Where his feet will be when his head meets the wig:
        var top = stage.Group("wig height", (ManX, WigAt.Y - ManHeight * Crown));
        var man = stage.Group("bald man", (ManX, Bed), (260, ManHeight)).Pivoted((0.5f, 0));
        var look = man.Stand(Bald.Look(Mood.Sad), 0, 0, height: ManHeight).Named("man");
        var worn = man.Picture(Drawn.Level491.WornWig, (0, ManHeight * Crown), width: WigWidth).Named("worn wig").Hidden();
        worn.TakesPresses = false;
        look.Node.Get<Graphic>().PressArea = Rect.Around(look.Node.Rect.Centre, look.Node.Size * (0.7f, 1));
        var swipe = man.Add(new SwipeableItemV2
        {
            swipeOptions =
            [
                new() { angleMin = 45, angleMax = 135, dragSize = 40 },
                new() { angleMin = -135, angleMax = -45, dragSize = 40 },
            ],
        });
        Tween bob = null!;
        void Bob() => bob = look.MoveY(12, 0.45f).Ease(Ease.OutQuad).Loops(Tween.Forever, yoyo: true);
        Bob();
        var bed = trampoline.Node;
        void Dip(float depth)
        {
            bed.ScaleTo((1, 1 - depth), 0.15f).OnComplete(() => bed.ScaleTo(1, 0.4f).Ease(Ease.OutBack));
            Sounds.Boing.Play();
        }
        var moody = 0;
        void Sulk(Mood mood, Pose pose, AudioClip sound)
        {
            if (!swipe.Enabled) return;
            sound.Play();
            look.Sprite = Bald.Look(mood, pose);
            var mine = ++moody;
            look.After(1.2f, () =>
            {
                if (mine == moody && swipe.Enabled) look.Sprite = Bald.Look(Mood.Sad);
            });
        }

        trampoline.WhenPressed(() => Dip(0.1f));
        var (swiped, pulled) = (false, false);
        man.WhenPressed(() => swiped = false);
        swipe.swipeOptions[0].onSwiped.AddListener(() =>
        {
            (swiped, pulled) = (true, false);
            Tweens.Kill(look.Node);
            Tweens.Kill(bed);
            bed.Scale = Vec.One;
            bob.Kill();
            look.Node.Y = 0;
            Dip(0.2f);
            look.Sprite = Bald.Look(Mood.Surprised, Pose.Cheer);
        });
        // Pulled down, he sinks into the bed and waits to be let go.
        swipe.swipeOptions[1].onSwiped.AddListener(() =>
        {
            (swiped, pulled) = (true, true);
            bob.Kill();
            Tweens.Kill(look.Node);
            Tweens.Kill(bed);
            Sounds.Creak.Play();
            bed.ScaleTo((1, 0.72f), 0.2f).Ease(Ease.OutQuad);
            look.MoveY(-36, 0.2f).Ease(Ease.OutQuad);
            look.Sprite = Bald.Look(Mood.Surprised, Pose.Stand);
            ++moody;
        });
        man.Get<ButtonExtended>().onRelease.AddListener(() =>
        {
            if (pulled && swipe.Enabled)
            {
                // A little bounce, arms up for the wig, and nowhere near it: this wants a far bigger bounce.
                pulled = false;
                Tweens.Kill(bed);
                bed.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
                Tweens.Kill(look.Node);
                look.MoveY(PullBounce, 0.35f).Ease(Ease.OutQuad).OnComplete(() =>
                    look.MoveY(0, 0.35f).Ease(Ease.InQuad).OnComplete(() =>
                    {
                        Dip(0.1f);
                        Bob();
                    }));
                Sulk(Mood.Sweating, Pose.Cheer, Sounds.Boing);
                return;
            }
            if (swiped || !swipe.Enabled) return;
            Dip(0.08f);
            look.PunchPosition((0, 60), 0.9f, 2);
            Sulk(Mood.Happy, Pose.Jump, Sounds.Jump);
        });

        // At the top his head goes into the wig, and down he comes with his curls on.
        var landed = false;
        man.EachFrame(() =>
        {
            if (landed || man.Y < top.Y - 4) return;
            landed = true;
            wig.Hide();
            worn.Show();
            Sounds.Pop.Play();
            look.Sprite = Bald.Look(Mood.Laughing, Pose.Cheer);
            man.MoveY(Bed, 0.45f).Delay(0.1f).Ease(Ease.InQuad).OnComplete(() =>
            {
                Dip(0.15f);
                worn.PunchScale(0.1f, 0.5f);
            });
        });

        // What is lying on the grass: each is tried on his head to no avail, and goes back.
        var room = stage.Group("item range", (0, -100), (920, 1120));
        var head = stage.Group("head", (ManX, Bed + ManHeight * 0.8f), (200, 200)).Trigger(1);
        head.EachFrame(() => head.Position = (ManX, man.Y + ManHeight * 0.8f));
        DraggableItemV2 Item(Sprite sprite, string name, Vec at, float height, AudioClip sound, Action<Image> tried)
        {
            var item = stage.Picture(sprite, at, height: height).Named(name).Trigger(0.8f).With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = room,
            });
            var drag = item.Get<DraggableItemV2>();
            item.WhenPressed(() => item.Wiggle(sound));
            // Let go, it goes home as it lay, whatever it was doing; let go where it was picked up, it was a tap, and
            // it is answered as if it had been tried on him.
            var (scale, turn, pressedAt) = (item.Node.Scale, item.Node.Rotation, item.Node.Position);
            drag.DragStartedEvent.AddListener(() => pressedAt = item.Node.Position);
            drag.DragEndedEvent.AddListener(() =>
            {
                Tweens.Kill(item.Node);
                (item.Node.Scale, item.Node.Rotation) = (scale, turn);
                if (swipe.Enabled && item.Node.Position.DistanceTo(pressedAt) < 24) item.After(0.05f, () => tried(item));
            });
            item.MeetsOnly(head, wig).WhenTouched(other =>
            {
                if (!drag.dragging || !swipe.Enabled) return;
                if (other.Node == wig.Node) Rustle();
                else tried(item);
            });
            return drag;
        }
        wig.Trigger(0.8f);
        DraggableItemV2[] items =
        [
            Item(Stock.BilledCap, "cap", (-390, -600), 130, Sounds.Flip, cap =>
            {
                // A cap is not hair.
                cap.PunchScale(0.2f, 0.6f);
                Sulk(Mood.Angry, Pose.HandsOnHips, Sounds.Nope);
            }),
            Item(Drawn.Level491.Comb, "comb", (240, -630), 90, Sounds.Rub, comb =>
            {
                // Nothing to comb.
                comb.PunchRotation(14, 0.8f, 4);
                Sounds.Squeak.Play();
                Sulk(Mood.Sad, Pose.Shrug, Sounds.Groan);
            }),
            Item(Stock.LotionBottle, "hair tonic", (-400, -420), 160, Sounds.Drip, tonic =>
            {
                // A dab of tonic, and not a hair grows.
                tonic.PunchRotation(30, 0.8f, 2);
                Sounds.Drip.Play();
                Sulk(Mood.Thinking, Pose.Shrug, Sounds.Grumble);
            }),
        ];

        stage.Group("rules", (-330, 330)).Add(new Level491
        {
            pickup = Sounds.Pop, appear = Sounds.Jump, boldMan = swipe, target = top, items = items,
        });
    }
}
