namespace Zorvik.Levels;

/// <summary>A cannon fires at the sum: the head turns it between three aims, the fuse fires it.</summary>
sealed class Level123 : CannonLevel
{
    bool isTop1Hit, isTop2Hit;
    readonly string t2 = "15 + 15 x 15 = 45", t3 = "15 x 15 + 15 = 45", t4 = "15 + 15 + 15 = 45";

    /// <summary>Called by the shot's animation as the ball reaches the first sign.</summary>
    public override void Top1Hit()
    {
        if (isTop2Hit)
        {
            t.Text = t4;
            this.WinAfter(1);
        }
        else t.Text = t2;
        isTop1Hit = true;
    }

    /// <summary>Called by the shot's animation as the ball reaches the second sign.</summary>
    public override void Top2Hit()
    {
        if (isTop1Hit)
        {
            fitilBtn.Enabled = false;
            t.Text = t4;
            this.WinAfter(1);
        }
        else t.Text = t3;
        isTop2Hit = true;
    }

    /// <summary>Called by the shot's animation as the ball reaches the answer, which it can't change.</summary>
    public override void Top3Hit() { }
}
