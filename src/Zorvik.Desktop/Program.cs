/*
 * Turns the command line into a run of the game or a printed text, and the outcome into an exit
 * code: 0 for a normal end, 1 for a game that can't start or has broken content, 2 for arguments
 * it can't take. Play holds the folder's lock for the whole run, and turns termination signals
 * into a cancelled token for the window.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Zorvik.Desktop.Platform;
using Zorvik.Desktop.Window;

namespace Zorvik.Desktop;

static class Program
{
    const string Usage = """
        Usage: zorvik [--data-dir DIR]

          --data-dir DIR  keep the progress in DIR instead of the usual data folder
          --version       print the version
          --help          print this text
        """;

    /// <summary>
    /// Each pattern matches the whole array, so an extra word after a known option, or an empty
    /// folder name, falls through to the last case.
    /// </summary>
    static int Main(string[] args) => args switch
    {
        [] => Play(Path.Combine(Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zorvik")),
        ["--data-dir", not "" and var folder] => Play(folder),
        ["--help"] => Say(Console.Out, Usage, exitCode: 0),
        ["--version"] => Say(Console.Out, $"zorvik {typeof(Program).Assembly.GetName().Version!.ToString(3)}", exitCode: 0),
        _ => Say(Console.Error, $"zorvik: {Misunderstood(args)}\n\n{Usage}", exitCode: 2),
    };

    /// <summary>What is wrong with the command line: the first word that it can't take.</summary>
    static string Misunderstood(string[] args)
    {
        // Counts the words that the first option uses up, so args[taken] is the first one left
        // over: "--help x" gives 1 and names x. The index stays in range because Main has already
        // dealt with the complete forms and the empty array.
        var taken = args[0] switch { "--help" or "--version" => 1, "--data-dir" => 2, _ => 0 };
        if (taken == 2 && args is not [_, not "", ..]) return "--data-dir needs a folder";
        var word = args[taken];
        return word.StartsWith('-') ? $"there is no option {word}" : $"can't make sense of \"{word}\"";
    }

    static int Play(string dataFolder)
    {
        dataFolder = Path.GetFullPath(dataFolder);
        // Disposal runs in reverse order: the signal handlers go before the token source that they
        // cancel, and the lock is let go last.
        using var sole = FolderLock.Take(dataFolder);
        if (sole is null) return Refuse($"the game is open already on {dataFolder}; close that one first");

        using var closing = new CancellationTokenSource();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        var host = new Host
        {
            DataFolder = dataFolder, Culture = CultureInfo.CurrentUICulture,
            OnNotice = line => Console.Error.WriteLine($"zorvik: {line}"),
        };
        try
        {
            GameWindow.Run(host, closing.Token);
            return 0;
        }
        catch (WindowException error) { return Refuse(error.Message); }
        catch (Exception error) when (ContentException.Behind(error) is { } broken)
        {
            return Say(Console.Error, $"zorvik: {broken.Message}", exitCode: 1);
        }

        void Close(PosixSignalContext signal)
        {
            // Stops the signal's default action of ending the process, so that Run can return and
            // the lock is released in the ordinary way.
            signal.Cancel = true;
            closing.Cancel();
        }
    }

    /// <summary>Tells on the terminal, and then in a box, why the game can't start.</summary>
    static int Refuse(string why)
    {
        // The terminal comes first because the box blocks until it is closed.
        Say(Console.Error, $"zorvik: {why}", exitCode: 1);
        Alert.Show(why);
        return 1;
    }

    static int Say(TextWriter to, string text, int exitCode)
    {
        to.WriteLine(text);
        return exitCode;
    }
}
