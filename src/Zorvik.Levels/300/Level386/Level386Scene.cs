namespace Zorvik.Levels;

/// <summary>
/// A card battle before a castle. A flame, a snowman and a mouse come down three lanes, and the three cards in hand
/// are a drop of water, a fire and a cat, each in the wrong lane. Water puts out fire, fire melts snow and the cat
/// catches the mouse: swapped into those lanes, every card wins its clash.
/// </summary>
sealed class Level386Scene : LevelScene
{
    static readonly float[] Rows = [250, -40, -330];
    const float CardsX = -300, EnemiesX = 300;
    static readonly Vec CardSize = (220, 250);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Castle);
        foreach (var y in Rows)
            stage.Box(Palette.Paper, (0, y), (940, 200), 40).Named("lane").Faded(0.55f).TakesPresses = false;

        var places = new Node[3];
        for (var k = 0; k < 3; k++) places[k] = stage.Group($"row {k + 1}", (CardsX, Rows[k]));

        // The enemies of the three lanes; pressed, each shows it is not afraid.
        (Sprite look, string name, AudioClip voice)[] foes =
        [
            (Drawn.Level386.FlameMonster, "flame", Sounds.Sizzle),
            (Stock.Snowman, "snowman", Sounds.Grumble),
            (Pets.Mouse.Look(PetMood.Angry, PetPose.Stand), "mouse", Sounds.Squeak),
        ];
        var enemies = new Node[3];
        for (var k = 0; k < 3; k++)
        {
            var enemy = stage.Group($"enemy {k + 1}", (EnemiesX, Rows[k]), (220, 220));
            var picture = enemy.Picture(foes[k].look, Vec.Zero, height: 210).Named(foes[k].name);
            if (k == 2) picture.Mirrored();
            var voice = foes[k].voice;
            picture.WhenPressed(() => picture.Wiggle(voice));
            enemies[k] = enemy;
        }

        // The hand: the cat, the water and the fire, in lanes where none of them can win.
        (Sprite face, string name)[] faces =
        [
            (Pets.Cat.Look(PetMood.Happy, PetPose.Sit), "cat card"),
            (Stock.Droplet, "water card"),
            (Stock.Fire, "fire card"),
        ];
        var range = stage.Group("card range", (0, -40), (900, 800));
        var cards = new Node[3];
        for (var k = 0; k < 3; k++)
        {
            var card = stage.Card(places[k].Position, CardSize).Named(faces[k].name);
            card.Picture(faces[k].face, (0, 5), height: 170).TakesPresses = false;
            cards[k] = card.Node;
        }
        for (var k = 0; k < 3; k++)
        {
            var card = cards[k];
            card.Trigger(0.7f).MeetsOnly([.. cards.Where(other => other != card)]);
            card.Add(new TriggerEmitter());
            var drag = card.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = range, moveFrontOnDrag = true });
            drag.DragStartedEvent.AddListener(() => card.PunchScale(0.08f, 0.3f));
        }

        var button = stage.Box(Palette.Coral, (0, -580), (380, 130), 40).Named("battle");
        button.Picture(Stock.CrossedSwords, Vec.Zero, height: 100).TakesPresses = false;
        var battle = button.Clickable();
        battle.Clicked.AddListener(() => Sounds.Whoosh.Play());

        stage.WhenWon(() =>
        {
            Sounds.Cheer.Play();
            foreach (var card in cards) card.JumpTo(card.Position, 60, 0.6f).Delay(0.2f);
        });

        stage.Add(new Level386
        {
            hitAudio = Sounds.Bang, expPrefab = Blast, slideSound = Sounds.Slide, battleButton = battle, cards = cards,
            cardPlaces = places, enemies = enemies,
        });
    }

    /// <summary>The burst where a card meets its enemy.</summary>
    static Node Blast(Node parent)
    {
        var blast = parent.Picture(Stock.Collision, Vec.Zero, height: 260).Named("blast");
        blast.TakesPresses = false;
        blast.PopIn(0.2f);
        blast.FadeTo(0, 0.6f).Delay(0.3f).OnComplete(blast.Node.Destroy);
        return blast;
    }
}
