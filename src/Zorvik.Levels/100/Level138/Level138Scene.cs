namespace Zorvik.Levels;

/// <summary>The game never finishes loading: the bar is only a thing in the way, and slides off the screen.</summary>
sealed class Level138Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        var tv = stage.Stand(Drawn.Level138.Tv, 270, -320, height: 360).Named("tv");
        tv.Decoy(Sounds.Static);
        stage.Stand(Drawn.Prop.Stool, 270, Stage.Ground, height: 260).Named("stand");
        var boy = stage.Stand(Cast.Boy.Look(Mood.Asleep, Pose.SitOnFloor), -180, height: 420).Named("boy");
        boy.Decoy(Sounds.Snore);
        var pad = stage.Picture(Stock.VideoGame, (-60, -530), height: 130).Rotated(-15).Named("gamepad");
        pad.Decoy(Sounds.Click);
        var zzz = stage.Picture(Drawn.Prop.Zzz, (-60, -170), height: 110);

        // Over the picture, not in it: it may go anywhere on the screen, right up to the edges.
        var edges = Scenes.Canvas.Child("bar area", size: ScreenSize - (40, 40));
        var bar = stage.Picture(Drawn.Level138.Bar, (270, -150)).Named("loading bar").Draggable(within: edges);
        bar.WhenPressed(() => bar.Wiggle(Sounds.Nope));
        var level = bar.Add(new Level138_76 { ses = Sounds.Whoosh, canvas = Scenes.Canvas });

        // The game comes on as soon as the bar is on its way out; the tick follows in the middle, over the boy.
        var lit = false;
        tv.EachFrame(() =>
        {
            if (lit || !level.moved) return;
            lit = true;
            tv.Sprite = Drawn.Level138.TvOn;
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
            zzz.Hide();
            Sounds.Jingle.Play();
        });
    }
}
