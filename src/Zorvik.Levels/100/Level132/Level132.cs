/*
 * Records the order in which the fruits are tapped and checks it on submit. Each button hands its
 * own place field by reference to Pick, which stores the shared counter lastNum there and moves
 * that badge onto the fruit. Submit compares the places, and a wrong order resets them with the
 * counter.
 */
namespace Zorvik.Levels;

/// <summary>Each fruit tapped takes the next badge; the order is apple, cherry, banana, grapes.</summary>
sealed class Level132 : Component
{
    public required Node[] numbers;
    public required Button elma, kiraz, muz, uzum, submit;
    public int elmaSel = -1, kirazSel = -1, muzSel = -1, uzumSel = -1;
    public int lastNum;

    protected override void Start()
    {
        elma.OnClick(() => Pick(ref elmaSel, elma));
        kiraz.OnClick(() => Pick(ref kirazSel, kiraz));
        muz.OnClick(() => Pick(ref muzSel, muz));
        uzum.OnClick(() => Pick(ref uzumSel, uzum));
        submit.OnClick(Submit);
    }

    void Pick(ref int place, Button fruit)
    {
        // A place of -1 means not yet tapped; lastNum reaches 4 once badges 0 to 3 are used.
        if (lastNum > 3 || place != -1) return;
        place = lastNum;
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        numbers[lastNum].Active = true;
        numbers[lastNum].WorldPosition = fruit.Node.WorldPosition;
        lastNum++;
    }

    void Submit()
    {
        foreach (var badge in numbers) badge.Active = false;
        if (muzSel == 2 && uzumSel == 3 && elmaSel == 0 && kirazSel == 1)
        {
            submit.Interactable = false;
            Effects.Success(this).WinOnDestroyed();
            return;
        }
        Effects.Failure(this);
        (elmaSel, kirazSel, muzSel, uzumSel, lastNum) = (-1, -1, -1, -1, 0);
    }
}
