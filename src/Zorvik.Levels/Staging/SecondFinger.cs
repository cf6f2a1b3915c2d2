namespace Zorvik.Levels.Staging;

/// <summary>A cue for a thing that wants a second finger at the same time as the first.</summary>
public static class SecondFinger
{
    /// <summary>The name of the cue, for a walkthrough or a test to find it.</summary>
    public const string CueName = "second finger";

    const float Rise = 130, Seconds = 1;

    extension(IHasNode parent)
    {
        /// <summary>
        /// A yellow dot with a pale halo, as the controls draw a second finger, that rises from <paramref name="at"/>
        /// and fades, again and again, in every frame that <paramref name="wanted"/> holds, and is gone otherwise.
        /// It takes no presses.
        /// </summary>
        public Node SecondFingerCue(Vec at, Func<bool> wanted)
        {
            var cue = parent.Group(CueName, at);
            cue.Oval(Color.White, Vec.Zero, (96, 96)).Faded(0.45f).TakesPresses = false;
            cue.Oval(Palette.Sun, Vec.Zero, (64, 64)).TakesPresses = false;
            cue.Active = false;
            var rise = 0f;
            parent.EachFrame(() =>
            {
                cue.Active = wanted();
                rise = cue.Active ? (rise + Clock.Delta / Seconds) % 1 : 0;
                cue.Position = at + (0, Rise * rise);
                cue.Opacity = MathF.Sin(MathF.PI * rise);
            });
            return cue;
        }
    }
}
