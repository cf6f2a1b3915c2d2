/*
 * Hangs the whole picture on one group, which Level50 scales between 0.3 and 1. Heights in it
 * count from the ground, so at 0.3 the socks at 2850 come down to 855. Anything left outside the
 * group would not zoom with the rest.
 */
namespace Zorvik.Levels;

/// <summary>The washing line is tied to a giraffe's leg, and the socks are far above, on its horns.</summary>
sealed class Level50Scene : LevelScene
{
    const float LineY = 720;

    protected override void Build(Stage stage)
    {
        var items = stage.Backdrop(Drawn.Backdrop.Savanna).Group("items", (0, Stage.Ground));
        items.Stand(Drawn.Prop.Tree, -1120, 0, height: 1700).Decoy(Sounds.Swish);
        items.Stand(Drawn.Prop.Bush, -760, -30, height: 260).Decoy(Sounds.Swish);
        items.Stand(Drawn.Level50.Giraffe, 370, 0, height: 3100);
        items.Stroke(Palette.Wood, (-440, 10), (-440, LineY + 40), 30);
        items.Stroke(Color.White, (-455, LineY), (455, LineY), 10);
        // The centre hangs 100 below the line but the shirt is 250 high, so its top reaches 25
        // above the line.
        items.Picture(Stock.TShirt, (-280, LineY - 100), height: 250).Decoy(Sounds.Swish);
        items.Picture(Stock.Shorts, (225, LineY - 80), height: 200).Decoy(Sounds.Swish);
        foreach (var x in new[] { -90, 30 }) items.Picture(Drawn.Level50.MissingSock, (x, LineY - 64)).Decoy(Sounds.Nope);
        items.Stand(Stock.Basket, 130, -30, height: 230).Decoy(Sounds.Rattle);
        var boy = items.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Shrug), -190, -30);

        var socks = items.Stand(Drawn.Level50.Socks, -101, 2850, height: 400).Clickable();
        socks.OnClick(() => boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer));
        stage.Add(new Level50 { items = items, socks = socks });
    }
}
