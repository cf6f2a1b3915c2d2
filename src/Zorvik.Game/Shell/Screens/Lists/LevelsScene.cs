/*
 * Builds the screen where the player picks a level from a winding trail of keys. PagedList calls
 * Fill when a page is first shown; Fill sets the keys left and right by turns, joins them with
 * dots and reads the progress from GameManager. A page is kept once made, so its keys look as they
 * did when it was filled.
 */
namespace Zorvik.Game.Shell.Screens;

public sealed class LevelsScene : Scene
{
    public override void Build(Node canvas)
    {
        canvas.Paper();
        var panel = canvas.Group("levels").Add(new LevelsPanel());
        canvas.Header(Strings.cur["levels_title"], panel.Close);
    }
}

/// <summary>The positions between the start screen and the closing scene, as a trail from place to place.</summary>
public sealed class LevelsPanel : PagedList
{
    const float TopY = 590, Step = 282, Swing = 125, TrailX = 245;

    static readonly Color Ahead = Palette.Grape.Lighten(0.4f);

    static readonly Sprite[] Places =
    [
        Drawn.Backdrop.Meadow, Drawn.Backdrop.Lake, Drawn.Backdrop.Forest, Drawn.Backdrop.Desert, Drawn.Backdrop.Farm,
        Drawn.Backdrop.Night, Drawn.Backdrop.Savanna, Drawn.Backdrop.Space,
    ];

    /// <summary>
    /// The start screen and the closing scene get no key: a list of 102 gives entries 0 to 99,
    /// which are levels 1 to 100.
    /// </summary>
    protected override int Count => Game.currentLanguageLevelList.Count - 2;
    protected override int FirstShown => Game.lastUnlockedLevel;

    static GameManager Game => GameManager.instance;

    public void Close() => Game.OpenLevel(Game.currentLevel);

    protected override void Fill(Node page, int pageIndex, int[] entries)
    {
        page.Scenery(Places[pageIndex % Places.Length], (0, 20), (1000, 1460));
        foreach (var (slot, entry) in entries.Index())
        {
            var side = slot % 2 == 0 ? 1 : -1;
            Vec at = (-side * Swing, TopY - slot * Step);
            var level = entry + 1;
            // The last key of a page has no next one to lead to. With level 4 the last unlocked,
            // the dots after levels 1 to 3 are coral.
            if (entry != entries[^1]) Trail(page, at.Y, side, level < Game.lastUnlockedLevel ? Palette.Coral : Ahead);
            LevelButton(page, level, at);
        }
    }

    /// <summary>Dots that leave a key at its side and bend down to the next.</summary>
    static void Trail(Node page, float y, int side, Color color)
    {
        const int Dots = 4;
        for (var dot = 0; dot < Dots; dot++)
        {
            // Dividing by one less than the count puts a dot at both ends of the quarter turn. For
            // a key at height 590 and side 1, the first lies at (245, 590) and the last at (355,
            // 440).
            var bend = Vec.Up.Rotate(-90f * dot / (Dots - 1)) * (110, 150);
            page.Oval(color, (side * (TrailX + bend.X), y - 150 + bend.Y), (28, 28));
        }
    }

    static void LevelButton(Node page, int level, Vec at)
    {
        var isEnabled = level <= Game.lastUnlockedLevel;
        var skipped = isEnabled && Game.IsLevelSkipped(level);
        // Skipped is tested before Open, so a skipped level shows as skipped even when it is the
        // last unlocked.
        var look = !isEnabled ? EntryLook.Locked
            : skipped ? EntryLook.Skipped
            : level == Game.lastUnlockedLevel ? EntryLook.Open
            : EntryLook.Passed;
        var note = skipped ? Strings.cur["levels_skipped"] : null;
        look.Key(page, $"level {level}", at, (640, 180), Strings.Format("level_title", level), note)
            .OnClick(AudioManager.PlayClick).OnClick(() => Game.OpenLevel(level)).Interactable = isEnabled;
    }
}
