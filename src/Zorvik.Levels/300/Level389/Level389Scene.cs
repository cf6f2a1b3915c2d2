namespace Zorvik.Levels;

/// <summary>
/// Grandpa dozes in his armchair while his radio plays, turned all the way down. Up to the top of its track the song
/// only lulls him deeper; pulled on far past the top, the knob leaves the track, the radio shakes harder and harder
/// and at last goes off with a bang that wakes him.
/// </summary>
sealed class Level389Scene : LevelScene
{
    /// <summary>How far the handle sits below the knob's track, so that it lies under the knob at both ends.</summary>
    const float HandleDrop = 70;

    static readonly Vec Bottom = (-117, -330), Top = (-145, -270), Speaker = (-278, -282);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (250, 200), height: 320).Named("window").Decoy(Sounds.Chirp)
            .Picture(Stock.Sun, (40, 40), height: 110);
        stage.Picture(Drawn.Prop.Shelf, (-250, 110), width: 320).Named("shelf").Decoy(Sounds.Knock);
        stage.Stand(Stock.MantelpieceClock, -300, 125, height: 150).Named("clock").Decoy(Sounds.Tick);
        stage.Stand(Stock.PottedPlant, -170, 125, height: 150).Named("plant").Decoy(Sounds.Rub);
        stage.Picture(Drawn.Prop.Rug, (120, -610), width: 700).Named("rug").TakesPresses = false;
        stage.Stand(Drawn.Prop.Stool, -200, height: 165).Named("stool").Decoy(Sounds.Knock);
        var radio = stage.Group("radio", (-200, -255));
        var body = radio.Picture(Drawn.Level389.Radio, Vec.Zero, height: 300).Named("radio body");
        var song = radio.Voice(Sounds.Music, loop: true, autoPlay: true);
        body.WhenPressed(() => body.Wiggle(Sounds.Static));

        stage.Stroke(Palette.Ink, Bottom, Top, 24).Named("track").TakesPresses = false;
        var knob = stage.Oval(Palette.Sun, Bottom, (58, 58)).Named("knob");
        knob.TakesPresses = false;

        // The knob's unseen handle is tall, so that it is under the knob wherever the knob rests.
        var fader = stage.Group("fader", (0, HandleDrop));
        var handle = fader.Box(Palette.Ink, (-145, -470), (170, 2 * (HandleDrop + 70))).Named("volume handle").Faded(0);
        var drag = handle.Node.Add(new DraggableItemV2
        {
            dragType = DraggableItem.DragType.Vertical, constrainPosition = true,
            constaintsRect = fader.Group("rail", (-145, -100), (10, 800)),
        });

        // The notes swell with the volume; past the top of the track the radio shakes, more the higher it is pulled.
        var notes = stage.Picture(Stock.MusicalNotes, Speaker + (10, 150), height: 110).Named("notes");
        notes.TakesPresses = false;
        notes.Node.MoveY(20, 0.6f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);
        var beyond = 0f;
        radio.EachFrame(() =>
        {
            notes.Node.Scale = Vec.One * (0.3f + 0.7f * Math.Clamp(song.Volume, 0, 1));
            beyond = Math.Clamp((handle.Node.Y + 270) / 180, 0, 1);
            var shake = 12 * beyond * MathF.Sin((float)Clock.Time * 70);
            body.Node.Position = (shake, Math.Abs(shake) / 3);
        });

        var chair = stage.Stand(Drawn.Level389.Armchair, 250, height: 360).Named("armchair");
        var sleeper = stage.Stand(Cast.Grandpa.Look(Mood.Asleep, Pose.Sit), 250, Stage.Ground + 40, height: 430)
            .Named("grandpa").PressedWithin(0.6f);
        sleeper.WhenPressed(() => sleeper.Wiggle(Sounds.Snore));
        chair.WhenPressed(() => sleeper.Wiggle(Sounds.Snore));
        var zzz = stage.Picture(Drawn.Prop.Zzz, (360, -10), height: 130).Named("zzz");
        zzz.TakesPresses = false;
        zzz.Node.MoveY(18, 1.2f).Relative().Loops(-1, yoyo: true).Ease(Ease.InOutSine);

        // Let go short of the bang, the knob clicks back to the top and Grandpa snores on through the loudest song.
        drag.DragStartedEvent.AddListener(Sounds.Click.Play);
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!drag.Enabled) return;
            Sounds.Click.Play();
            knob.Node.PunchScale(0.4f, 0.5f);
            sleeper.Node.PunchRotation(6, 1, swings: 2);
            zzz.Node.PunchScale(0.5f, 1);
            Sounds.Snore.Play(0.2f);
        });

        var awake = stage.Stand(Cast.Grandpa.Look(Mood.Surprised, Pose.Cheer), 250, Stage.Ground + 70, height: 450)
            .Named("awake grandpa").Hidden();
        awake.WhenShown(() =>
        {
            awake.Node.PunchPosition((0, 70), 0.8f, 2);
            Sounds.Bang.Play();
            Sounds.Scream.Play(0.3f);
        });
        var bang = stage.Picture(Drawn.Level389.Burst, (-200, -250), height: 360).Named("bang").Hidden();
        bang.WhenShown(() => bang.PopIn(0.3f));
        var smoke = stage.Picture(Drawn.Prop.Smoke, (-200, -60), height: 200).Named("smoke").Hidden();
        smoke.WhenShown(() => smoke.Node.MoveY(60, 1.4f).Relative());

        stage.Group("rules", (0, 300)).Add(new Level389
        {
            music = song, items1 = [sleeper.Node, zzz.Node, notes.Node], items2 = [awake.Node, bang.Node, smoke.Node],
            button = knob.Node, hiddenButton = handle.Node,
        });
    }
}
