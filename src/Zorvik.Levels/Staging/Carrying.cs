namespace Zorvik.Levels.Staging;

/// <summary>The kit's drag that scripts act on, with its way home.</summary>
public static class Carrying
{
    extension(IHasNode thing)
    {
        /// <summary>
        /// It follows the finger, but never out of <paramref name="within"/>, and comes to the front as it is picked up.
        /// Given <paramref name="homeSeconds"/>, it slides back to where it began whenever it is let go.
        /// </summary>
        public DraggableItemV2 Carried(Node within, float? homeSeconds = null)
        {
            thing.Node.Pressable();
            return thing.Node.Add(new DraggableItemV2
            {
                autoResetPosOnRelease = homeSeconds is not null, autoResetDur = homeSeconds ?? 1, moveFrontOnDrag = true,
                constrainPosition = true, constaintsRect = within,
            });
        }
    }
}
