/*
 * Sets a singing cat on a stool, three treats on a shelf and a sock on the floor. Treats just make
 * the cat and its notes wiggle. The sock carries Level14_Curiousity, which knocks the cat out and
 * wins, while a handler beside it clears the notes and cheers Grandpa.
 */
namespace Zorvik.Levels;

/// <summary>Treats only earn an encore. One whiff of Grandpa's sock ends the concert.</summary>
sealed class Level14Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var grandpa = stage.Stand(Cast.Grandpa.Look(Mood.Angry, Pose.HandsOnHips), -180, -530).Decoy(Sounds.Grumble);
        stage.Stand(Drawn.Prop.Stool, 240, -520, height: 230);
        // The stool reaches from -520 to -290, so the cat at -300 sinks 10 into the seat.
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Hungry), 240, -300).Scaled(1.25f).Tagged("Player").Trigger(0.55f);
        cat.Decoy(Sounds.Meow);
        var song = stage.Picture(Stock.MusicalNotes, (380, 90), height: 170);

        stage.Picture(Drawn.Prop.Shelf, (-130, 200), width: 600);
        foreach (var (treat, x) in new[] { (Stock.Fish, -320), (Stock.GlassOfMilk, -130), (Stock.Yarn, 60) })
        {
            stage.Stand(treat, x, 250, height: 160).Draggable().Homing().Trigger().MeetsOnly(cat).WhenTouched(_ =>
            {
                cat.Wiggle(Sounds.Meow);
                song.Wiggle();
            });
        }

        // Meeting the cat alone, the sock can pass over the treats without a touch.
        var sock = stage.Stand(Drawn.Level14.Sock, -390, -670, height: 260).Draggable().Homing()
            .Trigger(0.6f).MeetsOnly(cat);
        sock.Add(new Level14_Curiousity
        {
            miyav = Sounds.Meow,
            die = Sounds.Fall,
            deadCat = Pets.Cat.Look(PetMood.Fainted, PetPose.Lie),
            panel = stage.Group("panel", (310, 200)),
        });
        sock.WhenTouched(_ =>
        {
            song.Hide();
            // With its collider off, the fainted cat no longer meows at a treat brought to it.
            cat.Get<Collider>().Enabled = false;
            // Takes the sock off the cat so that the new picture can be seen.
            sock.MoveTo((410, -670), 0.6f);
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Laughing, Pose.Cheer);
        });
    }
}
