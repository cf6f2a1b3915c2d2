/*
 * Keeps the valley for the whole level and makes everything that a crash can spoil in Field, which
 * Level51 calls again for each new try. The field holds a whole bridge and a hidden broken one,
 * and Level51_car swaps them in a crash.
 */
namespace Zorvik.Levels;

/// <summary>A finger on the crack is all the repair that the bridge needs.</summary>
sealed class Level51Scene : LevelScene
{
    const float Deck = -170, CarHeight = 120;

    protected override void Build(Stage stage)
    {
        var valley = stage.Backdrop(Drawn.Backdrop.Sky);
        valley.Picture(Stock.Sun, (-300, 310), height: 210).Decoy(Sounds.Sparkle);
        valley.Picture(Stock.Cloud, (110, 290), height: 260).Decoy(Sounds.Wind);
        valley.Picture(Drawn.Level51.Gorge, Stage.Area.Centre);
        valley.Stand(Drawn.Prop.Tree, -430, Deck, height: 380).Decoy(Sounds.Rattle);
        valley.Stand(Stock.HouseWithGarden, 390, Deck - 14, height: 250).Decoy(Sounds.Knock);
        stage.Add(new Level51 { itemsPrefab = Field });
    }

    /// <summary>
    /// Each call must create its own nodes and listeners, because the previous field has been
    /// destroyed.
    /// </summary>
    static Node Field(Node parent)
    {
        var field = parent.Group("field");
        // Spans puts both bridges' ends in the same places, so the swap shows no jump before the
        // broken ends swing.
        var (bridge, broken) = (field.Group("bridge"), field.Group("broken").Hidden());
        Spans(bridge);
        var (longSpan, shortSpan) = Spans(broken);
        var wreck = broken.Stand(Drawn.Prop.CarRed, 110, Deck, CarHeight).Named("wreck");
        broken.WhenShown(() =>
        {
            longSpan.RotateTo(-32, 0.5f).Ease(Ease.OutBounce);
            shortSpan.RotateTo(50, 0.5f).Ease(Ease.OutBounce);
            wreck.RotateTo(-30, 0.5f);
            // The wreck drops 400 units, from the deck at -170, and splashes as it lands.
            wreck.MoveY(-570, 0.5f).Ease(Ease.InQuad).OnComplete(Sounds.Splash.Play);
        });

        var crack = bridge.Picture(Drawn.Level51.Crack, (172, Deck - 45));
        var plaster = crack.Picture(Stock.AdhesiveBandage, (0, 10), height: 150).Hidden();
        var hold = crack.Holdable();
        hold.onPress.AddListener(plaster.Show);
        hold.onPress.AddListener(Sounds.Creak.Play);
        hold.onRelease.AddListener(plaster.Hide);
        // A finger gets 200 units of width to press, while the collider below is only 16 wide, so
        // the car crashes at the crack and not well before it.
        crack.PressArea = Rect.Around(Vec.Zero, (200, 240));
        crack.Add(new Level51_Crack { coll = crack.Add(new Collider { Area = Rect.Around(Vec.Zero, (16, 240)) }) });

        var car = field.Stand(Drawn.Prop.CarRed, -380, Deck, CarHeight).Named("car").Trigger(0.3f);
        // Once driving, the car must not catch a press meant for the crack as it passes over.
        car.Clickable().OnClick(() => car.TakesPresses = false);
        car.Voice(Sounds.Engine);
        car.Add(new Level51_car { kopruUpdated = Sounds.Crash, bridge = bridge, broken = broken });
        return field;
    }

    /// <summary>The two ends of the bridge, each hinged on its bank.</summary>
    static (Image, Image) Spans(Node parent) => (
        parent.Picture(Drawn.Level51.LongSpan, (-275, Deck - 10)).Pivoted((0, 0.5f)),
        parent.Picture(Drawn.Level51.ShortSpan, (295, Deck - 10)).Pivoted((1, 0.5f)));
}
