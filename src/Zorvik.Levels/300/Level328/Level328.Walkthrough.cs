namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level328(Player player)
    {
        // A swipe before the mouth is clean only takes his head partway, while the sponge hops on its plate; the soap,
        // the jam in the mirror and a rub on his forehead only make him giggle, squeak or shine.
        player.Press("face");
        player.MoveBy((140, 0), speed: 300);
        player.Release();
        player.Wait(1);
        player.Tap("soap");
        player.Wait(1);
        player.Drag("sponge", to: "mirror");
        player.Wait(1);
        player.Drag("sponge", to: (-90, 170), via: (330, 170));
        player.Drag("sponge", to: "leke1");
        player.ExpectNoWin();
        // Clean, he turns his head halfway on his own and back.
        player.Wait(1.5f);
        // From the front the sponge can't get round to the ear that faces away.
        player.Drag("sponge", to: (125, -13));
        player.Wait(1);
        player.ExpectNoWin();
        // A slow drag across his face, to the right as it happens, turns him.
        player.Press("face");
        player.MoveBy((90, 0), speed: 120);
        player.Release();
        player.Wait(0.5f);
        player.Drag("sponge", to: "leke2");
    }
}
