namespace Zorvik.Levels;

/// <summary>
/// A snowy hill. At its foot a woman sits on her sled where it stopped, its nose in a drift: she has just come down.
/// Her friend waves from the top. The slope is too steep to pull a sled up, and she only slips back; turned the wrong
/// way, the hill becomes a cliff, and both of them are scared. On its right side, though, the hill runs down to her
/// friend. Two robins, one on each pine, keep apart just as the two women do.
/// </summary>
sealed class Level512Scene : LevelScene
{
    const float Scale = 0.8f, SledLength = 320;
    static readonly Vec Foot = (-500, -640), Brow = (230, -170), SledAt = (-255, -482);
    static readonly Vec Uphill = (Brow - Foot).Normalized;

    /// <summary>Where the sled ends up: with its upper end at the brow of the hill, still on the slope.</summary>
    static readonly Vec SledEnd = Brow - Uphill * (SledLength * Scale / 2 + 10);

    static readonly Person Sledder = Cast.Woman with { Clothes = Clothes.Jumper, Top = Palette.Coral, Bottom = Palette.Grape };
    static readonly Person Friend = Cast.Woman with
    {
        Skin = Skins.Brown, Hair = Hair.Curly, HairColor = HairColors.Black, Clothes = Clothes.Jumper, Top = Palette.Sky,
    };

