/*
 * Decides by the name of the touched collider what becomes of a dragged thing. Drop fills the tray
 * one place at a time and raises count, which Serve reads to choose between Swallow and Refuse.
 * Refuse glides a thing back to the position Start noted in poses. Both lock the thing first, so
 * that it can't be dragged or set off another touch on its way.
 */
namespace Zorvik.Levels;

/// <summary>The face refuses all but the tray with every thing in its place.</summary>
sealed class Level300 : Component
{
    const int FullTray = 7;
    const float ShakeX = 15, NodY = 215;

    readonly Dictionary<Node, Vec> poses = [];

    public required AudioClip noAudio, yesAudio;
    public required Easing curve;
    public required Node[] items;
    public required Node tray, mouthPlace;
    public required Image face;
    public required Sprite faceHappy;
    public float faceSpeed = 0.25f;

    int count;

    /// <summary>
    /// Ties an item to its place on the tray: "banana" belongs in "banana (1)". The scene names the
    /// places with this too, so the two sides can't drift apart.
    /// </summary>
    public static string PlaceName(Node item) => $"{item.Name} (1)";

    protected override void Start()
    {
        foreach (var thing in items.Append(tray)) poses[thing] = thing.Position;
        foreach (var item in items) item.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other => Drop(item, other));
        tray.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Serve);
    }

    void Drop(Node item, Collider other)
    {
        if (other.Name == PlaceName(item))
        {
            item.Hide();
            AudioManager.PlaySnap();
            // The place holds its own picture, switched off until now, which stands in for the
            // hidden item.
            other.Get<Image>().Enabled = true;
            count++;
        }
        else if (other.Name == "face") Refuse(item);
    }

    void Serve(Collider other)
    {
        if (other.Name != "face") return;
        if (count == FullTray) Swallow();
        else Refuse(tray);
    }

    void Refuse(Node thing)
    {
        Lock(thing);
        thing.MoveTo(poses[thing], 1).OnComplete(() =>
        {
            thing.Get<DraggableItem>().Enable();
            thing.Get<TriggerEmitter>().Enabled = true;
        });
        // Finishes a shake still under way, so that the next one starts from the face's resting
        // place and not from the middle of a swing.
        Tweens.Complete(face.Node);
        // The curve runs 0, 1, -1, 0, so the face swings to 15, then -15, and ends where it began,
        // twice in half a second.
        face.MoveX(ShakeX, faceSpeed).Ease(curve).Loops(2);
        noAudio.Play();
    }

    void Swallow()
    {
        Lock(tray);
        Tweens.Complete(face.Node);
        face.Sprite = faceHappy;
        yesAudio.Play(0.95f);
        face.MoveY(NodY, 2 * faceSpeed).Ease(curve).Loops(2).OnComplete(() =>
        {
            tray.ScaleTo(0, 1);
            // Read only after the nod, when the face, and the mouth with it, is back at rest.
            tray.MoveToWorld(mouthPlace.WorldPosition, 1).OnComplete(() => this.WinAfter(0));
        });
    }

    static void Lock(Node thing)
    {
        thing.Get<DraggableItem>().Disable();
        thing.Get<TriggerEmitter>().Enabled = false;
    }
}
