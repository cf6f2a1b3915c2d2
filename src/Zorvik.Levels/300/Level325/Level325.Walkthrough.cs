namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level325(Player player)
    {
        // Each crate is lifted clear of the others, carried over the tower and let go just above it.
        Vec Top(string name, float over) => player.Find(name).Position is var below ? (below.X, below.Y + over) : default;
        // Ada's crate at the bottom of a pile: the crate dropped on it squashes her, and she is no higher.
        player.Drag("box 2", to: Top("box with Ada", 200), via: Top("box 2", 240));
        player.ExpectNoWin(1.5f);
        player.Drag("box 2", to: (120, -485), via: Top("box 2", 120));
        player.ExpectNoWin(1);
        // On one crate she stands on tiptoe, still short of the giraffe, and sighs.
        player.Drag("box with Ada", to: Top("box 3", 180), via: [Top("box with Ada", 200), Top("box 3", 240)]);
        player.ExpectNoWin(2);
        player.Drag("box with Ada", to: (-130, -485), via: [Top("box with Ada", 120), (-130, -300)]);
        player.ExpectNoWin(1);
        player.Drag("box 2", to: Top("box 1", 180), via: [Top("box 2", 220), Top("box 1", 240)]);
        player.Wait(0.5f);
        player.Drag("box 3", to: Top("box 2", 180), via: [Top("box 3", 300), Top("box 2", 300)]);
        player.ExpectNoWin(1.5f);
        player.Drag("box with Ada", to: Top("box 3", 180), via: [Top("box with Ada", 420), Top("box 3", 300)]);
    }
}
