namespace Zorvik.Levels;

/// <summary>
/// Each target hit turns white and sways for good. After the third hit the toy travels to the baby, the baby cheers
/// up and the level is won.
/// </summary>
sealed class Level519 : TargetsLevel
{
    public required Node _toy, _babyPos;
    public required Node[] _babys;

    protected override void OnHit(Node target)
    {
        target.MoveX(10, 1).Relative().Delay(1).Loops(Tween.Forever, yoyo: true);
        if (_cnt != 3) return;
        _toy.MoveToWorld(_babyPos.WorldPosition, 2).Ease(Ease.InSine).OnComplete(() =>
        {
            _babys[0].ReplaceWith(_babys[1]);
            Win(Node, 1);
        });
    }
}
