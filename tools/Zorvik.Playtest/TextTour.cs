/*
 * Walks one session of the game through its screens, popups, sheets, advertisements, levels and
 * warnings, and reports the labels found at each stop. Run fixes the order, because the stages
 * share the session's coins, progress and stored data, and the last one makes saving fail. Visit
 * and Show bring a place up and call Look, which passes each new label to the tell callback; the
 * wasSeen callback answers from what has been told so far and decides which levels need playing.
 * Given a sheets folder, Show also gathers pictures, which SaveSheet writes out in batches.
 */
using OrvelStudio.OrvelLibs.GDPR;
using SkiaSharp;
using Zorvik.Desktop.Platform;
using Zorvik.Desktop.Window;

namespace Zorvik.Playtest;

/// <summary>A text where it is shown. It fits if it stays in its box, whole and large enough to read.</summary>
readonly record struct Sighting(string Text, string Place, Vec Box, bool Fits);

/// <summary>Brings up every place that shows a text, by the shortest way, and tells of all the labels there.</summary>
sealed class TextTour : IDisposable
{
    const int SheetLength = 15;

    readonly Session session;
    readonly Player player;
    readonly Action<Sighting> tell;
    readonly Func<string, bool> wasSeen;
    readonly string? sheets;
    /// <summary>
    /// Text, box size and font size together: the same text in a smaller box is told again, since
    /// it may not fit there.
    /// </summary>
    readonly HashSet<(string, Vec, float)> told = [];
    readonly List<(string Caption, SKImage Image)> pictures = [];
    readonly HashSet<Type> opened = [];
    int sheetCount;

    public TextTour(Strings.Language language, Action<Sighting> tell, Func<string, bool> wasSeen, string? sheets)
    {
        (this.tell, this.wasSeen, this.sheets) = (tell, wasSeen, sheets);
        // Solver.Levels opens and closes a session of its own, so it must be done before the
        // tour's session starts: both work through the same static game state.
        Levels = Solver.Levels(language);
        player = new(session = Session.At("StartScreen", language: language));
    }

    public string[] Levels { get; }

    static GameManager Game => GameManager.instance;

    public void Run()
    {
        // A script may write over a label before the first frame.
        Scenes.Loaded.AddListener(Look);
        // One hint's price for each level, as Level opens the hint panel in all of them.
        Game.coins = ShowHintPanel.cost * Levels.Length;
        player.WaitUntil(() => MyAdManager.IsRewardedAdReady);
        Screens();
        Sheets();
        Advertisements();
        // Closes the sheet early, so that the levels' pictures start on a new one.
        SaveSheet();
        foreach (var level in Levels) Level(level);
        Host();
        SaveSheet();
    }

    public void Dispose() => session.Dispose();

    void Screens()
    {
        Game.lastUnlockedLevel = Strings.Levels.Count - 2;
        foreach (var screen in Scenes.Catalog.Names.Where(name => Session.LevelNumber(name) is null).Order())
        {
            Visit(screen);
            Popups();
            // Looks again after each turn of the page, until there is no next page to tap.
            for (; player.Sees("next page"); Look(screen)) player.Tap("next page");
        }
        // The shop is shown a second time after the gift's opening time is stored, so the gift
        // panel is seen both before and after.
        GiftPanel.SaveOpenedTime();
        Visit("Shop");
        Popups();

        // The inner assignments run first and set both levels to 1, so the key is "skipped1". The
        // level list and the next-level screen are then visited with a skipped level.
        PlayerPrefsExtended.SetBool($"skipped{Game.lastUnlockedLevel = Game.currentLevel = 1}", true);
        Visit("Levels");
        Visit("NextLevel");

        Visit("WheelScreen");
        player.Tap("spin");
        player.Wait(5.1f);
        player.Tap("ad card/close");
        player.Wait(1);
        player.WaitFor("spin");
        Show("WheelScreen after a spin");

        // Levels leaves the closing scene out, so it gets its visit here. The first level is then
        // opened for the popups that a level holds.
        Visit(Solver.ClosingScene);
        session.Open(Levels[0]);
        Popups();
    }

    void Popups()
    {
        // Copied to an array, because destroying popups changes the tree that is being searched.
        foreach (var popup in Scenes.Root.All<Popup>().ToArray())
        {
            popup.Open();
            // A kind of popup is pictured only the first time, except the gift panel. Its labels
            // are looked at in either case.
            Show(popup.GetType().Name, isNew: opened.Add(popup.GetType()) || popup is GiftPanel);
            popup.Node.Destroy();
            session.Step();
        }
    }

