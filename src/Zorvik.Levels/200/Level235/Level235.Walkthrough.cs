namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level235(Player player)
    {
        // The ball can't be pushed by hand.
        player.DragBy("ball", (300, 0));
        player.ExpectNoWin(1);
        // Leaning the phone rolls it along each plank to the gap at its end, right and left in turn.
        foreach (var key in new[] { PhoneKey.TiltRight, PhoneKey.TiltLeft, PhoneKey.TiltRight, PhoneKey.TiltLeft })
            player.Key(key, 1.8f);
        player.Key(PhoneKey.TiltRight, 2);
    }
}
