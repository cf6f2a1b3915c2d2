namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level527(Player player)
    {
        // Knocked at, the man says one candy each; the sheet isn't the boy's yet, and the boy as he is gets a cross
        // look and is sent off.
        player.Tap("man picture");
        player.Tap("sheet");
        player.Drag("boy", to: "man picture");
        player.ExpectFailure();

        // In the mask he is a stranger; then under the sheet; then under the painted sheet.
        player.Drag("mask", to: "boy's head");
        player.Drag("boy", to: "man picture");
        // A twinkle from the new candy springs the pegs.
        player.WaitUntil(() => player.Find("sheet").Get<DraggableItemV2>().Enabled, 6);
        player.Wait(1);
        player.Drag("sheet", to: "boy's head");
        player.Drag("ghost", to: "man picture");
        player.WaitUntil(() => player.Find("paint").Get<DraggableItemV2>().Enabled, 6);
        player.Wait(1);
        player.Drag("paint", to: "ghost");
        // Held on while the paint dries, he sets off once it is dry.
        player.Press((-250, -280));
        player.Wait(2.4f);
        player.MoveTo("man picture");
        player.Release();
    }
}