    void Sheets()
    {
        var consent = new ConsentForms(new() { Required = true });
        consent.Update("", _ => { });
        Sheet(() => consent.ShowFormIfRequired(_ => { }), "agree");
        // Opened twice on purpose: the first time follows an agreement, the second a refusal.
        Sheet(consent.ShowPrivacyOptionsForm, "refuse");
        Sheet(consent.ShowPrivacyOptionsForm, "refuse");
        Sheet(() => Scenes.Persistent.Child("Notice").Add(new GdprScript { ipCountryCode = "" }), "accept");
        Sheet(new CustomGdpr().Open, "accept");
        Sheet(Outside.Current.Notifications.RequestPermission, "deny");
        foreach (var open in (Action[])[() => Links.Open(Links.Addresses.PrivacyPolicy), () => Links.Open("mailto:a@b.example"),
            () => Links.OpenStore(Links.Addresses.SequelAppId), Links.ShareGame, Outside.Current.Links.LaunchReview])
            Sheet(open, "sheet/copy", "sheet/close");

        // A machine with no browser says so on the sheet.
        session.CanOpen = false;
        Links.ShareGame();
        session.Step();
        player.Tap("sheet/open");
        Show("sheet with nothing to open it");
        player.Tap("sheet/close");
        session.CanOpen = true;

        void Sheet(Action open, params string[] keys)
        {
            open();
            session.Step();
            // The name is read before any key is tapped, as the last tap may close the sheet.
            var name = Scenes.Overlay.All<Sheet>().Last().Node.Name;
            Show(name);
            foreach (var key in keys)
            {
                player.Tap(key);
                Look(name);
            }
        }
    }

    void Advertisements()
    {
        for (var tip = 0; tip < Tip.Count; tip++)
        {
            // Waits for a frame number with this remainder, so that a card is opened at each one.
            // With 5 tips and tip 3, frame 101 leaves 1, so the card opens two frames later, at
            // 103.
            player.WaitUntil(() => Clock.Frame % Tip.Count == tip);
            var banner = Outside.Current.PrimaryAds.CreateBanner("", default, Palette.Paper, _ => { });
            AdCard.Open(AdFormat.Rewarded, _ => banner.Destroy());
            Show("ad card", isNew: tip == 0);
            // Only the first card is left open for a while, so that labels that change with time
            // are looked at again.
            if (tip == 0) player.Wait(5.1f);
            Look("ad card");
            player.Tap("ad card/close");
        }
    }

    /// <summary>A level is played only if it has texts that it doesn't show at its start.</summary>
    void Level(string level)
    {
        Visit(level);
        ShowHintPanel.instance!.Open();
        Look(level);
        // The underscore keeps level 2 from taking the texts of level 12: "custom1_12" ends with
        // "_12" but not with "_2".
        if (Strings.cur.Keys.Any(key => key.StartsWith("custom") && key.EndsWith($"_{LocalizeMe.LevelNumber}") && !wasSeen(key)))
        {
            // Opened afresh, because the hint panel was opened above and a walkthrough starts from
            // an untouched level.
            session.Open(level);
            var solver = new Player(session);
            solver.Acted += () => Look(level);
            solver.Wait(0.5f);
            (Solver.Find(Scenes.Name) ?? Solver.Find(level))?.Invoke(solver);
            Look(level);
            // The walkthrough may have moved the game on. Opening the level again makes it the
            // current one, so that the next-level screen below speaks of it.
            session.Open(level);
        }
        Scenes.Load("NextLevel");
        session.Step();
        Look("NextLevel");
    }

    void Host()
    {
        foreach (var caption in new ControlStrip(session.Handset).Captions)
            tell(new(caption.Text, "the control strip", caption.Box, caption.Fits));

        // A folder in the file's place makes saving fail.
        var file = Path.Combine(session.DataFolder, PreferenceStore.FileName);
        // The file has to go first, since a folder can't be created under a name that a file
        // holds. Nothing can be stored in this session afterwards, so this stage comes last.
        File.Delete(file);
        Directory.CreateDirectory(file);
        Game.coins++;
        Prefs.Save();
        Scenes.Overlay.Child("Warning").Add(new SaveWarning());
        player.WaitFor("save warning");
        Show("save warning");
    }

    void Visit(string scene)
    {
        session.Open(scene);
        Show(scene);
    }

    /// <summary>
    /// The labels are looked at before the wait, as they first appear; the picture is taken 0.7 s
    /// later.
    /// </summary>
    void Show(string place, bool isNew = true)
    {
        Look(place);
        if (sheets is null || !isNew) return;
        player.Wait(0.7f);
        pictures.Add((place, session.Picture()));
        if (pictures.Count == SheetLength) SaveSheet();
    }

    /// <summary>Hidden labels count too, since they are there to be shown later.</summary>
    void Look(string place)
    {
        // A label is reported as not fitting if its font is below the smallest size, even when the
        // text stays inside its box.
        foreach (var label in new[] { Scenes.Root, Scenes.Persistent, Scenes.Overlay }.SelectMany(root => root.All<Label>()))
            if (label.Text != "" && told.Add((label.Text, label.Node.Size, label.FontSize)))
                tell(new(label.Text, place, label.Node.Size, label.Fits && label.FontSize >= Label.SmallestSize));
    }

    /// <summary>
    /// Does nothing without pictures, which also covers a null folder, as Show adds none then. The
    /// number goes up with each sheet, giving "en-01.png", "en-02.png" and so on, and the images
    /// are released once they are drawn.
    /// </summary>
    void SaveSheet()
    {
        if (pictures is []) return;
        Pictures.SaveSheet(pictures, Path.Combine(sheets!, $"{Strings.curLang}-{++sheetCount:D2}.png".ToLowerInvariant()));
        foreach (var (_, image) in pictures) image.Dispose();
        pictures.Clear();
    }
}
