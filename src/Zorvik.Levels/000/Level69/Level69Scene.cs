/*
 * Sets up a chain of two drags: the shovel onto the mound, then the bone onto the dog. The shovel
 * swaps the mound for the hole, which carries the bone, so the bone can't be had before the
 * digging. The bone then swaps the sad dog and girl for their happy twins and wins. The twins
 * share the spots of the sad ones, so that each swap happens in place.
 */
namespace Zorvik.Levels;

/// <summary>The bone is under the mound, and one of the tulips is a shovel stuck in by its handle.</summary>
sealed class Level69Scene : LevelScene
{
    /// <summary>
    /// Shared by the mound and the hole, so that the hole opens just where the mound was.
    /// </summary>
    static readonly Vec Mound = (300, -610);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow).Stand(Drawn.Prop.Tree, -340, -420, height: 800);
        foreach (var x in new[] { 110, 215, 425 }) stage.Stand(Drawn.Level69.Tulip, x, -400).Decoy();
        // It answers a tap just as the tulips do, so that only a pull tells it apart.
        var shovel = stage.Stand(Drawn.Level69.Shovel, 320, -400).Draggable().Homing().Decoy();
        var bed = stage.Stand(Drawn.Level69.Bed, 266, -440, height: 70);

        var kid = stage.Stand(Cast.Girl.Look(Mood.Sad, Pose.Shrug), -340, -600).Decoy(Sounds.Groan);
        var kidSmile = stage.Stand(Cast.Girl.Look(Mood.Laughing, Pose.Cheer), -340, -600).Hidden();
        // The bone counts only a collider tagged "Enemy", so the tag is what makes the dog its
        // goal.
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Sad), -70, -660, height: 300).Named("dog")
            .Tagged("Enemy").Trigger(0.6f).Decoy(Sounds.Bark);
        var wish = dog.Picture(Drawn.Prop.ThoughtBubble, (0, 400), height: 190);
        wish.Picture(Drawn.Level69.Bone, (6, 20), width: 130).Tinted(Palette.Line);
        var dog2 = stage.Stand(Pets.Dog.Look(PetMood.Happy), -70, -660, height: 300).Hidden()
            .WhenShown(() => Sounds.Bark.Play());
        dog2.Picture(Drawn.Level69.Bone, (0, 128), width: 170);

        // The shovel looks for the tag "Player", and the mound is the one thing here that bears
        // it.
        var bump = stage.Picture(Drawn.Level69.Mound, Mound).Tagged("Player").Trigger().Decoy(Sounds.Thud);
        var hole = stage.Picture(Drawn.Level69.Hole, Mound).Hidden().WhenShown(() => Sounds.Dig.Play());
        // As a child of the hidden hole, the bone appears along with it. Level69_bone also climbs
        // two parents, past the hole to the stage, to place its win, so this nesting must stay.
        hole.Picture(Drawn.Level69.Bone, (0, 15)).Rotated(20).Draggable().Homing().Trigger()
            .With(new Level69_bone { dog = dog.Node, dog2 = dog2.Node, kid = kid.Node, kidSmile = kidSmile.Node });
        // A false lead: the dog turns the ball away.
        stage.Stand(Stock.SoccerBall, -250, -680, height: 120).Draggable().Homing().Decoy(Sounds.Boing)
            .Rebuffed(dog, Sounds.Nope);

        // Added only now, since it needs both the mound and the hole to exist.
        shovel.Trigger().With(new Level69_shovel { hole = hole.Node, bump = bump.Node });
        // Takes the bed's place in the drawing order when let go, so that the shovel is stuck in
        // behind the earth again.
        shovel.Get<DraggableItem>().DragEndedEvent.AddListener(() => shovel.Node.SiblingIndex = bed.Node.SiblingIndex);
    }
}
