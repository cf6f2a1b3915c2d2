using System.Diagnostics;

namespace Zorvik.Playtest;

/// <summary>
/// Runs playtest commands side by side, each in a process of its own, as many at once as there are cores: a game
/// is one world at a time, so a process is the unit that can run beside another.
/// </summary>
public static class Workers
{
    static string Program => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Zorvik.Playtest.exe" : "Zorvik.Playtest");

    /// <summary>What each command that failed said of its failures, with its arguments; empty if all passed.</summary>
    public static IReadOnlyList<string> Run(IEnumerable<string[]> commands)
    {
        var failures = new List<string>();
        Parallel.ForEach(commands, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, arguments =>
        {
            var (code, said) = Start(arguments);
            if (code == 0) return;
            var lines = said.Split('\n').Where(line => line.Trim() is not "" && !line.EndsWith(" ok") && !line.EndsWith(" failed"));
            lock (failures) failures.Add($"{string.Join(' ', arguments)}:\n  {string.Join("\n  ", lines)}");
        });
        return failures;
    }

    /// <summary>
    /// Every walkthrough of every language's levels, in English on several seeds, in about one batch a core, since what a
    /// process costs most is its start.
    /// </summary>
    public static IEnumerable<string[]> Walkthroughs(int[] englishSeeds)
    {
        var runs = (from language in TextCheck.Languages
                    let levels = Solver.Levels(language)
                    from seed in language == Strings.Language.EN ? englishSeeds : [1]
                    select (language, seed, levels)).ToList();
        var batch = runs.Sum(run => run.levels.Length) / Environment.ProcessorCount + 1;
        return from run in runs
               from levels in run.levels.Chunk(batch)
               select (string[])["solve", "--lang", $"{run.language}", "--seed", $"{run.seed}", .. levels];
    }

    /// <summary>A journey through the whole game for each language.</summary>
    public static IEnumerable<string[]> Journeys(IEnumerable<Strings.Language> languages, int seed = 1) =>
        languages.Select(language => (string[])["journey", "--lang", $"{language}", "--seed", $"{seed}"]);

    static (int Code, string Said) Start(string[] arguments)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new PlaytestException($"{Program} did not start");
        var errors = process.StandardError.ReadToEndAsync();
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said + errors.Result);
    }
}
