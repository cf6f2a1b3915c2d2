/*
 * Draws floats, points and list items from a Random; Pick needs a list that isn't empty.
 */
namespace Zorvik.Engine;

public static class RandomRanges
{
    extension(Random random)
    {
        public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());
        public Vec Inside(Rect area) => area.Min + area.Size * new Vec(random.NextSingle(), random.NextSingle());
        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
    }
}
