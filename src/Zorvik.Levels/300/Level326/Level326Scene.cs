namespace Zorvik.Levels;

/// <summary>
/// Four brothers, alike as four peas, stand behind the kitchen table and lean after the honey pot. It is empty: one
/// of them ate it all, and he has a drip on his chin and a bee that won't leave him be. Handed the pot, he is caught.
/// </summary>
sealed class Level326Scene : LevelScene
{
    const float BoyY = -470, BoyHeight = 520, CounterTop = -300;
    static readonly Vec PotHome = (0, CounterTop + 70);

    /// <summary>A boy takes the pot over his head and shoulders, clear of the pot on the counter below.</summary>
    static readonly Rect Head = Rect.Between((-90, BoyHeight * 0.62f), (90, BoyHeight));

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Kitchen);
        var look = Cast.Boy.Look();
        // The one who ate it stands third; the pot's collider meets the four faces and nothing else.
        string[] names = ["face2", "face3", "face1", "face4"];
        var faces = names.Select((name, i) =>
            stage.Stand(look, -345 + 230 * i, BoyY, height: BoyHeight).Named(name).With(new Collider { Area = Head })).ToArray();
        var thief = faces[2];
        var drip = thief.Picture(Drawn.Level326.Drip, (6, BoyHeight * 0.68f), height: 56).Named("drip");
        var bee = stage.Picture(Stock.Honeybee, thief.Node.Position + (120, 300), height: 90).Named("bee")
            .Decoy(Sounds.Buzz);
        var buzzing = 0f;
        bee.EachFrame(() =>
        {
            buzzing += GameClock.Step;
            bee.Node.Position = thief.Node.Position + (0, BoyHeight + 50) + new Vec(MathF.Cos(2.2f * buzzing) * 150,
                MathF.Sin(4.4f * buzzing) * 45);
            bee.Node.Scale = (MathF.Sin(2.2f * buzzing) > 0 ? -1 : 1, 1);
        });
        foreach (var face in faces) face.WhenPressed(() => face.Wiggle(Sounds.Giggle));

        stage.Picture(Drawn.Level326.Counter, (0, CounterTop), width: 1040).Pivoted((0.5f, 1)).Named("counter")
            .Decoy(Sounds.Knock);
        var pot = stage.Picture(Stock.HoneyPot, PotHome, height: 140).Named("honey").Draggable().Homing()
            .Trigger(0.6f).MeetsOnly([.. faces]);
        pot.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Slide.Play);

        stage.WhenWon(() =>
        {
            drip.Node.PunchScale(0.4f, 0.6f);
            bee.Node.PunchScale(0.5f, 0.6f);
        });
        stage.Group("tick spot", (0, 300)).Add(new Level326
        {
            happyAudio = Sounds.Yum, blinkAudio = Sounds.Gulp, faceDist = 24, faces = [.. faces.Select(face => face.Node)],
            honey = pot.Relay(), faceHappy = Cast.Boy.Look(Mood.Happy), faceSad = Cast.Boy.Look(Mood.Sad),
        });
    }
}
