using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Levels;

/// <summary>Sticks go as the finger meets them. Only one set of them may go, which differs by language.</summary>
sealed class Level80_new : Component
{
    static readonly int[] Usual = [1, 2, 4, 9, 10, 11], SpanishAndItalian = [0, 3, 5, 6, 7];

    public required ButtonExtended[] sticks;
    public required AudioClip deleteSound;

    int count;

    /// <summary>The indices of the sticks that must go.</summary>
    public static int[] Removed => Strings.curLang is ES or IT ? SpanishAndItalian : Usual;

    public static int countMax => Removed.Length;

    protected override void Start()
    {
        foreach (var stick in sticks) stick.onEnter.AddListener(() => Take(stick));
    }

    void Take(ButtonExtended stick)
    {
        count++;
        deleteSound.Play();
        stick.Hide();
        if (IsCompleted())
        {
            Dis();
            Effects.Success(this).WinOnDestroyed();
        }
        else if (count >= countMax) Res();
    }

    bool IsCompleted() => sticks.Index().All(stick => stick.Item.Node.Active != Removed.Contains(stick.Index));

    void Dis() => Array.ForEach(sticks, stick => stick.interactable = false);

    void Res()
    {
        Effects.Failure(this);
        foreach (var stick in sticks) stick.Show();
        count = 0;
    }
}
