namespace Zorvik.Levels;

/// <summary>
/// The baby cries at a hair across her face. It isn't in the room, though: it lies on the screen, over the picture's
/// edge, and has to be brushed off the screen.
/// </summary>
sealed class Level188Scene : LevelScene
{
    const float BabyX = 110, BabyHeight = 380;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        stage.Picture(Drawn.Prop.Rug, (BabyX, stage.Floor - 250), width: 620);
        var feet = stage.Floor - 300;
        var crying = stage.Stand(Cast.Baby.Look(Mood.Crying, Pose.SitOnFloor), BabyX, feet, height: BabyHeight)
            .Named("baby");
        var happy = stage.Stand(Cast.Baby.Look(Mood.Laughing, Pose.Cheer), BabyX, feet, height: BabyHeight)
            .Named("happy baby").Hidden();
        crying.Trigger(0.6f).WhenPressed(() => crying.Wiggle(Sounds.BabyCry));
        happy.WhenShown(() =>
        {
            happy.PopIn(0.4f);
            Sounds.BabyLaugh.Play();
        });
        var sweat = crying.Node.Picture(Drawn.Prop.Sweat, (70, BabyHeight - 80), height: 60);
        sweat.MoveY(sweat.Node.Y - 40, 0.8f).Loops(Tween.Forever);

        // The toys that usually help: she only cries louder.
        var teddy = stage.Stand(Stock.TeddyBear, -330, feet, height: 190).Named("teddy").Draggable().Homing();
        var bottle = stage.Stand(Stock.BabyBottle, -170, feet - 60, height: 150).Named("bottle").Draggable().Homing();
        teddy.Rebuffed(crying, Sounds.BabyCry);
        bottle.Rebuffed(crying, Sounds.BabyCry);
        crying.MeetsOnly(teddy, bottle);
        stage.Picture(Drawn.Prop.Window, (-250, 230), height: 330).Decoy(Sounds.Knock);

        // Over the face and past the picture's edge: a hair on the glass, drawn over the frame itself.
        var edges = Scenes.Canvas.Child("hair area", size: ScreenSize);
        var hair = stage.Picture(Drawn.Level188.Hair, (230, -190), width: 620).Named("hair").Rotated(-8)
            .Draggable(within: edges);
        hair.Add(new Level188_Hair
        {
            outSound = Sounds.Whoosh,
            blinkSound = Sounds.Rub,
            sprite2 = Drawn.Level188.HairLoose,
            bebeCry = crying.Node,
            bebeHappy = happy.Node,
            canvas = Scenes.Canvas,
        });
    }
}
