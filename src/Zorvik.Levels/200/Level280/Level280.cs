namespace Zorvik.Levels;

/// <summary>
/// A ghost on a board of 5 columns by 6 rows, steered a cell at a time by four buttons and hidden as soon as one is
/// pressed. Eleven cells are traps: stepping on one shows the ghost, and when the cross has gone it is back on its
/// start. The edges hold it in, except beside the bottom right cell, where it leaves the board and wins.
/// </summary>
sealed class Level280 : Component
{
    static readonly (int X, int Y)[] Traps = [(0, 0), (0, 2), (0, 3), (1, 3), (2, 1), (2, 3), (2, 5), (3, 1), (4, 1), (4, 2), (4, 3)];

    /// <summary>Left, up, down and right.</summary>
    public required Button[] buttons;

    /// <summary>The length of a step across and of one up or down.</summary>
    public (int X, int Y) offsets = (145, 135);

    public required Node ghost;
    public Image ghostImage = null!;
    public (int X, int Y) ghostPos = (0, 5);
    public bool[,] traps = new bool[5, 6];
    public Vec ghostStartPos;

    /// <summary>Where the tick comes, clear of the way out.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        ghostStartPos = ghost.Position;
        ghostImage = ghost.Get<Image>();
        foreach (var (x, y) in Traps) traps[x, y] = true;
        (int X, int Y)[] steps = [(-1, 0), (0, 1), (0, -1), (1, 0)];
        for (var i = 0; i < buttons.Length; i++)
        {
            var step = steps[i];
            buttons[i].OnClick(() => MoveAt((ghostPos.X + step.X, ghostPos.Y + step.Y)));
        }
    }

    public void MoveAt((int X, int Y) newPos)
    {
        ghostImage.Enabled = false;
        if (newPos.X == 5)
        {
            if (newPos.Y != 0) return;
            Move(newPos);
            ghostImage.Enabled = true;
            SetButtons(false);
            this.WinAfter(1.5f, at: tickAt);
            return;
        }
        if (newPos.X is < 0 or > 4 || newPos.Y is < 0 or > 5) return;
        Move(newPos);
        if (!traps[newPos.X, newPos.Y]) return;
        SetButtons(false);
        ghostImage.Enabled = true;
        Effects.Failure(this, at: ghost).OnDestroyed(() =>
        {
            ghost.Position = ghostStartPos;
            ghostPos = (0, 5);
            SetButtons(true);
        });
    }

    void Move((int X, int Y) newPos)
    {
        ghost.Position += new Vec((newPos.X - ghostPos.X) * offsets.X, (newPos.Y - ghostPos.Y) * offsets.Y);
        ghostPos = newPos;
    }

    void SetButtons(bool on)
    {
        foreach (var button in buttons) button.Interactable = on;
    }
}
