namespace Zorvik.Levels;

/// <summary>Of five animals, the lion is the one to tap.</summary>
sealed class Level0 : Component
{
    public required Button fil, aslan, fare, slot, zebra;

    protected override void Start()
    {
        this.RightAnswer(aslan);
        this.WrongAnswers(fil, fare, slot, zebra);
    }
}
