namespace Zorvik.Levels;

/// <summary>Each target hit turns white and bounces in place for good; the seventh hit wins.</summary>
sealed class Level518 : TargetsLevel
{
    protected override void OnHit(Node target)
    {
        target.JumpTo(target.Position, 30, 1).Delay(1).Loops(Tween.Forever);
        if (_cnt == 7) Win(Node, 0.5f);
    }
}
