/*
 * Decides what a touch does to each of three candles. Touch goes by the other collider's tag:
 * Player is the match, which works once, and Enemy is another candle. Light changes the sprite,
 * lets the candle be carried and counts it; the second one lit leads to Win.
 */
namespace Zorvik.Levels;

/// <summary>The match lasts for one candle. That candle has to light the second.</summary>
sealed class Level99 : Component
{
    public readonly Signal<TriggerEmitter> Lit = new();
    public readonly Signal Solved = new();
    public required Image kibrit;
    public required Sprite kibirOff, mumYanan;
    public required TriggerEmitter mum1, mum2, mum3;

    (TriggerEmitter Candle, Vec StartPos)[] candles = [];
    int count;
    bool isKibritOff, over;

    protected override void Start()
    {
        // Places are noted before any candle is carried, so that Win can send them home.
        candles = [.. new[] { mum1, mum2, mum3 }.Select(candle => (candle, candle.Node.WorldPosition))];
        foreach (var (candle, _) in candles) candle.OnTriggerEnter2d.AddListener(other => Touch(candle, other));
    }

    void Touch(TriggerEmitter candle, Collider other)
    {
        // The sprite itself records that a candle burns, so each is lit and counted only once.
        if (over || candle.Get<Image>().Sprite == mumYanan) return;
        if (other.Tag == "Player" && !isKibritOff)
        {
            (isKibritOff, kibrit.Sprite) = (true, kibirOff);
            Light(candle);
        }
        else if (other.Tag == "Enemy")
        {
            // Dragging is off until a candle is lit, so the one brought here is burning.
            Light(candle);
            if (count == 2) Win();
        }
    }

    void Light(TriggerEmitter candle)
    {
        candle.Get<Image>().Sprite = mumYanan;
        candle.Get<DraggableItem>().Enabled = true;
        count++;
        Lit.Invoke(candle);
    }

    void Win()
    {
        over = true;
        foreach (var (candle, startPos) in candles)
        {
            candle.Get<DraggableItem>().Enabled = false;
            candle.MoveToWorld(startPos, 0.5f);
        }
        Solved.Invoke();
        this.WinAfter(1);
    }
}
