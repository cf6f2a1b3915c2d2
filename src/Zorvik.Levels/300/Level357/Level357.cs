namespace Zorvik.Levels;

/// <summary>
/// Eggs that are let go from high enough land hard: a normal egg cracks, and the special one breaks open and wins.
/// The eggs fall by the physics of the scene; the script only decides what a landing means.
/// </summary>
sealed class Level357 : LevelBase
{
    /// <summary>Above this height an egg that is let go falls far enough to break.</summary>
    const float DropHeight = -90;

    public required AudioClip breakAudio, crackAudio;
    public required TriggerEmitter[] normalEggs;
    public required TriggerEmitter specialEgg;
    public required Node im1, im2;

    readonly Dictionary<TriggerEmitter, bool> isFalling = [];

    protected override void Start()
    {
        foreach (var egg in (TriggerEmitter[])[.. normalEggs, specialEgg])
        {
            isFalling[egg] = false;
            egg.OnCollisionEnter2d.AddListener(hit => Landed(egg, hit.Other));
            var drag = egg.Get<DraggableItemV2>();
            drag.DragEndedEvent.AddListener(() =>
            {
                if (egg.Node.Position.Y > DropHeight) isFalling[egg] = true;
            });
            drag.DragStartedEvent.AddListener(() => isFalling[egg] = false);
        }
    }

    void Landed(TriggerEmitter egg, Collider other)
    {
        if (other.Name != "floor" || !isFalling[egg]) return;
        egg.Enabled = false;
        if (egg != specialEgg)
        {
            egg.Node.Children[0].Show();
            crackAudio.Play();
            return;
        }
        im1.ReplaceWith(im2);
        breakAudio.Play();
        Win(null, 1.5f);
    }
}
