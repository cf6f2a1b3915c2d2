/*
 * Sets out the dry tap, the chef and three glasses, and passes the glasses to Level103 as buttons.
 * Level103 finds the dirt and the shine by the part names given here, and showing a shine drives
 * both its pop-in and the chef's mood.
 */
namespace Zorvik.Levels;

/// <summary>The tap only coughs up dust, but a finger will do.</summary>
sealed class Level103Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Table);
        var chef = stage.BehindTable(Cast.Chef.Look(Mood.Sad, Pose.Shrug), 200);

        var dust = stage.Picture(Drawn.Prop.Smoke, (-230, 0), height: 130).Faded(0);
        stage.Picture(Drawn.Level103.Tap, (-335, 190)).WhenPressed(() =>
        {
            Sounds.Creak.Play();
            // Ends a puff still under way, so that quick taps don't leave two sets of tweens
            // pulling at the same dust.
            Tweens.Complete(dust.Node);
            dust.PopIn();
            dust.Faded(1).FadeTo(0, 1.2f).Ease(Ease.InQuad);
        });

        var glasses = new[] { -310, 0, 310 }.Select(x => Glass(stage, x)).ToArray();
        var shines = glasses.Select(glass => glass.Part("shine")).ToArray();
        foreach (var shine in shines)
        {
            shine.WhenShown(() =>
            {
                shine.PopIn();
                // Every shine's handler checks the whole set, so the glasses can be cleaned in any
                // order.
                if (shines.All(other => other.Active)) chef.Sprite = Cast.Chef.Look(Mood.Laughing, Pose.Cheer);
            });
        }
        // The tick comes up over the dry tap, clear of the glasses and of the chef's face.
        var verdict = stage.Group("verdict", (-335, 190));
        // Level103 plays the AudioSource of its own node, so this voice belongs on the group that
        // holds it.
        verdict.Voice(Sounds.Sparkle);
        verdict.Add(new Level103
        {
            rubSound = stage.Group("rub sound").Voice(Sounds.Rub, loop: true),
            glass1Btn = glasses[0], glass2Btn = glasses[1], glass3Btn = glasses[2],
        });
    }

    static ButtonExtended Glass(Stage stage, float x)
    {
        stage.Picture(Drawn.Prop.Shadow, (x, -625), width: 260);
        var glass = stage.Picture(Drawn.Level103.Glass, (x, -440));
        glass.Picture(Drawn.Level103.Dirt).Named("dirt");
        var shine = glass.Group("shine").Hidden();
        foreach (var (spot, size) in new (Vec, float)[] { ((85, 150), 120), ((-95, -40), 80), ((60, -100), 60) })
            shine.Picture(Drawn.Prop.Sparkle, spot, height: size);
        return glass.Holdable();
    }
}
