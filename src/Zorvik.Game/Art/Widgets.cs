namespace Zorvik.Game.Art;

/// <summary>The words that screens and levels are laid out in. Each makes a child, or dresses what it is given.</summary>
public static class Widgets
{
    const float Corner = 40, Lip = 10;

    extension(IHasNode parent)
    {
        public Node Group(string name, Vec at = default, Vec size = default) => parent.Node.Child(name, at, size);

        /// <summary>A sprite in its own proportions, named after it. With no height or width it has its native size.</summary>
        public Image Picture(Sprite sprite, Vec at = default, float? height = null, float? width = null) => parent
            .Group(sprite.Name, at, sprite.Size * (height / sprite.Size.Y ?? width / sprite.Size.X ?? 1))
            .Add(new Image(sprite));

        public Image Box(Color color, Vec at, Vec size, float radius = Corner) =>
            parent.Group("box", at, size).Add(new Image(Sprite.Box(radius)) { Color = color });

        public Image Oval(Color color, Vec at, Vec size) =>
            parent.Group("oval", at, size).Add(new Image(Sprite.Oval) { Color = color });

        /// <summary>A round-ended stroke between two points.</summary>
        public Image Stroke(Color color, Vec from, Vec to, float width) => parent
            .Box(color, (from + to) / 2, (from.DistanceTo(to) + width, width), width / 2).Rotated((to - from).Angle);

        /// <summary>The paper that every screen is printed on.</summary>
        public Image Paper() => parent.Box(Palette.Paper, Vec.Zero, ScreenSize, 0).Named("paper");

        /// <summary>Bold ink text, shrunk to fit its box: by default one line, as wide as the screen allows.</summary>
        public Label Label(string text, Vec at = default, float size = 60, Vec? box = null, Color? color = null) => parent
            .Group("label", at, box ?? (960, size * 1.6f)).Add(new Label(text, size) { Color = color ?? Palette.Ink });

        /// <summary>A white card with a pale rim.</summary>
        public Image Card(Vec at, Vec size)
        {
            var rim = parent.Box(Palette.Line, at, size).Named("card");
            rim.Box(Color.White, Vec.Zero, size - (14, 14), Corner - 7);
            return rim;
        }

        /// <summary>A raised button with nothing on it yet; white unless it is given a colour.</summary>
        public Button Key(string name, Vec at, Vec size, Color? color = null)
        {
            var key = parent.Group(name, at, size);
            key.Box(color?.Shade(0.18f) ?? Palette.Line, (0, -Lip), size).Named("lip");
            key.Box(color ?? Color.White, Vec.Zero, size).Named("face");
            return key.Add(new Button());
        }

        public Button TextKey(string name, string text, Vec at, Vec size, Color? color = null, float fontSize = 64)
        {
            var key = parent.Key(name, at, size, color);
            var ink = color is null || color == Palette.Sun ? Palette.Ink : Color.White;
            key.Label(text, size: fontSize, box: size - (MathF.Min(40, size.X / 8), 0), color: ink);
            return key;
        }

        public Button IconKey(string name, Sprite icon, Vec at, Vec size, Color? color = null)
        {
            var key = parent.Key(name, at, size, color);
            key.Picture(icon, height: 0.66f * MathF.Min(size.X, size.Y));
            return key;
        }

        /// <summary>Makes the thing itself a button.</summary>
        public Button Clickable() => parent.Node.Add(new Button());
    }

    extension<T>(T thing) where T : IHasNode
    {
        public T Named(string name) => thing.Dressed(node => node.Name = name);
        public T Tagged(string tag) => thing.Dressed(node => node.Tag = tag);
        public T Hidden() => thing.Dressed(node => node.Active = false);
        public T Rotated(float degrees) => thing.Dressed(node => node.Rotation = degrees);
        public T Scaled(float scale) => thing.Dressed(node => node.Scale *= scale);
        public T Mirrored() => thing.Dressed(node => node.Scale *= (-1, 1));
        public T Faded(float opacity) => thing.Dressed(node => node.Opacity = opacity);
        public T Sized(Vec size) => thing.Dressed(node => node.Size = size);
        public T Tinted(Color color) => thing.Dressed(node => node.Get<Graphic>().Color = color);

        /// <summary>Puts that point of its rectangle, from (0, 0) to (1, 1), on its position.</summary>
        public T Pivoted(Vec pivot) => thing.Dressed(node => node.Pivot = pivot);

        /// <summary>Stands it on its position: the pivot is at its feet.</summary>
        public T Standing() => thing.Pivoted((0.5f, 0));

        /// <summary>Adds a component and goes on with the thing itself.</summary>
        public T With(Component component) => thing.Dressed(node => node.Add(component));

        T Dressed(Action<Node> change)
        {
            change(thing.Node);
            return thing;
        }
    }
}
