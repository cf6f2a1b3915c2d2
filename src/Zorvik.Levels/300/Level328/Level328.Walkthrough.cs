namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level328(Player player)
    {
        // A swipe before the mouth is clean makes him lick at the jam on his mouth; the soap, the jam in the mirror and
        // a rub on his forehead only make him giggle, squeak or shine.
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
        // From the front the sponge can't get round to the ear that faces away.
        player.Drag("sponge", to: (125, -13));
        player.Wait(1);
        player.ExpectNoWin();
        // Turned the wrong way, he gives a little and springs back; a slow drag to the left turns him.
        player.Press("face");
        player.MoveBy((200, 0), speed: 300);
        player.Release();
        player.Wait(1);
        player.Press("face");
        player.MoveBy((-140, 0), speed: 120);
        player.Release();
        player.Wait(0.5f);
        player.Drag("sponge", to: "leke2");
    }
}
