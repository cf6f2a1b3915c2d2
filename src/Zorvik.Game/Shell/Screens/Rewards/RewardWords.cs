namespace Zorvik.Game.Shell.Screens;

/// <summary>What gifts and prizes are laid out with.</summary>
public static class RewardWords
{
    const float SpentOpacity = 0.45f;

    extension(IHasNode parent)
    {
        /// <summary>A pale sunburst to show a prize against.</summary>
        public Image Sunburst(Color color, Vec at, float diameter)
        {
            var disc = parent.Oval(color.Lighten(0.68f), at, Vec.One * diameter).Named("sunburst");
            disc.Picture(Drawn.Gift.Rays, height: diameter).Faded(0.45f);
            return disc;
        }

        /// <summary>The title and the floodlit stage of a screen that gives prizes, with room for keys below.</summary>
        public Image PrizeStage(Color color, string title)
        {
            parent.Label(title, (-150, ScreenWords.TopY), 80, (680, 160)).Named("title").Align = Align.Left;
            var stage = parent.Box(Color.White, (0, 80), (1000, 1340)).Named("stage").With(new Mask(40));
            stage.Sunburst(color, (0, 60), 1800);
            stage.Box(color.Lighten(0.45f), (0, -580), (1000, 180), 0);
            return stage;
        }

        /// <summary>A fan of bulbs, about 420 wide.</summary>
        public Node Heap(Vec at)
        {
            var heap = parent.Group("heap", at);
            foreach (var lean in (float[])[58, -58, 29, -29, 0])
                heap.Picture(Stock.LightBulb, Vec.Up.Rotate(lean) * 170 - (0, 130), 200 - MathF.Abs(lean))
                    .Rotated(lean);
            return heap;
        }

        /// <summary>An amount of coins beside a bulb, on a white plate.</summary>
        public Label Amount(string text, Vec at, float height = 120)
        {
            var plate = parent.Card(at, (2.8f * height, height)).Named("amount");
            plate.Picture(Stock.LightBulb, (-0.85f * height, 0), 0.68f * height);
            return plate.Label(text, (0.32f * height, 0), 0.56f * height, (1.8f * height, height));
        }

        /// <summary>A key whose clapperboard says that an advertisement comes with it.</summary>
        public Button VideoKey(string name, string text, Vec at, Color color)
        {
            var key = parent.Key(name, at, (700, 150), color);
            key.Oval(Color.White, (-268, 0), (116, 116)).Picture(Stock.ClapperBoard, (0, 3), 78);
            key.Label(text, (62, 0), 60, (510, 140), Color.White);
            return key;
        }

        /// <summary>Hidden; bursts when it is shown.</summary>
        public Particles Glitter(Vec at) => parent.Group("particles", at).Hidden()
            .Add(new Particles(Stock.Star, Stock.Sparkles)
            {
                Burst = 30, Life = 1.4f, Size = 64, Speed = 900, Spin = 240, Gravity = (0, -900),
            });
    }

    extension(Button button)
    {
        /// <summary>Takes it out of use, and shows that.</summary>
        public void Spend()
        {
            Tweens.Kill(button.Node);
            (button.Interactable, button.Node.Scale) = (false, Vec.One);
            button.Node.Opacity = MathF.Min(button.Node.Opacity, SpentOpacity);
        }

        /// <summary>Puts it into use, fading in from nothing.</summary>
        public void Reveal(float seconds)
        {
            button.Show();
            button.Faded(0).FadeTo(1, seconds).Ease(Ease.Linear);
            button.Interactable = true;
        }
    }
}
