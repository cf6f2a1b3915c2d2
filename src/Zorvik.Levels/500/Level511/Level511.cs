namespace Zorvik.Levels;

/// <summary>
/// A red and a blue fighter trade punches for three exchanges, each punch taking one of the other's hearts, while
/// the red one's hearts come loose one by one. A heart carried to the blue fighter joins his. The red one falls after
/// the third exchange, or sooner with no heart left, which wins; with no heart carried over by the red one's third
/// punch, the blue one falls instead. The exchanges wait while the hint is open.
/// </summary>
sealed class Level511 : LevelBase
{
    public required AudioClip _punch, _fall, _pop;

    /// <summary>On the blue fighter's heart area.</summary>
    public required TriggerEmitter _blueHeartsTE;

    /// <summary>The red fighter's three hearts, tagged "Object", their drags off until they come loose.</summary>
    public required DraggableItemV2[] _redHearts;

    /// <summary>The blue fighter's heart slots; the hidden ones are free.</summary>
    public required Node[] _blueHearts;

    /// <summary>Each fighter standing (0) and punching (1).</summary>
    public required Node[] _reds, _blues;

    public bool heartTransfered;

    protected override void Start() => Exchanges();

    async void Exchanges()
    {
        _blueHeartsTE.OnTriggerEnter2d.AddListener(HeartArrived);
        for (var e = 0; e < 3; e++)
        {
            await WhileHintIsOpen();
            if (e > 0) _redHearts[e].Enabled = true;
            await Clock.Delay(1);
            await WhileHintIsOpen();

            await Punch(_reds);
            if (_blueHearts.FirstOrDefault(heart => heart.Active) is { } taken) taken.Active = false;
            if (!heartTransfered)
            {
                if (e == 0) _redHearts[0].Enabled = true;
                if (e == 2)
                {
                    _blues[0].RotateTo(90, 0.6f);
                    Res();
                    _fall.Play();
                    return;
                }
            }
            await Clock.Delay(1);
            await WhileHintIsOpen();

            await Punch(_blues);
            if (_redHearts.FirstOrDefault(heart => heart.Node.Active) is { } lost) lost.Node.Active = false;
            if (e == 2 || !_redHearts[^1].Node.Active)
            {
                _reds[0].RotateTo(-90, 0.6f);
                Win(Node, 1.5f);
                _fall.Play();
                return;
            }
        }
    }

    static async Task WhileHintIsOpen()
    {
        while (ShowHintPanel.isOpened) await Clock.Delay(0.1f);
    }

    async Task Punch(Node[] fighter)
    {
        fighter[0].ReplaceWith(fighter[1]);
        _punch.Play();
        await Clock.Delay(0.5f);
        fighter[1].ReplaceWith(fighter[0]);
    }

    /// <summary>A red heart takes the highest free slot; with none free, it stays a red heart.</summary>
    void HeartArrived(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        for (var i = _blueHearts.Length - 1; i >= 0; i--)
        {
            if (_blueHearts[i].Active) continue;
            other.Node.ReplaceWith(_blueHearts[i]);
            heartTransfered = true;
            _pop.Play();
            return;
        }
    }
}
