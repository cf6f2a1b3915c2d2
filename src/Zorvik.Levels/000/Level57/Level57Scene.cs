/*
 * Builds a lit room, covers it with a dark box, and puts on top what can be seen in the dark:
 * eyes, question, socket and bulb. Tapping eyes goes to Level57.Mistaken. When the bulb touches
 * the socket, two reactions run side by side: the bulb's handler here swaps the pictures, while
 * the Level57 on the socket fades the dark and then wins.
 */
namespace Zorvik.Levels;

/// <summary>None of the eyes in the dark are the cat's, who is asleep. The lamp's bulb is the one in the top bar.</summary>
sealed class Level57Scene : LevelScene
{
    /// <summary>The dark covers the question as well as the stage.</summary>
    static readonly Rect Dark = Rect.Between(Stage.Area.Min, (500, 765)).Grow(2);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Shelf, (-300, -20), width: 300);
        stage.Stand(Stock.Owl, -300, 0, height: 240);
        stage.Stand(Pets.Dog.Look(PetMood.Surprised), -290, -600);
        stage.Stand(Drawn.Prop.Stool, 330, -420);
        stage.Stand(Pets.Mouse.Look(PetMood.Surprised), 330, -265, height: 180);
        var bed = stage.Group("cat's bed", (110, -660));
        bed.Stand((Pets.Cat with { Fur = Color.Hex(0x77738F) }).Look(PetMood.Asleep, PetPose.Lie), 0, 85, height: 310);
        bed.Stand(Drawn.Level57.Basket, 0, 0);

        // Added after the animals and before the eyes, so it hides the first and not the second.
        var black = stage.Box(Palette.Ink.Shade(0.4f), Dark.Centre, Dark.Size, 48);
        var eyes = stage.Group("in the dark");
        // The three spots match the owl, the dog and the mouse; the cat gets no eyes.
        foreach (var (spot, width) in new (Vec, float)[] { ((-300, 160), 120), ((-290, -368), 110), ((330, -152), 70) })
        {
            var pair = eyes.Picture(Drawn.Level57.Eyes, spot, width: width);
            pair.Clickable().OnClick(() => Level57.Mistaken(stage, pair));
        }
        var question = stage.Frame.Question.Tinted(Color.White);
        // Moved to the stage after the dark box, or the box would cover the question.
        question.Node.MoveUnder(stage.Node);

        var socket = stage.Picture(Drawn.Level57.NoBulb, (60, 170)).Trigger(1.3f);
        var overCat = bed.Group("over the cat", (-40, 420));
        socket.Add(new Level57 { ses = Sounds.Switch, texts = [question], cat = overCat, black = black });
        var lit = stage.Picture(Stock.LightBulb, (60, 185), height: 200).Rotated(180).Hidden();
        stage.Picture(Drawn.Level57.Lamp, (60, 365)).Decoy(Sounds.Creak);

        // The bulb picture in the shop button turns invisible, and a draggable one of the same
        // height takes its place. Subtracting the stage's world position turns the button's place
        // into stage coordinates.
        var coin = stage.Frame.ShopButton.Part(Stock.LightBulb.Name).Faded(0);
        var bulb = stage.Picture(Stock.LightBulb, coin.WorldPosition - stage.Node.WorldPosition, coin.Height).Named("bulb");
        bulb.Draggable().Homing().Trigger().WhenTouched(_ =>
        {
            bulb.Hide();
            lit.PopIn();
            // Faded and not hidden, as this node carries the Level57 that still has to run the
            // fade and the win.
            socket.Faded(0);
            eyes.FadeTo(0, 1.5f).OnComplete(eyes.Hide);
            // The dark takes 3 seconds to clear, so from 1.3 to 1.6 seconds it is about half gone,
            // and the white text turns dark as its background turns light.
            question.ColorTo(Palette.Ink, 0.3f).Delay(1.3f);
        });
    }
}
