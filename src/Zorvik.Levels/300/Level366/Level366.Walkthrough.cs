namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level366(Player player)
    {
        // Seats, row by row from the front, and the gaps between them that a dragged face can pass along.
        static Vec Seat(int place) => (-300 + 300 * (place % 3), new[] { 60f, -180, -420 }[place / 3]);
        var fans = player.All("fan");
        var gapX = new[] { -150f, 150 };
        const float AboveFront = 185, BetweenFront = -60;

        // Two reds and a blue in the middle row glare: a red swapped down there makes it worse.
        player.Drag(fans[2], to: Seat(5), via: [(150, 60), (150, -180)]);
        player.ExpectNoWin(1);
        player.Drag(fans[2], to: Seat(2), via: [(150, -180), (150, 60)]);
        // The children to the front, one seat at a time along the gaps.
        player.Drag(fans[5], to: Seat(0), via: [(gapX[1], -180), (gapX[1], AboveFront), (-300, AboveFront)]);
        player.Drag(fans[6], to: Seat(2), via: [(gapX[0], -420), (gapX[0], BetweenFront), (300, BetweenFront)]);
        // The red from the back row joins the other red; the blue goes to the back.
        player.Drag(fans[2], to: Seat(4), via: [(gapX[0], -420), (gapX[0], -180)]);
    }
}
