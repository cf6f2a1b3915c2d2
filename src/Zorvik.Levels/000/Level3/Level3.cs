using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Levels;

/// <summary>The right count fades the explanation in before the tick comes.</summary>
sealed class Level3(Counter counter) : CounterLevel(counter)
{
    public required Node explainStuff;

    /// <summary>For a scene that asks about words, whose answer differs by language.</summary>
    public bool multiAnswer { get; init; }

    public int correctAnswer = 8;

    protected override int CorrectAnswer => !multiAnswer ? correctAnswer : Strings.curLang switch
    {
        PL or HI or IN or MS or AR => 6,
        HU => 5,
        _ => 4,
    };

    protected override void Succeed()
    {
        explainStuff.Faded(0).Show();
        explainStuff.FadeTo(1, 1).OnComplete(base.Succeed);
    }
}
