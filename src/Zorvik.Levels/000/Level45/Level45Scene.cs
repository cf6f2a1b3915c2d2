/*
 * Sets out three towels that the bull rebuffs and a loose roof that he charges. When the roof
 * meets the sight zone, Level45_red moves the bull to it and leads to the win, while the handler
 * here changes how things look.
 */
namespace Zorvik.Levels;

/// <summary>Nothing on the washing line is red, but the roof of the cottage is, and it comes off.</summary>
sealed class Level45Scene : LevelScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Meadow);
        stage.Picture(Stock.Sun, (-300, 300), height: 220).Decoy(Sounds.Sizzle);
        stage.Stand(Drawn.Level45.Cottage, 270, -400, height: 456).Decoy(Sounds.Knock);
        stage.Stroke(Palette.Wood, (-450, -110), (-450, -400), 18);
        stage.Stroke(Palette.Wood, (30, -110), (30, -400), 18);
        stage.Stroke(Color.White, (-450, -125), (30, -125), 6);

        // The group is what Level45_red moves; the body hops inside it for the same 0.75 seconds,
        // so the two motions add up.
        var bull = stage.Group("bull", (-230, -500));
        var body = bull.Picture(Drawn.Level45.Bull).Trigger().Decoy(Sounds.Snore);
        var snores = stage.Picture(Drawn.Prop.Zzz, (50, -440), height: 110);
        foreach (var (color, x) in new[] { (Palette.Sky, -360), (Palette.Sun, -210), (Palette.Grape, -60) })
        {
            stage.Picture(Drawn.Level45.Towel, (x, -195)).Tinted(color)
                .Draggable().Homing().Rebuffed(body, Sounds.Snore);
        }

        var sight = stage.Group("sight", (0, -690), (ScreenSize.X, 520)).Trigger(1);
        var cloth = stage.Picture(Drawn.Level45.Roof, (270, -40), width: 440)
            .Draggable().Trigger(0.4f).MeetsOnly(sight);
        cloth.Voice(Sounds.Moo);
        cloth.With(new Level45_red(bull) { tickSpot = stage.Group("over the cottage", (250, 330)) }).WhenTouched(_ =>
        {
            // The bull runs to where the cloth was at first contact, so the cloth must not be
            // dragged on from there.
            cloth.Get<DraggableItem>().Disable();
            cloth.ScaleTo(0.6f, 0.4f);
            snores.Hide();
            body.Sprite = Drawn.Level45.Charging;
            // With the bull at x = -230, a cloth at -300 mirrors him and one at 200 does not.
            if (cloth.Node.X < bull.X) body.Mirrored();
            body.JumpTo(Vec.Zero, 60, 0.75f, jumps: 3);
        });
    }
}
