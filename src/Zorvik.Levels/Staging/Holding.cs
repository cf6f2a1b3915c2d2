namespace Zorvik.Levels.Staging;

/// <summary>Things that a finger holds or carries, as scripts follow them.</summary>
public static class Holding
{
    /// <summary>
    /// Tells <paramref name="held"/> each time a finger takes hold of the button and lets it go, and plays
    /// <paramref name="voice"/> for as long as the finger holds it.
    /// </summary>
    public static void WhileHeld(this ButtonExtended button, AudioSource voice, Action<bool> held)
    {
        button.onPress.AddListener(() => Hold(voice, held, true));
        button.onRelease.AddListener(() => Hold(voice, held, false));
    }

    /// <summary>The same for a drag: <paramref name="voice"/> plays from its start to its end.</summary>
    public static void WhileDragged(this DraggableItem drag, AudioSource voice, Action<bool> dragged)
    {
        drag.DragStartedEvent.AddListener(() => Hold(voice, dragged, true));
        drag.DragEndedEvent.AddListener(() => Hold(voice, dragged, false));
    }

    /// <summary>
    /// Whenever the thing is let go, it slides back to <paramref name="home"/> over <paramref name="seconds"/>, whatever
    /// else was moving it stopped; picked up again on the way, it stays in the finger.
    /// </summary>
    public static void SlidesBackTo(this DraggableItem thing, Vec home, float seconds)
    {
        thing.DragStartedEvent.AddListener(() => Tweens.Kill(thing));
        thing.DragEndedEvent.AddListener(() =>
        {
            Tweens.Kill(thing);
            thing.Node.MoveToWorld(home, seconds).Id(thing);
        });
    }

    static void Hold(AudioSource voice, Action<bool> held, bool holding)
    {
        held(holding);
        if (holding) voice.Play();
        else voice.Stop();
    }
}
