namespace Zorvik.Levels;

/// <summary>The screen comes on when both buttons are held.</summary>
sealed class Level22(ButtonExtended btn1, ButtonExtended btn2) : HoldTogetherLevel(btn1, btn2)
{
    public required Node ekran;

    protected override void Succeed()
    {
        this.Get<AudioSource>().Play();
        ekran.Show();
        this.WinAfter(2);
    }
}
