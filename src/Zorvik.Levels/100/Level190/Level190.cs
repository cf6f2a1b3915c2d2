namespace Zorvik.Levels;

/// <summary>
/// A counter whose keys step over six. Nine shown on a phone held upside down reads as six, and that is the win; there
/// is no way to fail.
/// </summary>
sealed class Level190 : Component
{
    public required Label numField;
    public required Button up, down;
    public int num;
    public bool over;

    /// <summary>Where the tick shows, clear of the counter.</summary>
    public Node? tickSpot;

    protected override void Start()
    {
        up.OnClick(() =>
        {
            AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
            if (num > 98) return;
            num += num == 5 ? 2 : 1;
            numField.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
        down.OnClick(() =>
        {
            AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
            if (num <= 0) return;
            num -= num == 7 ? 2 : 1;
            numField.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
    }

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.PortraitUpsideDown || num != 9) return;
        over = true;
        down.Interactable = false;
        up.Interactable = false;
        this.WinAfter(1, at: tickSpot);
    }
}
