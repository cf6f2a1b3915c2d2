namespace Zorvik.Levels;

/// <summary>
/// The metal detector beeps at random while it is carried, wherever it is. What counts is the digging spot under the
/// rock: with the rock moved off it, the spade brought to it opens the hole. There is no failure.
/// </summary>
sealed class Level218 : Component
{
    public required AudioClip showelSound;
    public required DraggableItem metalDetector;
    public required Node metalSign;
    public required TriggerEmitter holeCollider;
    public required Node hole;
    public bool isRockMoved;

    protected override void Start()
    {
        StartRoutine(FalseSignal());
        holeCollider.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag == "Enemy") isRockMoved = false;
            else if (other.Node.Tag == "Player" && isRockMoved)
            {
                hole.Active = true;
                Success();
            }
        });
        holeCollider.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Node.Tag == "Enemy") isRockMoved = true;
        });
    }

    IEnumerable<float> FalseSignal()
    {
        while (true)
        {
            yield return Dice.Range(0.5f, 2.5f);
            if (!metalDetector.dragging) continue;
            metalSign.Active = true;
            yield return 0.5f;
            metalSign.Active = false;
        }
    }

    void Success()
    {
        AudioManager.instance.Play(showelSound);
        this.WinAfter(1);
    }
}
