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
        foreach (var (x, row, isCat) in spots)
        {
            // Each figure looks out of a window that ends halfway down its bush, so no paw shows while it hides.
            var window = stage.Group(isCat ? "cat hole" : "alien hole", (x, row + 250), (280, 500)).With(new Mask());
            var figure = isCat
                ? window.Picture(calm, (0, -250 + 60 - 100), height: 200).Named("cat")
                : window.Picture(Stock.Alien, (0, -250 + 60 - 95), height: 190).Named("alien");
            var button = figure.Trigger(0.85f).Node.Add(new ButtonTrigger());
            (isCat ? cats : aliens).Add(button);
            var flash = stage.Picture(Drawn.Level144.Flash, (x, row + 180), height: 260).Hidden();
            button.onPress.AddListener(() =>
            {
                Tweens.Complete(flash.Node);
                flash.PopIn(0.15f).OnComplete(() => flash.FadeTo(0, 0.35f).OnComplete(() =>
                {
                    flash.Hide();
                    flash.Node.Opacity = 1;
                }));
                if (!isCat) return;
                Sounds.Meow.Play();
                figure.Sprite = cross;
                new Sequence().Wait(1.2f).Call(() => figure.Sprite = calm);
            });
            stage.Picture(Drawn.Prop.Bush, (x, row), width: 310).Decoy(Sounds.Swish);
        }

        var aim = stage.Picture(Drawn.Level144.Aim, (0, -210), height: 200).Named("aim");
        var camera = stage.Picture(Stock.CameraWithFlash, (0, -590), height: 170).Named("camera");
        // The tick comes up in the starry sky, clear of the bushes and of the saucer.
        stage.Group("verdict", (-200, 330)).Add(new Level144
        {
            weapon = camera.Node, aim = aim.Node, aliens = [.. aliens], cats = [.. cats], alienHitSound = Sounds.Magic,
        });
    }
}
