/*
 * Builds the night scene and hands its parts to Level182, which decides the win. A press on the
 * wizard makes that component play "anim", the timeline set up here with his looks, the smoke and
 * the fizz. A swipe on the star makes it show the hidden streak, whose WhenShown handler starts
 * the flight, while it cross-fades the two horse pictures. Winning then hides the tear and fades
 * the wish.
 */
namespace Zorvik.Levels;

/// <summary>
/// A horse looks over the fence at night and dreams of being a unicorn. The wizard's wand only sputters and a branch
/// makes no horn; a wish on a shooting star does it, and the brightest star becomes one when it is swiped.
/// </summary>
sealed class Level182Scene : LevelScene
{
    static readonly Vec StarAt = (-240, 340), HorseAt = (190, -170);

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Night);
        foreach (var (spot, size) in new (Vec, float)[] { ((120, 420), 40), ((380, 300), 50), ((-420, 180), 36), ((-40, 230), 30) })
            sky.Picture(Stock.Star, spot, height: size).TakesPresses = false;
        stage.Picture(Stock.CrescentMoon, (370, 400), height: 120).Decoy(Sounds.Chirp);

        // The horse's wish, over its head.
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (220, 130), height: 240).Named("wish");
        wish.Picture(Stock.Unicorn, (5, 20), height: 130).TakesPresses = false;
        wish.TakesPresses = false;

        var horseSad = stage.Picture(Stock.HorseFace, HorseAt, height: 330).Named("horse").Mirrored();
        var tear = stage.Picture(Drawn.Prop.Sweat, HorseAt + (-5, -10), height: 50);
        tear.TakesPresses = false;
        // Lies transparent over the sad horse until Level182 tweens its colour to opaque white; it
        // takes no presses, so they still reach the horse beneath.
        var horseHappy = stage.Picture(Stock.Unicorn, HorseAt + (0, 12), height: 355).Mirrored().Tinted(Color.White.WithAlpha(0));
        horseHappy.TakesPresses = false;
        stage.Stand(Drawn.Prop.Fence, 190, -600, height: 250).Named("fence").TakesPresses = false;
        horseSad.WhenPressed(() => horseSad.Wiggle(Sounds.Groan));

        var wizard = stage.Stand(Cast.Wizard.Look(Mood.Calm, Pose.Wave), -310, height: 560).Named("wizard");
        var puff = stage.Picture(Drawn.Prop.Smoke, (-160, -130), height: 120).Hidden();
        puff.TakesPresses = false;
        // Going on to "idle" matters: Level182 ignores presses while the state is "anim", so
        // without it the wizard would answer only once.
        var spell = new Timeline { Then = "idle" }
            .Look(wizard, (0, Cast.Wizard.Look(Mood.Thinking, Pose.Point)), (0.9f, Cast.Wizard.Look(Mood.Sweating, Pose.Shrug)),
                (1.8f, Cast.Wizard.Look(Mood.Calm, Pose.Wave)))
            .Active(puff, (0, false), (0.5f, true), (1.3f, false))
            .Scale(puff.Node, (0.5f, 0.4f), (1.3f, 1.3f))
            .Fade(puff.Node, (0.5f, 1f), (1.3f, 0f))
            .Event(0.6f, Sounds.Fizz.Play)
            .Event(0.7f, () => horseSad.Wiggle());
        // Level182 fetches this Animator through the wizard's button and plays it by name, so the
        // key "anim" must match there.
        wizard.Node.Add(new Animator("idle") { ["idle"] = new Timeline(), ["anim"] = spell });

        var branch = stage.Picture(Drawn.Level182.Branch, (-20, -600), height: 110).Named("branch").Draggable()
            .Rebuffed(horseSad, Sounds.Nope);

        var star = stage.Picture(Stock.GlowingStar, StarAt, height: 150).Named("star");
        star.WhenPressed(() => star.Node.PunchScale(0.15f, 0.4f));
        // The range covers the full circle, so a swipe in any direction counts.
        var swipe = star.Node.Add(new SwipeableItem { angleMin = -181, angleMax = 181 });

        // Swiped, it streaks down across the sky with its sparkle.
        var streak = stage.Group("shooting star", StarAt).Hidden().Rotated(-27);
        var shooting = streak.Group("trail");
        shooting.Picture(Drawn.Level182.Streak, (-190, 0), width: 420);
        shooting.Picture(Stock.GlowingStar, Vec.Zero, height: 130);
        streak.WhenShown(() =>
        {
            Sounds.Sparkle.Play();
            streak.Position = StarAt;
            shooting.Opacity = 1;
            streak.MoveTo(StarAt + (500, -260), 0.9f).Ease(Ease.InQuad);
            // The fade runs from 0.6 to 1 second, so the trail is still melting when the flight
            // ends at 0.9.
            shooting.FadeTo(0, 0.4f).Delay(0.6f);
        });
        stage.WhenWon(() =>
        {
            tear.Hide();
            wish.FadeTo(0, 0.6f);
            Sounds.Magic.Play(0.3f);
        });

        stage.Group("verdict", (-180, 80)).Add(new Level182
        {
            wizSound = Sounds.Magic, star = swipe, startSwiped = streak, horseSad = horseSad, horseHappy = horseHappy,
            wiz = wizard.Holdable(), dal = branch.Get<DraggableItem>(),
        });
    }
}
