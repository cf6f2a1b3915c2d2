using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Levels;

/// <summary>
/// A finger takes the first stick that it meets, one a press, and a tap on a taken stick puts it back. Only one set of
/// them may go, which differs by language.
/// </summary>
sealed class Level80_new : Component
{
    static readonly int[] Usual = [1, 2, 4, 9, 10, 11], SpanishAndItalian = [0, 3, 5, 6, 7];

    /// <summary>For the scene's tray: a stick has been taken, or has gone back.</summary>
    public readonly Signal<ButtonExtended> Taken = new(), Returned = new();

    public required ButtonExtended[] sticks;
    public required AudioClip deleteSound;

    int count;
    bool tookThisPress, over;

    /// <summary>The indices of the sticks that must go.</summary>
    public static int[] Removed => Strings.curLang is ES or IT ? SpanishAndItalian : Usual;

    public static int countMax => Removed.Length;

    protected override void Start()
    {
        foreach (var stick in sticks) stick.onEnter.AddListener(() => Take(stick));
    }

    protected override void Update()
    {
        if (!Input.IsDown) tookThisPress = false;
    }

    /// <summary>Puts a taken stick back where it was.</summary>
    public void PutBack(ButtonExtended stick)
    {
        if (over || stick.Node.Active) return;
        count--;
        deleteSound.Play();
        stick.Show();
        Returned.Invoke(stick);
    }

    void Take(ButtonExtended stick)
    {
        if (tookThisPress || over) return;
        tookThisPress = true;
        count++;
        deleteSound.Play();
        stick.Hide();
        Taken.Invoke(stick);
        if (IsCompleted())
        {
            Dis();
            this.WinAfter(0.5f);
        }
        else if (count >= countMax) Res();
    }

    bool IsCompleted() => sticks.Index().All(stick => stick.Item.Node.Active != Removed.Contains(stick.Index));

    void Dis()
    {
        over = true;
        Array.ForEach(sticks, stick => stick.interactable = false);
    }

    void Res()
    {
        Effects.Failure(this);
        foreach (var stick in sticks)
        {
            if (stick.Node.Active) continue;
            stick.Show();
            Returned.Invoke(stick);
        }
        count = 0;
    }
}
