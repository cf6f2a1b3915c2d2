namespace Zorvik.Game.Shell.Screens;

/// <summary>What surrounds every puzzle: the bars, the title and the question under it, the pop-ups over it.</summary>
public sealed class LevelFrame
{
    const float BottomY = -835;
    const string Times = "<size=50>x</size>";
    static readonly Vec TopKey = (120, 120);

    /// <summary>The hint and the skip are wider than the two keys between them, for a word in any language.</summary>
    static readonly Vec WideKey = (240, 160), BottomKey = (180, 160);

    public LevelFrame(Node canvas)
    {
        canvas.Paper();
        var top = canvas.Group("top bar", (0, ScreenWords.TopY));
        SettingsButton = top.IconKey("settings", Stock.Gear, (-440, 0), TopKey);
        LevelsButton = top.IconKey("levels", Drawn.Ui.Grid, (-295, 0), TopKey);
        ShopButton = top.Key("shop", (365, 0), CoinsPanel.Size);
        CoinsPanel.On(ShopButton, topUp: true);
        Title = top.Label("", size: 58, box: (420, 110)).Named("title")
            .With(new LocalizeMe(LocalizeMe.ItemType.title));
        Question = canvas.Label("", (0, 640), 68, (960, 270)).Named("question")
            .With(new LocalizeMe(LocalizeMe.ItemType.question));

        var bottom = canvas.Group("bottom bar", (0, BottomY));
        HintButton = PricedKey(bottom, "hint", Stock.MagnifyingGlassTiltedLeft, -360, Times + ShowHintPanel.cost,
            Strings.cur["hint_title"], Palette.Sun);
        GiftButton = bottom.IconKey("gift", Stock.WrappedGift, (-110, 0), BottomKey).Hidden();
        WeeklyButton = bottom.IconKey("weekly", Stock.Trophy, (-110, 0), BottomKey);
        AdButton = PricedKey(bottom, "ad", Stock.ClapperBoard, 110, $"+{RewardedAd.UsualCoins}", BottomKey);
        SkipButton = PricedKey(bottom, "skip", Stock.FastForwardButton, 360, Times + SkipLevelPanel.cost, WideKey);
        top.SheltersTweens = bottom.SheltersTweens = true;
        top.Add(new TopPanel { settingsButton = SettingsButton, levelsButton = LevelsButton, watchAdButton = ShopButton });
        bottom.Add(new LevelBottomPanel
        {
            hintButton = HintButton, giftButton = GiftButton, adButton = AdButton, skipButton = SkipButton,
            weeklyButton = WeeklyButton,
        });
        var week = WeeklyButton.Oval(Palette.Grape, (62, -38), (66, 66)).Label("", size: 38, box: (66, 66), color: Color.White);
        WeeklyButton.Add(new WeeklyButton { btn = WeeklyButton, weekNumber = week });
        bottom.Add(new WeeklyBackButton
        {
            backButton = top.IconKey("back", Drawn.Ui.Back, SettingsButton.Node.Position, TopKey),
            settingsButton = SettingsButton, skipButton = SkipButton, weeklyButton = WeeklyButton, giftButton = GiftButton,
            adButton = AdButton, adPos2 = SkipButton.Node.Position,
        });

        Puzzle = canvas.Group("level", size: ScreenSize);
        Puzzle.Child(PictureName, Picture.Centre, Picture.Size);
        canvas.Popup(new ShowHintPanel());
        canvas.Popup(new SkipLevelPanel());
        canvas.Offers();
    }

    /// <summary>The room for the level's picture, between the question and the bottom bar, from the screen's centre.</summary>
    public static readonly Rect Picture = Rect.Around((0, -100), (1000, 1180));

    const string PictureName = "picture area";

    /// <summary>Where, on the screen, lies the picture of the level that holds the node; null outside a level.</summary>
    public static Rect? PictureOnScreen(Node node)
    {
        for (Node? around = node; around is not null; around = around.Parent)
            if (around.Children.FirstOrDefault(child => child.Name == PictureName) is { } area)
                return Rect.Between(Scenes.WorldToScreen(area.WorldRect.Min), Scenes.WorldToScreen(area.WorldRect.Max));
        return null;
    }

    /// <summary>The level's own node: screen-sized, over the bars and under the pop-ups.</summary>
    public Node Puzzle { get; }

    public Label Title { get; }
    public Label Question { get; }
    public Button SettingsButton { get; }
    public Button LevelsButton { get; }
    public Button ShopButton { get; }
    public Button HintButton { get; }
    public Button GiftButton { get; }
    public Button WeeklyButton { get; }
    public Button AdButton { get; }
    public Button SkipButton { get; }

    static Button PricedKey(Node bar, string name, Sprite icon, float x, string price, Vec size)
    {
        var key = bar.Key(name, (x, 0), size);
        key.Picture(icon, (0, 24), 88);
        key.Label(price, (0, -46), 46, (180, 76)).Named("price");
        return key;
    }

    /// <summary>A key that says in a word what it does, so that it reads at a glance.</summary>
    static Button PricedKey(Node bar, string name, Sprite icon, float x, string price, string word, Color? color = null)
    {
        var key = bar.Key(name, (x, 0), WideKey, color);
        key.Picture(icon, (-50, 28), 74);
        key.Label(price, (46, 28), 46, (110, 76)).Named("price");
        key.Label(word, (0, -42), 40, (224, 60)).Named("word");
        return key;
    }
}
