namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level276(Player player)
    {
        var kid = player.Find("kid");
        bool Falling() => !kid.Get<Collider>().Enabled;

        // Pulled down before he gets there, the lever lifts the first bridge from under him.
        var start = kid.X;
        player.WaitUntil(() => kid.X > start + 30, what: "the boy to set off");
        player.DragBy("lever knob", (0, -200));
        player.WaitUntil(Falling);
        // Pushed back up at once, it is right for his next try.
        player.DragBy("lever knob", (0, 200));
        player.ExpectFailure();
        // Once he is past the first bridge, down it goes, and the second bridge is there for him.
        player.WaitUntil(() => kid.X > -20);
        player.DragBy("lever knob", (0, -200));
    }
}
