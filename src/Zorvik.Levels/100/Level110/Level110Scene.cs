/*
 * Builds the bedroom, the crying baby, its decoys and the hidden burp, then hands the win to
 * Level110. Soothe adds feedback driven by a Rubbing component with its own timer, apart from the
 * one Level110 wins by. Both start over when the tummy is released, so what the player sees keeps
 * step with the rule.
 */
namespace Zorvik.Levels;

/// <summary>The baby isn't hungry and doesn't want toys: a tummy ache wants a rub, until the burp comes.</summary>
sealed class Level110Scene : LevelScene
{
    static readonly Vec Baby = (20, -640);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Drawn.Prop.Rug, (20, -600), width: 760);
        var crying = stage.Stand(Cast.Baby.Look(Mood.Crying, Pose.Sit), Baby.X, Baby.Y, height: 560);
        var smiling = stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.Sit), Baby.X, Baby.Y, height: 560).Hidden();

        var tears = stage.Group("tears", Baby + (0, 400));
        // The second tear starts 0.45 seconds late, half of the 0.9 second fall, so the two
        // alternate.
        foreach (var (x, delay) in new[] { (-75f, 0f), (75f, 0.45f) })
        {
            var drop = tears.Picture(Drawn.Prop.Sweat, (x, 0), height: 46);
            drop.MoveY(-110, 0.9f).Delay(delay).Ease(Ease.InQuad).Loops(Tween.Forever);
            drop.FadeTo(0, 0.9f).Delay(delay).Ease(Ease.InQuad).Loops(Tween.Forever);
        }
        var burp = stage.Group("burp", Baby + (170, 400)).Hidden();
        burp.Picture(Drawn.Prop.Smoke, (40, 40), height: 120);
        foreach (var (spot, size) in new (Vec, float)[] { ((-300, 80), 90), ((-230, -150), 70), ((120, -120), 80) })
            burp.Picture(Drawn.Prop.Sparkle, spot, height: size);
        // Runs when Level110 shows this group as gaz at the win.
        burp.WhenShown(() =>
        {
            burp.PopIn(0.5f);
            burp.MoveY(burp.Y + 60, 1.2f).Ease(Ease.OutQuad);
        });

        var tummy = stage.Group("baby", Baby + (0, 240), (380, 480)).Holdable();
        tummy.onPress.AddListener(() => crying.PunchScale(0.03f, 0.3f));
        // The cry sits on the node that later receives Level110, which looks up its AudioSource
        // there to stop it and play the laugh.
        var rules = stage.Group("rules", (-220, 260)).With(new AudioSource(Sounds.BabyCry) { Loop = true, AutoPlay = true });
        Soothe(stage, tummy, crying, tears, rules.Get<AudioSource>());

        stage.Picture(Stock.TeddyBear, (-370, -560), height: 190).Named("teddy").Decoy(Sounds.Squeak);
        var bottle = stage.Picture(Stock.BabyBottle, (390, -540), height: 200).Named("bottle").Draggable().Homing();
        bottle.Trigger(0.6f).MeetsOnly(stage.Group("mouth", Baby + (0, 400), (260, 200)).Trigger(1))
            .WhenTouched(_ => crying.Wiggle(Sounds.Nope));

        rules.Add(new Level110
            {
                glass1Btn = tummy, babys = [crying.Node, smiling.Node], gozyasi = tears, gaz = burp,
                smileSound = Sounds.BabyLaugh,
            });
    }

    /// <summary>
    /// While the rub goes on the baby calms bit by bit: fewer tears, a quieter cry, a softer face and a heart for each
    /// half second. Lifting the finger undoes it all, as the rub then starts over.
    /// </summary>
    static void Soothe(Stage stage, ButtonExtended tummy, Image crying, Node tears, AudioSource cry)
    {
        var rubbing = tummy.Node.Add(new Rubbing());
        // ToArray makes the hearts once; the deferred Select would add new pictures at each
        // enumeration.
        var hearts = new Vec[] { (-210, 60), (210, 130), (-170, 300) }
            .Select(spot => stage.Picture(Stock.RedHeart, Baby + spot, height: 80).Hidden()).ToArray();
        var faces = new[] { Mood.Crying, Mood.Sad, Mood.Calm }
            .Select(mood => Cast.Baby.Look(mood, Pose.Sit)).ToArray();
        var shown = 0;
        // Redraws everything from the time rubbed. At 1.2 seconds calm is 0.6 and now is 2, giving
        // two hearts, the sad face, tears at 0.49 scale and the cry at 0.58 volume.
        void Show(float rubbed)
        {
            var calm = Math.Clamp(rubbed / 2, 0, 1);
            var now = Math.Min(3, (int)(rubbed / 0.5f));
            // Only a heart not yet active is shown, so it pops and sounds once rather than at each
            // call.
            for (var i = 0; i < hearts.Length; i++)
                if (i < now && !hearts[i].Node.Active) { hearts[i].Show(); hearts[i].PopIn(0.3f); Sounds.Pop.Play(); }
                else if (i >= now) hearts[i].Hide();
            if (now != shown) crying.Sprite = faces[now switch { 0 => 0, < 3 => 1, _ => 2 }];
            shown = now;
            tears.Scale = Vec.One * (1 - 0.85f * calm);
            cry.Volume = 1 - 0.7f * calm;
        }
        rubbing.Rubbed.AddListener(() => Show(rubbing.timer));
        // The timer is zeroed as well as the picture, or the next rub would resume from the old
        // time.
        tummy.onRelease.AddListener(() =>
        {
            rubbing.timer = 0;
            Show(0);
        });
    }
}
