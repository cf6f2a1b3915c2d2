namespace Zorvik.Game.Shell.Screens;

/// <summary>What the screens have in common.</summary>
public static class ScreenWords
{
    public const float TopY = 860;

    extension(Node canvas)
    {
        /// <summary>Gives the scene a pop-up, closed.</summary>
        public T Popup<T>(T popup) where T : Popup => canvas.Group(typeof(T).Name, size: ScreenSize).Add(popup);

        /// <summary>The pop-ups that the game opens of its own accord, on the start screen and in levels.</summary>
        public void Offers()
        {
            canvas.Popup(new DailyGiftPanel());
            canvas.Popup(new NotificationBulbGiftPanel());
            canvas.Popup(new WatchAdPanel());
        }

        /// <summary>The top of a screen: a key that leads back, a title on one line, and the coins.</summary>
        public Node Header(string title, Action back)
        {
            var header = canvas.Group("header", (0, TopY));
            header.IconKey("back", Drawn.Ui.Back, (-440, 0), (120, 120)).OnClick(AudioManager.PlayClick).OnClick(back);
            header.Label(title, size: 64, box: (440, 140)).Named("title").Wraps = false;
            header.Coins((365, 0));
            return header;
        }

        /// <summary>The player's coins on a white plate; by default in the top right corner of a canvas.</summary>
        public CoinsPanel Coins(Vec? at = null) =>
            CoinsPanel.On(canvas.Card(at ?? (365, TopY), CoinsPanel.Size).Named("coins"));
    }
}
