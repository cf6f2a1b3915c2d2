/*
 * Sets up two log piles and a moon that all react to the torch in the same way, through
 * Level2_Burner and their tags. A burner shows its hidden nodes, and the WhenShown handlers here
 * add sound and movement. Only the moon has isEverything set, so only it lets Level2_Mesale win.
 */
namespace Zorvik.Levels;

/// <summary>The campfires only make a cosier night. Lit with the torch, the moon becomes the sun.</summary>
sealed class Level2Scene : LevelScene
{
    static readonly Vec MoonSpot = (250, 270);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Night);
        // The torch checks for the Enemy tag, so the moon needs it just as the logs do.
        var moon = stage.Picture(Stock.FullMoon, MoonSpot, height: 220).Tagged("Enemy").Trigger(1);
        var day = stage.Backdrop(Drawn.Backdrop.Meadow).Hidden();
        var sun = stage.Picture(Stock.Sun, MoonSpot, height: 340).Hidden();
        stage.Stand(Drawn.Level2.Tent, 240, -470).Decoy(Sounds.Creak);
        foreach (var x in new[] { 20, 330 })
        {
            var logs = stage.Stand(Drawn.Level2.Logs, x, -660).Tagged("Enemy").Trigger(1.2f).Decoy(Sounds.Knock);
            var fire = logs.Stand(Drawn.Prop.Flame, 0, 45).Hidden();
            logs.Add(new Level2_Burner(fire.WhenShown(() => Kindle(fire))));
        }

        // Stands hidden where the pointing girl is. The first drag destroys that one and shows
        // this one, so she seems to let go of the torch.
        var girl = stage.Stand(Cast.Girl.Look(Mood.Scared), -300).Hidden();
        var holding = stage.Stand(Cast.Girl.Look(Mood.Scared, Pose.Point), -300);
        var torch = stage.Picture(Drawn.Level2.Torch, (-150, -270)).Tagged("Player").Trigger().Draggable();
        torch.Add(new Level2_Mesale { mesaleTutan = holding });
        torch.Get<DraggableItem>().DragStartedEvent.AddListener(girl.Show);

        moon.Add(new Level2_Burner(day, sun) { isEverything = true });
        sun.WhenShown(() =>
        {
            Kindle(sun);
            Sounds.Chirp.Play(1.2f);
            // From runs the fade backwards, from clear to full, and the girl cheers only when day
            // has come.
            day.FadeTo(0, 1.5f).From().OnComplete(() => girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer));
        });
    }

    static void Kindle(Image fire)
    {
        Sounds.Strike.Play();
        fire.PopIn();
    }
}
