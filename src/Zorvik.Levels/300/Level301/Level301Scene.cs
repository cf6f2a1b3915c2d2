/*
 * Builds the farm, where the mouth turns about its centre and carries a chin trigger round to the
 * nose. That contact reaches Level301_Nose, which calls the snarl given here and then asks for the
 * win. The snarl fixes the mouth upside down, shows the brows and fangs and sends each crow off
 * through Flee. The barn, the bell and the crows' own noises have no part in winning.
 */
namespace Zorvik.Levels;

/// <summary>The scarecrow's smile hangs on one screw, and upside down it is a snarl. Its script is empty; the nose decides.</summary>
sealed class Level301Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        var farm = stage.Backdrop(Drawn.Backdrop.Farm);
        farm.Group("barn", (-420, -250), (200, 300)).WhenPressed(Sounds.Moo.Play);
        var scarecrow = farm.Stand(Drawn.Level301.Scarecrow, 0, -600).Decoy(Sounds.Creak);
        var brows = scarecrow.Picture(Drawn.Level301.Brows, (0, 728)).Hidden();
        var mouth = scarecrow.Picture(Drawn.Level301.Mouth, (0, 565)).Rotated(-8).With(new RotateableItem());
        var fangs = mouth.Picture(Drawn.Level301.Fangs).Hidden();
        // Hangs 60 below the mouth's centre at 565 and turns with it: near 505 at the start, and
        // at 625, the height of the nose, once upside down.
        var chin = mouth.Group("chin", (0, -60), (30, 30)).Trigger(1);

        Vec[] perches = [(-245, -142), (240, -142), (-340, -640), (170, -660), (370, -600)];
        Image[] crows = [.. perches.Select(perch => farm.Stand(Drawn.Level301.Crow, perch.X, perch.Y))];
        foreach (var crow in crows)
        {
            if (crow.Node.X > 0) crow.Mirrored();
            crow.Decoy(Sounds.Croak);
        }
        stage.Stand(Stock.Bell, -150, -670, height: 140).Draggable().Homing().Decoy(Sounds.Ding).Trigger()
            .MeetsOnly([.. crows.Select(crow => crow.Trigger())]).WhenTouched(crow => crow.Wiggle(Sounds.Ding));

        scarecrow.Group("nose", (0, 625), (30, 30)).Trigger(1).MeetsOnly(chin).With(new Level301_Nose
        {
            stage = stage.Node, field = stage.Group("field", (300, -560)),
            snarl = () =>
            {
                chin.Hide();
                // The player's hold on the mouth ends before the tween, or both would set its
                // angle. The tween then turns it the last few degrees, as the triggers can touch a
                // little before 180.
                mouth.Get<RotateableItem>().Enabled = false;
                mouth.RotateTo(180, 0.2f);
                brows.PopIn();
                fangs.PopIn();
                Sounds.Roar.Play();
                foreach (var crow in crows) Flee(crow);
            },
        });
        stage.Add(new Level301());
    }

    static void Flee(Image crow)
    {
        // The side of the field gives both the way out and the mirroring: a crow at -245 gets -1
        // and flies to -640. No perch may be at 0, where the sign would be 0 and the picture flat.
        var away = MathF.Sign(crow.Node.X);
        (crow.Sprite, crow.Node.Scale) = (Drawn.Level301.CrowFlying, (away, 1));
        // Takes 1.4 seconds at most, the same as the wait before the win in Level301_Nose, so the
        // field is empty by then.
        crow.MoveTo((away * 640, crow.Node.Y + 600), Dice.Range(1, 1.4f)).Ease(Ease.InQuad);
    }
}
