/*
 * Hides a noisy parrot behind a radio that slides sideways on a track. The parrot holds both the
 * looping sound and Level16_Buton, which on a tap stops the sound, hides the drawn noise and wins.
 * The radio has a button and a loose cord that react but leave the noise alone.
 */
namespace Zorvik.Levels;

/// <summary>The radio isn't plugged in. The noise is the parrot behind it.</summary>
sealed class Level16Scene : LevelScene
{
    /// <summary>
    /// The parrot and the radio share ParrotX, so the one starts right behind the other.
    /// </summary>
    const float Top = -310, ParrotX = 275;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Room);
        stage.Picture(Drawn.Prop.Window, (-250, 250), height: 340);
        stage.Stand(Drawn.Level16.Sideboard, 140, Top - 275);
        var grandpa = stage.Stand(Cast.Grandpa.Look(Mood.Angry, Pose.HandsOnHips), -345, -640).Decoy(Sounds.Grumble);

        var noise = stage.Group("noise", (ParrotX - 20, Top + 200));
        foreach (var (angle, color) in new[] { (62, Palette.Coral), (92, Palette.Grape), (122, Palette.Sky) })
        {
            var blare = noise.Group("blare").Rotated(angle);
            for (var i = 0; i < 4; i++) blare.Stroke(color, Zigzag(i), Zigzag(i + 1), 16);
        }

        var parrot = stage.Stand(Stock.Parrot, ParrotX, Top - 12, height: 270);
        // This is the source that Level16_Buton stops, so it has to be on the same node.
        parrot.Voice(Sounds.Static, loop: true, autoPlay: true);
        parrot.Add(new Level16_Buton { parent = stage.Group("wall", (130, 200)), cizt = noise });
        // Clickable matters to Level16_Buton as well, whose Start looks up the button on this
        // node.
        parrot.Clickable().OnClick(() =>
        {
            parrot.Wiggle();
            grandpa.Sprite = Cast.Grandpa.Look(Mood.Laughing);
        });

        // The width is 2 * (275 - 120) = 310, so the track runs from x -35 to 275. The radio
        // starts at its right end and has room on the left.
        var track = stage.Group("track", (120, Top + 90), (2 * (ParrotX - 120), 100));
        var radio = stage.Picture(Drawn.Level16.Radio, (ParrotX, Top + 90)).Decoy(Sounds.Switch)
            .Draggable(DraggableItem.DragType.Horizontal, within: track);
        var cord = radio.Picture(Drawn.Level16.Cord, (10, -70)).Named("cord").Pivoted((0.8f, 0.968f));

        // Its power button clicks and does nothing, and the loose plug swings: the radio has no power to make noise.
        radio.Oval(Palette.Ink, (90, 38), (130, 130)).Named("power button").Faded(0).WhenPressed(() =>
        {
            Sounds.Switch.Play();
            // A press during a swing is ignored, so that swings don't pile up.
            if (!Tweens.IsTweening(cord.Node)) cord.PunchRotation(18, 1.2f);
        });

        // Corners are 42 apart and alternate between -20 and 20: (230, -20), (272, 20), (314,
        // -20). Starting at 230 keeps the lines clear of the centre that they turn about.
        static Vec Zigzag(int corner) => (230 + 42 * corner, corner % 2 * 40 - 20);
    }
}
