namespace Zorvik.Levels;

/// <summary>
/// Shy aliens bob up behind the bushes with the neighbours' cats. An alien caught by the camera beams home; the bushes
/// stand in front and take the taps that miss.
/// </summary>
sealed class Level144Scene : LevelScene
{
    const float BackRow = -20, FrontRow = -390;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Night);
        stage.Picture(Stock.FlyingSaucer, (300, 360), height: 150).Rotated(-10).Decoy(Sounds.Zap);

        var spots = new (float X, float Row, bool IsCat)[]
        {
            (-320, BackRow, false), (0, BackRow, true), (320, BackRow, false),
            (-320, FrontRow, true), (0, FrontRow, false), (320, FrontRow, true),
        };
        var aliens = new List<ButtonTrigger>();
        var cats = new List<ButtonTrigger>();
        var calm = Pets.Cat.Look(PetMood.Calm, PetPose.Sit);
        var cross = Pets.Cat.Look(PetMood.Angry, PetPose.Sit);

        // The album in the sky: one empty frame for each alien, filled as it is caught and emptied when a cat is.
        var frames = Enumerable.Range(0, 3).Select(i =>
            stage.Picture(Drawn.Level144.Frame, (-400 + 125 * i, 415), height: 130).Rotated(4 - 4 * i).Named("photo frame"))
            .ToArray();
        var snapped = 0;

        foreach (var (x, row, isCat) in spots)
        {
            // Each figure looks out of a window that ends halfway down its bush, so no paw shows while it hides.
            var window = stage.Group(isCat ? "cat hole" : "alien hole", (x, row + 250), (280, 500)).With(new Mask());
            // An alien is mostly neck: it comes up head, neck and all, well above where a cat stops.
            var figure = isCat
                ? window.Picture(calm, (0, -250 + 60 - 100), height: 200).Named("cat").Trigger(0.85f)
                : window.Picture(Drawn.Level144.Alien, (0, -250 + 25 - 210), height: 420).Named("alien")
                    .With(new Collider { Area = Rect.Around((0, 95), (170, 230)) });
            var button = figure.Node.Add(new ButtonTrigger());
            (isCat ? cats : aliens).Add(button);
            var flash = stage.Picture(Drawn.Level144.Flash, (x, row + 180), height: 260).Hidden();
            button.onPress.AddListener(() =>
            {
                if (isCat && snapped == frames.Length) return;
                Tweens.Kill(flash.Node);
                flash.Node.Opacity = 1;
                flash.PopIn(0.15f);
                flash.FadeTo(0, 0.4f).Delay(0.75f).OnComplete(flash.Hide);
                if (!isCat)
                {
                    var frame = frames[snapped++];
                    frame.Sprite = Drawn.Level144.Snap;
                    frame.PunchScale(0.25f, 0.4f);
                    return;
                }
                Sounds.Meow.Play();
                figure.Sprite = cross;
                new Sequence().Wait(1.2f).Call(() => figure.Sprite = calm);
                snapped = 0;
                foreach (var frame in frames)
                {
                    frame.Sprite = Drawn.Level144.Frame;
                    frame.Wiggle();
                }
            });
            stage.Picture(Drawn.Prop.Bush, (x, row), width: 310).Decoy(Sounds.Swish);
        }

        var aim = stage.Picture(Drawn.Level144.Aim, (0, -210), height: 200).Named("aim");
        var camera = stage.Picture(Stock.CameraWithFlash, (0, -590), height: 170).Named("camera");
        // The tick comes up in the starry sky, clear of the album, the bushes and the saucer.
        stage.Group("verdict", (60, 330)).Add(new Level144
        {
            weapon = camera.Node, aim = aim.Node, aliens = [.. aliens], cats = [.. cats], alienHitSound = Sounds.Magic,
        });
    }
}
