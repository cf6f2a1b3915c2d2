namespace Zorvik.Game.Shell;

/// <summary>
/// The coins and the progress, kept from scene to scene. Progress counts positions in the language's level order:
/// position 0 is the start screen, and the level number at a position chooses the scene and its texts.
/// </summary>
public sealed partial class GameManager : Component
{
    const int StartingCoins = 250;

    /// <summary>More than any play can gather, and far enough below the largest int that no gain overflows it.</summary>
    const int MostCoins = 999_999_999;

    public Func<Node, AutoDestroySelf> correctPrefab = Effects.Tick, wrongPrefab = Effects.Cross;

    /// <summary>Raised by every change of <see cref="coins"/>, with whether they were gained.</summary>
    public readonly Signal<bool> CoinChangedEvent = new();

    public readonly Signal LevelUnlockedEvent = new();

    /// <summary>Counts the taps on "next", to space the bonus and wheel screens.</summary>
    public int bonusCounter = -2;

    public int currentLevel;

    public static GameManager instance { get; private set; } = null!;
    public static DeviceOrientation orientation => Input.Orientation;
    public MixerGroup soundMixer => Mixer.Sounds;
    public IReadOnlyDictionary<Strings.Language, Font> fontsBold => Fonts.Bold;
    public IReadOnlyDictionary<Strings.Language, Font> fontsregular => Fonts.Regular;
    public IReadOnlyList<int> currentLanguageLevelList => Strings.Levels;

    /// <summary>The level number at the current position.</summary>
    public int currentLevelLocal => currentLanguageLevelList[Math.Min(currentLevel, LastPosition)];

    int LastPosition => currentLanguageLevelList.Count - 1;

    public int coins
    {
        get;
        set
        {
            var gained = value > Prefs.GetInt("coins", StartingCoins);
            Prefs.SetInt("coins", field = value);
            Prefs.Save();
            CoinChangedEvent.Invoke(gained);
        }
    }

    /// <summary>The highest position the player may open. What is stored never goes down.</summary>
    public int lastUnlockedLevel
    {
        get;
        set
        {
            field = value;
            if (Prefs.GetInt("lastUnlockedLevel") < value)
            {
                Prefs.SetInt("lastUnlockedLevel", value);
                Prefs.Save();
            }
            LevelUnlockedEvent.Invoke();
            AskForNotificationsIfDue();
        }
    }

    /// <summary>Brings both positions within the current language's order.</summary>
    public void InitLevelList()
    {
        currentLevel = Math.Clamp(currentLevel, 0, LastPosition);
        lastUnlockedLevel = Math.Clamp(Prefs.GetInt("lastUnlockedLevel", 1), 1, LastPosition);
    }

    protected override void Awake()
    {
        instance = this;
        coins = Math.Clamp(Prefs.GetInt("coins", StartingCoins), 0, MostCoins);
        currentLevel = Prefs.GetInt("currentLevel");
        InitLevelList();
        StartServices();
    }
}
