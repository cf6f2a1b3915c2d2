namespace Zorvik.Playtest;

/// <summary>How each level is won, and the moves that several levels share.</summary>
static partial class Walkthroughs
{
    /// <summary>Tries the tempting answer on a pad, then the right one.</summary>
    static void Answer(Player player, string wrong, string right)
    {
        player.Type(wrong);
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap("clear");
        player.Type(right);
        player.Tap("ok");
    }

    /// <summary>Tries the tempting count on a counter, then the right one.</summary>
    static void Count(Player player, int wrong, int right)
    {
        player.Tap("plus", wrong);
        player.Tap("ok");
        player.ExpectFailure();
        player.Tap(right > wrong ? "plus" : "minus", Math.Abs(right - wrong));
        player.Tap("ok");
    }

    /// <summary>Brings the tempting thing to the goal, which takes it without a win, then the right one.</summary>
    static void Bring(Player player, Aim wrong, Aim right, Aim to)
    {
        player.Drag(wrong, to);
        player.ExpectNoWin();
        player.Drag(right, to);
    }

    /// <summary>Taps the tempting thing, then the right one.</summary>
    static void Choose(Player player, Aim wrong, Aim right)
    {
        player.Tap(wrong);
        player.ExpectFailure();
        player.Tap(right);
    }

    /// <summary>Spells the tempting word on the letter pad, then the right one, in Latin or Cyrillic letters.</summary>
    static void Spell(Player player, (string Wrong, string Right) latin, (string Wrong, string Right) cyrillic)
    {
        var (wrong, right) = player.Sees("key Ж") ? cyrillic : latin;
        Answer(player, wrong, right);
    }
}
