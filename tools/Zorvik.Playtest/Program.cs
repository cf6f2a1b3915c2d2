/*
 * Turns a command line into one playtest run and an exit code: 0 for success, 1 for a failed test,
 * 2 for a wrong command. Main matches the verb together with its options and calls one method,
 * which opens game sessions itself or hands the work to a helper such as Solver or Workers. Verbs
 * that try a list of scenes, levels or languages mostly go through Report, which notes a
 * PlaytestException as a failed subject and goes on to the next. Other expected errors climb to
 * Main, which prints them to the error stream.
 */
namespace Zorvik.Playtest;

static class Program
{
    const string Usage = $"""
        Usage: Zorvik.Playtest VERB
          list                                             every scene's name
          shot SCENE... --out DIR [--lang xx] [--sheet]    a picture of each scene
          solve [SCENE...] [--lang xx] [--seed N] [--out DIR]    play walkthroughs; --out writes film strips
          play SCENE --out FILE [--lang xx] STEP...        try a level by hand; prints won, failed or open
          monkey [SCENE...] [--seconds N] [--seed N]       do anything at random, and see that the game holds
          idle [LEVEL...] [--seconds N] [--lang xx]        leave each level alone, and see that it doesn't win (but 102)
          journey [--lang xx] [--seed N]                   play the whole game through, in every language or one
          order [--lang xx]                                the play order with each level's kind and moves, and its faults
          texts [--lang xx] [--out DIR]                    proofread every language, or one; --out writes sheets
          bench [frames] [--game DIR] [--rounds N] [--seed N]    time launch, scenes, frames and memory, or frames and memory
                                                           alone; DIR is a published build
        Without a SCENE or LEVEL, solve, monkey and idle take every one; with --share K/M, every M-th from the K-th.
        Steps, in pixels of the picture:
        {Steps.Help}
        """;

    static int Main(string[] args)
    {
        try
        {
            // Verb and options are matched together, so a verb that lacks what it needs falls
            // through to the last arm. "shot Level7" without --out ends there as a usage error,
            // just like an unknown verb or an empty command line, for which FirstOrDefault gives
            // null.
            return (args.FirstOrDefault(), new Options(args.Skip(1))) switch
            {
                ("list", _) => List(),
                ("shot", { Words: [_, ..], Out: { } folder } options) => Shot(options, folder),
                ("solve", var options) => Solve(options),
                ("play", { Words: [_, ..], Out: { } file } options) => Play(options, file),
                ("monkey", var options) => Report(options.Shared(options.Words is [] ? EveryScene(options) : options.Words),
                    scene => Monkey.Run(scene, options.Seconds ?? 20, options.Seed, options.Language)),
                ("idle", var options) => Report(options.Shared(options.Words is [] ? Solver.Levels(options.Language) : options.Words),
                    level => Solver.LeaveAlone(level, options.Seconds ?? 30, options.Seed, options.Language)),
                ("journey", var options) => Journeys(options),
                ("order", var options) => Order(options),
                ("texts", var options) => Texts(options),
                ("bench", var options) => Bench.Run(options),
                _ => throw new UsageException("that is not a whole command"),
            };
        }
        catch (Exception error) when (error is UsageException or PlaytestException or ContentException)
        {
            // Only a wrong command gets the usage text after its message. Exceptions that the
            // filter doesn't name are not caught here, so they end the process with their stack
            // trace.
            Console.Error.WriteLine(error is UsageException ? $"{error.Message}\n{Usage}" : error.Message);
            return error is UsageException ? 2 : 1;
        }
    }

    /// <summary>Every scene, or those that a language plays.</summary>
    static string[] EveryScene(Options options) => Session.SceneNames(options.HasLanguage ? options.Language : null);

    static int List()
    {
        foreach (var name in Session.SceneNames()) Console.WriteLine(name);
        return 0;
    }

    /// <summary>
    /// Each scene gets a session of its own, so that nothing done in one shows in the picture of
    /// the next.
    /// </summary>
    static int Shot(Options options, string folder)
    {
        // ToList takes the pictures here and now. Select alone is lazy, and without --sheet
        // nothing would walk it, so no file would be written.
        var shots = options.Words.Select(scene =>
        {
            using var session = Session.At(scene, options.Seed, options.Language);
            new Player(session).Wait(1);
            var picture = session.Picture();
            picture.Save(Path.Combine(folder, $"{scene}.png"));
            return (scene, picture);
        }).ToList();
        if (options.Sheet) Pictures.SaveSheet(shots, Path.Combine(folder, "sheet.png"));
        return 0;
    }

