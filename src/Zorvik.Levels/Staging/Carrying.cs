namespace Zorvik.Levels.Staging;

/// <summary>The kit's drag that scripts act on, with its way home.</summary>
public static class Carrying
{
    extension(IHasNode thing)
    {
        /// <summary>
        /// It follows the finger, but never out of <paramref name="within"/>, and comes to the front as it is picked up.
        /// Given <paramref name="homeSeconds"/>, it slides back to where it began when it is let go: always, or, given
        /// <paramref name="homeWhen"/>, only when that holds as it is let go. Not <paramref name="loose"/>, it stays put
        /// until a script lets it go.
        /// </summary>
        public DraggableItemV2 Carried(Node within, float? homeSeconds = null, Func<bool>? homeWhen = null,
            bool loose = true)
        {
            thing.Node.Pressable();
            var drag = thing.Node.Add(new DraggableItemV2
            {
                autoResetPosOnRelease = homeSeconds is not null && homeWhen is null, autoResetDur = homeSeconds ?? 1,
                moveFrontOnDrag = true, constrainPosition = true, constaintsRect = within, Enabled = loose,
            });
            if (homeSeconds is not null && homeWhen is not null)
                drag.DragEndedEvent.AddListener(() =>
                {
                    if (drag.Enabled && homeWhen()) drag.ResetPosition();
                });
            return drag;
        }
    }
}
