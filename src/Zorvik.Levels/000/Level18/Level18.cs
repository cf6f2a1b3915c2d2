namespace Zorvik.Levels;

/// <summary>No monkey is ill until the phone has been shaken.</summary>
sealed class Level18 : Component
{
    const int Queasy = 4;

    public required Button[] monkeys;
    public required Button monkeySick;

    public void Shake() => monkeys[Queasy].ReplaceWith(monkeySick);

    protected override void Start()
    {
        this.WrongAnswers(monkeys);
        this.RightAnswer(monkeySick);
        this.Get<ShakeDetector>().onShake.AddListenerOnce(Shake);
    }
}
