namespace Zorvik.Levels;

/// <summary>The cat meows until a turn to the left opens the door. The scene passes the level.</summary>
sealed class Level33 : Component
{
    public required Node doorClosed, doorOpen;
    public required Image kedi;
    public required Sprite kediSmile;
    public required AudioClip miyav;

    AudioSource miyavSource = null!;
    bool opened;

    /// <summary>The scene calls this once the cat has gone through the door.</summary>
    public static void CatIsThrough(IHasNode stage, IHasNode door) => Effects.Success(stage, at: door).WinOnDestroyed();

    protected override void Start()
    {
        miyavSource = this.Voice(miyav);
        StartRoutine(Routine.Every(3, () => miyavSource.Play(), until: () => opened));
    }

    protected override void Update()
    {
        if (opened || GameManager.orientation != DeviceOrientation.LandscapeLeft) return;
        this.Get<AudioSource>().Play();
        opened = true;
        doorClosed.ReplaceWith(doorOpen);
        kedi.Sprite = kediSmile;
        miyavSource.Stop();
    }
}
