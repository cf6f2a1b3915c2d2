namespace Zorvik.Levels;

/// <summary>
/// Christmas Eve, and the tree is dressed but for the star on its top. The curtain is drawn. Opened, the window shows
/// stars in the night sky, far out of reach: they only twinkle. On the sill lies what came home from the summer's
/// beach, a shell and a starfish, and the starfish is the only star that can be had, and it smiles on the treetop.
/// </summary>
sealed class Level532Scene : LevelScene
{
    const float TreeX = 250, TreeHeight = 700;
    static readonly Vec WindowAt = (-250, 215), StarfishHome = (-140, 60), TreeTop = (TreeX, Stage.Ground + TreeHeight);

    static readonly Person Dad = Cast.Man with { Top = Palette.Coral, Whiskers = Whiskers.Beard };
    static readonly Person Kid = Cast.Boy with { Clothes = Clothes.Jumper, Top = Palette.Leaf, Hair = Hair.Curly };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);

        // The window, and what is behind the curtain: the night sky, and the summer's souvenirs on the sill.
        room.Picture(Drawn.Level532.NightWindow, WindowAt, width: 400).Named("window").TakesPresses = false;
        foreach (var (x, y, tall) in new[] { (-350f, 330f, 50f), (-200f, 385f, 40f), (-310f, 205f, 36f), (-160f, 255f, 46f) })
        {
            var twinkle = room.Picture(Stock.Star, (x, y), height: tall).Named("sky star").Decoy(Sounds.ChimeHighC);
            twinkle.ScaleTo(0.8f, 0.9f + tall / 100).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }
        room.Picture(Drawn.Level532.Drapes, WindowAt + (0, 20), width: 460).Named("drapes").TakesPresses = false;
        room.Picture(Stock.SpiralShell, (-320, 38), height: 80).Named("shell").Decoy(Sounds.Splash);

        // The tree, all but finished.
        room.Stand(Drawn.Level532.Tree, TreeX, height: TreeHeight).Named("tree").PressedWithin(0.7f).Decoy(Sounds.Jingle);
        var starPlace = room.Group("treetop", TreeTop + (0, 20), (230, 230)).Trigger(1);
        var starOnTree = room.Picture(Drawn.Level532.Starfish, TreeTop + (0, 40), height: 150).Named("star on tree")
            .Hidden();
        starOnTree.TakesPresses = false;
        starOnTree.WhenShown(() =>
        {
            starOnTree.PopIn(0.5f);
            Sounds.Sparkle.Play();
            starOnTree.Node.After(0.6f, () => starOnTree.RotateTo(360, 1.2f).Ease(Ease.InOutSine));
        });

        // The family: the father wonders; the boy's arms and head change apart.
        var dad = room.Stand(Dad.Look(Mood.Thinking, Pose.Shrug), -390, height: 520).Named("father").PressedWithin(0.6f)
            .Decoy(Sounds.Grumble);
        var gladDad = room.Stand(Dad.Look(Mood.Laughing, Pose.Cheer), -390, height: 520).Named("glad father").Hidden();
        var waiting = room.Stand(Kid.Look(Mood.Calm, Pose.Point), -170, -600, height: 370).Named("boy")
            .PressedWithin(0.6f);
        var cheering = room.Stand(Kid.Look(Mood.Calm, Pose.Cheer), -170, -600, height: 370).Named("cheering boy")
            .Hidden();
        var sad = waiting.HeadOver(Kid, Mood.Sad).Named("boy's head").Decoy(Sounds.Nope);
        var glad = waiting.HeadOver(Kid, Mood.Laughing).Named("boy's glad head").Hidden();
        waiting.WhenPressed(() => sad.Wiggle(Sounds.Nope));
        stage.WhenWon(() => Sounds.Cheer.Play(0.5f));

        // The starfish, which goes back to the sill when let go anywhere else.
        var framed = stage.Framed();
        var starfish = framed.Picture(Drawn.Level532.Starfish, StarfishHome, height: 130).Named("starfish")
            .Tagged("Object").Trigger(0.6f);
        var range = framed.Group("drag range", (0, -100), (900, 1100));
        var drag = starfish.Carried(within: range, homeSeconds: 0.5f);
        drag.DragStartedEvent.AddListener(Sounds.Pop.Play);
        starPlace.MeetsOnly(starfish);

        // The curtain, drawn over all of it.
        var curtain = framed.Picture(Drawn.Level532.Curtain, WindowAt + (0, 20), width: 460).Named("curtain");
        var curtainButton = curtain.Holdable();
        curtainButton.onPress.AddListener(Sounds.Swish.Play);

        framed.Group("rules", (-20, 360)).Add(new Level532
        {
            _curtain = curtainButton, _starPlace = starPlace.Relay(), _starOnTree = starOnTree,
            _fatherFaces = [dad, gladDad], _boyArms = [waiting, cheering], _boyHeads = [sad, glad],
        });
    }
}
