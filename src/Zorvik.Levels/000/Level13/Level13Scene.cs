/*
 * Draws three month pages as buttons, each with a weather picture and one box per day, and gives
 * them to Level13, which judges the taps. Each page also leaves a card with its day count in a
 * shared hidden group, shown when February is tapped.
 */
namespace Zorvik.Levels;

/// <summary>The sun rises in any weather, so the shortest month, however sunny, has the fewest sunrises.</summary>
sealed class Level13Scene : LevelScene
{
    const int Week = 7;
    const float DayStep = 38;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), -130, -660).Decoy(Sounds.Giggle);
        stage.Stand(Stock.Rooster, 190, -640, height: 270).Decoy(Sounds.Chirp);

        // Made before the pages because Page adds a card to it.
        var tally = stage.Group("tally").Hidden();
        var feb = Page("february", -320, Drawn.Level13.February, 28, Palette.Sky);
        var march = Page("march", 0, Drawn.Level13.March, 31, Palette.Grape);
        var may = Page("may", 320, Drawn.Level13.May, 31, Palette.Leaf);
        feb.OnClick(() =>
        {
            // The group is older than the pages and would lie beneath them, so it comes forward
            // before it shows.
            tally.BringToFront();
            tally.Show();
            girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
        });
        stage.Add(new Level13 { feb = feb, march = march, may = may });

        Button Page(string month, float x, Sprite weather, int days, Color color)
        {
            var page = stage.Key(month, (x, 110), (304, 580));
            page.Box(color, (0, 240), (304, 100), 30)
                .Label(Strings.cur[$"month_{month}"], size: 54, box: (284, 90), color: Color.White);
            page.Picture(weather, (0, 60));
            // Seven boxes to a row, centred on column 3. Day 0 lands at (-114, -95) and day 27 at
            // (114, -209), so 28 days fill four whole rows. Day 30 starts a fifth row's third box
            // at (-38, -247).
            for (var day = 0; day < days; day++)
                page.Box(Palette.Line, ((day % Week - 3) * DayStep, -95 - day / Week * DayStep), (30, 30), 8);

            // Placed at the page's own x, so each count appears over its month.
            var count = tally.Card((x, -140), (250, 120));
            count.Picture(Stock.Sun, (-58, 0), height: 90);
            count.Label($"{days}", (48, 0), 72, (120, 110));
            return page;
        }
    }
}
