namespace Zorvik.Levels;

/// <summary>
/// Once the phone is held upside down, the stocking gives up its gift: it bulges, opens, the gift comes out and rises
/// clear, the stocking hangs as before, and the gift comes down to the boy, who holds it and the level is won. It
/// happens once; no other way of holding the phone does anything. The phone opens and shuts, and the cupboard opens.
/// </summary>
sealed class Level535 : LevelBase
{
    const float Pop = 300, PopSeconds = 0.7f, DropSeconds = 2;

    /// <summary>The stocking: hanging, bulging, open, emptied.</summary>
    public required Node[] _socks;

    /// <summary>Hidden at first.</summary>
    public required Node _gift;

    public required Node[] _boyArms, _boyHeads;
    public required ButtonExtended _phone;
    public required Node _phoneOpen, _phoneClosed;
    public required ButtonExtended _cupboard;
    public required Node _cupboardOpen;

    /// <summary>Its y is where the gift comes to rest.</summary>
    public required Node _giftPos;

    protected override void Start()
    {
        _phone.onPress.AddListener(() =>
        {
            if (_phoneOpen.Active) _phoneOpen.ReplaceWith(_phoneClosed);
            else _phoneClosed.ReplaceWith(_phoneOpen);
        });
        _cupboard.onPress.AddListener(() => _cupboardOpen.Active = true);
    }

    protected override void Update()
    {
        if (over || GameManager.orientation != DeviceOrientation.PortraitUpsideDown) return;
        over = true;
        GiveUp();
    }

    async void GiveUp()
    {
        _socks[0].ReplaceWith(_socks[1]);
        await Clock.Delay(0.3f);
        _socks[1].ReplaceWith(_socks[2]);
        _gift.Active = true;
        await Clock.Delay(0.3f);
        _socks[2].ReplaceWith(_socks[3]);
        _gift.MoveY(Pop, PopSeconds).Relative();
        await Clock.Delay(0.3f);
        _socks[3].ReplaceWith(_socks[0]);
        await Clock.Delay(0.4f);
        _gift.BringToFront();
        _gift.MoveWorldY(_giftPos.WorldPosition.Y, DropSeconds);
        await Clock.Delay(2);
        _boyArms[0].ReplaceWith(_boyArms[1]);
        _boyHeads[0].ReplaceWith(_boyHeads[1]);
        Win(Node, 1.5f);
    }
}
