namespace Zorvik.Levels;

/// <summary>There is no blue paint to mix with the red, but there is blue rain.</summary>
sealed class Level23Scene : LevelScene
{
    const float Grass = -660;
    
    /// <summary>Where the palette holds the red pot from, and so where the tick comes: by the yellow pot, clear of the
    /// grapes and the pot that change.</summary>
    static readonly Vec TickSpot = (-330, -500);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Cloud, (230, 350), height: 340).Decoy(Sounds.Drip);
        var girl = stage.Stand(Cast.Girl.Look(Mood.Thinking, Pose.Think), 300, -450).Decoy(Sounds.Giggle);
        var grapes = stage.Stand(Drawn.Level23.Easel, -230, -450).Picture(Drawn.Level23.Grapes, (-6, 376));

        var (red, paint) = Pot(stage.Group("palette", TickSpot), "red", new Vec(0, Grass) - TickSpot, Palette.Coral);
        red.Trigger(1).Decoy(Sounds.Drip).Add(new Level23_red());
        Pot(stage, "yellow", (-280, Grass), Palette.Sun).Tin.Draggable().Homing().Rebuffed(red, Sounds.Nope);
        Pot(stage, "green", (280, Grass), Palette.Leaf).Tin.Draggable().Homing().Rebuffed(red, Sounds.Nope);

        foreach (var spot in new Vec[] { (110, 180), (230, 130), (350, 180) })
        {
            var drop = stage.Picture(Drawn.Prop.Sweat, spot, height: 100).Named("raindrop").Tagged("Player");
            drop.Draggable().Homing().Trigger().MeetsOnly(red).WhenTouched(_ =>
            {
                drop.Get<DraggableItem>().Enabled = false;
                drop.MoveTo((0, Grass + 160), 0.2f);
                drop.ScaleTo(0, 0.3f).OnComplete(drop.Hide);
                Sounds.Splash.Play();
                paint.ColorTo(Palette.Grape, 0.3f);
                grapes.ColorTo(Palette.Grape, 0.6f);
                girl.Sprite = Cast.Girl.Look(Mood.Laughing, Pose.Cheer);
            });
        }
    }

    static (Image Tin, Image Paint) Pot(IHasNode under, string name, Vec at, Color color)
    {
        var tin = under.Stand(Drawn.Level23.Pot, at.X, at.Y).Named(name);
        return (tin, tin.Stand(Drawn.Level23.Paint, 0, 0).Tinted(color));
    }
}
