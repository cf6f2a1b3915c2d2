namespace Zorvik.Levels;

/// <summary>
/// Logs are fed into the fireplace one at a time: each makes the fire bigger, and comes back to be fed again. The
/// fourth makes the fireplace shake and Santa appear, the boy is glad, and the level is won. The phone opens and
/// closes on a tap.
/// </summary>
sealed class Level533 : LevelBase
{
    /// <summary>The fireplace's opening.</summary>
    public required TriggerEmitter _woods;

    /// <summary>The fire's five looks, from embers to a blaze.</summary>
    public required Node[] _fires;

    public required Node _fireplace;

    /// <summary>Hidden at first.</summary>
    public required Node _santa;

    public required Node[] _boyArms, _boyHeads;
    public required ButtonExtended _phone;
    public required Node _phoneOpen, _phoneClosed;

    /// <summary>Logs burnt.</summary>
    public int _cnt;

    protected override void Start()
    {
        _woods.OnTriggerEnter2d.AddListener(Burn);
        _phone.onPress.AddListener(() =>
        {
            if (_phoneOpen.Active) _phoneOpen.ReplaceWith(_phoneClosed);
            else _phoneClosed.ReplaceWith(_phoneOpen);
        });
    }

    async void Burn(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        _woods.Enabled = false;
        _cnt++;
        var log = other.Node.Get<DraggableItemV2>();
        log.Enabled = false;
        log.dragging = false;
        log.Node.ScaleTo(0, 0.5f);
        await Clock.Delay(0.5f);
        _fires[_cnt - 1].ReplaceWith(_fires[_cnt]);
        if (_cnt == 4)
        {
            await Clock.Delay(0.5f);
            _fireplace.ShakePosition(5, 1, vibrato: 10, randomness: 90);
            await Clock.Delay(1);
            _santa.Active = true;
            _boyArms[0].ReplaceWith(_boyArms[1]);
            _boyHeads[0].ReplaceWith(_boyHeads[1]);
            Win(Node, 1.5f);
            return;
        }
        log.ResetPosition();
        await Clock.Delay(1);
        log.Node.ScaleTo(1, 1);
        _woods.Enabled = true;
        log.Enabled = true;
    }
}
