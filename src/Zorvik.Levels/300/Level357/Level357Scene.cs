namespace Zorvik.Levels;

/// <summary>
/// In the hen's straw lies a chocolate egg among her own, and the boy wants what is inside. A tap or a little drop
/// only rocks it; lifted high above the heads and let go, it breaks in two on the ground and shows a toy. The hen's
/// eggs crack when they are dropped from that high, and she is cross.
/// </summary>
sealed class Level357Scene : LevelScene
{
    const float EggHeight = 130;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Farm);
        // Whatever falls lands on the ground, inside the screen.
        var floor = stage.Group("floor", (0, Stage.Ground - 50), (1200, 100)).Solid();
        var leftWall = stage.Group("left wall", (-550, 0), (100, 2000)).Solid();
        var rightWall = stage.Group("right wall", (550, 0), (100, 2000)).Solid();

        var hen = stage.Stand(Stock.Chicken, -390, Stage.Ground, height: 230).Named("hen");
        hen.WhenPressed(() =>
        {
            hen.Node.PunchRotation(10, 1);
            Sounds.Chirp.Play();
        });
        var waiting = Cast.Boy.Look(Mood.Sad, Pose.Reach);
        var boy = stage.Stand(waiting, 370, Stage.Ground, height: 420).Named("boy").PressedWithin(0.6f);
        boy.WhenPressed(() =>
        {
            boy.Node.PunchPosition((0, 20), 1, 2);
            Sounds.Grumble.Play();
        });
        var dream = stage.Picture(Drawn.Prop.ThoughtBubble, (250, 0), width: 200).Named("thought");
        dream.Picture(Drawn.Level357.ChocolateEgg, (6, 18), height: 90);

        var range = stage.Group("egg range", Stage.Area.Centre, Stage.Area.Size - (140, 140));
        TriggerEmitter Egg(string name, Sprite sprite, float x)
        {
            // The eggs pass by one another: one carried past the rest never shoves them into the hen or the boy.
            var egg = stage.Picture(sprite, (x, Stage.Ground + EggHeight / 2), height: EggHeight).Named(name)
                .Solid(0.95f, round: true).MeetsOnly(floor, leftWall, rightWall)
                .With(new Body { FixedRotation = true, Mass = 1 });
            var drag = egg.Node.Add(new DraggableItemV2 { useRb2d = true, constrainPosition = true, constaintsRect = range });
            drag.DragStartedEvent.AddListener(() =>
            {
                Sounds.Pop.Play();
                egg.Node.BringToFront();
            });
            var emitter = egg.Node.Add(new TriggerEmitter());
            // A soft landing only rocks the egg; a hard one sounds, and the script decides what it means.
            emitter.OnCollisionEnter2d.AddListener(hit =>
            {
                if (hit.RelativeVelocity.Length > 200) egg.Node.PunchRotation(12, 0.8f);
            });
            egg.WhenPressed(() => egg.Node.PunchRotation(12, 1));
            return emitter;
        }

        var anger = stage.Picture(Drawn.Prop.Anger, (-320, Stage.Ground + 250), height: 80).Named("anger").Hidden();
        TriggerEmitter[] normals = [.. new[] { -220f, -60, 260 }.Select((x, i) =>
        {
            var egg = Egg($"egg {i + 1}", Stock.Egg, x);
            // Its first child is the crack, which makes the hen cross.
            var crack = egg.Node.Picture(Drawn.Level357.Crack, Vec.Zero, height: EggHeight).Named("crack").Hidden();
            crack.WhenShown(() =>
            {
                hen.Node.PunchPosition((0, 60), 1, 3);
                Sounds.Chirp.Play();
                anger.PopIn();
                new Sequence().Wait(1.2f).Call(anger.Hide);
                boy.Node.PunchRotation(8, 1);
            });
            return egg;
        })];
        var special = Egg("chocolate egg", Drawn.Level357.ChocolateEgg, 100);

        var opened = stage.Group("opened egg", Vec.Zero).Hidden();
        opened.Stand(Stock.TeddyBear, 0, 0, height: 110).Named("toy");
        opened.Stand(Drawn.Level357.OpenedEgg, 0, -10, height: 80).Named("halves");
        opened.WhenShown(() =>
        {
            opened.Position = (special.Node.X, Stage.Ground);
            opened.Part("toy").MoveY(90, 0.5f).Relative().Ease(Ease.OutBack);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            dream.Hide();
            Sounds.Cheer.Play();
        });

        stage.Group("rules", (-150, 250)).Add(new Level357
        {
            breakAudio = Sounds.Crack, crackAudio = Sounds.Crack, normalEggs = normals, specialEgg = special,
            im1 = special.Node, im2 = opened,
        });
    }
}
