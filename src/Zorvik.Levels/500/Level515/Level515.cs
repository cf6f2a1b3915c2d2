namespace Zorvik.Levels;

/// <summary>
/// The first virus of a kind that reaches the boy sticks to his head and fades over three seconds, after which he is
/// immune to that kind, and its viruses vanish at his touch. Another virus he isn't immune to, arriving while one
/// fades, makes him fall, and the level is lost. The ninth contact, with a kind he is immune to, wins, unless he has
/// fallen.
/// </summary>
sealed class Level515 : LevelBase
{
    const float FadeTime = 3, Faded = 0.2f, FallAngle = -100, FallTime = 1;

    public required ButtonExtended _wipeBox;
    public required Node _wipe;
    public required TriggerEmitter _boy;
    public required Node _boyHeadPos;

    /// <summary>Whether he is immune to virus kind 0, 1 and 2.</summary>
    public bool[] _isImmun = [];
    public bool _immunizing;
    public int _cnt;

    protected override void Start()
    {
        _isImmun = new bool[3];
        _wipeBox.onPress.AddListener(WipeBoxPressed);
        _boy.OnTriggerEnter2d.AddListener(Entered);
    }

    async void WipeBoxPressed()
    {
        var box = _wipeBox.Node;
        box.JumpTo(box.Position, 20, 0.5f);
        await Clock.Delay(0.5f);
        _wipe.Active = true;
    }

    void Entered(Collider other)
    {
        var kind = other.Node.Tag switch { "Object" => 0, "Object2" => 1, "Object3" => 2, _ => -1 };
        if (kind >= 0) VirusContact(other.Node, kind);
    }

    public void VirusContact(Node _virus, int _index)
    {
        _cnt++;
        if (_isImmun[_index])
        {
            _virus.Active = false;
            // A boy who has fallen doesn't win: the germs still to come can't undo that.
            if (_cnt == 9 && !over) Win(Node, 1.5f);
            return;
        }
        _virus.Get<DraggableItemV2>().Enabled = false;
        _virus.MoveUnder(_boyHeadPos);
        _virus.Position = Vec.Zero;
        if (_immunizing)
        {
            over = true;
            _boy.Node.RotateTo(FallAngle, FallTime).Ease(Ease.InSine);
            Res(1);
            return;
        }
        _immunizing = true;
        _virus.FadeTo(Faded, FadeTime).Ease(Ease.Linear).OnComplete(() =>
        {
            _virus.Active = false;
            _isImmun[_index] = true;
            _immunizing = false;
        });
    }
}
