/*
 * Checks that a repeated contact in Level17 leaves one success mark, and that Level21 accepts 7
 * while the language is TR.
 */
namespace Zorvik.Tests.Levels;

public class Levels15To24Tests
{
    [Fact]
    public void ASecondContactDoesNotChargeTheRobotAgain()
    {
        using var session = Session.At("Level17");
        var player = new Player(session);
        player.Drag("doughnut", to: "gap");
        var collider = player.Find("doughnut").Get<Collider>();
        // Switching the collider off ends the contact, so switching it on again makes a new one
        // without moving the doughnut.
        collider.Enabled = false;
        player.Wait(0.1f);
        collider.Enabled = true;
        player.Wait(0.7f);
        Assert.Single(player.All(Effects.SuccessName));
    }

    [Fact]
    public void TheCaterpillarHasItsEnglishLengthInALanguageWithNoAnswerOfItsOwn()
    {
        using var session = Session.At("Level21");
        var player = new Player(session);
        Strings.curLang = Strings.Language.TR;
        player.Type("7");
        player.Tap("ok");
        player.WaitFor(Effects.SuccessName);
        Assert.Equal(0, session.Failures);
    }
}
