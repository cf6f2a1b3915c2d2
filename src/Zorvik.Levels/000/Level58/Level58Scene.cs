/*
 * Draws the street, the barrier with its timer, and the car, then wires them to a Level58
 * component. Level58 decides when the car is stopped or may start again and says so through
 * Stopped and Restarted; the listeners here turn that into the barrier arm falling and rising.
 * Level58 sits on the verdict group, so its place sets where the win is shown.
 */
namespace Zorvik.Levels;

/// <summary>The car is too slow for the barrier's timer, but the timer is only glass.</summary>
sealed class Level58Scene : LevelScene
{
    static readonly Vec TimerSpot = (200, 120);
    static readonly Color Steel = Color.Hex(0x6F6B8F);

    protected override void Build(Stage stage)
    {
        var street = stage.Backdrop(Drawn.Backdrop.Street);
        street.Stroke(Palette.Ink, (TimerSpot.X, -425), (450, -490), 8);
        street.Stroke(Steel, (TimerSpot.X, -420), TimerSpot, 34);
        street.Box(Steel, (TimerSpot.X, -425), (90, 36), 12);
        street.Box(Palette.Sun, (450, -530), (70, 110), 20);
        // The pivot is near the lower end, so the arm swings about its foot and not about its
        // middle.
        var arm = street.Picture(Drawn.Level58.Arm, (450, -520), height: 230).Pivoted((0.5f, 0.07f)).Decoy(Sounds.Knock);

        var timer = stage.Picture(Drawn.Level58.TimerThree, TimerSpot, height: 340).Named("timer");
        var smashed = stage.Picture(Drawn.Level58.Smashed, TimerSpot, height: 340).Rotated(-9).Hidden();
        smashed.Group("shards").Add(new Particles(Sprite.Box(2))
        {
            Burst = 18, Size = 28, Speed = 600, Spin = 400, Gravity = (0, -1400), Colors = [Color.White, Steel],
        });
        // The car goes from -360 to 367 in 4.5 seconds, so when the countdown ends at 3 it is near
        // -360 + 727 * 3 / 4.5 = 125.
        var car = stage.Stand(Drawn.Prop.CarBlue, -360, -610, height: 135).Named("car");
        car.Voice(Sounds.Engine);
        // The tick comes over the houses, clear of the car and the barrier.
        var verdict = stage.Group("verdict", (-250, 150));
        // Level58 plays its hits through the AudioSource on its own node, so the verdict group
        // needs a voice.
        verdict.Voice(Sounds.Crack);
        // The cracks are children of the timer, so they share its place and disappear with it when
        // the third hit hides it.
        var level = verdict.Add(new Level58
        {
            sayac3 = Drawn.Level58.TimerThree, sayac2 = Drawn.Level58.TimerTwo,
            sayac1 = Drawn.Level58.TimerOne, sayac0 = Drawn.Level58.TimerZero,
            sayac = timer.Clickable(), araba = car.Clickable(), broken = smashed,
            catlak1 = timer.Picture(Drawn.Level58.FirstCrack, height: 340),
            catlak2 = timer.Picture(Drawn.Level58.SecondCrack, height: 340),
            catlamaAudio1 = Sounds.Snap, catlamaAudio2 = Sounds.Crack, catlamaAudio3 = Sounds.Shatter,
        });
        level.Stopped.AddListener(() => arm.RotateTo(90, 0.3f).Ease(Ease.OutBounce));
        level.Stopped.AddListener(Sounds.Brake.Play);
        // Restarted also fires once when Level58 starts, which leaves the upright arm as it is.
        level.Restarted.AddListener(() => arm.RotateTo(0, 0.3f));
    }
}
