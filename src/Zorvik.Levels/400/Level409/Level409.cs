namespace Zorvik.Levels;

/// <summary>
/// The elephant, the cat, the mouse and the lion are numbered in the order they are tapped, and the numbers handed
/// in: the mouse, the cat, the lion and the elephant, in that order, win; any other order shows the level's cross and
/// wipes the numbers.
/// </summary>
sealed class Level409 : Component
{
    /// <summary>The shell's tick and cross, for a scene to make the level's own of.</summary>
    public static readonly Func<IHasNode, IHasNode?, AutoDestroySelf> Tick = Effects.Success, Cross = Effects.Failure;

    /// <summary>The level's own tick and cross, made under the level at its place.</summary>
    public required Func<IHasNode, IHasNode?, AutoDestroySelf> correctprefab, wrongprefab;

    /// <summary>The four badges, shown on the animals as they are numbered.</summary>
    public required Node[] numbers;

    public required Button fil, kedi, fare, aslan, submit;
    public int filSel = -1, kediSel = -1, fareSel = -1, aslanSel = -1;
    public int lastNum;

    protected override void Start()
    {
        fil.OnClick(() => Number(fil, ref filSel));
        kedi.OnClick(() => Number(kedi, ref kediSel));
        fare.OnClick(() => Number(fare, ref fareSel));
        aslan.OnClick(() => Number(aslan, ref aslanSel));
        submit.OnClick(Submit);
    }

    void Number(Button animal, ref int sel)
    {
        if (lastNum > 3 || sel != -1) return;
        sel = lastNum;
        var badge = numbers[lastNum];
        badge.Active = true;
        badge.WorldPosition = animal.Node.WorldPosition;
        lastNum++;
        AudioManager.PlaySnap();
    }

    void Submit()
    {
        foreach (var badge in numbers) badge.Active = false;
        if (fareSel == 0 && kediSel == 1 && aslanSel == 2 && filSel == 3)
        {
            submit.Interactable = false;
            correctprefab(this, null).WinOnDestroyed();
            return;
        }
        wrongprefab(this, null);
        filSel = kediSel = fareSel = aslanSel = -1;
        lastNum = 0;
    }
}