    /// <summary>
    /// Without --out the path stays null, and Solver.Solve then makes no film strip. With it, each
    /// scene's strip is named after the scene.
    /// </summary>
    static int Solve(Options options) =>
        Report(options.Shared(options.Words is [] ? Solver.Levels(options.Language) : options.Words), scene =>
            Solver.Solve(scene, options.Seed, options.Language, options.Out is null ? null : Path.Combine(options.Out, $"{scene}.png")));

    /// <summary>One language in this process, or every language, each in a process of its own, side by side.</summary>
    static int Journeys(Options options)
    {
        if (options.HasLanguage) return Report([options.Language], language => Journey.Run(language, options.Seed));
        var failures = Workers.Run(Workers.Journeys(TextCheck.Languages, options.Seed));
        foreach (var failure in failures) Console.WriteLine(failure);
        // The subtraction counts on at most one failure for each language: with 10 languages and 2
        // failures it prints "8 passed, 2 failed", and the exit code is 1.
        Console.WriteLine($"{TextCheck.Languages.Length - failures.Count} passed, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    static int Order(Options options)
    {
        var levels = PlayOrder.Read(options.Language);
        // The keys are copied once, so that the printed lines and the search for faults go by the
        // same order.
        int[] order = [.. levels.Keys];
        foreach (var line in PlayOrder.Lines(order, levels)) Console.WriteLine(line);
        var faults = PlayOrder.Faults(order, levels);
        foreach (var fault in faults) Console.WriteLine(fault);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    static int Texts(Options options) =>
        Report(options.HasLanguage ? [options.Language] : TextCheck.Languages, language =>
        {
            // Faults come back as a list, so they are thrown as one exception for Report to count
            // the language as failed. Each fault starts with a line break and an indent, which
            // puts it below the "FAILED:" line.
            if (TextCheck.Faults(language, options.Out) is [_, ..] faults)
                throw new PlaytestException(string.Concat(faults.Select(fault => $"\n  {fault}")));
        });

    /// <summary>
    /// The first word is the scene and the rest are steps. The exit code is 0 even if the level is
    /// failed or left open, so a caller must read the printed outcome; a badly written step ends in
    /// Main with code 2.
    /// </summary>
    static int Play(Options options, string file)
    {
        using var session = Session.At(options.Words[0], options.Seed, options.Language);
        var player = new Player(session);
        player.Wait(1);
        Steps.Play(player, options.Words.Skip(1));
        player.Wait(0.3f);

        // The picture shows what the last step did; a win that is on its way may take longer to be sure of, and
        // what comes after the picture is told apart, so that nobody takes it for what the picture shows.
        session.Picture().Save(file);
        var shown = Outcome(session);
        var waited = 0f;
        // Waits in half seconds, for up to 6 s, and stops only for a win. A win 1.2 s after the
        // picture ends the loop at 1.5 and prints "open in the picture, then won within 1.5 s"; a
        // failure at that moment is reported as "within 6 s". A level already won isn't waited
        // for.
        for (; waited < 6 && session.Passes == 0; waited += 0.5f) player.Wait(0.5f);
        var later = Outcome(session);
        Console.WriteLine(later == shown ? shown : $"{shown} in the picture, then {later} within {waited:0.#} s");
        return 0;
    }

    /// <summary>
    /// A win outranks failures, since the session keeps counting both: a wrong answer followed by
    /// the right one is "won".
    /// </summary>
    static string Outcome(Session session) => session.Passes > 0 ? "won" : session.Failures > 0 ? "failed" : "open";

    /// <summary>
    /// Tries each subject in turn and gives the exit code. Only a PlaytestException counts as a
    /// failure; anything else stops the run with the remaining subjects untried. An empty list
    /// prints "0 passed, 0 failed" and counts as success.
    /// </summary>
    static int Report<T>(IReadOnlyList<T> subjects, Action<T> trial)
    {
        var failed = 0;
        foreach (var subject in subjects)
        {
            try
            {
                trial(subject);
                Console.WriteLine($"{subject} ok");
            }
            catch (PlaytestException error)
            {
                failed++;
                Console.WriteLine($"{subject} FAILED: {error.Message}");
            }
        }
        Console.WriteLine($"{subjects.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
