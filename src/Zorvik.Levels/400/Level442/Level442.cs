namespace Zorvik.Levels;

/// <summary>
/// Items dropped into the boxes fill them, one each. Pressed, the man jumps: onto full boxes he lands happily and
/// the level is won; with a box left empty he falls short, faints and the level is lost. He jumps only once.
/// </summary>
sealed class Level442 : LevelBase
{
    public required TriggerEmitter[] _boxes;
    public required Node[] _boxObjects, _boxMilks;
    public required ButtonExtended _man;
    public required Node _manHappy, _manFainted;
    public required DraggableItemV2 _milkInBox;

    protected override void Start()
    {
        _milkInBox.DragStartedEvent.AddListener(() =>
        {
            _milkInBox.Node.MoveUnder(Node);
        });
        for (var i = 0; i < _boxes.Length; i++)
        {
            var box = i;
            _boxes[i].OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Node.Tag != "Object") return;
                other.Node.ReplaceWith(_boxMilks[box]);
                _boxes[box].Enabled = false;
            });
        }
        _man.onPress.AddListener(Jump);
    }

    void Jump()
    {
        // The first jump decides: he is already in the air, or lying down, when he is pressed again.
        if (over) return;
        over = true;
        var man = _man.Node;
        // The man and his two ends stand side by side, so their own positions are alike in the world.
        man.JumpTo(_manHappy.Position, 600, 1.5f).OnComplete(() => man.ReplaceWith(_manHappy));
        if (_boxMilks.All(milk => milk.Active))
        {
            Win();
            return;
        }
        this.WaitAndDo(0.7f, () =>
        {
            Tweens.Kill(man);
            man.RotateTo(90, 0.5f).Ease(Ease.Linear);
            man.MoveToWorld(_manFainted.WorldPosition, 0.5f).Ease(Ease.InSine).OnComplete(() =>
            {
                man.ReplaceWith(_manFainted);
                _boxObjects[0].ReplaceWith(_boxObjects[1]);
                Res(1.5f);
            });
        });
    }
}
