namespace Zorvik.Levels;

/// <summary>
/// Under the microscope, a little blue antidote and four microbes of four sizes. It can swallow only what is smaller
/// than itself, and it grows with every microbe it swallows: so the smallest first, and up from there.
/// </summary>
sealed class Level335Scene : LevelScene
{
    static readonly Vec Lens = (0, -100), Start = (0, -480);

    static readonly (Vec At, float Height)[] Microbes =
        [((-250, -380), 80), ((250, -330), 150), ((-210, 110), 215), ((190, 120), 285)];

    protected override void Build(Stage stage)
    {
        stage.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 48).Named("eyepiece");
        stage.Picture(Drawn.Level335.Lens, Lens, height: 1000).Named("lens").TakesPresses = false;
        stage.Picture(Stock.Microscope, (-400, 390), height: 150).Decoy(Sounds.Click);

        var antidote = stage.Picture(Drawn.Level335.Antidote, Start, height: 250).Named("antidote").Scaled(0.4f)
            .Draggable().Trigger(0.8f, round: true);
        antidote.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Squeak.Play);
        var relay = antidote.Relay();

        var microbes = Microbes.Select((microbe, i) =>
        {
            var group = stage.Group($"virus{i + 1}", microbe.At, (microbe.Height, microbe.Height))
                .Trigger(0.7f, round: true).MeetsOnly(antidote);
            group.Picture(Stock.Microbe, height: microbe.Height).Named("microbe").Rotated(i * 70)
                .Decoy(Sounds.Grumble);
            return group;
        }).ToArray();
        antidote.MeetsOnly(microbes);

        var script = stage.Group("rules", (-230, -290)).Add(new Level335
        {
            eatAudio = Sounds.Gulp, microbes = microbes, antidote = relay,
        });

        // A microbe bigger than the antidote opens wide and gulps it down.
        foreach (var (i, microbe) in microbes.Index())
            microbe.WhenTouched(_ =>
            {
                if (i + 1 <= script.count + 1 || !antidote.Get<DraggableItem>().Enabled) return;
                microbe.Part("microbe").PunchScale(0.25f, 1, swings: 2);
                Sounds.Munch.Play(0.7f);
            });

        // Full at last, the antidote beams.
        stage.WhenWon(() =>
        {
            antidote.Sprite = Drawn.Level335.AntidoteFull;
            Sounds.Sparkle.Play();
        });
    }
}
