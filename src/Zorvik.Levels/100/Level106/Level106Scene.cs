/*
 * Lays out the lady, her wig, the hat and the hidden hat with hair, and decides which triggers may
 * meet. Level106 does the swapping and the winning; the code here adds the sounds and the wig's
 * slide off an upright hat. The order is enforced by the hat's collider, which starts disabled and
 * is switched on by Level106.
 */
namespace Zorvik.Levels;

/// <summary>
/// The sun hat won't sit on all that hair, but the hair is a wig: turned over, the hat holds it, and she wears both.
/// </summary>
sealed class Level106Scene : LevelScene
{
    const float Feet = -640, Height = 800;
    static readonly Vec HatSpot = (280, -242), Head = (-190, 20);
    /// <summary>
    /// She is bald in the base drawing, and the wig is a separate picture laid over her head.
    /// </summary>
    static readonly Person Lady = Cast.Woman with { Hair = Hair.Bald };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Street);
        var lady = stage.Stand(Lady.Look(Mood.Sad), -190, Feet, height: Height).Named("lady");
        var head = stage.Group("head", Head + (0, 60), (300, 280)).Trigger(1);

        stage.Stand(Drawn.Prop.Table, HatSpot.X, Feet + 20, height: 300);
        // Someone's straw hat, turned over on the pavement, carries strawberries like a basket.
        var basket = stage.Group("strawberry hat", (-378, Feet + 70));
        basket.Picture(Drawn.Level106.Hat, Vec.Zero, width: 220).Node.Rotation = 180;
        foreach (var (spot, size) in new (Vec, float)[] { ((-50, 62), 64), ((46, 64), 66), ((-4, 80), 70) })
            basket.Picture(Stock.Strawberry, spot, height: size);
        var hatNode = stage.Picture(Drawn.Level106.Hat, HatSpot, width: 300).Named("hat");
        var hat = hatNode.Holdable();
        // Waits hidden at the hat's place until Level106 shows it instead of the hat and the wig.
        var hatWithHair = stage.Picture(Drawn.Level106.HatWithHair, HatSpot + (0, 30), width: 300).Named("hat with hair")
            .Draggable().Hidden();

        var wig = stage.Picture(Drawn.Level106.Wig, Head + (0, 110), width: 380).Named("hair").Draggable();
        // A faint shade that Level106 clears to white when the wig is first dragged.
        wig.Tinted(Color.White.Shade(0.04f));
        hatNode.Trigger(0.8f).MeetsOnly(wig.Trigger(0.5f)).Node.Get<Collider>().Enabled = false;
        hatNode.Relay();
        hatWithHair.Trigger(0.6f).MeetsOnly(head);
        head.MeetsOnly(hatWithHair);
        lady.Decoy(Sounds.Grumble);
        // Laid on a hat the right way up, the wig only slides off again.
        wig.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            // An inactive hat has already taken the wig, and one at 180 is ready for it; neither
            // should throw it off.
            if (!hatNode.Node.Active || hatNode.Node.Rotation == 180) return;
            // Only a drop within 220 of the hat counts as laid on it; elsewhere the wig stays
            // where it was left.
            if (wig.Node.Position.DistanceTo(HatSpot) > 220) return;
            wig.MoveTo((HatSpot.X - 20, -515), 0.5f).Ease(Ease.OutBounce);
            Sounds.Boing.Play();
        });
        hat.onPress.AddListener(Sounds.Swish.Play);

        // AutoPlay starts the giggle when Level106 shows this node.
        var smile = stage.Group("smile").Hidden().With(new AudioSource(Sounds.Giggle) { AutoPlay = true });
        var sparkles = smile.Group("sparkles");
        foreach (var (spot, size) in new (Vec, float)[] { ((-420, 260), 90), ((40, 300), 110), ((-30, -120), 70) })
            sparkles.Picture(Drawn.Prop.Sparkle, spot, height: size);
        smile.WhenShown(() => sparkles.PopIn(0.5f));

        // The happy picture already includes hair and hat, since Level106 hides the combined item
        // on winning. The chirp is the sound Level106 repeats every five seconds.
        stage.Group("rules", (200, 300)).With(new AudioSource(Sounds.Chirp)).Add(new Level106
        {
            girl = lady, girlBald = Lady.Look(Mood.Surprised), girlHappy = (Cast.Woman with
            {
                Hair = Hair.Curly, HairColor = Palette.Grape, Hat = Hat.Straw, HatColor = Palette.Coral,
            }).Look(Mood.Laughing, Pose.Cheer),
            hat = hat, hair = wig.Get<DraggableItem>(), hatWithHair = hatWithHair.Relay(), smileSound = smile,
        });
    }
}
