/*
 * Puts a wishing dog, two cans, an apple and a blue ball around a yellow puddle. Level12_BlueBall
 * handles the win and the change of colour when the ball meets the puddle's tag. The handler on
 * the ball adds the rest: a refusal for other things, and the flight to the dog.
 */
namespace Zorvik.Levels;

/// <summary>The green paint has run out, but the ball is blue and the spilt paint is yellow.</summary>
sealed class Level12Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var yard = stage.Backdrop(Drawn.Backdrop.Meadow);
        foreach (var x in new[] { -380, 0, 380 }) yard.Stand(Drawn.Prop.Fence, x, -420, height: 180);
        var dog = stage.Stand(Pets.Dog.Look(PetMood.Sad), -250, -500, height: 400).Decoy(Sounds.Bark);
        dog.Trigger(0.4f);
        var wish = stage.Picture(Drawn.Prop.ThoughtBubble, (-10, 130), height: 380);
        wish.Picture(Drawn.Level12.GreenBall, (15, 40));

        var puddle = stage.Picture(Drawn.Level12.Puddle, (190, -620)).Tagged("Player").Trigger(0.7f).Decoy(Sounds.Drip);
        stage.Picture(Drawn.Level12.YellowCan, (390, -570)).Rotated(100).Decoy(Sounds.Knock);
        stage.Stand(Drawn.Level12.EmptyCan, 330, -460).Trigger().Decoy(Sounds.Knock);
        // The apple meets the dog alone, so dragging it across the can or the puddle brings no
        // refusal.
        stage.Stand(Stock.GreenApple, 100, -500, height: 130).Draggable().Homing()
            .Trigger().MeetsOnly(dog).WhenTouched(other => other.Wiggle(Sounds.Nope));

        var ball = stage.Stand(Drawn.Level12.BlueBall, -330, -675).Draggable().Trigger(0.9f, round: true);
        ball.Add(new Level12_BlueBall { green = Drawn.Level12.GreenBall });
        ball.WhenTouched(other =>
        {
            // The dog and the empty can have triggers too, so a touch may come from either of
            // them.
            if (other.Node != puddle.Node)
            {
                other.Wiggle(Sounds.Nope);
                return;
            }
            Sounds.Splash.Play();
            // The flight ends beside the dog, whose trigger would otherwise answer the finished
            // ball with a refusal.
            ball.Get<Collider>().Enabled = false;
            ball.JumpTo((-110, -540), 380, 0.7f).OnComplete(Sounds.Bark.Play);
            dog.Sprite = Pets.Dog.Look(PetMood.Happy);
        });
    }
}
