namespace Zorvik.Levels;

/// <summary>
/// Christmas Eve in thick fog. Santa sits in his sleigh, worried, and the reindeer in front of it hangs its head: its
/// shining red nose is gone, and without it nobody can see the way. It hangs on the Christmas tree among the baubles,
/// a red nose among round baubles, with only a faint glow about it in the fog. The plain red bauble brought to the
/// reindeer is only sniffed at and refused.
/// </summary>
sealed class Level454Scene : LevelScene
{
    const float DeerX = -310, DeerHeight = 340;
    static readonly Vec SleighAt = (150, Stage.Ground + 10), NoseHome = (330, -390), BaubleHome = (420, -310);

    protected override void Build(Stage stage)
    {
        var night = stage.Backdrop(Drawn.Backdrop.Night);
        night.Box(Color.White, (0, -540), (1000, 300), 0).Named("snow").TakesPresses = false;
        night.Picture(Stock.Snowman, (-80, -300), height: 170).Named("snowman").Decoy(Sounds.Rub);
        var tree = night.Stand(Stock.ChristmasTree, 380, Stage.Ground, height: 470).Named("tree");
        tree.Decoy(Sounds.Jingle);
        foreach (var (x, y, color) in new[] { (300f, -480f, Palette.Sky), (440f, -450f, Palette.Sun), (370f, -250f, Palette.Sky) })
            night.Oval(color, (x, y), (46, 46)).Named("bauble").Decoy(Sounds.ChimeE);

        // The sleigh, and all that flies with it: Santa, the reindeer on its harness, and the nose once it is back.
        var car = night.Group("sleigh", SleighAt);
        car.Stroke(Palette.Ink.Lighten(0.3f), (DeerX + 60, 130), (-90, 90), 10).Named("harness").TakesPresses = false;
        var worried = car.Stand(Cast.Santa.Look(Mood.Sad, Pose.Sit), 40, 40, height: 330).Mirrored().Named("santa");
        var glad = car.Stand(Cast.Santa.Look(Mood.Laughing, Pose.Cheer), 40, 20, height: 380).Mirrored().Named("glad santa").Hidden();
        car.Stand(Drawn.Level454.Sleigh, 0, 0, height: 200).Named("sleigh picture").TakesPresses = false;
        worried.WhenPressed(() =>
        {
            if (Tweens.IsTweening(worried.Node)) return;
            worried.Sprite = Cast.Santa.Look(Mood.Thinking, Pose.Shrug);
            Sounds.Groan.Play();
            worried.PunchScale(0.05f, 0.9f);
            worried.After(1.1f, () => worried.Sprite = Cast.Santa.Look(Mood.Sad, Pose.Sit));
        });

        var deer = car.Stand(Stock.Deer, DeerX, 0, height: DeerHeight).Named("deer").Trigger(0.8f);
        var leaping = car.Stand(Stock.Deer, DeerX, 30, height: DeerHeight).Named("leaping deer").Rotated(-14).Hidden();
        leaping.TakesPresses = false;
        var shinyNose = car.Picture(Drawn.Level454.Glow, (DeerX - 158, 250), height: 150).Named("shiny nose").Hidden();
        shinyNose.Picture(Drawn.Level454.Nose, Vec.Zero, height: 46).Named("nose picture");
        shinyNose.TakesPresses = false;
        shinyNose.WhenShown(() =>
        {
            shinyNose.PopIn(0.4f);
            Sounds.Sparkle.Play();
        });
        // In flight the nose sits on the leaping reindeer's snout.
        leaping.WhenShown(() => shinyNose.Node.Position = (DeerX - 92, 272));
        deer.WhenPressed(() => Sniff(deer, Sounds.Groan));

        // The nose hangs on the tree, shaped like a nose and faintly aglow in the fog; the round bauble beside it is plain.
        var nose = night.Picture(Drawn.Level454.FaintGlow, NoseHome, height: 130).Named("glowing bauble").Trigger(0.55f)
            .MeetsOnly(deer);
        nose.Picture(Drawn.Level454.Nose, Vec.Zero, height: 58).Named("nose").TakesPresses = false;
        nose.Node.ScaleTo(0.92f, 1.1f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        Loose(nose, stage);
        var bauble = night.Picture(Drawn.Level454.Bauble, BaubleHome, height: 66).Named("red bauble");
        bauble.Group("grip", Vec.Zero, (130, 130)).Pressable();
        bauble.Trigger(1.2f).MeetsOnly(deer).WhenTouched(_ => Sniff(deer, Sounds.Nope));
        Loose(bauble, stage);

        // Fog drifts across the picture.
        foreach (var (x, y, seconds) in new[] { (-200f, 150f, 7f), (250f, 20f, 9f), (-100f, -180f, 8f) })
        {
            var fog = night.Picture(Drawn.Level454.Fog, (x, y), width: 700).Named("fog").Faded(0.55f);
            fog.TakesPresses = false;
            fog.Node.MoveX(x + 120, seconds).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }

        stage.WhenWon(() =>
        {
            foreach (var fog in night.Children.Where(child => child.Name == "fog")) fog.FadeTo(0.1f, 1.5f);
            Sounds.Cheer.Play(0.8f);
        });

        stage.Group("rules", (230, 170)).Add(new Level454
        {
            pickup = Sounds.Jingle, santa = Sounds.Magic, santaKizak = Sounds.Whoosh, nose = nose.Relay(),
            shinyNose = shinyNose.Node, car = car, heads = [worried.Node, glad.Node], deers = [deer.Node, leaping.Node],
        });
    }

    /// <summary>It follows the finger and glides back to the tree when let go.</summary>
    static void Loose(Image thing, Stage stage) => thing.Node.Add(new DraggableItemV2
    {
        autoResetPosOnRelease = true, autoResetDur = 0.6f, moveFrontOnDrag = true, constrainPosition = true,
        constaintsRect = stage.Node.Find("drag area") ?? stage.Group("drag area", Stage.Area.Centre, Stage.Area.Size - (120, 120)),
    });

    /// <summary>The reindeer sniffs and shakes its head for a moment.</summary>
    static void Sniff(Image deer, AudioClip sound)
    {
        if (Tweens.IsTweening(deer.Node) || !deer.Node.Active) return;
        sound.Play();
        deer.PunchRotation(6, 1, swings: 4);
    }
}
