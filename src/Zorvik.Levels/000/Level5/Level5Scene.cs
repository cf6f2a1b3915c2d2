/*
 * Animates a flag that follows the taps, while Level5 decides which taps win or lose. A wrong
 * place gets a short hop and a fall back to the hand; the moon gets the flag for good. Level5
 * disables the moon on its first tap, and Try reads that as the sign that the level is over.
 */
namespace Zorvik.Levels;

/// <summary>The ladder leads to the cloud, but only the moon has ground to put a flag in.</summary>
sealed class Level5Scene : LevelScene
{
    static readonly Vec Hand = (-150, -400), Summit = (300, 235);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var sun = stage.Picture(Stock.Sun, (-290, 290), height: 340).Clickable();
        var moon = stage.Picture(Drawn.Level5.Moon, (270, 110)).Clickable();
        stage.Stand(Drawn.Level5.Ladder, 70, -600).Rotated(10).Decoy(Sounds.Knock);
        var cloud = stage.Picture(Drawn.Level5.Cloud, (-80, -10)).Clickable();
        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.Point), -310, -620).Decoy(Sounds.Giggle);
        // The pivot lies at the bottom near the left edge, so Hand and Summit mark where the foot
        // of the flag goes.
        var flag = stage.Picture(Drawn.Level5.Flag, Hand).Pivoted((0.1f, 0));

        // Level5 shows this half a second after the moon is tapped, just as the flag's jump ends.
        var landing = stage.Group("landing", (180, 295)).Hidden();
        landing.Picture(Stock.Rocket, height: 170).Rotated(70);
        landing.WhenShown(() =>
        {
            landing.PopIn();
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
        });

        sun.OnClick(() => Try(sun, Sounds.Sizzle));
        cloud.OnClick(() => Try(cloud, Sounds.Fall));
        moon.OnClick(() =>
        {
            // A failed try may still be in flight, and its motion would pull the flag away from
            // the moon.
            Tweens.Kill(flag.Node);
            flag.JumpTo(Summit, 260, 0.5f).OnComplete(Sounds.Snap.Play);
            flag.RotateTo(-12, 0.5f);
        });
        stage.Add(new Level5 { sun_ = sun, cloud = cloud, ay = moon, explainer = landing });

        void Try(Node place, AudioClip failure)
        {
            if (!moon.Interactable || Tweens.IsTweening(flag.Node)) return;
            flag.JumpTo(place.Position + (0, 80), 120, 0.45f).OnComplete(() =>
            {
                failure.Play();
                flag.MoveTo(Hand, 0.7f).Ease(Ease.OutBounce);
            });
        }
    }
}
