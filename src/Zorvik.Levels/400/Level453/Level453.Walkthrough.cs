namespace Zorvik.Playtest;

static partial class Walkthroughs
{
    static void Level453(Player player)
    {
        // Pulled by hand, the rope only twangs, and left alone the blue captain is dragged into the stream.
        player.DragBy("rope", (-250, 0));
        player.Wait(0.5f);
        player.Tap("man3");
        player.ExpectFailure();
        // Leaned to the left, the phone pulls the whole contest left until the red captain falls in.
        player.Key(PhoneKey.TiltLeft, 0.4f);
        player.Wait(1);
        player.Key(PhoneKey.TiltLeft, 0.6f);
        player.WaitUntil(() => LevelOutcome.Current.IsWon, 12);
    }
}
