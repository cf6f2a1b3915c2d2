namespace Zorvik.Levels;

/// <summary>
/// Whatever fills the blank of the equation is taken in, and the equation becomes one long number, which wins. The
/// blank takes only the first thing that fills it.
/// </summary>
sealed class Level556 : LevelBase
{
    public required TriggerEmitter blank;
    public required Label equation;

    protected override void Start() => blank.OnTriggerEnter2d.AddListener(Filled);

    void Filled(Collider other)
    {
        if (over) return;
        over = true;
        other.Node.Hide();
        equation.Text = "86245379654";
        Win(Node, 1.5f);
    }
}
