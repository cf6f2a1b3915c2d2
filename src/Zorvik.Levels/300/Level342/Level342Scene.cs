namespace Zorvik.Levels;

/// <summary>
/// A girl sulks in the park, and neither an ice cream nor a lollipop will do. What turns a frown upside down is a
/// stroke upwards across her face, which lifts the corners of her mouth.
/// </summary>
sealed class Level342Scene : LevelScene
{
    const float GirlX = -60, Height = 640;
    static readonly Person Girl = Cast.Girl;

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (330, 360), height: 160).Named("sun").Decoy(Sounds.Sparkle);
        stage.Stand(Drawn.Prop.Tree, -360, -430, height: 560).Named("tree").Decoy(Sounds.Wind);
        var cloud = stage.Picture(Stock.Cloud, (-60, 330), height: 150).Named("cloud").Decoy(Sounds.Wind);
        cloud.MoveX(60, 4).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        var girl1 = stage.Stand(Girl.Look(Mood.Sad, Pose.Stand), GirlX, -640, height: Height).Named("girl")
            .PressedWithin(0.7f);
        var sulk = girl1.Node.Get<Image>().Sprite;
        var huff = stage.Picture(Drawn.Prop.Anger, (GirlX + 150, -20), height: 110).Named("huff").Hidden();
        huff.TakesPresses = false;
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
                if (answer != answers) return;
                girl1.Node.Get<Image>().Sprite = sulk;
                girl1.RotateTo(0, 0.2f);
                huff.Hide();
            });
        }

        var swipe = girl1.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 30, angleMax = 150, dragSize = 140 }],
        });
        // A swipe any other way only gets a shrug.
        var shrugged = false;
        var wrongWay = girl1.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = 150, angleMax = 390, dragSize = 140 }],
        });
        wrongWay.onSwiped.AddListener(() =>
        {
            shrugged = true;
            Answer(Girl.Look(Mood.Sad, Pose.Shrug), 0, cross: false);
            Sounds.Nope.Play();
        });
        // A tap on her gets a grumpy "hmph" and a stamp of the foot.
        var press = girl1.Holdable();
        press.onPress.AddListener(() => shrugged = false);
        press.onRelease.AddListener(() =>
        {
            if (shrugged || !girl1.Node.Active) return;
            Answer(Girl.Look(Mood.Angry, Pose.Stand), 0, cross: true);
            girl1.PunchPosition((0, -18), 0.35f);
            Sounds.Grumble.Play();
            Sounds.Thud.Play(0.15f);
        });
        var girl2 = stage.Stand(Girl.Look(Mood.Laughing, Pose.Cheer), GirlX, -640, height: Height).Named("happy girl")
            .Hidden();
        girl2.WhenShown(() =>
        {
            huff.Hide();
            girl2.JumpTo(girl2.Node.Position, 80, 0.5f);
            Sounds.Giggle.Play(0.2f);
        });

        // Treats only make her turn away from them with her hands on her hips, and they slide back.
        foreach (var (treat, x, sound) in new[] { (Stock.IceCream, 180f, Sounds.Nope), (Stock.Lollipop, 380f, Sounds.Grumble) })
            stage.Stand(treat, x, -640, height: 170).Draggable().Homing(0.6f).Trigger(0.6f).MeetsOnly(girl1)
                .WhenTouched(_ =>
                {
                    Answer(Girl.Look(Mood.Angry, Pose.HandsOnHips), 8, cross: true);
                    sound.Play();
                });
        girl1.Trigger(0.6f);

        // The tick comes in the sky, left of her.
        stage.Group("rules", (-300, 170)).Add(new Level342
        {
            swoshAudio = Sounds.Swish, girl1 = swipe, girl2 = girl2,
        });
    }
}
