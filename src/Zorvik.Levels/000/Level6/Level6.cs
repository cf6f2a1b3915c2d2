namespace Zorvik.Levels;

/// <summary>Of the mouse, the lion, the elephant and the tree, the first three are numbered in that order.</summary>
sealed class Level6(TapOrder order, Button submit) : OrderLevel(order, submit)
{
    protected override int[] Answer => [0, 1, 2, TapOrder.None];
}
