/*
 * Lays a chocolate egg in a parasol's shade and lets it be dragged into the sun. The egg's
 * contacts feed two listeners: Level100 keeps the time and Sweat shows the drip. When Level100
 * shows the puddle, WhenShown plays the rest of the ending.
 */
namespace Zorvik.Levels;

/// <summary>No tool opens the egg. It only has to lie in the sun for a moment.</summary>
sealed class Level100Scene : LevelScene
{
    const float ParasolX = -150, Sand = -600;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Sea);
        stage.Picture(Stock.Sun, (290, 310), height: 280).Decoy(Sounds.Sizzle);
        // This tag is how Level100 knows the shade from other things the egg touches.
        var shade = stage.Stand(Drawn.Level100.Shade, ParasolX, -685).Tagged("Player").Trigger(1);
        stage.Stand(Drawn.Level100.Parasol, ParasolX, -520);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Thinking, Pose.Think), -330, Sand).Decoy(Sounds.Giggle);

        var egg = stage.Stand(Drawn.Level100.Egg, -30, -625).Trigger(0.3f).DraggableBetween((-370, -650), (340, 220));
        // Level100 finds the puddle by this name, so the two must stay the same.
        var opened = egg.Stand(Drawn.Level100.Puddle, 0, -20).Named("opened").Hidden();
        var toy = opened.Stand(Stock.TeddyBear, 0, 28, height: 220);
        var drip = egg.Picture(Drawn.Prop.Sweat, (75, 205), height: 80).Hidden();
        var contacts = egg.Relay();
        contacts.OnTriggerExit2d.AddListener(other => Sweat(other, true));
        contacts.OnTriggerEnter2d.AddListener(other => Sweat(other, false));

        var tools = stage.Group("tools");
        tools.Picture(Stock.CarpentrySaw, (370, -470), height: 210).Draggable().Homing().Rebuffed(egg, Sounds.Rub);
        tools.Picture(Stock.Hammer, (260, -595), height: 180).Draggable().Homing().Rebuffed(egg, Sounds.Knock);

        egg.Get<DraggableItem>().DragEndedEvent.AddListener(Drop);
        opened.WhenShown(() =>
        {
            // The egg may melt while held in the air, so the fall can't wait for the drag to end.
            Drop();
            tools.FadeTo(0, 0.3f).OnComplete(tools.Hide);
            drip.Node.Destroy();
            Sounds.Splash.Play();
            toy.PopIn(0.6f);
            boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
        });
        // The tick comes up by the sun that did the work, clear of the teddy in its puddle.
        stage.Group("verdict", (290, 310)).Add(new Level100 { chocolateEgg = contacts });

        void Sweat(Collider other, bool isHot)
        {
            if (other.Node == shade.Node) drip.Node.Active = isHot;
        }

        void Drop()
        {
            // Only an egg above -600 falls. At its starting height of -625 it stays put, as the
            // move would lift it.
            if (egg.Node.Y > Sand) egg.MoveY(Sand, 0.6f).Ease(Ease.OutBounce);
        }
    }
}
