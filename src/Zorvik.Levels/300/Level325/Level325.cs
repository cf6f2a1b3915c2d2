namespace Zorvik.Levels;

/// <summary>
/// Crates drop once they are picked up. The level is won when they touch one another in exactly three pairs while
/// the kid is up high enough.
/// </summary>
sealed class Level325 : Component
{
    public required Node band, kid;
    public float kidY = 100;
    public required Node[] face1, face2;
    public required Body[] boxes;

    DraggableItem[] boxesDI = [];

    /// <summary>Box-to-box contacts in progress, each told to both of its boxes and so counted twice.</summary>
    int count;

    bool over;

    protected override void Start()
    {
        band.MoveX(-band.X, 2).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true)
            .OnLoop(() => band.Scale = (-band.Scale.X, band.Scale.Y));
        band.MoveY(50, 1).Relative().Loops(Tween.Forever, yoyo: true);
        boxesDI = [.. boxes.Select(box => box.Get<DraggableItem>())];
        foreach (var box in boxes)
        {
            boxesDI[Array.IndexOf(boxes, box)].DragStartedEvent.AddListenerOnce(() => Release(box));
            var emitter = box.Get<TriggerEmitter>();
            emitter.OnCollisionEnter2d.AddListener(hit => ContactBegins(box.Node, hit));
            emitter.OnCollisionExit2d.AddListener(hit =>
            {
                if (hit.Other.Name.Contains("box")) count--;
            });
        }
    }

    static void Release(Body box)
    {
        box.Velocity = Vec.Zero;
        box.IsKinematic = false;
    }

    void ContactBegins(Node box, Collision hit)
    {
        if (!hit.Other.Name.Contains("box")) return;
        var other = hit.Other.Node;
        if (box.Y > other.Y + 75 && MathF.Abs(box.X - other.X) < 100) AudioManager.PlaySnap();
        count++;
        this.WaitAndDo(1, WinTest);
    }

    void WinTest()
    {
        if (over || count != 6 || kid.Y < kidY) return;
        over = true;
        GameManager.WinGame(Node, 0);
        foreach (var face in face1) face.Hide();
        foreach (var face in face2) face.Show();
        foreach (var drag in boxesDI) drag.Disable();
    }
}
