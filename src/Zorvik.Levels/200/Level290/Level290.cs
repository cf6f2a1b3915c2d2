namespace Zorvik.Levels;

/// <summary>
/// Each press of the remote changes the channel: from anything else to the sports channel, and from the sports channel
/// to the children's, which stops the crying, makes the baby laugh and wins. That last press is the remote's last.
/// </summary>
sealed class Level290 : Component
{
    public required AudioClip babyLaughSound, ses1, ses2;
    public required Node babyCry, babyHappy;
    public required Image tv;
    public required Sprite sportChannelSPrite, childChannelSPrite;
    public required ButtonExtended remote;

    /// <summary>Where the tick comes, clear of the baby and the screen.</summary>
    public Node? tickAt;

    protected override void Start() => remote.onPress.AddListener(Switch);

    void Switch()
    {
        if (tv.Sprite != sportChannelSPrite)
        {
            tv.Sprite = sportChannelSPrite;
            ses1.Play();
            return;
        }
        ses2.Play();
        remote.interactable = false;
        tv.Sprite = childChannelSPrite;
        this.WaitAndDo(0.5f, () =>
        {
            Node.Get<AudioSource>().Stop();
            babyCry.ReplaceWith(babyHappy);
            babyLaughSound.Play();
            this.WinAfter(1, at: tickAt);
        });
    }
}
