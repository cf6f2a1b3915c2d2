using System.Diagnostics;

namespace Zorvik.Playtest;

/// <summary>
/// Runs playtest commands side by side, each in a process of its own, as many at once as there are cores: a game
/// is one world at a time, so a process is the unit that can run beside another. The cores are shared by every run
/// in this process, so that runs made at the same time keep them all busy without crowding them.
/// </summary>
public static class Workers
{
    static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    static string Program => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Zorvik.Playtest.exe" : "Zorvik.Playtest");

    /// <summary>What each command that failed said of its failures, with its arguments; empty if all passed.</summary>
    public static IReadOnlyList<string> Run(IEnumerable<string[]> commands) => RunAsync(commands).GetAwaiter().GetResult();

    /// <inheritdoc cref="Run"/>
    public static async Task<IReadOnlyList<string>> RunAsync(IEnumerable<string[]> commands)
    {
        var runs = await Task.WhenAll(commands.Select(async arguments =>
        {
            await Cores.WaitAsync();
            try { return (arguments, said: await Start(arguments)); }
            finally { Cores.Release(); }
        }));
        return [.. from run in runs
                   where run.said.Code != 0
                   let lines = run.said.Text.Split('\n').Where(line => line.Trim() is not "" && !line.EndsWith(" ok") && !line.EndsWith(" failed"))
                   select $"{string.Join(' ', run.arguments)}:\n  {string.Join("\n  ", lines)}"];
    }

    /// <summary>
    /// Every walkthrough of every language's levels, in English on several seeds, in about one batch a core, since what a
    /// process costs most is its start. Each process finds its language's levels and takes its share of them.
    /// </summary>
    public static IEnumerable<string[]> Walkthroughs(int[] englishSeeds)
    {
        var runs = (from language in TextCheck.Languages
                    from seed in language == Strings.Language.EN ? englishSeeds : [1]
                    select (language, seed)).ToList();
        var shares = (Environment.ProcessorCount + runs.Count - 1) / runs.Count;
        return from run in runs
               from share in Enumerable.Range(1, shares)
               select (string[])["solve", "--lang", $"{run.language}", "--seed", $"{run.seed}", "--share", $"{share}/{shares}"];
    }

    /// <summary>A command run over every level or scene, a share a core: <c>monkey</c> or <c>idle</c>, say.</summary>
    public static IEnumerable<string[]> Shares(params string[] command) =>
        Enumerable.Range(1, Environment.ProcessorCount)
            .Select(share => (string[])[.. command, "--share", $"{share}/{Environment.ProcessorCount}"]);

    /// <summary>A journey through the whole game for each language.</summary>
    public static IEnumerable<string[]> Journeys(IEnumerable<Strings.Language> languages, int seed = 1) =>
        languages.Select(language => (string[])["journey", "--lang", $"{language}", "--seed", $"{seed}"]);

    /// <summary>Has the program compile each method once, fully, as it is first called, and never again.</summary>
    public static ProcessStartInfo CompiledOnce(ProcessStartInfo start)
    {
        start.Environment[TiersSwitch] = "0";
        return start;
    }

    const string TiersSwitch = "DOTNET_TieredCompilation";

    static async Task<(int Code, string Text)> Start(string[] arguments)
    {
        var start = new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        // A playtest steps the same frames over and over, and compiled fully at once it takes a third less time than
        // compiled in tiers; proofreading runs most of its code once, which the tiers suit better.
        if (arguments[0] != "texts") CompiledOnce(start);
        using var process = Process.Start(start) ?? throw new PlaytestException($"{Program} did not start");
        var (said, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, await said + await errors);
    }
}
