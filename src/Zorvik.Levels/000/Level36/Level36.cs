namespace Zorvik.Levels;

/// <summary>Turning the phone upside down shows the rest of what is to be counted.</summary>
sealed class Level36(Counter counter) : CounterLevel(counter)
{
    bool over;

    protected override int CorrectAnswer => 10;

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.PortraitUpsideDown) return;
        over = true;
        this.Get<Animator>().Play("level37");
    }
}
