namespace Zorvik.Levels;

/// <summary>A tapped lid comes off; the donut that meets anything makes the sad face a happy one.</summary>
sealed class Level209 : Component
{
    public required AudioClip openSound;
    public required Button kapak;
    public required TriggerEmitter donut;
    public required Node sad, happy;

    protected override void Start()
    {
        kapak.OnClick(Open);
        donut.OnTriggerEnter2d.AddListener(_ => Success());
    }

    void Open()
    {
        openSound.Play();
        kapak.Node.Active = false;
    }

    void Success()
    {
        sad.Active = false;
        happy.Active = true;
        donut.Node.Active = false;
        this.WinAfter(1.5f);
    }
}
