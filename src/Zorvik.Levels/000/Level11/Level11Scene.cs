/*
 * Sets a cookie on the left, a boy's mouth on the right, and cups below and bells above between
 * them. Tags tell Level11_Cookie which touch wins and which sends the cookie back, while the
 * handler at the end plays the matching sounds and pictures.
 */
namespace Zorvik.Levels;

/// <summary>The gap between the bells and the cups is too narrow, but the bells end where the picture does.</summary>
sealed class Level11Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Stand(Drawn.Prop.Table, -300, -560, height: 230);
        room.Picture(Drawn.Prop.Plate, (-300, -325), width: 240);
        var asleep = Pets.Dog.Look(PetMood.Asleep, PetPose.Lie);
        var dog = room.Stand(asleep, -290, -660, height: 290).Decoy(Sounds.Snore);
        var boy = stage.Stand(Cast.Boy.Look(Mood.Hungry), 320, -600).Decoy(Sounds.Grumble);
        var mouth = stage.Group("mouth", (320, -310), (120, 160)).Tagged("Player").Trigger(1);

        var cups = room.Stand(Drawn.Level11.Cups, 50, -600).Tagged("Enemy").Trigger(1).Decoy(Sounds.Rattle);
        // Pivoted at its top edge, the trigger hangs from y 490 down to 90. Above 490 there is
        // nothing to touch.
        var bells = room.Group("bells", (50, 490), (110, 400)).Pivoted((0.5f, 1)).Tagged("Enemy").Trigger(1);
        bells.Decoy(Sounds.Jingle).Stroke(Palette.Coral, (0, 20), (0, -320), 10);
        foreach (var y in new[] { -80, -210, -340 }) bells.Picture(Stock.Bell, (0, y), height: 125);

        // The group sits at y -210 and the cookie at -40 within it, which is also the Floor in
        // Level11_Cookie. The cookie can't be dragged below its resting height.
        var cookie = stage.Group("tabletop", (0, -210)).Picture(Stock.Cookie, (-300, -40), height: 170)
            .Draggable().Trigger(0.86f, round: true);
        cookie.Add(new Level11_Cookie { telSound = Sounds.Jingle, lv11 = stage.Group("goal", (310, 130)) });
        cookie.WhenTouched(other =>
        {
            if (other.Node == mouth)
            {
                Sounds.Munch.Play();
                // The cookie's own position is relative to the tabletop group and the mouth's to
                // the stage, so the move goes by world position.
                cookie.MoveToWorld(mouth.WorldPosition, 0.4f);
                cookie.ScaleTo(0, 0.5f);
                boy.Sprite = Cast.Boy.Look(Mood.Laughing, Pose.Cheer);
                return;
            }
            other.Wiggle(Sounds.Bark);
            dog.Sprite = Pets.Dog.Look(PetMood.Angry, PetPose.Lie);
            // The dog wakes for a moment, then goes back to the sleeping look kept above.
            dog.WaitAndDo(1.2f, () => dog.Sprite = asleep);
        });
    }
}
