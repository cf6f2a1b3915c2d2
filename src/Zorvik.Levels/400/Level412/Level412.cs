namespace Zorvik.Levels;

/// <summary>
/// Four arrow buttons move a ghost through a 5 × 6 grid whose cells it can't be seen in. A trap cell shows it with
/// the failure effect and starts the maze again once the effect is gone; the cell beside the grid's bottom right
/// corner lets it out, and wins.
/// </summary>
sealed class Level412 : Component
{
    internal static readonly (int x, int y) Exit = (5, 0), StartCell = (4, 5);
    internal static readonly (int x, int y)[] Trapped =
        [(1, 0), (1, 2), (1, 4), (1, 5), (2, 2), (3, 1), (3, 2), (3, 3), (3, 4), (4, 4)];

    /// <summary>The step that each of the <see cref="buttons"/> takes. The grid's y grows upward.</summary>
    static readonly (int x, int y)[] Steps = [(-1, 0), (0, 1), (0, -1), (1, 0)];

    public required AudioClip kutuyaGirme, kayma;

    /// <summary>Left, up, down, right.</summary>
    public required Button[] buttons;

    /// <summary>One grid step, in the ghost's own position.</summary>
    public (int x, int y) offsets = (145, 135);

    public required Node ghost;
    public Image ghostImage = null!;
    public (int x, int y) ghostPos = StartCell;
    public bool[,] traps = new bool[0, 0];
    public Vec ghostStartPos;

    protected override void Start()
    {
        ghostStartPos = ghost.Position;
        ghostImage = ghost.Get<Image>();
        traps = new bool[5, 6];
        foreach (var (x, y) in Trapped) traps[x, y] = true;
        for (var i = 0; i < buttons.Length; i++)
        {
            var step = Steps[i];
            buttons[i].OnClick(() => StepTo((ghostPos.x + step.x, ghostPos.y + step.y)));
        }
    }

    void StepTo((int x, int y) cell)
    {
        ghostImage.Enabled = false;
        if (cell == Exit)
        {
            kayma.Play();
            MoveGhost(cell);
            ghostImage.Enabled = true;
            SetButtons(false);
            Effects.Success(this).WinOnDestroyed();
            return;
        }
        if (cell.x is < 0 or > 4 || cell.y is < 0 or > 5) return;
        MoveGhost(cell);
        if (!traps[cell.x, cell.y])
        {
            kayma.Play();
            return;
        }
        SetButtons(false);
        ghostImage.Enabled = true;
        Effects.Failure(this, at: ghost).OnDestroyed(() =>
        {
            ghost.Position = ghostStartPos;
            ghostPos = StartCell;
            SetButtons(true);
        });
        kutuyaGirme.Play();
    }

    void MoveGhost((int x, int y) cell)
    {
        ghost.Position += ((cell.x - ghostPos.x) * offsets.x, (cell.y - ghostPos.y) * offsets.y);
        ghostPos = cell;
    }

    void SetButtons(bool on)
    {
        foreach (var button in buttons) button.Interactable = on;
    }
}
