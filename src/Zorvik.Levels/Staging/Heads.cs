namespace Zorvik.Levels.Staging;

/// <summary>A person's head as a picture of its own, for scenes that change the head and the body apart.</summary>
public static class Heads
{
    extension(Image body)
    {
        /// <summary>
        /// The head of <paramref name="person"/> in a mood, laid exactly over the head that the body's picture already
        /// has. It stands beside the body, not under it, so that either can be swapped for another look alone.
        /// </summary>
        public Image HeadOver(Person person, Mood mood = Mood.Calm)
        {
            var (node, head) = (body.Node, person.Head(mood));
            // A person's head and whole figure share their top and their middle, and one scale.
            var shown = node.Size.Y / body.Sprite!.Size.Y * head.Size.Y;
            var top = node.Position + ((0.5f - node.Pivot.X) * node.Size.X, (1 - node.Pivot.Y) * node.Size.Y) * node.Scale;
            var picture = node.Parent.Picture(head, top - (0, shown / 2 * node.Scale.Y), height: shown).Named("head");
            picture.Node.Scale = node.Scale;
            return picture;
        }
    }
}
