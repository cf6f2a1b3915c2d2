namespace Zorvik.Levels;

/// <summary>The fish turns down the angler's lunch. Proper bait lives in the apple tree.</summary>
sealed class Level89Scene : LevelScene
{
    static readonly Vec Grip = (-150, -350), Tip = (130, -40), Hook = (130, -550);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Lake).Stand(Drawn.Prop.Tree, -270, -450, height: 900);
        var angler = Cast.Grandpa with { Hat = Hat.Straw };
        stage.Stroke(Palette.Ink, Tip, Hook + (0, 50), 3);
        stage.Oval(Palette.Coral, (Hook.X, -410), (36, 36)).Oval(Color.White, (0, 8), (24, 16));
        var guy = stage.Stand(angler.Look(Mood.Sad, Pose.Reach), -230, height: 480);
        stage.Stroke(Palette.Wood, Grip, Tip, 14);
        var hook = stage.Picture(Drawn.Level89.Hook, Hook).Trigger(1.4f);
        var baited = stage.Picture(Drawn.Level89.BaitedHook, Hook).Hidden();
        var fish = stage.Picture(Drawn.Level89.Fish, (300, -600), height: 115).Pivoted((0, 0.65f)).Decoy(Sounds.Splash);
        foreach (var (snack, x) in new[] { (Stock.CheeseWedge, -420), (Stock.Doughnut, -110) })
        {
            stage.Stand(snack, x, -620, height: 110).Draggable().Homing().Trigger().MeetsOnly(hook)
                .WhenTouched(_ => fish.Wiggle(Sounds.Nope));
        }

        (Button Off, Node On)[] apples = [Apple((-400, 110)), Apple((-280, 290)), Apple((-120, 130))];
        var worm = apples[2].On.Picture(Drawn.Level89.Worm, (20, 20)).Draggable().Homing().Trigger().MeetsOnly(hook);
        var kurt = worm.Relay();
        // The fish has seen the worm: no more tears while it swims to the hook.
        kurt.OnTriggerEnter2d.AddListener(_ => guy.Sprite = angler.Look(Mood.Surprised, Pose.Reach));

        // The tick comes up in the sky over the lake, clear of the fish on the hook and of the angler's face.
        stage.Group("verdict", (300, 120)).Add(new Level89
        {
            snapSound = Sounds.Snap, apples = apples, kurt = kurt, fish = fish, oltaOff = hook, oltaOn = baited,
            guy = guy, guyHappy = angler.Look(Mood.Laughing, Pose.Reach),
        });

        (Button, Node) Apple(Vec at) => (
            stage.Picture(Drawn.Level89.Apple, at).Clickable().OnClick(() => Sounds.Munch.Play()),
            stage.Picture(Drawn.Level89.AppleHalf, at).Hidden());
    }
}
