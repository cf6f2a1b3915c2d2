namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level336(Player player)
    {
        // A falling thing can't be caught by hand: it spins off the fingers, and the puppy barks.
        player.WaitUntil(() => player.All("chocolate").Any(thing => thing.Y is < 400 and > 0));
        player.Tap(player.All("chocolate").First(thing => thing.Y is < 400 and > 0));
        player.Wait(0.5f);
        // Chocolate is bad for a dog.
        Catch(player, "chocolate");
        player.ExpectFailure();
        player.Wait(0.5f);
        foreach (var treat in new[] { "bone", "meat", "drumstick" }) Catch(player, treat);
    }

    /// <summary>Holds the dog under the falling thing of that name until it has met it.</summary>
    static void Catch(Player player, string name)
    {
        // It waits for the thing to come into the kitchen from above, where its slot is drawn.
        Node? falling = null;
        player.WaitUntil(() => (falling = player.All(name).FirstOrDefault(thing => thing.Y is < 600 and > -600)) is not null);
        var dog = player.Find("dog");
        var grip = player.Press(dog);
        player.MoveTo((falling!.X + grip.X, dog.Y + grip.Y));
        player.WaitUntil(() => !falling.Get<Image>().Enabled || player.Session.Failures > 0 || !falling.IsShown);
        player.Release();
    }
}
