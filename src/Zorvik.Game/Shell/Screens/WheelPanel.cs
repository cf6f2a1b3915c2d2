/*
 * Holds the languages the wheel supports: all but CNT, HI, HU and RO.
 */
using static Zorvik.Game.Shell.Strings.Language;

namespace Zorvik.Game.Shell.Screens;

public sealed class WheelPanel : Component
{
    public static readonly Strings.Language[] supportedLanguages =
        [.. Enum.GetValues<Strings.Language>().Except([CNT, HI, HU, RO])];
}
