namespace Zorvik.Levels;

/// <summary>
/// Noughts and crosses that can't be won on the board: whichever cell the player's X goes in, the O answers by
/// finishing a line of its own, the cross shows, and the board clears. The O in the corner can be dragged away,
/// though, and the cell under it, which takes a press only while nothing lies on it, finishes the player's line.
/// </summary>
sealed class Level287 : Component
{
    /// <summary>The lines drawn through a finished row: the O's two, then the player's.</summary>
    public required Node[] lines;

    public required Node oCorner;
    public Vec oCornerPos;

    /// <summary>Over the cell under the corner O.</summary>
    public required TriggerEmitter oTrig;

    /// <summary>The empty cells that can be seen.</summary>
    public required ButtonExtended[] btns;

    public required Node hiddenO, hiddenX;

    /// <summary>The cell under the corner O.</summary>
    public required ButtonExtended specialBtn;

    protected override void Start()
    {
        oCornerPos = oCorner.Position;
        for (var i = 0; i < btns.Length; i++)
        {
            var place = i;
            btns[i].onPress.AddListener(() => PlaceX(place));
        }
        oTrig.OnTriggerEnter2d.AddListener(_ => specialBtn.interactable = false);
        oTrig.OnTriggerExit2d.AddListener(_ => specialBtn.interactable = true);
        specialBtn.onPress.AddListener(PlaceSpecial);
    }

    void PlaceX(int place)
    {
        AudioManager.PlaySnap();
        foreach (var btn in btns) btn.interactable = false;
        hiddenX.WorldPosition = btns[place].Node.WorldPosition;
        hiddenX.Active = true;
        hiddenO.WorldPosition = btns[place == 0 ? 2 : 0].Node.WorldPosition;
        lines[place == 0 ? 1 : 0].Active = true;
        hiddenO.Active = true;
        oCorner.Position = oCornerPos;
        this.WaitAndDo(1, () => Effects.Failure(this).OnDestroyed(() =>
        {
            hiddenO.Active = hiddenX.Active = false;
            foreach (var btn in btns) btn.interactable = true;
            foreach (var line in lines) line.Active = false;
        }));
    }

    void PlaceSpecial()
    {
        AudioManager.PlaySnap();
        specialBtn.interactable = false;
        foreach (var btn in btns) btn.interactable = false;
        hiddenX.WorldPosition = specialBtn.Node.WorldPosition;
        hiddenX.Active = true;
        lines[2].Active = true;
        this.WinAfter(1);
    }
}
