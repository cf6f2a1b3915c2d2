namespace Zorvik.Levels;

/// <summary>
/// Four brothers, alike as four peas, stand behind the kitchen table and lean after the honey pot. It is empty: one
/// of them ate it all. Carried near, the pot makes three of them lick their lips; the fourth has had more than
/// enough and turns green. Handed the pot, he is caught holding it.
/// </summary>
sealed class Level326Scene : LevelScene
{
    const float BoyY = -470, BoyHeight = 520, CounterTop = -300, FirstBoy = -265, Apart = 215;

    /// <summary>The pot waits at the left end of the counter, clear of all four, so that it is carried past them.</summary>
    static readonly Vec PotHome = (-415, CounterTop + 70);

    /// <summary>How near the carried pot must come to a face before it shows what it thinks of honey.</summary>
    const float Near = 330;

    /// <summary>A boy takes the pot over his head and shoulders, clear of the pot on the counter below.</summary>
    static readonly Rect Head = Rect.Between((-90, BoyHeight * 0.62f), (90, BoyHeight));

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var look = Cast.Boy.Look();
        var hungry = Cast.Boy.Look(Mood.Hungry);
        var queasy = Cast.Boy.Look(Mood.Sick);
        // The one who ate it stands third; the pot's collider meets the four faces and nothing else.
        string[] names = ["face2", "face3", "face1", "face4"];
        var faces = names.Select((name, i) =>
            stage.Stand(look, FirstBoy + Apart * i, BoyY, height: BoyHeight).Named(name).With(new Collider { Area = Head })).ToArray();
        var thief = faces[2];
        // The bee is after the pot, not after any one of them: it drifts over all four heads.
        var bee = stage.Picture(Stock.Honeybee, (0, BoyY + BoyHeight + 60), height: 90).Named("bee").Decoy(Sounds.Buzz);
        var buzzing = 0f;
        bee.EachFrame(() =>
        {
            buzzing += GameClock.Step;
            bee.Node.Position = (FirstBoy + 1.5f * Apart + MathF.Cos(0.8f * buzzing) * 380, BoyY + BoyHeight + 60 + MathF.Sin(3.2f * buzzing) * 40);
            bee.Node.Scale = (MathF.Sin(0.8f * buzzing) > 0 ? -1 : 1, 1);
        });
        foreach (var face in faces) face.WhenPressed(() => face.Wiggle(Sounds.Giggle));

        stage.Picture(Drawn.Level326.Counter, (0, CounterTop), width: 1040).Pivoted((0.5f, 1)).Named("counter")
            .Decoy(Sounds.Knock);
        var pot = stage.Picture(Stock.HoneyPot, PotHome, height: 140).Named("honey").Draggable().Homing()
            .Trigger(0.6f).MeetsOnly([.. faces]);
        var carry = pot.Get<DraggableItem>();
        carry.DragStartedEvent.AddListener(Sounds.Slide.Play);

        // While the pot is carried near, a face shows how it feels about honey; fed or caught, it keeps that face.
        foreach (var face in faces)
        {
            var craving = face == thief ? queasy : hungry;
            var wasNear = false;
            face.EachFrame(() =>
            {
                if (face.Sprite != look && face.Sprite != craving) return;
                var near = carry.dragging && !LevelOutcome.Current.IsWon
                    && pot.Node.Position.DistanceTo(face.Node.Position + (0, BoyHeight * 0.8f)) < Near;
                face.Sprite = near ? craving : look;
                if (near && !wasNear && face == thief) Sounds.Gulp.Play();
                wasNear = near;
            });
        }

        var caught = Cast.Boy.Look(Mood.Sad, Pose.Hold);
        stage.WhenWon(() =>
        {
            // He is left holding the empty pot.
            pot.Node.Get<DraggableItemResetter>().Remove();
            carry.Disable();
            pot.Node.MoveTo(thief.Node.Position + (0, BoyHeight * 0.46f), 0.4f);
            thief.PunchScale(0.05f, 0.6f);
        });
        stage.Group("tick spot", (0, 300)).Add(new Level326
        {
            happyAudio = Sounds.Yum, blinkAudio = Sounds.Gulp, faceDist = 12, faces = [.. faces.Select(face => face.Node)],
            honey = pot.Relay(), faceHappy = Cast.Boy.Look(Mood.Happy), faceSad = caught,
        });
    }
}
