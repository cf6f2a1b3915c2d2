namespace Zorvik.Levels;

/// <summary>
/// Something tagged "Object" given to the baby puts it to sleep, which changes nothing else. The toy hops at its first
/// two taps; at the third it tilts, grows tenfold and rises, and the level is won.
/// </summary>
sealed class Level505 : LevelBase
{
    const float Huge = 10, Lift = 300, Lean = -15, Grow = 1, Hop = 100, HopTime = 0.5f;

    public required AudioClip _snore, _pop, _horror;
    public required TriggerEmitter _baby;
    public required Node _babySleeping;
    public required ButtonExtended _toy;

    public int _cnt;

    /// <summary>The id of the toy's hops, so that a tap while it is in the air lands the last hop first.</summary>
    readonly object hop = new();

    protected override void Start()
    {
        _baby.OnTriggerEnter2d.AddListener(Sleep);
        _toy.onPress.AddListener(Tapped);
    }

    void Sleep(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        other.Node.Active = false;
        _baby.ReplaceWith(_babySleeping);
        _snore.Play();
    }

    void Tapped()
    {
        _cnt++;
        var toy = _toy.Node;
        // A hop still in the air would otherwise leave the toy floating where the next one began.
        Tweens.Complete(hop);
        if (_cnt == 3)
        {
            _toy.interactable = false;
            toy.MoveUnder(Node);
            toy.Rotation = Lean;
            toy.ScaleTo(Huge, Grow);
            toy.MoveY(Lift, Grow).Relative();
            Win(Node, 1.5f);
            _horror.Play();
        }
        else
        {
            toy.JumpTo(toy.Position, Hop, HopTime).Id(hop);
            _pop.Play();
        }
    }
}
