namespace Zorvik.Levels;

/// <summary>Both buttons must be held; only the first clicks.</summary>
sealed class Level35(ButtonExtended btn1, ButtonExtended btn2) : HoldTogetherLevel(btn1, btn2)
{
    readonly ButtonExtended btn1 = btn1;

    protected override void Start()
    {
        base.Start();
        btn1.onPress.AddListener(AudioManager.PlayClick);
    }
}
