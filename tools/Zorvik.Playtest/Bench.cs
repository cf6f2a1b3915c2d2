using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zorvik.Desktop.Window;

namespace Zorvik.Playtest;

/// <summary>
/// Measures what docs/performance.md lists, on this machine as it is now. These are timings: they are printed,
/// never checked.
/// </summary>
static class Bench
{
    const int Launches = 5;
    const string Comparison = "/usr/games/sgt-net";

    public static int Run(Options options)
    {
        switch (options.Words)
        {
            case ["frames"]:
                CompileAhead();
                Frames(options.Seed);
                StillFrames(options.Seed);
                return 0;
            case ["memory"]:
                Memory(options.Seed, options.Rounds);
                return 0;
        }
        Launch(options.Game);
        OpenScenes(options.Seed);
        Walkthroughs(options.Seed);
        var frames = PlayedDrawn(options, "frames");
        return frames != 0 ? frames : PlayedDrawn(options, "memory");
    }

    /// <summary>
    /// Plays every walkthrough drawn in a process of its own whose methods are each compiled once, fully, as the
    /// published game's are; under the JIT's tiers the methods used most are compiled again, better, as a run goes on,
    /// and that code would count in the memory. For the frames, that process compiles all of them before it starts,
    /// as the published game's are compiled ahead; for the memory, each as it is first called, since the published
    /// game's code takes room only as it is used. Opening the scenes stays under the tiers: compiled fully, each
    /// scene's first opening would pay for compiling its code, which the game never does.
    /// </summary>
    static int PlayedDrawn(Options options, string what)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!,
            ["bench", what, "--rounds", $"{options.Rounds}", "--seed", $"{options.Seed}"]);
        using var played = Process.Start(Workers.CompiledOnce(start))!;
        played.WaitForExit();
        return played.ExitCode;
    }

    /// <summary>Starts the published game, and a small native game to compare it with, in real windows.</summary>
    static void Launch(string? folder)
    {
        var game = folder is null ? null : Path.GetFullPath(Path.Combine(folder, "zorvik"));
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Say("Launch, idle and minimised", "not measured: there is no DISPLAY");
            return;
        }
        if (game is null || !File.Exists(game))
        {
            Say("Launch, idle and minimised", "not measured: give the published folder with --game DIR");
            return;
        }

        using var data = new TemporaryFolder();
        var ours = Median(Launches, () => SecondsToShow(game, ["--data-dir", data.Path], "^Zorvik$"));
        var theirs = File.Exists(Comparison)
            ? Median(Launches, () => SecondsToShow(Comparison, [], "^Net$"))
            : (double?)null;
        Say("Launch to the start screen drawn", $"{ours:F3} s, median of {Launches}",
            theirs is { } net ? $"sgt-net {net:F3} s, {ours / net:F1} times as long" : "sgt-net is not installed");

        using var running = new Shown(game, ["--data-dir", data.Path], "^Zorvik$");
        Thread.Sleep(2000);
        Say("CPU in the real window, nothing changing", $"{running.ShareOfCore(seconds: 5):P1} of a core");
        running.Minimise();
        Thread.Sleep(1000);
        Say("CPU in the real window, minimised", $"{running.ShareOfCore(seconds: 5):P1} of a core");
    }

    /// <summary>Opens each scene with no art rasterised, and draws its first frame at half size.</summary>
    static void OpenScenes(int seed)
    {
        var times = new List<(string Scene, double Seconds)>();
        // Under the JIT, the first scenes of a run also pay for compiling the shell and the staging code. The published
        // game has none of that, and its launch pays for the rest of what is done once.
        Sprite.WarmUp();
        foreach (var scene in (string[])["StartScreen", "Level1"])
        {
            using var first = Session.At(scene, seed);
            using var desk = Desk(first);
            desk.Refresh();
            desk.Paint(desk.Canvas, holdsLastPicture: false);
        }
        foreach (var scene in Session.SceneNames().Where(name => name != Solver.ClosingScene))
        {
            using var session = new Session(seed, stored: new() { ["notification_permission_requested"] = 1 });
            using var desk = Desk(session);
            Sprite.ForgetRasters();
            var start = Stopwatch.GetTimestamp();
            try { session.Open(scene); }
            catch (PlaytestException) { continue; }
            for (var frame = 0; Scenes.Name != scene && frame < 120; frame++) session.Step();
            desk.Refresh();
            desk.Paint(desk.Canvas, holdsLastPicture: false);
            times.Add((scene, Stopwatch.GetElapsedTime(start).TotalSeconds));
        }
        var worst = times.MaxBy(each => each.Seconds);
        Say("Opening a scene to its first frame", $"{Ms(Percentile(times.Select(each => each.Seconds), 0.5))} median, "
            + $"{Ms(worst.Seconds)} at worst ({worst.Scene}), over {times.Count} scenes");
    }

    static void Walkthroughs(int seed)
    {
        var times = Solver.Levels().Select(level =>
        {
            var start = Stopwatch.GetTimestamp();
            Solver.Solve(level, seed);
            return (Level: level, Seconds: Stopwatch.GetElapsedTime(start).TotalSeconds);
        }).ToList();
        var worst = times.MaxBy(each => each.Seconds);
        Say("All walkthroughs, without pictures", $"{times.Average(each => each.Seconds):F3} s a level, "
            + $"{worst.Seconds:F3} s at worst ({worst.Level}), "
            + $"{times.Sum(each => each.Seconds):F1} s for {times.Count}");
    }

    /// <summary>
    /// Compiles every method of the game and of the libraries that come with it, before anything is timed, as the
    /// published game's are compiled ahead; otherwise a level's first frames would also pay for compiling its code.
    /// What can't be compiled before its generic arguments are known is left to be compiled when it is first called.
    /// </summary>
    static void CompileAhead()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        var framework = Path.GetDirectoryName(typeof(object).Assembly.Location);
        var methods = Ours(Assembly.GetEntryAssembly()!, [])
            .Where(assembly => Path.GetDirectoryName(assembly.Location) != framework)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            // Some library methods call C with a variable number of arguments, which .NET can't do on Linux; the game
            // never calls them.
            try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
            catch (InvalidProgramException) { }
        }

        static IEnumerable<Assembly> Ours(Assembly assembly, HashSet<string> seen) => seen.Add(assembly.FullName!)
            ? assembly.GetReferencedAssemblies().SelectMany(name => Ours(Assembly.Load(name), seen)).Prepend(assembly)
            : [];
    }

    /// <summary>Plays every walkthrough with a picture painted after each frame as the window paints it.</summary>
    static void Frames(int seed)
    {
        var frames = new List<(string Level, double Seconds)>();
        foreach (var level in Solver.Levels()) PlayDrawn(level, seed, frames);
        var worst = frames.GroupBy(frame => frame.Level)
            .MaxBy(level => Percentile(level.Select(frame => frame.Seconds), 0.99))!;
        Say("A frame, logic and drawing at 540 × 960",
            $"{Ms(Percentile(frames.Select(frame => frame.Seconds), 0.99))} "
            + $"at the 99th percentile of {frames.Count}; worst level {worst.Key}, "
            + $"{Ms(Percentile(worst.Select(frame => frame.Seconds), 0.99))}");
    }

    /// <summary>Plays every walkthrough drawn, round after round, and weighs the process after each round.</summary>
    static void Memory(int seed, int rounds)
    {
        var levels = Solver.Levels();
        var (memory, inUse) = (new List<double>(), new List<double>());
        var (steepest, rise) = ("", 0.0);
        for (var round = 0; round <= rounds; round++)
        {
            foreach (var level in levels)
            {
                var before = WorkingSet();
                PlayDrawn(level, seed, frames: null);
                if (round == 0 && WorkingSet() - before > rise) (steepest, rise) = (level, WorkingSet() - before);
            }
            memory.Add(Megabytes());
            inUse.Add(MegabytesInUse());
        }
        Say("Memory after playing every level", $"{memory[0]:F0} MB, most added by {steepest} ({rise:F0} MB)",
            rounds > 0 ? $"after {rounds} more rounds {memory[^1]:F0} MB; after each round "
                + string.Join(", ", memory.Select(each => $"{each:F0}"))
                + (inUse[0] > 0 ? ", of which in use " + string.Join(", ", inUse.Select(each => $"{each:F0}")) : "")
                : "");
    }

    static void PlayDrawn(string level, int seed, List<(string, double)>? frames)
    {
        using var session = Session.At(level, seed);
        using var desk = Desk(session);
        desk.Paint(desk.Canvas, holdsLastPicture: false);
        var logic = 0L;
        session.Stepping += () => logic = Stopwatch.GetTimestamp();
        session.Stepped += () =>
        {
            if (desk.Refresh()) desk.Paint(desk.Canvas, holdsLastPicture: true);
            frames?.Add((level, Stopwatch.GetElapsedTime(logic).TotalSeconds));
        };
        var walkthrough = Solver.Find(Scenes.Name) ?? Solver.Find(level)!;
        var player = new Player(session);
        player.Wait(0.5f);
        walkthrough(player);
        player.WaitUntil(() => Scenes.Name == "NextLevel", what: "the next-level screen");
    }

    /// <summary>
    /// In each scene once it has settled: the frames in which nothing changes, neither the picture nor a sound, and
    /// what they allocate.
    /// </summary>
    static void StillFrames(int seed)
    {
        const int Frames = 120;
        var still = new List<(string Scene, long Bytes, double Seconds)>();
        var scenes = Session.SceneNames().Where(name => name != Solver.ClosingScene).ToList();
        foreach (var scene in scenes)
        {
            Session session;
            try { session = Session.At(scene, seed); }
            catch (PlaytestException) { continue; }
            using var _ = session;
            using var desk = Desk(session);
            new Player(session).Wait(3);
            desk.Refresh();
            for (var frame = 0; frame < Frames; frame++)
            {
                var (bytes, start, sounds) =
                    (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), World.Mixer.Started);
                session.Step();
                if (desk.Refresh()) desk.Paint(desk.Canvas, holdsLastPicture: true);
                else if (World.Mixer.Started == sounds)
                {
                    var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
                    still.Add((scene, allocated, Stopwatch.GetElapsedTime(start).TotalSeconds));
                }
            }
        }
        var inScenes = still.Select(frame => frame.Scene).Distinct().Count();
        var greediest = still.MaxBy(frame => frame.Bytes);
        var slowest = still.GroupBy(frame => frame.Scene).MaxBy(scene => scene.Max(frame => frame.Seconds))!;
        Say("A frame in which nothing changes", $"{still.Count} such frames in {inScenes} of {scenes.Count} scenes: "
            + "nothing drawn, "
            + (greediest.Bytes == 0
                ? "nothing allocated"
                : $"{greediest.Bytes} bytes allocated at most ({greediest.Scene})")
            + $", {Ms(Percentile(still.Select(frame => frame.Seconds), 0.99))} at the 99th percentile, "
            + $"{Ms(slowest.Max(frame => frame.Seconds))} at worst ({slowest.Key})",
            $"never still: {string.Join(", ", scenes.Except(still.Select(frame => frame.Scene)))}");
    }

    /// <summary>The window's desk at half size, painting into pixels of its own.</summary>
    static BenchDesk Desk(Session session) => new(session.Handset);

    sealed class BenchDesk : IDisposable
    {
        readonly Desk desk;
        readonly SKSurface surface;

        public BenchDesk(Handset phone)
        {
            desk = new(phone);
            var size = Zorvik.Desktop.Window.Desk.NaturalSize / 2;
            desk.Resize(size);
            surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        }

        public SKCanvas Canvas => surface.Canvas;
        public bool Refresh() => desk.Refresh();
        public void Paint(SKCanvas canvas, bool holdsLastPicture) => desk.Paint(canvas, holdsLastPicture);
        public void Dispose() => surface.Dispose();
    }

    /// <summary>Seconds from starting a program to its window being on screen.</summary>
    static double SecondsToShow(string program, string[] arguments, string title)
    {
        using var shown = new Shown(program, arguments, title);
        return shown.Seconds;
    }

    /// <summary>A program started in a real window, ended when disposed.</summary>
    sealed class Shown : IDisposable
    {
        readonly Process process;
        readonly string window;

        public Shown(string program, string[] arguments, string title)
        {
            var start = new ProcessStartInfo(program, arguments)
            {
                WorkingDirectory = "/", RedirectStandardError = true, RedirectStandardOutput = true,
            };
            var clock = Stopwatch.StartNew();
            process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            string found;
            while ((found = Xdotool("search", "--onlyvisible", "--name", title)) == "")
            {
                if (process.HasExited || clock.Elapsed > TimeSpan.FromSeconds(30))
                    throw new PlaytestException($"{program} showed no window");
                Thread.Sleep(2);
            }
            Seconds = clock.Elapsed.TotalSeconds;
            window = found.Split('\n')[0];
        }

        public double Seconds { get; }

        public void Minimise() => Xdotool("windowminimize", window);

        /// <summary>The time that it spends on the CPU, as a share of the wall-clock time.</summary>
        public double ShareOfCore(int seconds)
        {
            var before = CpuSeconds();
            var clock = Stopwatch.StartNew();
            Thread.Sleep(seconds * 1000);
            return (CpuSeconds() - before) / clock.Elapsed.TotalSeconds;
        }

        /// <summary>User and system time from the kernel's account of the process, in clock ticks of 1/100 s.</summary>
        double CpuSeconds()
        {
            var fields = File.ReadAllText($"/proc/{process.Id}/stat").Split(") ")[1].Split(' ');
            return (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using var xdotool = Process.Start(start)!;
        var said = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? said.Trim() : "";
    }

    sealed class TemporaryFolder : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-bench-");
        public string Path => folder.FullName;
        public void Dispose() => folder.Delete(recursive: true);
    }

    static double Median(int times, Func<double> measure)
    {
        measure();
        return Percentile(Enumerable.Range(0, times).Select(_ => measure()), 0.5);
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        return sorted[(int)Math.Clamp(Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    /// <summary>What the process holds in memory after a full collection.</summary>
    static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return WorkingSet();
    }

    /// <summary>
    /// The managed heap and what the C heap has handed out. The rest of the working set is pages that the C heap keeps
    /// for later after they were freed, which can rise a little over rounds without anything being kept.
    /// </summary>
    static double MegabytesInUse()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            var info = mallinfo2();
            return ((double)(info.uordblks + info.hblkhd) + GC.GetGCMemoryInfo().HeapSizeBytes) / 1048576.0;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException) { return 0; }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [DllImport("libc")]
    static extern MallocInfo mallinfo2();

    static double WorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    static string Ms(double seconds) => $"{seconds * 1000:F1} ms";

    static void Say(string figure, string measured, string more = "") =>
        Console.WriteLine($"{figure}: {measured}{(more == "" ? "" : $"; {more}")}");
}
