namespace Zorvik.Levels;

/// <summary>The man sleeps until what is tagged "Player" reaches him; then he wakes, and that is the win.</summary>
sealed class Level223 : Component
{
    public required AudioClip blinkSound, wakeSound;
    public required TriggerEmitter man;

    /// <summary>The sleeping face, then the awake one.</summary>
    public required Node[] manFaces;

    public required Node dream, sleep;

    /// <summary>Where the tick shows, clear of his face.</summary>
    public Node? tickSpot;

    protected override void Start() => man.OnTriggerEnter2d.AddListener(other =>
    {
        if (other.Tag != "Player") return;
        manFaces[0].ReplaceWith(manFaces[1]);
        Success();
        blinkSound.Play();
    });

    void Success()
    {
        dream.Hide();
        sleep.Hide();
        wakeSound.Play(0.3f);
        this.WinAfter(1.3f, at: tickSpot);
    }
}
