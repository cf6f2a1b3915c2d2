/*
 * Pins down the drawn characters, first as sprites and then as built figures. One test asks
 * characters for their looks directly; the others add a Figure to the persistent scene inside a
 * Session and read its nodes, with a Player passing time where motion matters.
 */
namespace Zorvik.Tests.Art;

public class CastTests
{
    [Fact]
    public void UprightLooksAreDistinctAndCanTakeEachOthersPlace()
    {
        foreach (var person in new[] { Cast.Baby, Cast.Girl, Cast.Man, Cast.Wizard, Cast.Santa })
        {
            // Lying looks are left out, so nothing here asks them to share the size of the others.
            var looks = Enum.GetValues<Pose>().Where(pose => pose != Pose.Lie)
                .SelectMany(pose => Enum.GetValues<Mood>().Select(mood => person.Look(mood, pose))).ToList();
            Assert.Distinct(looks);
            Assert.Single(looks.Select(look => look.Size).Distinct());
        }
    }

    [Fact]
    public void AFigureLandsFromAJumpAndWalksOnUntilStopped()
    {
        using var session = new Session();
        var player = new Player(session);
        var figure = Scenes.Persistent.Child("boy").Add(new Figure(Cast.Boy) { Mood = Mood.Happy });
        var standing = figure.Head.WorldPosition;

        figure.Walk();
        figure.Jump();
        player.Wait(0.3f);
        Assert.True(figure.Head.WorldPosition.Y > standing.Y + 100);

        // This is 0.8 seconds after the jump, and a turned leg shows that landing did not end the
        // walk.
        player.Wait(0.5f);
        Assert.NotEqual(0, figure.LeftLeg.Rotation);

        figure.Stop();
        player.Wait(0.1f);
        Assert.Equal((standing, 0), (figure.Head.WorldPosition, figure.LeftLeg.Rotation));
    }

    [Fact]
    public void AFaceLookInAnotherMoodWaitsHiddenOverTheFaceAndTurnsWithTheHead()
    {
        using var session = new Session();
        var figure = Scenes.Persistent.Child("girl").Add(new Figure(Cast.Girl) { Pose = Pose.Wave });
        var face = figure.Face.Get<Image>();
        var surprised = figure.FaceLook(Mood.Surprised);

        Assert.False(surprised.Node.Active);
        Assert.NotEqual(face.Sprite, surprised.Sprite);
        Assert.Equal((face.Node.WorldPosition, face.Node.Size), (surprised.Node.WorldPosition, surprised.Node.Size));

        figure.Face.ReplaceWith(surprised.Node);
        // The head's turn must carry the old face and its replacement to the same spot, so both
        // have to follow the head.
        figure.Head.Rotation = 20;
        Assert.True(surprised.Node.IsShown);
        Assert.Equal(face.Node.WorldPosition, surprised.Node.WorldPosition);
    }
}
