namespace Zorvik.Playtest;

/// <summary>
/// The play order as a player meets it. A level's kind is read off what its walkthrough's hands do on the way to the
/// win, after its wrong tries; its moves, how many things that way takes, stand for how hard it is.
/// </summary>
public static class PlayOrder
{
    /// <summary>Saved games point into the first positions, so they keep the levels they have.</summary>
    public const int Settled = 95;

    /// <summary>A level that wants no more moves than this is an easy one, in which a control can be met first.</summary>
    public const int EasyMoves = 3;

    /// <summary>What a level's kind is, from the rarest control to the commonest.</summary>
    static readonly Control[] Rarest =
        [Control.Keypad, Control.Counter, Control.TwoFingers, Control.Pinch, Control.Shake, Control.Turn, Control.Tilt,
            Control.FaceDown];

    /// <param name="Timed">Whether it is lost by waiting: left alone, it fails by itself.</param>
    public sealed record Level(int Number, string Kind, Control[] Controls, int Moves, bool Timed);

    /// <summary>Each level of the order but the first and the closing scene, by its number.</summary>
    public static Dictionary<int, Level> Read(Strings.Language language = Strings.Language.EN)
    {
        int[] order;
        using (new Session(language: language)) order = [.. Strings.Levels.Skip(1).SkipLast(1)];
        return order.ToDictionary(number => number, number => Look(number, language));
    }

    static Level Look(int number, Strings.Language language)
    {
        var scene = LevelScenes.Name(number);
        var player = Solver.Solve(scene, language: language);
        var controls = player.Controls.Skip(player.ControlsBeforeTheWin).Distinct().Order().ToArray();
        bool timed;
        using (var session = Session.At(scene, language: language))
        {
            new Player(session).Wait(20);
            timed = session.Failures > 0;
        }
        var kind = Rarest.Where(controls.Contains).Select(Name).FirstOrDefault()
            ?? (timed ? "timing" : controls.Length == 0 ? "wait" : Name(controls.Max()));
        return new(number, kind, controls, player.Controls.Count - player.ControlsBeforeTheWin, timed);
    }

    static string Name(Control control) => control switch
    {
        Control.TwoFingers => "two fingers",
        Control.FaceDown => "face down",
        _ => control.ToString().ToLowerInvariant(),
    };

    /// <summary>Where an order reads wrong, past the settled positions.</summary>
    public static List<string> Faults(IReadOnlyList<int> order, IReadOnlyDictionary<int, Level> levels)
    {
        var faults = new List<string>();
        var met = new HashSet<Control>();
        for (var position = 1; position <= order.Count; position++)
        {
            var level = levels[order[position - 1]];
            var settled = position <= Settled;
            var before = position > 1 ? levels[order[position - 2]] : null;
            if (!settled && before is { Kind: "keypad" or "counter" } && level.Kind is "keypad" or "counter")
                faults.Add($"{position}: two pads or counters in a row, {before.Number} and {level.Number}");
            if (!settled && position > 2 && levels[order[position - 3]].Kind == level.Kind && before!.Kind == level.Kind)
                faults.Add($"{position}: a third {level.Kind} running, {level.Number}");
            foreach (var control in level.Controls.Where(met.Add))
                if (!settled && level.Moves > EasyMoves)
                    faults.Add($"{position}: {Name(control)} is first met in {level.Number}, which takes {level.Moves} moves");
        }
        return faults;
    }

    /// <summary>The order a line a position, with each level's kind and moves, and a bar of its moves.</summary>
    public static IEnumerable<string> Lines(IReadOnlyList<int> order, IReadOnlyDictionary<int, Level> levels) =>
        order.Select((number, index) => levels[number] is var level
            ? $"{index + 1,4} {number,4}  {level.Kind,-12}{level.Moves,3} {new string('#', Math.Min(level.Moves, 20)),-20}  {string.Join(' ', level.Controls.Select(Name))}{(level.Timed ? ", timed" : "")}"
            : "");
}
