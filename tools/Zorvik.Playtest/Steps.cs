/*
 * Reads a hand-written list of moves and plays them on a Player one by one. Play puts all words in
 * one queue, and its local functions take from the front as many as the current verb needs, so the
 * order of those calls is the order of the words. A word that can't be read throws a
 * UsageException, by which time the steps before it have been played.
 */
namespace Zorvik.Playtest;

/// <summary>Moves written as words, with places in pixels of the picture, as a new player would give them.</summary>
static class Steps
{
    public const string Help = """
          tap X,Y    hold X,Y SECONDS    drag X,Y X,Y...    right-tap X,Y    right-drag X,Y X,Y...
          press X,Y    move X,Y...    release    wheel X,Y NOTCHES    wait SECONDS
          key space|q|e|f|esc|left|right|up|down [SECONDS]
        """;

    static readonly Dictionary<string, PhoneKey> Keys = new()
    {
        ["space"] = PhoneKey.Shake, ["q"] = PhoneKey.TurnLeft, ["e"] = PhoneKey.TurnRight, ["f"] = PhoneKey.Flip,
        ["esc"] = PhoneKey.Back, ["left"] = PhoneKey.TiltLeft, ["right"] = PhoneKey.TiltRight,
        ["up"] = PhoneKey.TiltUp, ["down"] = PhoneKey.TiltDown,
    };

    public static void Play(Player player, IEnumerable<string> steps)
    {
        // Steps may come as separate arguments or several in one quoted argument. Dropping empty
        // entries also ensures that each word has a first character to look at.
        var words = new Queue<string>(steps.SelectMany(step => step.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        // Stops at the first win, so later steps are neither played nor checked.
        while (player.Session.Passes == 0 && words.TryDequeue(out var verb))
        {
            var second = verb.StartsWith("right-");
            switch (verb)
            {
                case "tap": player.Tap(Place()); break;
                case "right-tap": player.Mark(Place()); break;
                case "hold": player.Hold(Place(), Number()); break;
                case "press": player.Press(Place()); break;
                case "move": Move(); break;
                case "release": player.Release(); break;
                case "wheel": player.Wheel(Place(), (int)Number()); break;
                case "wait": player.Wait(Number()); break;
                // An unknown key name fails the guard and lands in the default case, with its word
                // already taken from the queue.
                case "key" when Keys.TryGetValue(Word(), out var key):
                    // The seconds are optional: "key q 2" holds for 2 s, while in "key q wait 2"
                    // the next word is no digit and the key is held for 0.05 s.
                    player.Key(key, words.TryPeek(out var next) && char.IsDigit(next[0]) ? Number() : 0.05f);
                    break;
                case "drag" or "right-drag":
                    player.Press(Place(), second);
                    Move();
                    player.Release(second);
                    break;
                default: throw new UsageException($"\"{verb}\" is not a step, or not a whole one");
            }
        }

        void Move()
        {
            // Takes one place at least, then goes on while the next word has a comma. "drag 10,20
            // 30,40 50,60 wait 1" presses at the first place, moves to the other two and lets go
            // before "wait".
            do player.MoveTo(Place());
            while (words.TryPeek(out var next) && next.Contains(','));
        }

        string Word() => words.TryDequeue(out var word) ? word : throw new UsageException("the last step is cut short");
        float Number() => Parse(Word());

        // The picture's pixels are turned into screen coordinates, and taking off half the screen
        // size puts the origin in the middle.
        Vec Place() => Word().Split(',') is [var x, var y]
            ? player.Session.Handset.ToScreen((Parse(x), Parse(y))) - ScreenSize / 2
            : throw new UsageException("a place is written X,Y");
    }

    /// <summary>
    /// TryParse also accepts words such as "NaN", which IsFinite turns away before they reach a
    /// wait or a place.
    /// </summary>
    static float Parse(string word) => float.TryParse(word, out var number) && float.IsFinite(number)
        ? number
        : throw new UsageException($"\"{word}\" is not a number");
}
