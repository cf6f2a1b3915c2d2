namespace Zorvik.Levels;

/// <summary>The cat meows until a turn to the left opens the door, and goes through once it has rolled open.</summary>
sealed class Level33 : Component
{
    public required Node doorClosed, doorOpen;
    public required Image kedi;
    public required Sprite kediSmile;
    public required AudioClip miyav;

    AudioSource miyavSource = null!;
    bool opened;

    /// <summary>How long the open door takes to roll aside, and the cat to jump through after it.</summary>
    public const float DoorRolls = 0.8f, CatJumps = 1;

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
        this.WinAfter(DoorRolls + CatJumps + 0.3f, at: doorOpen);
    }
}
