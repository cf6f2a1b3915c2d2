/*
 * Runs in two stages. A draggable partner touching cow1 calls Meet, which grows the heart, and the
 * end of that growth calls LetKidsOut. The kids can then be clicked away, and the fourth click
 * wins.
 */
namespace Zorvik.Levels;

/// <summary>When the cows meet, a heart grows and their calves fly out of it.</summary>
sealed class Level96 : Component
{
    /// <summary>
    /// The scene must pass at least this many kids, or the count can't be reached.
    /// </summary>
    const int Wanted = 4;

    public readonly Signal Met = new();
    public required TriggerEmitter cow1;
    public required Node heart;
    public required Button[] kids;

    int count;

    protected override void Start()
    {
        cow1.OnTriggerEnter2d.AddListener(Meet);
        foreach (var kid in kids)
        {
            kid.OnClick(() =>
            {
                kid.Hide();
                if (++count == Wanted) Effects.Success(this).WinOnDestroyed();
            });
        }
    }

    void Meet(Collider other)
    {
        if (other.Node.TryGet<DraggableItem>() is not { } partner) return;
        cow1.Enabled = cow1.Get<DraggableItem>().Enabled = partner.Enabled = false;
        this.Get<AudioSource>().Play();
        heart.ScaleTo(1, 1).Ease(Ease.OutBack).OnComplete(LetKidsOut);
        Met.Invoke();
    }

    void LetKidsOut()
    {
        foreach (var kid in kids)
        {
            // The hidden kid already stands where it is to land, so its place is read before it is
            // moved to the heart.
            var place = kid.Node.WorldPosition;
            kid.Node.WorldPosition = heart.WorldPosition;
            kid.Show();
            kid.MoveToWorld(place, Dice.Range(0.4f, 0.6f)).Delay(Dice.Range(0, 0.2f))
                .OnStart(() => kid.Get<AudioSource>().Play());
        }
    }
}
