namespace Zorvik.Levels;

/// <summary>
/// The boy ducks whatever the llama spits at him, and the rain only makes him put his umbrella up. But under his
/// umbrella he watches the sky, not the llama: that is when the spit gets him wet.
/// </summary>
sealed class Level225Scene : LevelScene
{
    const float BoyX = 270, LlamaX = -290;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        var spit = stage.Picture(Drawn.Level225.Spit, (LlamaX + 160, -250), height: 90).Named("spit").Hidden();
        var llama = stage.Stand(Drawn.Level225.LlamaPlain, LlamaX, height: 480).Named("llama");

        // The cloud comes first, so that its rain falls behind the umbrella.
        var cloud = stage.Picture(Drawn.Level225.Cloud0, (-40, 330), height: 250).Named("cloud");
        var rain = cloud.Group("rain", (0, -300), (280, 300)).Hidden();
        var drops = rain.Picture(Drawn.Level225.Rain, height: 300);
        rain.WhenShown(() =>
        {
            Sounds.Rain.Play();
            drops.MoveY(-60, 0.5f).Ease(Ease.Linear).Loops(Tween.Forever);
            cloud.MoveX(BoyX - 20, 3).Ease(Ease.InOutSine);
        });

        // He stands with his umbrella shut, facing the llama, and laughs at it.
        var boy = Cast.Boy;
        Node[] boys =
        [
            Boy(stage, "boy", boy.Look(Mood.Laughing, Pose.Point), umbrellaUp: false),
            Boy(stage, "boy under the umbrella", boy.Look(Mood.Calm, Pose.Hold), umbrellaUp: true).Hidden(),
            Boy(stage, "wet boy", boy.Look(Mood.Angry, Pose.Hold), umbrellaUp: true).Hidden(),
        ];
        boys[2].Picture(Drawn.Level225.Splat, (-50, 380), height: 110).Named("splat");

        var button = cloud.Holdable();
        button.onPress.AddListener(() => { if (!Tweens.IsTweening(cloud.Node)) cloud.PunchScale(0.1f, 0.3f); });

        // Whatever is thrown at him he ducks under, so a bucket of water misses him too.
        var bucket = stage.Stand(Stock.Bucket, -20, -640, height: 150).Draggable().Homing();
        bucket.WhenPressed(Sounds.Splash.Play);
        bucket.Trigger(0.6f).MeetsOnly(boys[0].Trigger(0.6f)).WhenTouched(_ => Duck(boys[0], Sounds.Giggle));
        boys[0].WhenPressed(() => boys[0].Wiggle(Sounds.Giggle));
        boys[1].WhenPressed(() => boys[1].Wiggle(Sounds.Rain));

        var lama = llama.Holdable();
        spit.WhenShown(() =>
        {
            llama.PunchScale(0.08f, 0.3f);
            if (boys[0].Active) Duck(boys[0], Sounds.Giggle);
        });
        boys[2].WhenShown(() =>
        {
            spit.Hide();
            Sounds.Splash.Play();
            boys[2].PunchPosition((12, 0), 0.5f);
        });

        stage.Group("rules").Add(new Level225
        {
            lamaSpitSound = Sounds.Pop, umbrellaUpSound = Sounds.Flip, cloudSound = Sounds.Thunder,
            angryBoySound = Sounds.Grumble, cloud = button, cloudImage = cloud,
            cloudSprites =
            [
                Drawn.Level225.Cloud1, Drawn.Level225.Cloud2, Drawn.Level225.Cloud3, Drawn.Level225.Cloud4,
                Drawn.Level225.Cloud5,
            ],
            rain = rain, lama = lama, lamaImage = llama, lamaHappySprite = Drawn.Level225.LlamaHappy, spit = spit,
            spitTarget1 = stage.Group("over his head", (BoyX + 200, -90)),
            spitTarget2 = stage.Group("his face", (BoyX - 50, -190)),
            boys = boys, rainRef = stage.Group("rain reaches him", (BoyX - 120, 0)),
            tickSpot = stage.Group("tick spot", (-280, 150)),
        });
    }

    static Node Boy(Stage stage, string name, Sprite look, bool umbrellaUp)
    {
        var group = stage.Group(name, (BoyX, Stage.Ground), (300, 440)).Pivoted((0.5f, 0));
        group.Picture(look, (0, 0), height: 420).Standing().Mirrored();
        if (umbrellaUp) group.Picture(Stock.Umbrella, (40, 480), height: 320);
        else group.Picture(Stock.ClosedUmbrella, (110, 120), height: 230).Rotated(-20);
        return group;
    }

    /// <summary>He drops down, and springs back up.</summary>
    static void Duck(Node boy, AudioClip sound)
    {
        sound.Play();
        // He stays down a moment, long enough to be seen ducking.
        if (!Tweens.IsTweening(boy))
            new Sequence().Append(boy.ScaleY(0.7f, 0.2f)).Wait(1.2f).Append(boy.ScaleY(1, 0.25f));
    }
}
