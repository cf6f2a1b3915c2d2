namespace Zorvik.Levels;

/// <summary>
/// Three switches, and only the third is the right one: it wins, and the other two lose. Whichever is pressed first
/// decides; the switches are dead after that.
/// </summary>
sealed class Level436 : LevelBase
{
    public required AudioClip belirme;
    public required Button a, b, c;

    protected override void Start()
    {
        a.OnClick(() => Wrong(a));
        b.OnClick(() => Wrong(b));
        c.OnClick(Right);
    }

    void Wrong(Button button)
    {
        if (over) return;
        over = true;
        Hop(button);
        Res();
    }

    void Right()
    {
        if (over) return;
        over = true;
        Hop(c);
        Win();
        belirme.Play();
    }

    static void Hop(Button button) => button.Node.MoveWorldY(20, 0.2f).Relative().Loops(2, yoyo: true);
}
