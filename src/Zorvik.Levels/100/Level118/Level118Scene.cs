namespace Zorvik.Levels;

/// <summary>
/// Lunch is ready, but the girl has eaten and the dog is asleep. The one who is hungry peeps out of the hole in the wall.
/// </summary>
sealed class Level118Scene : LevelScene
{
    const float TableX = -150, TableTop = -330;
    static readonly Vec HoleAt = (370, Stage.Horizon);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        stage.Stand(Drawn.Level118.Hole, HoleAt.X, HoleAt.Y, height: 150);
        var peeper = stage.Picture(Pets.Mouse.Head(PetMood.Hungry), HoleAt + (0, 55), height: 80).Named("peeper");
        var mouse = stage.Stand(Pets.Mouse.Look(PetMood.Happy, PetPose.Sit), HoleAt.X - 10, HoleAt.Y - 30, height: 150)
            .Hidden();
        var hole = stage.Group("mouse hole", HoleAt + (0, 60), (240, 220)).Trigger(1);

        var full = stage.Stand(Drawn.Prop.Table, TableX, -600, height: 270);
        stage.Stand(Drawn.Prop.Plate, TableX - 40, TableTop + 5, height: 40);
        stage.Picture(Stock.Pizza, (TableX - 40, TableTop + 40), height: 70).Rotated(30);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Happy, Pose.HandsOnHips), -390, -650, height: 600).Named("girl")
            .Decoy(Sounds.Giggle);
        stage.Picture(Drawn.Prop.Rug, (150, -620), width: 380);
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Asleep, PetPose.Lie), 150, -640, height: 200).Named("dog").Decoy(Sounds.Snore);
        stage.Picture(Drawn.Prop.Zzz, (270, -400), height: 110);

        var bell = stage.Group("bell", (0, 300), (180, 200));
        var swing = bell.Picture(Stock.Bell, (0, -20), height: 170).Pivoted((0.5f, 1));
        var glass = stage.Stand(Stock.GlassOfMilk, TableX - 150, TableTop, height: 110);

        var soup = stage.Group("soup", (TableX + 90, TableTop + 70), (170, 140));
        soup.Picture(Drawn.Prop.Shadow, (0, -64), width: 150);
        soup.Picture(Stock.SteamingBowl, Vec.Zero, height: 140);
        soup.Draggable().Trigger(0.7f).MeetsOnly(hole);
        hole.MeetsOnly(soup).WhenTouched(_ =>
        {
            peeper.Hide();
            soup.MoveTo(HoleAt + (-150, -60), 0.3f);
            mouse.PopIn();
            Sounds.Yum.Play();
        });
        var feel = soup.Group("feel", Vec.Zero, (170, 140)).Trigger(0.7f);
        var refusers = new IHasNode[] { girl.Trigger(0.5f), dog.Trigger(0.6f) };
        feel.MeetsOnly(refusers);
        girl.MeetsOnly(feel).WhenTouched(_ =>
        {
            girl.Wiggle(Sounds.Nope);
            girl.Sprite = Cast.Girl.Look(Mood.Happy, Pose.Shrug);
        });
        dog.MeetsOnly(feel).WhenTouched(_ => dog.Wiggle(Sounds.Snore));

        var level = stage.Group("lunch").With(new Animator());
        var ring = new Timeline()
            .Rotate(swing.Node, (0, 0), (0.15f, 25), (0.45f, -25), (0.75f, 15), (1f, -8), (1.2f, 0))
            .Rotate(glass.Node, (0.2f, 0), (0.3f, 6), (0.4f, -6), (0.5f, 4), (0.6f, 0))
            .Event(0.3f, () => level.Get<Level118>().BardakSes())
            .Look(dog, (0, Pets.Dog.Look(PetMood.Asleep, PetPose.Lie)), (0.4f, Pets.Dog.Look(PetMood.Surprised, PetPose.Lie)),
                (1.4f, Pets.Dog.Look(PetMood.Asleep, PetPose.Lie)))
            .Move(peeper.Node, (0, peeper.Node.Position), (0.5f, peeper.Node.Position + (0, 30)), (1.6f, peeper.Node.Position));
        level.Get<Animator>()["anim"] = ring;
        level.Add(new Level118
        {
            civiSokmeSound = Sounds.Jingle,
            bardakAudio = Sounds.Ding,
            soup = soup.Relay(),
            btn = bell.Holdable(),
        });
    }
}
