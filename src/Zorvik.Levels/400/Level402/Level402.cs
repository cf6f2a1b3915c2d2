namespace Zorvik.Levels;

/// <summary>
/// A cannon shoots at one of three targets on a wrong equation: a tap on its head aims it at the next, the fuse fires.
/// A hit on target 1 or 2 turns its sign from + to x or back, a hit on target 3 knocks off the end. The level is won
/// once the equation reads "20 x 2 = 20 + 20 ".
/// </summary>
sealed class Level402 : CannonLevel
{
    public string p1 = "20", p2 = "+", p3 = "2 = 20", p4 = "x", p5 = "20", p6 = "x 0";
    public string correctText = "20 x 2 = 20 + 20 ";

    /// <summary>Set once the equation is right: the fuse is not lit again, so no later shot can win twice.</summary>
    public bool over;

    protected override bool Relit => !over;

    public override void Top1Hit()
    {
        p2 = Turned(p2);
        Hit();
    }

    public override void Top2Hit()
    {
        p4 = Turned(p4);
        Hit();
    }

    public override void Top3Hit()
    {
        p6 = "";
        Hit();
    }

    static string Turned(string sign) => sign == "+" ? "x" : "+";

    void Hit()
    {
        t.Text = string.Join(" ", p1, p2, p3, p4, p5, p6);
        if (t.Text != correctText) return;
        over = true;
        this.WinAfter(1);
    }
}
