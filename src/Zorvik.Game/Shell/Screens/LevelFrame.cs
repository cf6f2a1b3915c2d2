namespace Zorvik.Game.Shell.Screens;

/// <summary>What surrounds every puzzle: the bars, the title and the question under it, the pop-ups over it.</summary>
public sealed class LevelFrame
{
    const float BottomY = -835;
    const string Times = "<size=50>x</size>";
    static readonly Vec TopKey = (120, 120), BottomKey = (210, 160);

    public LevelFrame(Node canvas)
    {
        canvas.Paper();
        var top = canvas.Group("top bar", (0, ScreenWords.TopY));
        SettingsButton = top.IconKey("settings", Stock.Gear, (-440, 0), TopKey);
        LevelsButton = top.IconKey("levels", Drawn.Ui.Grid, (-295, 0), TopKey);
        ShopButton = top.Key("shop", (365, 0), CoinsPanel.Size);
        CoinsPanel.On(ShopButton);
        Title = top.Label("", size: 58, box: (420, 110)).Named("title")
            .With(new LocalizeMe(LocalizeMe.ItemType.title));
        Question = canvas.Label("", (0, 640), 68, (960, 270)).Named("question")
            .With(new LocalizeMe(LocalizeMe.ItemType.question));

        var bottom = canvas.Group("bottom bar", (0, BottomY));
        HintButton = PricedKey(bottom, "hint", Stock.MagnifyingGlassTiltedLeft, -375, Times + ShowHintPanel.cost);
        GiftButton = bottom.IconKey("gift", Stock.WrappedGift, (-125, 0), BottomKey).Hidden();
        WeeklyButton = bottom.IconKey("weekly", Stock.Trophy, (-125, 0), BottomKey);
        AdButton = PricedKey(bottom, "ad", Stock.ClapperBoard, 125, $"+{RewardedAd.UsualCoins}");
        SkipButton = PricedKey(bottom, "skip", Stock.FastForwardButton, 375, Times + SkipLevelPanel.cost);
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

    static Button PricedKey(Node bar, string name, Sprite icon, float x, string price)
    {
        var key = bar.Key(name, (x, 0), BottomKey);
        key.Picture(icon, (0, 24), 88);
        key.Label(price, (0, -46), 46, (180, 76)).Named("price");
        return key;
    }
}
