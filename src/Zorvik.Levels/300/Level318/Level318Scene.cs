namespace Zorvik.Levels;

/// <summary>
/// A sewing room, with a card of buttons on the wall from small to large. The biggest button in the room is not on
/// the card: it is the round rug on the floor, with its rim and its four holes.
/// </summary>
sealed class Level318Scene : LevelScene
{
    static readonly Vec CardAt = (100, 140);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-390, 340), height: 200).Named("window").Decoy(Sounds.Knock);

        // The shop's card of buttons, each sewn on with a cross of thread.
        var card = stage.Card(CardAt, (720, 330)).Named("button card");
        card.Box(Palette.Sun.Lighten(0.7f), Vec.Zero, (690, 300), 30).Named("card face");
        var sewn = new[] { (-285f, 110f, Palette.Sky), (-150, 145, Palette.Leaf), (15, 180, Palette.Coral),
            (225, 220, Palette.Grape) };
        var buttons = sewn.Select((button, index) =>
        {
            var (x, size, colour) = button;
            var onCard = card.Picture(Drawn.Level318.Button, (x, 0), height: size).Named($"button {index + 1}")
                .Tinted(colour).Holdable();
            onCard.onPress.AddListener(() => onCard.Wiggle(Sounds.Click));
            return onCard;
        }).ToArray();

        // Grandma's things on the floor: her ball of wool and her cat, and the rug that she made.
        var rug = stage.Picture(Drawn.Level318.Button, (110, -560), width: 660).Named("rug")
            .Sized((660, 230)).Tinted(Palette.Sky.Lighten(0.1f));
        var grandma = stage.Stand(Cast.Grandma.Look(Mood.Thinking, Pose.Think), -370, -650, height: 560)
            .Named("grandma").Decoy(Sounds.Giggle);
        stage.Picture(Stock.Yarn, (-180, -420), height: 110).Named("wool").Decoy(Sounds.Boing);
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), 380, -470, height: 150).Named("cat")
            .Decoy(Sounds.Purr);

        var right = rug.Holdable();
        right.onPress.AddListener(() =>
        {
            rug.PunchScale(0.08f, 0.6f);
            Sounds.Sparkle.Play();
            grandma.Sprite = Cast.Grandma.Look(Mood.Laughing, Pose.Cheer);
            cat.Sprite = Pets.Cat.Look(PetMood.Happy, PetPose.Sit);
        });
        stage.Group("rules").Add(new Level318 { corr = right, btns = buttons });
    }
}
