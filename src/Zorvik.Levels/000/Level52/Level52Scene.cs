/*
 * Builds a chain in which the shaker meets the cloud, the hidden pouring group appears with its
 * snow, and the snow cools the soup for the boy. Level52_soup and Level52_tuz recognise what they
 * touch by tag, so the boy must keep "Enemy" and the cloud "Player".
 */
namespace Zorvik.Levels;

/// <summary>A salted cloud snows, and snow cools soup.</summary>
sealed class Level52Scene : LevelScene
{
    const float TableTop = -365, FlurrySeconds = 0.6f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Sweating), -300, -620, height: 560)
            .Named("boy").Tagged("Enemy").Trigger(0.6f);
        stage.Stand(Drawn.Prop.Table, 190, TableTop - 235);
        var pouring = stage.Group("pouring").Hidden();
        var cloud = stage.Picture(Drawn.Level52.Cloud, (170, 230)).Tagged("Player").Trigger(1).Decoy(Sounds.Wind);
        pouring.Picture(Drawn.Level52.Shaker, (270, 385)).Rotated(140);
        pouring.Group("flakes", (170, 140), (320, 10)).Add(new Particles(Sprite.Oval, Stock.Snowflake)
        {
            Rate = 26, Life = 1.25f, Size = 40, Speed = 240, Direction = -90, Spread = 8, Spin = 90,
        });
        pouring.WhenShown(Sounds.Rattle.Play);

        var soup = stage.Stand(Drawn.Level52.Soup, 110, TableTop).Draggable().Trigger();
        var steam = soup.Stand(Drawn.Level52.Steam, 0, 130);
        soup.Voice(Sounds.Grumble);
        soup.Add(new Level52_soup
        {
            milo = boy, heat = steam, angryAudio = Sounds.Grumble, smilingAudio = Sounds.Yum,
            angry = Cast.Boy.Look(Mood.Angry, Pose.HandsOnHips), smiling = Cast.Boy.Look(Mood.Laughing, Pose.Cheer),
        });

        // The snow comes in flurries, so that holding the bowl in it counts as well as bringing it twice.
        var snow = pouring.Group("snow", (170, 30), (380, 300)).Trigger(1).MeetsOnly(soup).Get<Collider>();
        snow.WhenTouched(_ =>
        {
            if (steam.Node.Active) Sounds.Sizzle.Play();
            // Each contact leaves 0.55 of the steam's size, so two bring it from 1 to about 0.3
            // before Cool hides it.
            steam.ScaleTo(steam.Node.Scale * 0.55f, FlurrySeconds);
            // Turning the collider off and on again makes a bowl that stays in the snow count as a
            // new contact after 0.6 seconds.
            snow.Enabled = false;
            snow.WaitAndDo(FlurrySeconds, () => snow.Enabled = true);
        });
        // Level52_soup takes any contact but the boy as cooling, so the cloud and the shaker must
        // be kept out.
        soup.MeetsOnly(boy, snow);

        var shadow = stage.Picture(Drawn.Prop.Shadow, (350, TableTop), width: 130);
        stage.Stand(Drawn.Level52.Shaker, 350, TableTop).Draggable().Homing().Trigger().MeetsOnly(cloud)
            .Add(new Level52_tuz { tuzAkan = pouring, shadow = shadow });
    }
}
