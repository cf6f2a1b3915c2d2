namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level415(Player player)
    {
        // The sky, the barn and the trough only answer.
        player.Tap("sun");
        player.Tap("barn");
        player.Tap("trough");

        // The spit flies over the sheep's head, and the sheep won't be led into the water.
        player.Tap("llama");
        player.Tap("llama");
        player.ExpectNoWin(1.5f);
        player.Drag("sheep", to: "trough");
        player.ExpectNoWin(1);

        // It bounded back out right under the spit's arc.
        player.Tap("llama");
    }
}
