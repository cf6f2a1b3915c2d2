/*
 * Each thing's trigger passes its own girl and cooled sprite to Throw, which locks the thing and
 * shrinks it into the bin for a second. The girl cools and the count rises only when that shrink
 * completes, so the things may go in any order.
 */
namespace Zorvik.Levels;

/// <summary>The keys, the glasses and the watch go into the bin one by one, each cooling one girl; the third wins.</summary>
sealed class Level324 : Component
{
    public required AudioClip unloveAudio, disappearAudio;
    public required TriggerEmitter keys, glasses, watch;
    public required Image girl1, girl2, girl3;
    public required Sprite girl1_2, girl2_2, girl3_2;

    int count;

    protected override void Start()
    {
        keys.OnTriggerEnter2d.AddListener(other => Throw(other, keys, girl1, girl1_2));
        glasses.OnTriggerEnter2d.AddListener(other => Throw(other, glasses, girl2, girl2_2));
        watch.OnTriggerEnter2d.AddListener(other => Throw(other, watch, girl3, girl3_2));
    }

    void Throw(Collider other, TriggerEmitter thing, Image girl, Sprite cooled)
    {
        if (other.Node.Name != "trash") return;
        // Dragging and the trigger go off before the tweens start, so a thing on its way in is not
        // pulled out or counted twice.
        thing.Get<DraggableItemV2>().Enabled = false;
        disappearAudio.Play();
        thing.Enabled = false;
        thing.Node.MoveToWorld(other.Node.WorldPosition, 1);
        thing.Node.ScaleTo(0, 1).OnComplete(() =>
        {
            girl.Sprite = cooled;
            unloveAudio.Play();
            if (++count == 3) GameManager.WinGame(Node, 1.5f);
        });
    }
}
