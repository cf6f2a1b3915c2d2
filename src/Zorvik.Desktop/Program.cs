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

    static int Main(string[] args) => args switch
    {
        [] => Play(Path.Combine(Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zorvik")),
        ["--data-dir", not "" and var folder] => Play(folder),
        ["--help"] => Say(Console.Out, Usage, exitCode: 0),
        ["--version"] => Say(Console.Out, $"zorvik {typeof(Program).Assembly.GetName().Version!.ToString(3)}", exitCode: 0),
        _ => Say(Console.Error, Usage, exitCode: 2),
    };

    static int Play(string dataFolder)
    {
        dataFolder = Path.GetFullPath(dataFolder);
        using var sole = FolderLock.Take(dataFolder);
        if (sole is null)
            return Say(Console.Error, $"zorvik: the game is open already on {dataFolder}; close that one first", exitCode: 1);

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
        catch (WindowException error) { return Fail(error); }
        catch (Exception error) when (ContentException.Behind(error) is { } broken) { return Fail(broken); }

        static int Fail(Exception why) => Say(Console.Error, $"zorvik: {why.Message}", exitCode: 1);

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            closing.Cancel();
        }
    }

    static int Say(TextWriter to, string text, int exitCode)
    {
        to.WriteLine(text);
        return exitCode;
    }
}
