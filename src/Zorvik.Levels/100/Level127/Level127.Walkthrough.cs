namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level127(Player player)
    {
        player.Wait(0.6f);
        player.Drag("food", to: "tropical-fish");
        player.Wait(0.8f);
        player.Drag("food", to: "tropical-fish");
        player.ExpectFailure();
        foreach (var fish in new[] { "fish", "blowfish" })
        {
            player.Wait(0.8f);
            player.Drag("food", to: fish);
        }
        player.ExpectNoWin(1);
        player.Drag("food", to: "castle door", via: new Vec(430, -330));
    }
}
