namespace Zorvik.Levels;

/// <summary>
/// A race of two laps, played by the level's animator, with a board that counts the laps. The digit two brought onto
/// the board makes the first lap the last one, and the race is won there; a race run to its second lap is lost.
/// </summary>
sealed class Level228 : Component
{
    const string LapKey = "custom1_228";

    public required Button startButton;
    AudioSource AS = null!;
    public required TriggerEmitter two;
    Vec twoPos;
    public required Label lapText;
    public bool isCheated;

    Animator animator => this.Get<Animator>();

    protected override void Start()
    {
        AS = this.Get<AudioSource>();
        twoPos = two.Node.Position;
        startButton.OnClick(RaceStart);
        two.OnTriggerEnter2d.AddListener(_ => Cheat());
        LapLabel(1);
    }

    /// <summary>"1/2 " and the word for a lap, or the word first where the language puts the count after it.</summary>
    void LapLabel(int lap)
    {
        var word = Strings.cur[LapKey];
        Strings.SetText(lapText, Strings.curLang == Strings.Language.RO ? $"{word} {lap}/2" : $"{lap}/2 {word}");
    }

    void RaceStart()
    {
        startButton.Interactable = false;
        animator.Play("anim");
        AS.Play();
    }

    void Cheat()
    {
        isCheated = true;
        two.Get<DraggableItem>().dragging = false;
        AudioManager.PlaySnap();
        two.Node.Hide();
        LapLabel(2);
    }

    public void Lap1Completed()
    {
        if (!isCheated)
        {
            LapLabel(2);
            return;
        }
        AS.Stop();
        animator.Enabled = false;
        this.WinAfter(1);
    }

    public void Lap2Completed()
    {
        AS.Stop();
        Effects.Failure(this).OnDestroyed(() =>
        {
            two.Node.Show();
            two.Node.Position = twoPos;
            LapLabel(1);
            startButton.Interactable = true;
            animator.Play("idle");
            // A two brought to the board only in the second lap must not win the next race unasked.
            isCheated = false;
        });
    }
}
