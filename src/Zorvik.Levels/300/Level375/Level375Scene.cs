/*
 * Builds the meadow, girl, camera and paper, and hands the swipe, the hidden lens and the shutter
 * button to Level375, which decides the win. Whether the lens node is active is the state they
 * share: a swipe makes Level375 put it in the paper's place, which also drops the scrap. A shutter
 * click before that gives a black photo here; after it, Level375 wins and the win handler takes
 * the portrait.
 */
namespace Zorvik.Levels;

/// <summary>
/// A girl poses for a photo, but someone has taped a paper over the camera's lens. The shutter only gives a black
/// picture until the paper is torn off with a swipe.
/// </summary>
sealed class Level375Scene : LevelScene
{
    static readonly Vec CameraAt = (-210, -40), LensAt = CameraAt + (172, -12), PhotoAt = (-180, 320);
    static readonly Person Model = Cast.Girl with { Top = Palette.Grape };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var girl = stage.Stand(Model.Look(Mood.Happy, Pose.Wave), 250, height: 560).Named("girl").PressedWithin(0.6f);
        girl.WhenPressed(() => girl.Wiggle(Sounds.Giggle));
        stage.Stand(Drawn.Level375.Tripod, CameraAt.X, Stage.Ground, height: 420).Named("tripod").Decoy(Sounds.Creak);
        var camera = stage.Picture(Drawn.Level375.Camera, CameraAt, height: 300).Named("camera").Decoy(Sounds.Click);

        var shine = stage.Picture(Drawn.Level375.Shine, LensAt + (6, 0), height: 170).Named("lens").Hidden();
        shine.Decoy(Sounds.Sparkle);
        var sticker = stage.Picture(Drawn.Level375.Sticker, LensAt + (-6, 0), height: 200).Named("paper").Rotated(6);
        sticker.WhenPressed(() => sticker.Wiggle(Sounds.Rub));
        // The range spans the full circle, so the paper tears whichever way it is swiped.
        var swipe = sticker.Node.Add(new SwipeableItemV2
        {
            swipeOptions = [new() { angleMin = -181, angleMax = 181, dragSize = 110 }],
        });
        // The torn paper flutters away to the grass.
        shine.WhenShown(() =>
        {
            // By now the lens has replaced the paper's node, so the fall is played by a picture of
            // its own.
            var scrap = stage.Picture(Drawn.Level375.Scrap, LensAt, height: 180).Named("scrap");
            scrap.TakesPresses = false;
            scrap.MoveTo(LensAt + (-120, -430), 1.1f).Ease(Ease.InQuad);
            scrap.RotateTo(-160, 1.1f);
            scrap.After(1.1f, () => scrap.Node.Opacity = 0.7f);
        });

        var shutter = stage.Picture(Drawn.Level375.Shutter, CameraAt + (40, 134), height: 130).Named("shutter")
            .Tinted(Color.Hex(0xD8D2E0));
        var button = shutter.Clickable();

        // Each shot shows its picture for a moment: black while the paper covers the lens.
        var photo = stage.Card(PhotoAt, (300, 260)).Named("photo").Hidden();
        photo.TakesPresses = false;
        var dark = photo.Box(Palette.Ink, (0, 10), (250, 200), 20).Named("dark photo");
        var portrait = photo.Box(Palette.Sky, (0, 10), (250, 200), 20).Named("portrait");
        portrait.Picture(Model.Head(Mood.Laughing), (0, -10), height: 190);
        var flash = stage.Box(Color.White, Stage.Area.Centre, Stage.Area.Size, 48).Named("flash").Hidden();
        // The flash covers the whole stage and is only faded, not hidden, so it must let presses
        // through to the shutter.
        flash.TakesPresses = false;
        var shots = 0;
        void Shoot(bool covered)
        {
            var shot = ++shots;
            flash.Show();
            flash.Node.Opacity = 0.9f;
            flash.FadeTo(0, 0.5f);
            Sounds.Click.Play();
            dark.Node.Active = covered;
            portrait.Node.Active = !covered;
            photo.PopIn(0.4f);
            if (!covered) return;
            Sounds.Nope.Play();
            photo.After(1.4f, () =>
            {
                // Only the latest shot may clear the photo: with a second black shot one second
                // after the first, the first timer finds 1 against 2 and leaves it, and the second
                // hides it 1.4 seconds after its own click.
                if (shot == shots && dark.Node.Active) photo.Hide();
            });
        }
        // With the lens bare this does nothing, as the same click reaches Level375's Finish and
        // the win shows the portrait.
        button.Clicked.AddListener(() =>
        {
            if (!shine.Node.Active) Shoot(covered: true);
        });
        stage.WhenWon(() =>
        {
            Shoot(covered: false);
            girl.Sprite = Model.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play();
        });

        stage.Add(new Level375 { yirtAudio = Sounds.Rub, swipe = swipe, item = shine.Node, btn = button });
    }
}
