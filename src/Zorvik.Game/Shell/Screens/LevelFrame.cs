namespace Zorvik.Game.Shell.Screens;

/// <summary>What surrounds every puzzle: the two bars, the title and the question under it, the pop-ups over it.</summary>
public sealed class LevelFrame
{
    const float TopY = 860, BottomY = -835;
    static readonly Vec TopKey = (120, 120), BottomKey = (210, 160);

    public LevelFrame(Node canvas)
    {
        canvas.Paper();
        var top = canvas.Group("top bar", (0, TopY));
        SettingsButton = top.IconKey("settings", Stock.Gear, (-440, 0), TopKey);
        LevelsButton = top.IconKey("levels", Drawn.Ui.Grid, (-295, 0), TopKey);
        ShopButton = top.Key("shop", (365, 0), CoinsPanel.Size);
        CoinsPanel.On(ShopButton);
        Title = top.Label("", size: 58, box: (420, 110)).Named("title").With(new LocalizeMe(LocalizeMe.ItemType.title));
        Question = canvas.Label("", (0, 640), 68, (960, 270)).Named("question")
            .With(new LocalizeMe(LocalizeMe.ItemType.question));

        var bottom = canvas.Group("bottom bar", (0, BottomY));
        HintButton = bottom.IconKey("hint", Stock.MagnifyingGlassTiltedLeft, (-375, 0), BottomKey);
        GiftButton = bottom.IconKey("gift", Stock.WrappedGift, (-125, 0), BottomKey).Hidden();
        WeeklyButton = bottom.IconKey("weekly", Stock.Trophy, (-125, 0), BottomKey);
        AdButton = bottom.IconKey("ad", Stock.ClapperBoard, (125, 0), BottomKey);
        SkipButton = bottom.IconKey("skip", Stock.FastForwardButton, (375, 0), BottomKey);
        top.SheltersTweens = bottom.SheltersTweens = true;

        Puzzle = canvas.Group("level", size: ScreenSize);
        HintButton.OnClick(canvas.Popup(new ShowHintPanel()).Open);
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
}
