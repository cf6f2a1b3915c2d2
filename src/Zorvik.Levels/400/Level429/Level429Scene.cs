namespace Zorvik.Levels;

/// <summary>
/// The dog has a new sled and a summer meadow. The grey cloud only rains on him, and he shakes himself off, cross.
/// Up by the mountain's white top it is freezing: there the cloud turns to a snow cloud, and tapped, it snows all the
/// way down onto the dog.
/// </summary>
sealed class Level429Scene : LevelScene
{
    const float DogX = 150, DogHeight = 300;
    static readonly Vec CloudHome = (-270, 110), SnowCloudAt = (DogX, 290);

    protected override void Build(Stage stage)
    {
        var meadow = stage.Backdrop(Drawn.Backdrop.Meadow);
        var mountain = meadow.Picture(Drawn.Level429.Mountain, (DogX + 70, Stage.Horizon + 290), height: 620)
            .Named("mountain");
        mountain.WhenPressed(() => mountain.PunchScale(0.02f, 0.6f));
        mountain.WhenPressed(Sounds.Wind.Play);

        var sled = stage.Stand(Drawn.Level429.Sled, -170, Stage.Ground - 30, height: 130).Named("sled");
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Sad), DogX, Stage.Ground - 10, height: DogHeight).Named("dog")
            .Trigger(0.7f);
        var dogLook = Pets.Dog.Look(PetMood.Sad);
        void Sulk(AudioClip sound, PetMood mood)
        {
            if (LevelOutcome.Current.IsWon || Tweens.IsTweening(dog.Node)) return;
            sound.Play();
            dog.Sprite = Pets.Dog.Look(mood, PetPose.Stand);
            dog.PunchPosition((24, 0), 1, 7);
            dog.After(1.1f, () => dog.Sprite = dogLook);
        }
        // Pressed, he barks at his sled; the sled won't budge on the grass.
        dog.WhenPressed(() => Sulk(Sounds.Bark, PetMood.Angry));
        sled.WhenPressed(() =>
        {
            if (Tweens.IsTweening(sled.Node)) return;
            Sounds.Rub.Play();
            sled.PunchPosition((30, 0), 0.9f, 3);
            Sulk(Sounds.Bark, PetMood.Sad);
        });

        var snowPos = stage.Group("snowPos", SnowCloudAt, (320, 240)).Trigger(1);
        var sky = stage.Group("sky", (0, 130), (900, 560));

        // The grey cloud: tapped it rains, and drifts where it is dragged.
        var cloud = stage.Picture(Drawn.Level429.RainCloud, CloudHome, height: 170).Named("cloud").Trigger(0.7f)
            .MeetsOnly(snowPos);
        var rain = cloud.Group("rain", (0, -290), (260, 400)).Trigger(0.9f).Hidden();
        var drops = rain.Picture(Drawn.Level429.Rain, (0, 0), height: 400).Named("drops");
        drops.TakesPresses = false;
        rain.WhenShown(() => drops.Node.MoveY(-140, 0.45f).Relative().Ease(Ease.Linear).Loops(Tween.Forever));
        rain.WhenShown(Sounds.Rain.Play);
        cloud.With(new DraggableItemV2 { moveFrontOnDrag = true, constrainPosition = true, constaintsRect = sky });

        // Rained on, the dog shakes himself and glares.
        dog.MeetsOnly(rain).WhenTouched(other =>
        {
            if (other.Node == rain) Sulk(Sounds.Splash, PetMood.Angry);
        });

        // Snow falls from the snow cloud, behind it.
        var snow = stage.Picture(Drawn.Level429.Snow, SnowCloudAt - (0, 230), height: 360).Named("snow").Trigger(0.5f)
            .With(new Level429_Fall { depth = 620, seconds = 2.4f }).Hidden();
        snow.WhenShown(Sounds.Wind.Play);
        var snowCloud = stage.Picture(Drawn.Level429.SnowCloud, SnowCloudAt, height: 180).Named("snow cloud").Hidden();
        snowCloud.WhenShown(() =>
        {
            snowCloud.PopIn(0.4f);
            Sounds.Magic.Play();
        });
        // Full of snow, it sways and lets a stray flake or two go, until a tap shakes it all out.
        snowCloud.Node.RotateTo(-4, 0.9f).From().Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var strays = new List<Image>();
        foreach (var (x, delay) in new (float, float)[] { (-45, 0), (50, 0.7f) })
        {
            var stray = snowCloud.Picture(Stock.Snowflake, (x, -70), height: 44).Named("stray flake");
            stray.TakesPresses = false;
            stray.Node.MoveY(-150, 1.4f).Relative().Ease(Ease.Linear).Loops(Tween.Forever).Delay(delay);
            stray.FadeTo(0.15f, 1.4f).Ease(Ease.InQuad).Loops(Tween.Forever).Delay(delay);
            strays.Add(stray);
        }
        snowCloud.EachFrame(() =>
        {
            foreach (var stray in strays) stray.Node.Active = !snow.Node.Active;
        });
        dog.MeetsOnly(rain, snow);

        // Snow over the meadow, and the dog bounding in it.
        var framed = stage.Framed();
        var dog2 = framed.Group("dog2").Hidden();
        dog2.Picture(Drawn.Level429.SnowGround, (0, -525), width: 1000).Named("snowy ground").TakesPresses = false;
        dog2.Stand(Drawn.Level429.Sled, -170, Stage.Ground - 10, height: 130).Named("sled in the snow").TakesPresses = false;
        var glad = dog2.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Jump), DogX, Stage.Ground + 20, height: DogHeight)
            .Named("glad dog");
        dog2.WhenShown(() =>
        {
            glad.Node.JumpTo(glad.Node.Position, 60, 1.5f, jumps: 3);
            foreach (var (x, y) in new Vec[] { (-380, 300), (-150, 200), (330, 80), (-420, -40), (440, 350) })
            {
                var flake = framed.Picture(Stock.Snowflake, (x, y), height: 60).Named("flake");
                flake.TakesPresses = false;
                flake.Node.MoveY(-260, 3).Relative().Ease(Ease.Linear);
            }
        });

        stage.Group("rules", (-300, 330)).Add(new Level429
        {
            kopekHavlama = Sounds.Bark, belirme = Sounds.Pop, fareCikma = Sounds.Whoosh,
            dog = dog.Relay(), cloud = cloud.Holdable().Relay(), cloudSnow = snowCloud.Holdable(), rain = rain, snow = snow,
            dog2 = dog2,
        });
    }
}
