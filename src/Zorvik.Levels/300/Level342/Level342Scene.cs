namespace Zorvik.Levels;

/// <summary>
/// A girl sulks in the park, and neither an ice cream nor a lollipop will do. What turns a frown upside down is a
/// stroke upwards across her face, which lifts the corners of her mouth.
/// </summary>
sealed class Level342Scene : LevelScene
{
    const float GirlX = -40, Height = 800, SwipeLength = 110, Nudge = 16;
    static readonly Person Girl = Cast.Girl;

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (330, 360), height: 160).Named("sun").Decoy(Sounds.Sparkle);
        stage.Stand(Drawn.Prop.Tree, -380, -430, height: 560).Named("tree").Decoy(Sounds.Wind);
        var cloud = stage.Picture(Stock.Cloud, (-60, 380), height: 150).Named("cloud").Decoy(Sounds.Wind);
        cloud.MoveX(60, 4).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        var girl1 = stage.Stand(Girl.Look(Mood.Sad, Pose.Stand), GirlX, -650, height: Height).Named("girl")
            .PressedWithin(0.7f);
        var sulk = girl1.Node.Get<Image>().Sprite;
        var huff = stage.Picture(Drawn.Prop.Anger, (GirlX + 170, 100), height: 110).Named("huff").Hidden();
        huff.TakesPresses = false;

        // Turned upside down, the world puzzles her, but it doesn't cheer her up: she stays so while it lasts.
        var puzzled = Girl.Look(Mood.Thinking, Pose.Shrug);
        var turned = false;
        void Rest()
        {
            girl1.Node.Get<Image>().Sprite = turned ? puzzled : sulk;
            girl1.RotateTo(turned ? 6 : 0, 0.2f);
            huff.Hide();
        }

        // Each answer of hers lasts about a second, and a later one takes the place of an earlier.
        var answers = 0;
        void Answer(Sprite look, float lean, bool cross, float seconds = 1.1f)
        {
            var answer = ++answers;
            girl1.Node.Get<Image>().Sprite = look;
            girl1.RotateTo(lean, 0.15f);
            if (cross) huff.PopIn(0.25f);
            else huff.Hide();
            girl1.After(seconds, () =>
            {
                if (answer == answers) Rest();
            });
        }

        var was = GameManager.orientation;
        girl1.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was || now is DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown)
                return;
            was = now;
            turned = now != DeviceOrientation.Portrait;
            answers++;
            Rest();
            if (turned) Sounds.Groan.Play();
        });

        var swipe = girl1.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 30, angleMax = 150, dragSize = SwipeLength }],
        });
        // A swipe any other way only gets a shrug.
        var shrugged = false;
        var wrongWay = girl1.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 150, angleMax = 390, dragSize = SwipeLength }],
        });
        wrongWay.onSwiped.AddListener(() =>
        {
            shrugged = true;
            Answer(Girl.Look(Mood.Sad, Pose.Shrug), 0, cross: false);
            Sounds.Nope.Play();
        });
        // Too short a stroke upwards lifts the corners of her mouth for a moment, and they fall again. Anything else
        // short of a swipe is a poke, which gets a grumpy "hmph" and a stamp of the foot.
        var nudged = Girl.Look(Mood.Calm, Pose.Stand);
        girl1.Node.Add(new Fingered(onPress: () => shrugged = false, onRelease: travel =>
        {
            if (shrugged || !girl1.Node.Active) return;
            if (travel.Length >= Nudge && travel.Angle is > 30 and < 150)
            {
                Answer(nudged, 0, cross: false);
                Sounds.Squeak.Play();
                return;
            }
            Answer(Girl.Look(Mood.Angry, Pose.Stand), 0, cross: true);
            girl1.PunchPosition((0, -18), 0.35f);
            Sounds.Grumble.Play();
            Sounds.Thud.Play(0.15f);
        }));
        var girl2 = stage.Stand(Girl.Look(Mood.Laughing, Pose.Cheer), GirlX, -650, height: Height).Named("happy girl")
            .Hidden();
        girl2.WhenShown(() =>
        {
            huff.Hide();
            girl2.JumpTo(girl2.Node.Position, 80, 0.5f);
            Sounds.Giggle.Play(0.2f);
        });

        // Treats only make her turn away from them with her hands on her hips, whether they are tapped, held out to
        // her or put down, and they slide back.
        void Refuse(AudioClip sound)
        {
            Answer(Girl.Look(Mood.Angry, Pose.HandsOnHips), -8, cross: true);
            sound.Play();
        }
        foreach (var (treat, x, sound) in new[] { (Stock.IceCream, 200f, Sounds.Nope), (Stock.Lollipop, 390f, Sounds.Grumble) })
        {
            var sweet = stage.Stand(treat, x, -640, height: 190).Draggable().Homing(0.6f).Trigger(0.6f)
                .MeetsOnly(girl1).WhenTouched(_ => Refuse(sound));
            Vec? from = null;
            var drag = sweet.Node.Get<DraggableItem>();
            drag.DragStartedEvent.AddListener(() => from = sweet.Node.Position);
            drag.DragEndedEvent.AddListener(() =>
            {
                if (from is not { } start || !girl1.Node.Active) return;
                from = null;
                if ((sweet.Node.Position - start).Length < Nudge) sweet.Wiggle();
                Refuse(sound);
            });
        }
        girl1.Trigger(0.6f);

        // The tick comes in the sky, left of her.
        stage.Group("rules", (-320, 310)).Add(new Level342
        {
            swoshAudio = Sounds.Swish, girl1 = swipe, girl2 = girl2,
        });
    }

    /// <summary>Tells of a press on the girl, and on its release, of how far and which way the finger went.</summary>
    sealed class Fingered(Action onPress, Action<Vec> onRelease) : Component, IPointerHandler
    {
        Touch? finger;

        void IPointerHandler.OnPointerDown(Touch touch)
        {
            finger = touch;
            onPress();
        }

        void IPointerHandler.OnPointerUp(Touch touch)
        {
            if (finger is not { } was) return;
            finger = null;
            onRelease(was.Position - was.PressPosition);
        }
    }
}
