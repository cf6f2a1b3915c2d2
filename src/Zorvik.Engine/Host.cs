using System.Globalization;

namespace Zorvik.Engine;

/// <summary>All that the world takes from outside, so that it runs the same in a window and under test.</summary>
public sealed record Host
{
    /// <summary>Where preferences are kept; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The player's system language. Numbers and files never depend on it.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Hears of an exception in a callback; the frame goes on afterwards.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears of a file in the data folder that is set aside or left unread, in a line that names it.</summary>
    public Action<string> OnNotice { get; init; } = Console.Error.WriteLine;
}
