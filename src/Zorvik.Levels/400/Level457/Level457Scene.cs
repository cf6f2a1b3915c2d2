namespace Zorvik.Levels;

/// <summary>
/// A room on a winter's night, with a fir tree that has no star on its top. The light switch only turns the room dark,
/// where the cat's eyes glow, and pressed over and over it makes the cat dizzy. The star is out in the night sky: the
/// biggest one in the window, which twinkles, comes away with the mouse and goes on the tree.
/// </summary>
sealed class Level457Scene : LevelScene
{
    const float TreeX = 250, TreeHeight = 640, CatX = -170, CatHeight = 250, StarSize = 120;
    static readonly Vec WindowAt = (-285, 235), StarHome = (-357, 334);
    static readonly Vec TreeTop = (TreeX, Stage.Ground + TreeHeight - 20);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Rug, (CatX, Stage.Ground - 20), width: 380).TakesPresses = false;

        var fir = stage.Stand(Drawn.Level457.Fir, TreeX, Stage.Ground - 30, height: TreeHeight).Named("fir");
        fir.WhenPressed(() => fir.Wiggle(Sounds.Jingle));
        var treeTop = stage.Group("tree", TreeTop - (0, 40), (200, 200)).Trigger(1);

        // The cat sits under the switch; pressed, it mews and looks up.
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Calm, PetPose.Sit), CatX, Stage.Ground, height: CatHeight).Named("cat");
        cat.WhenPressed(() =>
        {
            if (Tweens.IsTweening(cat.Node)) return;
            Sounds.Meow.Play();
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, PetPose.Sit);
            cat.PunchScale(0.08f, 0.9f);
            cat.After(1, () => cat.Sprite = Pets.Cat.Look(PetMood.Calm, PetPose.Sit));
        });
        var dizzy = stage.Group("dizzy cat", (CatX, Stage.Ground)).Hidden();
        var lying = dizzy.Stand(Pets.Cat.Look(PetMood.Fainted, PetPose.Lie), 0, 0, height: CatHeight).Named("dizzy cat picture");
        var stars = dizzy.Picture(Drawn.Level457.Dizzy, (0, 170), height: 150).Named("dizzy stars");
        stars.TakesPresses = false;
        stars.EachFrame(() => stars.Node.Rotation += 3);
        lying.WhenPressed(() => lying.Wiggle(Sounds.Groan));

        var lampOn = stage.Picture(Drawn.Level457.LampOn, (0, 350), height: 280).Named("lamp");
        lampOn.TakesPresses = false;

        var plate = stage.Group("switch", (-30, 40), (130, 180));
        var switchOn = plate.Picture(Drawn.Level457.SwitchOn, Vec.Zero, height: 180).Named("switch on");
        var switchOff = plate.Picture(Drawn.Level457.SwitchOff, Vec.Zero, height: 180).Named("switch off").Hidden();
        var button = plate.Holdable();

        // The dark falls over the room, but not over the window, the glowing eyes or the star.
        var dark = stage.Group("dark").Hidden();
        dark.Box(Palette.Ink, Stage.Area.Centre, Stage.Area.Size, 0).Named("darkness").Faded(0.62f).TakesPresses = false;
        dark.Picture(Drawn.Level457.LampOff, (0, 350), height: 280).Named("lamp off").TakesPresses = false;
        var eyesOff = stage.Group("eyes", (CatX, Stage.Ground + CatHeight * 0.62f));
        var eyesOn = stage.Picture(Drawn.Level457.Eyes, eyesOff.Position, height: 46).Named("glowing eyes").Hidden();
        eyesOn.TakesPresses = false;

        var window = stage.Picture(Drawn.Level457.NightWindow, WindowAt, height: 400).Named("window");
        window.Decoy(Sounds.Knock);

        // The star twinkles in a pane of the window like the others, only bigger.
        var star = stage.Picture(Stock.Star, StarHome, height: StarSize).Named("star").Trigger(0.6f).Draggable().Homing(0.6f);
        star.MeetsOnly(treeTop);
        star.Get<DraggableItem>().DragStartedEvent.AddListener(() => Sounds.Sparkle.Play());
        star.Node.ScaleTo(0.88f, 0.7f).Ease(Ease.InOutSine).Loops(-1, yoyo: true);

        var starOnTree = stage.Picture(Stock.Star, TreeTop, height: 150).Named("star on tree").Hidden();
        var lights = stage.Stand(Drawn.Level457.FirLights, TreeX, Stage.Ground - 30, height: TreeHeight).Named("tree lights").Hidden();
        lights.TakesPresses = false;
        starOnTree.WhenShown(() =>
        {
            starOnTree.PopIn(0.5f);
            lights.Show();
            lights.Node.Opacity = 0;
            lights.Node.FadeTo(1, 0.6f);
            Sounds.Sparkle.Play();
            Sounds.Jingle.Play(0.4f);
        });
        stage.WhenWon(() =>
        {
            if (cat.Node.Active) cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
        });

        // The tick shows beside the tree's top, clear of the star.
        var rules = stage.Group("rules", (-40, 190)).Add(new Level457
        {
            isikYanma = Sounds.Switch, basDonme = Sounds.Boing, button = button,
            onOff = [switchOn.Node, switchOff.Node], bulbsOn = [lampOn.Node, dark], catEyes = [eyesOff, eyesOn.Node],
            catFaces = [cat.Node, dizzy], star = star.Relay(), starOnTree = starOnTree.Node,
        });

        // After the sixth press the switch is stuck, and only rocks. This runs before the script hears the press.
        button.onPress.AddListener(() =>
        {
            if (rules.cnt == 6) plate.Wiggle();
        });
    }
}
