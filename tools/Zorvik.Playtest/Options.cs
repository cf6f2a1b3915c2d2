namespace Zorvik.Playtest;

sealed class UsageException(string message) : Exception(message);

/// <summary>What follows the verb on the command line.</summary>
sealed class Options
{
    public Options(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            if (argument == "--sheet") Sheet = true;
            else if (argument == "--out") Out = Value();
            else if (argument == "--game") Game = Value();
            else if (argument == "--rounds" && int.TryParse(Value(), out var rounds) && rounds >= 0) Rounds = rounds;
            else if (argument == "--seed" && int.TryParse(Value(), out var seed)) Seed = seed;
            else if (argument == "--seconds" && int.TryParse(Value(), out var seconds) && seconds > 0) Seconds = seconds;
            else if (argument == "--lang" && Enum.TryParse<Strings.Language>(Value(), true, out var code) && Enum.IsDefined(code))
                (Language, HasLanguage) = (code, true);
            else if (argument.StartsWith("--")) throw new UsageException($"can't make sense of {argument}");
            else Words.Add(argument);

            string Value() => rest.TryDequeue(out var value) ? value : throw new UsageException($"{argument} needs a value");
        }
    }

    public List<string> Words { get; } = [];
    public string? Out { get; }

    /// <summary>The folder of a published build.</summary>
    public string? Game { get; }

    public int Rounds { get; } = 5;
    public bool Sheet { get; }
    public int Seed { get; } = 1;
    public int Seconds { get; } = 20;
    public Strings.Language Language { get; }
    public bool HasLanguage { get; }
}
