namespace Zorvik.Levels;

/// <summary>What makes the noise. A tap silences it.</summary>
sealed class Level16_Buton : Component
{
    public required Node parent;

    /// <summary>The picture of the noise.</summary>
    public required Node cizt;

    protected override void Start()
    {
        var button = this.Get<Button>();
        button.OnClick(AudioManager.PlayClick).OnClick(() =>
        {
            button.Interactable = false;
            cizt.Hide();
            this.Get<AudioSource>().Stop();
            this.WinAfter(1, under: parent);
        });
    }
}
