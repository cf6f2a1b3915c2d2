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
            else if (argument == "--share" && Value().Split('/') is [var one, var of] && int.TryParse(one, out var share)
                && int.TryParse(of, out var shares) && share >= 1 && share <= shares)
                Share = (share, shares);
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

    /// <summary>How long each subject is played or left alone, if it was said.</summary>
    public int? Seconds { get; }

    /// <summary>Which share of the subjects to take, the K-th of M: every M-th from the K-th.</summary>
    public (int K, int M) Share { get; } = (1, 1);

    public Strings.Language Language { get; }
    public bool HasLanguage { get; }

    /// <summary>This command's share of the subjects.</summary>
    public IReadOnlyList<string> Shared(IReadOnlyList<string> subjects) =>
        [.. subjects.Where((_, index) => index % Share.M == Share.K - 1)];
}