    protected override void Build(Stage stage)
    {
        var sky = stage.Backdrop(Drawn.Backdrop.Sky);
        sky.Picture(Stock.Sun, (-300, 350), height: 170).Named("sun").Decoy(Sounds.Sparkle);
        sky.Picture(Stock.Cloud, (170, 360), height: 120).Named("cloud").Decoy(Sounds.Wind);
        sky.Stand(Drawn.Level512.Pine, -430, -600, height: 560).Named("pine").Decoy(Sounds.Wind);
        sky.Stand(Drawn.Level512.Pine, 440, -185, height: 460).Named("pine").Decoy(Sounds.Wind);
        sky.Picture(Drawn.Level512.Hill, (0, -415), width: 1000).Named("hill").TakesPresses = false;

        // The robins, apart on the tops of the two pines, and together on the near one.
        var apart = sky.Group("robins apart");
        apart.Picture(Drawn.Level512.Robin.Flipped(), (-438, -22), height: 80).Named("robin").Decoy(Sounds.Chirp);
        apart.Picture(Drawn.Level512.Robin, (446, 292), height: 80).Named("robin").Decoy(Sounds.Chirp);
        var together = sky.Group("robins together", (420, 292)).Hidden();
        together.Picture(Drawn.Level512.Robin, (-36, 0), height: 80).Named("robin");
        together.Picture(Drawn.Level512.Robin.Flipped(), (36, 0), height: 80).Named("robin");
        together.Picture(Stock.RedHeart, (0, 78), height: 56).Named("heart");
        together.WhenShown(() =>
        {
            together.PopIn(0.4f);
            Sounds.Chirp.Play(0.3f);
        });

        // The friend on the brow of the hill, a little back from its edge.
        var friend = sky.Group("friend", SledEnd).Scaled(Scale);
        var friendWaving = Friend.Look(Mood.Happy, Pose.Wave);
        var waving = friend.Stand(friendWaving, (380 - SledEnd.X) / Scale, (Brow.Y - SledEnd.Y) / Scale, height: 500)
            .Named("friend picture");
        waving.WhenPressed(() =>
        {
            if (waving.Sprite != friendWaving) return;
            Sounds.Giggle.Play();
            waving.Sprite = Friend.Look(Mood.Laughing, Pose.Cheer);
            waving.After(1, () => waving.Sprite = friendWaving);
        });

        // The woman on her sled at the foot, tilted with the slope. The script moves the sledder; the picture's own
        // answers move only the ride on it.
        var sledder = sky.Group("sledder", SledAt).Scaled(Scale).Rotated(Uphill.Angle);
        var ride = sledder.Group("ride");
        var sad = Sledder.Look(Mood.Sad, Pose.Sit);
        var seated = ride.Stand(sad, 30, 30, height: 420).Named("woman");
        var sled = ride.Stand(Drawn.Level512.Sled, 0, 0, height: SledLength * 130 / 320).Named("sled");

        // Pulled up the slope by her or by the sled, she strains a little way up while held, and once let go she
        // slips back into the drift.
        var pulling = false;
        void Pull()
        {
            if (pulling || sledder.Scale.X < 0) return;
            pulling = true;
            Tweens.Kill(ride);
            Sounds.Rub.Play();
            seated.Sprite = Sledder.Look(Mood.Sweating, Pose.Sit);
            ride.MoveX(90, 0.45f).Id(ride);
        }
        void LetGo()
        {
            if (!pulling) return;
            pulling = false;
            if (sledder.Scale.X < 0) return;
            Tweens.Kill(ride);
            new Sequence().Append(ride.MoveX(90, 0.3f)).Wait(0.2f).Call(Sounds.Whoosh.Play)
                .Append(ride.MoveX(0, 0.4f).Ease(Ease.InQuad))
                .Call(() =>
                {
                    Sounds.Thud.Play();
                    seated.Sprite = sad;
                    ride.PunchPosition((-8, 0), 0.3f, swings: 2);
                }).Id(ride);
        }
        foreach (var handle in new[] { seated.Holdable(), sled.Holdable() })
        {
            handle.onPress.AddListener(Pull);
            handle.onRelease.AddListener(LetGo);
        }

        // Held the wrong way, the hill is a cliff over her, or over them both, and they are scared.
        var was = GameManager.orientation;
        sledder.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was || sledder.Scale.X < 0) return;
            was = now;
            var wrong = now is DeviceOrientation.LandscapeLeft or DeviceOrientation.PortraitUpsideDown
                or DeviceOrientation.FaceDown;
            seated.Sprite = wrong ? Sledder.Look(Mood.Scared, Pose.Sit) : sad;
            waving.Sprite = wrong ? Friend.Look(Mood.Scared, Pose.Shrug) : friendWaving;
            if (!wrong) return;
            Sounds.Scream.Play();
            ride.ShakePosition(7, 1, vibrato: 16);
            waving.ShakePosition(5, 1, vibrato: 16);
        });

        // Turned about and sliding, she laughs all the way.
        var sliding = false;
        seated.EachFrame(() =>
        {
            if (sliding || sledder.Scale.X > 0) return;
            sliding = true;
            pulling = false;
            Tweens.Kill(ride);
            ride.Position = Vec.Zero;
            seated.Sprite = Sledder.Look(Mood.Laughing, Pose.Sit);
        });

        // The two friends hugging on the brow, and her sled pulled up off the slope to lie behind them.
        var hug = sky.Group("friends together").Hidden();
        var parked = hug.Stand(Drawn.Level512.Sled, 364, Brow.Y, height: SledLength * Scale * 130 / 320)
            .Named("sled on the brow");
        var parkedAt = parked.Node.Position;
        hug.Stand(Sledder.Look(Mood.InLove, Pose.Reach), 318, Brow.Y, height: 400).Named("woman hugging");
        hug.Stand(Friend.Look(Mood.InLove, Pose.Reach).Flipped(), 410, Brow.Y, height: 400).Named("friend hugging");
        hug.WhenShown(() =>
        {
            ride.Hide();
            parked.Node.Position = parkedAt + SledEnd - Brow;
            parked.Node.Rotation = Uphill.Angle;
            parked.MoveTo(parkedAt, 0.4f).Ease(Ease.OutQuad);
            parked.RotateTo(0, 0.4f);
            hug.PunchScale(0.05f, 0.6f);
        });

        stage.Group("rules", (-60, 150)).Add(new Level512
        {
            _slide = Sounds.Whoosh, _lovelove = Sounds.Sparkle, _womanLeft = sledder, _womanRight = friend,
            _pair1s = [waving.Node, hug], _pair2s = [apart, together],
        });
    }
}
