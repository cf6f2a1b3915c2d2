namespace Zorvik.Game.Shell.Screens;

/// <summary>The pieces that the menus are made of.</summary>
public static class MenuWords
{
    extension(IHasNode parent)
    {
        /// <summary>A small tag with the coins that something pays.</summary>
        public Node RewardBadge(int coins, Vec at)
        {
            var badge = parent.Box(Palette.Grape, at, (160, 64), 32).Named("reward");
            badge.Label($"<size=70%>+</size>{coins}", (-20, 0), 42, (100, 64), Color.White);
            badge.Picture(Stock.LightBulb, (48, 0), 48);
            return badge;
        }

        /// <summary>A key with a picture at its left end and a text over the rest.</summary>
        public Button CaptionKey(string name, Sprite icon, string text, Vec at, Vec size, Color? color = null,
            float fontSize = 52)
        {
            var key = parent.Key(name, at, size, color);
            var inset = size.Y * 0.8f;
            key.Picture(icon, (size.Y * 0.55f - size.X / 2, 0), size.Y * 0.56f);
            key.Label(text, (inset / 2 - 4, 0), fontSize, size - (inset + 50, 16),
                color is null ? Palette.Ink : Color.White);
            return key;
        }

        /// <summary>A picture that fills a rounded window, which also clips whatever is put under it.</summary>
        public Node Scenery(Sprite place, Vec at, Vec size)
        {
            var window = parent.Group("scenery", at, size).With(new Mask(48));
            var cover = size / place.Size;
            window.Picture(place).Sized(place.Size * MathF.Max(cover.X, cover.Y));
            return window;
        }

        /// <summary>One shower of confetti, falling from a line as wide as the parent just above its top.</summary>
        public void Confetti() => parent.Group("confetti", (0, parent.Node.Size.Y / 2 + 40), (parent.Node.Size.X, 80))
            .Add(new Particles(Sprite.Box(4), Sprite.Oval)
            {
                Burst = 90, Life = 2.4f, Size = 32, Speed = 900, Direction = -90, Spread = 80, Spin = 400,
                Gravity = (0, -260),
                Colors = [Palette.Sun, Palette.Coral, Palette.Sky, Palette.Grape, Palette.Leaf],
            });
    }
}
