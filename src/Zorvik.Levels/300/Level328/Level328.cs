namespace Zorvik.Levels;

/// <summary>One stain is wiped, the face is turned with a swipe, and the stain on its other side is wiped.</summary>
sealed class Level328 : Component
{
    public required AudioClip wipeAudio;
    public required TriggerEmitter wipe;

    /// <summary>Not swipeable until the first stain is gone.</summary>
    public required SwipeableItemV2 face;

    public required Node face2;

    protected override void Start()
    {
        wipe.OnTriggerEnter2d.AddListener(Wipe);
        face.onSwiped.AddListener(Turn);
    }

    void Wipe(Collider other)
    {
        if (other.Name == "leke1")
        {
            other.Node.Hide();
            wipeAudio.Play();
            face.Enabled = true;
        }
        else if (other.Name == "leke2")
        {
            wipeAudio.Play();
            other.Node.Hide();
            GameManager.WinGame(Node, 1);
        }
    }

    void Turn()
    {
        AudioManager.instance.PlaySound(AudioManager.SoundType.swish);
        face.Node.ReplaceWith(face2);
    }
}
