namespace Zorvik.Levels;

/// <summary>Of three months, February is the one to tap.</summary>
sealed class Level13 : Component
{
    public required Button march, feb, may;

    protected override void Start()
    {
        this.WrongAnswers(march, may);
        this.RightAnswer(feb);
    }
}
