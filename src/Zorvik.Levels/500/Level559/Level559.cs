namespace Zorvik.Levels;

/// <summary>
/// The shadow takes a balloon and a cap; with both on it, the first answer wins and the other two fail. The first
/// pressed too soon fails as well. Once decided, no answer counts any more: a late press neither wins again nor fails.
/// </summary>
sealed class Level559 : LevelBase
{
    public required TriggerEmitter shadow;
    public required ButtonExtended[] buttons;
    public required Node baloon, cap;

    bool capChanged, baloonGiven;

    protected override void Start()
    {
        buttons[0].onPress.AddListener(CheckWin);
        buttons[1].onPress.AddListener(Fail);
        buttons[2].onPress.AddListener(Fail);
        shadow.OnTriggerEnter2d.AddListener(Given);
    }

    void Given(Collider other)
    {
        if (other.Node.Tag == "Object")
        {
            other.Node.ReplaceWith(baloon);
            baloonGiven = true;
        }
        else if (other.Node.Tag == "Object2")
        {
            other.Node.ReplaceWith(cap);
            capChanged = true;
        }
    }

    public void CheckWin()
    {
        if (over) return;
        if (capChanged && baloonGiven)
        {
            over = true;
            Win(Node, 0);
        }
        else Fail();
    }

    void Fail()
    {
        if (over) return;
        over = true;
        Res(0);
    }
}
