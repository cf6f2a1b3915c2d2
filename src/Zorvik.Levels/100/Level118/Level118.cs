namespace Zorvik.Levels;

/// <summary>The bell sets the kitchen going; the soup is served by the first thing it touches.</summary>
sealed class Level118 : Component
{
    public required AudioClip civiSokmeSound, bardakAudio;
    public required TriggerEmitter soup;
    public required ButtonExtended btn;

    protected override void Start()
    {
        btn.onPress.AddListener(() =>
        {
            civiSokmeSound.Play();
            btn.Enabled = false;
            this.Get<Animator>().Play("anim");
        });
        var drag = soup.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() => soup.Node.Children[0].Hide());
        drag.DragEndedEvent.AddListener(() => soup.Node.Children[0].Show());
        soup.OnTriggerEnter2d.AddListener(_ =>
        {
            drag.Enabled = false;
            this.WinAfter(0.5f);
        });
    }

    /// <summary>The animation calls this when the glass rings.</summary>
    public void BardakSes() => AudioManager.instance.Play(bardakAudio);
}
