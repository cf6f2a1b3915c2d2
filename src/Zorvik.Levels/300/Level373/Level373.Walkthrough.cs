namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level373(Player player)
    {
        // Each card is carried over the row, so that it meets only the card it is put on.
        void Put(string card, string onto)
        {
            var (from, to) = (player.Find(card).Position, player.Find(onto).Position);
            player.Drag(card, to: onto, via: [from + (0, 300), to + (0, 300)]);
            player.Wait(0.6f);
        }
        Put("card 2", onto: "upside-down card");
        Put("card 4", onto: "card 10");
        // In order as they read, but not by twos; and one finger only drags the card.
        Put("upside-down card", onto: "card 8");
        player.ExpectNoWin(1);
        Put("upside-down card", onto: "card 8");
        player.DragBy("upside-down card", (0, 200));
        player.Wait(0.6f);

        // A right-drag alone only carries the card, and it goes back to its place.
        player.RightDragBy(player.Find("upside-down card").Position, (60, -220));
        player.Wait(0.8f);
        player.Tap((0, -400));

        // A right click beside the card leaves a finger there, and the left button turns the card part way round:
        // let go, it drops the rest of the way over.
        var centre = player.Find("upside-down card").Position;
        player.Mark(centre + (0, 240));
        player.Press(centre + (0, 90));
        for (var degrees = 70; degrees >= -50; degrees -= 20)
            player.MoveTo(centre + new Vec(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)) * 170, 600);
        player.Release();
    }
}
