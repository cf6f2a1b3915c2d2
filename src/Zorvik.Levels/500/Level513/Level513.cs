namespace Zorvik.Levels;

/// <summary>
/// Each gift box opens once, its lid flying away and its banana shown. Each banana brought into the tree drops a peel;
/// after the third, the monkey comes down, the boy changes, and the level is won.
/// </summary>
sealed class Level513 : LevelBase
{
    const float LidRise = 2000, LidTime = 1.5f, PeelTime = 1, MonkeyJump = 300, MonkeyTime = 1;

    public required ButtonExtended[] _giftBoxes;
    public required Node[] _lids, _bananas;
    public required TriggerEmitter _tree;
    public required Node _monkey, _monkeyLastPos, _bananaPeal, _bananaPealLastPos;

    /// <summary>The boy as he is first, then his second look.</summary>
    public required Node[] _boy;

    public int _cnt;
    Vec _bananaPealSp;

    protected override void Start()
    {
        _bananaPealSp = _bananaPeal.WorldPosition;
        for (var i = 0; i < _giftBoxes.Length; i++)
        {
            var box = i;
            _giftBoxes[box].onPress.AddListener(() => Opened(box));
        }
        _tree.OnTriggerEnter2d.AddListener(Fed);
    }

    void Opened(int box)
    {
        _giftBoxes[box].interactable = false;
        var lid = _lids[box];
        lid.MoveY(LidRise, LidTime).Relative().OnComplete(() => lid.Active = false);
        _bananas[box].Active = true;
    }

    async void Fed(Collider other)
    {
        if (other.Node.Tag != "Object") return;
        _cnt++;
        other.Node.Active = false;
        _bananaPeal.WorldPosition = _bananaPealSp;
        _bananaPeal.Active = true;
        _bananaPeal.MoveWorldY(_bananaPealLastPos.WorldPosition.Y, PeelTime).Ease(Ease.InSine)
            .OnComplete(() => _bananaPeal.Active = false);
        if (_cnt != 3) return;
        await Clock.Delay(1);
        _monkey.Active = true;
        _monkey.JumpTo(_monkey.Parent.ToLocal(_monkeyLastPos.WorldPosition) ?? _monkey.Position, MonkeyJump, MonkeyTime);
        await Clock.Delay(1);
        _boy[0].ReplaceWith(_boy[1]);
        Win(Node, 1.5f);
    }
}
