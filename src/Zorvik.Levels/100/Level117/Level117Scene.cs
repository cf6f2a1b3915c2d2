/*
 * Lays out the four pieces and shows on them what Level117 decides. Piece builds each one as a
 * draggable group with a trigger, and the emitters are handed to Level117, which holds the rules.
 * From then on the link is one-way: a callback on every frame compares the level's fed flags with
 * the values last seen and redraws a piece when its flag changes, whether by eating or by a reset.
 */
namespace Zorvik.Levels;

/// <summary>Four hungry mouths on a meadow, smallest to largest. Each one eats the one before it, once that has eaten.</summary>
sealed class Level117Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Stand(Drawn.Prop.Tree, -200, -430, height: 620).Decoy(Sounds.Rub);
        stage.Picture(Stock.Sun, (320, 320), height: 220).Decoy(Sounds.Sizzle);
        stage.Stand(Drawn.Prop.Bush, -390, Stage.Ground, height: 230).Decoy(Sounds.Rub);

        // The names are part of the rules: Level117 compares the touched node's name with
        // "cekirge", "mouse" and "cat", and the looks are found by them too.
        var leaf = Piece(stage, "leaf", Stock.LeafFlutteringInWind, (-390, -400), 180);
        var cekirge = Piece(stage, "cekirge", Stock.Cricket, (-175, Stage.Ground - 10), 200);
        var mouse = Piece(stage, "mouse", Pets.Mouse.Look(PetMood.Hungry), (50, Stage.Ground), 220);
        var cat = Piece(stage, "cat", Pets.Cat.Look(PetMood.Hungry), (330, Stage.Ground), 340);
        var level = stage.Add(new Level117 { cat = cat, mouse = mouse, cekirge = cekirge, leaf = leaf });

        // A fed grasshopper keeps a bit of the leaf in its jaws and its cheeks go round, so the first step shows.
        var snack = cekirge.Picture(Stock.LeafFlutteringInWind, (-85, 10), height: 100).Named("snack").Rotated(-30)
            .Hidden();
        var heart = cekirge.Picture(Stock.RedHeart, (-10, 120), height: 70).Named("contented").Hidden();

        var mouseLook = mouse.Part("mouse look").Get<Image>();
        var catLook = cat.Part("cat look").Get<Image>();
        // The flags as last drawn. Comparing against them makes the sounds and jumps happen once
        // per change instead of on every frame.
        var (grasshopperFull, mouseFull, catFull) = (false, false, false);
        stage.Group("appetites").EachFrame(() =>
        {
            if (level.cekirgeFed != grasshopperFull)
            {
                grasshopperFull = level.cekirgeFed;
                if (grasshopperFull)
                {
                    Ate(cekirge);
                    snack.PopIn();
                    heart.PopIn(0.5f);
                    cekirge.Part("cekirge look").JumpTo(Vec.Zero, 50, 0.5f, jumps: 2);
                }
                else
                {
                    // Reached when Res has cleared the flag after a failure, so the grasshopper
                    // looks hungry again.
                    snack.Hide();
                    heart.Hide();
                }
            }
            if (level.mouseFed != mouseFull)
            {
                mouseFull = level.mouseFed;
                // One line serves both directions, but the munching below is for eating alone, not
                // for a reset.
                mouseLook.Sprite = Pets.Mouse.Look(mouseFull ? PetMood.Happy : PetMood.Hungry);
                if (mouseFull) Ate(mouse);
            }
            if (level.catFed != catFull)
            {
                catFull = level.catFed;
                catLook.Sprite = Pets.Cat.Look(catFull ? PetMood.Happy : PetMood.Hungry);
                if (catFull)
                {
                    Ate(cat);
                    Sounds.Purr.Play(0.5f);
                }
            }
        });
    }

    /// <summary>A piece to carry: its shadow, which stays behind while it is lifted, and its picture.</summary>
    static TriggerEmitter Piece(Stage stage, string name, Sprite look, Vec feet, float height)
    {
        // Callers give the point where the feet stand, and the group is centred half a height
        // above it: feet at -400 with height 180 put the centre at -310.
        var piece = stage.Group(name, feet + (0, height / 2));
        // Must stay the first child, since Level117 hides and shows Children[0] as the piece is
        // lifted and put down. Later additions such as the snack come after it.
        var shadow = piece.Picture(Drawn.Prop.Shadow, (0, -height / 2 + 8), height: 36);
        var picture = piece.Picture(look, Vec.Zero, height: height).Named($"{name} look");
        // The width isn't known until the picture is made from its height, so the group's size and
        // the shadow's width are taken from it afterwards.
        piece.Size = picture.Node.Size;
        shadow.Node.Width = picture.Node.Width * 0.8f;
        return piece.Draggable().Trigger(0.6f).Relay();
    }

    static void Ate(IHasNode eater)
    {
        Sounds.Munch.Play();
        // Finds the picture by the "look" name given in Piece and punches that, leaving the
        // group's own scale alone.
        eater.Part($"{eater.Node.Name} look").PunchScale(0.2f, 0.4f);
    }
}
