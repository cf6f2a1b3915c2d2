namespace Zorvik.Levels;

/// <summary>Three buttons must be held together to stop the noise.</summary>
sealed class Level48(ButtonExtended btn1, ButtonExtended btn2, ButtonExtended btn3)
    : HoldTogetherLevel(btn1, btn2, btn3)
{
    protected override bool LonePressFails => true;

    protected override void Succeed()
    {
        this.Get<AudioSource>().Stop();
        this.WaitAndDo(1, base.Succeed);
    }
}
