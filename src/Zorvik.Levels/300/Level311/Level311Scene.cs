/*
 * Sets up three wishers and three potions and hands their mouths, pouring bottles and heads to
 * Level311. Wisher builds a figure with its thought bubble and drinking area, and Heads gives it
 * four faces, of which only the first is visible at the start. Level311 reads the tag of the
 * potion that reaches a mouth, shows the pouring bottle and later the new head; the handlers
 * attached here to those pictures add the sounds and movement.
 */
namespace Zorvik.Levels;

/// <summary>A potion's colour misleads: it turns you into whoever eats what is on its label.</summary>
sealed class Level311Scene : LevelScene
{
    /// <summary>
    /// These are positions in the array from Heads and also the numbers that Level311 gives to the
    /// tags, so the three must change together. The meat potion, for example, is tagged Object3,
    /// which is number 3, the lion that the knight wishes for.
    /// </summary>
    const int Frog = 1, Baby = 2, Lion = 3;
    static readonly Vec HeadMiddle = (0, 77);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Castle);
        var knight = Wisher(stage, "knight", Cast.Knight with { Hair = Hair.Bald }, -325, Stock.Lion, Lion);
        var king = Wisher(stage, "king", Cast.King with { HairColor = HairColors.Grey }, 0, Cast.Baby.Head(), Baby);
        var princess = Wisher(stage, "princess", Cast.Princess, 325, Stock.Frog, Frog);
        var head = princess.Heads[0].Parent;
        Node[] hairs =
            [head.Picture(Drawn.Level311.LongHair, (0, 30)), head.Picture(Drawn.Level311.Bunches, (0, 140)).Hidden()];
        // The hair is added after the heads, so it is moved to the back to hang behind the faces.
        foreach (var hair in hairs) hair.SiblingIndex = 0;

        // Only the tag decides what a potion does; the bottle and the food on its label are just
        // pictures.
        Potion(stage, Drawn.Level311.GoldPotion, -210, Stock.BabyBottle).Tagged("Object2");
        Potion(stage, Drawn.Level311.PinkPotion, 0, Stock.Fly).Tagged("Object");
        Potion(stage, Drawn.Level311.GreenPotion, 210, Stock.CutOfMeat).Tagged("Object3");
        // The tick comes low on the carpet, where the potions stood, clear of the new faces.
        stage.Group("rules", (60, -575)).Add(new Level311
        {
            _triggerEmitters = [knight.Mouth, king.Mouth, princess.Mouth],
            _potionPourings = [knight.Pouring, king.Pouring, princess.Pouring],
            _knightHeads = knight.Heads, _kingHeads = king.Heads, _princessHeads = princess.Heads,
            _princessHairs = hairs,
        });
    }

    static Image Potion(Stage stage, Sprite bottle, float x, Sprite food)
    {
        var potion = stage.Picture(bottle, (x, -560)).Scaled(1.12f).Draggable().Homing().Trigger(0.3f)
            .Decoy(Sounds.Fizz);
        potion.Oval(Palette.Sky.Lighten(0.55f), (0, -32), (108, 108)).Picture(food, height: 90);
        return potion;
    }

    static (TriggerEmitter Mouth, Node Pouring, Node[] Heads) Wisher(
        Stage stage, string name, Person person, float x, Sprite wish, int rightPotion)
    {
        stage.Picture(Drawn.Prop.ThoughtBubble, (x + 20, 345), width: 290).Decoy(Sounds.Magic)
            .Picture(wish, (4, 26), height: 140);
        var figure = stage.Group(name, (x, -470)).Add(new Figure(person));
        var heads = Heads(figure, person with { Hat = Hat.None });
        // Each figure cheers for its own wish, even when another's wrong potion makes the level
        // fail.
        heads[rightPotion].WhenShown(() => figure.Pose = Pose.Cheer);

        var pouring = stage.Picture(Drawn.Level311.PinkPotion, (x + 68, -40), height: 150)
            .Named("pouring").Rotated(80).Hidden();
        // The head and chest drink, not the body below, so that a potion can be carried low past one of them to the next.
        var mouth = stage.Group($"{name}'s mouth", (x, -40), (170, 280)).Trigger(1).Relay();
        // The pouring bottle starts out pink and takes on the look of whichever potion arrives.
        mouth.OnTriggerEnter2d.AddListener(potion => pouring.Sprite = potion.Get<Image>().Sprite);
        pouring.WhenShown(() =>
        {
            pouring.Node.BringToFront();
            // Six swings of 0.35 seconds last 2.1, so the bottle is gone before Level311 changes
            // the heads at 2.5.
            pouring.RotateTo(100, 0.35f).Loops(6, yoyo: true).OnComplete(pouring.Hide);
            foreach (var delay in new[] { 0.2f, 0.9f, 1.6f }) Sounds.Gulp.Play(delay);
        });
        return (mouth, pouring, heads);
    }

    /// <summary>Puts a head for each potion under the figure's hat, after the one that they were born with.</summary>
    static Node[] Heads(Figure figure, Person bare)
    {
        // Only the image is switched off, because hiding the head itself would also hide the new
        // heads placed inside it.
        figure.Head.Get<Image>().Enabled = false;
        figure.Face.Hide();
        var baby = bare with { Age = Age.Baby, Hair = Hair.Curl, Whiskers = Whiskers.None };
        Node[] heads =
        [
            figure.Head.Picture(bare.Head(), HeadMiddle, height: 245),
            figure.Head.Picture(Stock.Frog, HeadMiddle, height: 215),
            figure.Head.Picture(baby.Head(Mood.Laughing), HeadMiddle, height: 245),
            figure.Head.Picture(Stock.Lion, HeadMiddle - (0, 15), height: 250),
        ];
        // The first head is left out, since it stays visible until Level311 replaces it.
        foreach (var head in heads[1..]) head.Hidden().WhenShown(() => head.PunchScale(0.2f, 0.4f));
        heads[Frog].WhenShown(Sounds.Magic.Play);
        // The heads are added later than the hat and could cover it without this.
        figure.Headwear.BringToFront();
        return heads;
    }
}
