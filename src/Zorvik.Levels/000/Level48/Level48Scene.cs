/*
 * Places three holdable alarms, each with its own drawn noise, over one looping sound that they
 * share. Level48 gets all three, stops the loop when they are held together and finishes a second
 * later; the Solved handler then disables the alarms and puts grandpa to sleep.
 */
namespace Zorvik.Levels;

/// <summary>Each alarm is quiet only while a finger is on it, and the rooster is an alarm too.</summary>
sealed class Level48Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Stand(Drawn.Prop.Window, 230, 0, height: 420);
        stage.Picture(Drawn.Prop.Shelf, (-270, 90));
        stage.Stand(Drawn.Prop.Stool, 290, -590, height: 220);
        stage.Picture(Drawn.Prop.Rug, (-190, -590), width: 540);
        var grandpa = stage.Stand(Cast.Grandpa.Look(Mood.Angry, Pose.SitOnFloor), -190, -610, height: 680)
            .Decoy(Sounds.Grumble);

        ButtonExtended[] alarms =
        [
            Alarm(Stock.AlarmClock, "high clock", (-270, 220)), Alarm(Stock.AlarmClock, "low clock", (290, -275)),
            Alarm(Stock.Rooster, "rooster", (230, 125)),
        ];
        // Level48 stops this loop on success, so a press on a single alarm hides its picture but
        // leaves the sound running.
        stage.Voice(Sounds.Alarm, loop: true, autoPlay: true).Volume = 0.2f;
        stage.Add(new Level48(alarms[0], alarms[1], alarms[2])).Solved.AddListener(() =>
        {
            foreach (var alarm in alarms) alarm.interactable = false;
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Asleep, Pose.SitOnFloor);
            Sounds.Snore.Play();
        });

        ButtonExtended Alarm(Sprite look, string name, Vec at)
        {
            // The noise is made first so that the alarm is drawn over it, and each call's
            // listeners hold their own picture.
            var noise = stage.Picture(Drawn.Level48.Noise, at, width: 370);
            var alarm = stage.Picture(look, at, height: 210).Named(name).Holdable();
            alarm.onPress.AddListener(noise.Hide);
            alarm.onRelease.AddListener(noise.Show);
            return alarm;
        }
    }
}
