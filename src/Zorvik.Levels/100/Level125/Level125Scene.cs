namespace Zorvik.Levels;

/// <summary>
/// The pieces of the word stand on the podium, and read left to right they are out of order: the podium counts
/// first, second, third.
/// </summary>
sealed class Level125Scene : LevelScene
{
        /// <summary>The podium's steps from left to right: second, first and third place.</summary>
    static readonly (float X, float Height, Sprite Medal)[] Steps =
        [(-280, 200, Stock._2ndPlaceMedal), (0, 290, Stock._1stPlaceMedal), (280, 130, Stock._3rdPlaceMedal)];

    const float StepWidth = 260, Foot = -600;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Stage);
        string[] pieces = [.. Enumerable.Range(1, 3).Select(piece => Strings.cur[$"victory_{piece}"])];

        var banner = stage.Card((0, 330), (880, 200));
        var word = banner.Label("", size: 110, box: (820, 170));
        var trophy = stage.Picture(Stock.Trophy, (0, 60), height: 250).Decoy(Sounds.Ding);
        var glitter = stage.Group("glitter", (0, 60)).Hidden();
        foreach (var (spot, size) in new (Vec, float)[] { ((-150, 90), 90), ((160, 40), 110), ((-110, -100), 70) })
            glitter.Picture(Drawn.Prop.Sparkle, spot, height: size);
        
        var tiles = new Button[3];
        foreach (var (place, (x, height, medal)) in Steps.Index())
        {
            var step = stage.Box(Palette.Grape, (x, Foot + height / 2), (StepWidth, height), 24).Named("step");
            step.Box(Palette.Grape.Shade(0.15f), (0, -height / 2 + 16), (StepWidth, 32), 16);
            step.Picture(medal, (0, height / 2 - 75), height: 110);
            step.Decoy(Sounds.Knock);
            var rank = x == 0 ? 0 : x < 0 ? 1 : 2;
            tiles[rank] = stage.TextKey($"piece {rank + 1}", pieces[rank], (x, Foot + height + 100), (230, 150),
                Palette.Sun, 72);
        }
        var fan = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), 430, Foot - 80, height: 400).Decoy(Sounds.Giggle);
        foreach (var tile in tiles) tile.Clicked.AddListener(() =>
        {
            if (tile.Enabled) Sounds.Pop.Play();
        });

        stage.WhenWon(() =>
        {
            trophy.PunchScale(0.25f, 0.6f);
            glitter.PopIn(0.5f);
            Sounds.Cheer.Play();
            fan.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
        });
        // The tick comes up beside the trophy, clear of the word and of the podium.
        stage.Group("verdict", (330, 80)).Add(new Level125
        {
            t = word, vic = tiles[0], to = tiles[1], ry = tiles[2],
        });
    }
}
