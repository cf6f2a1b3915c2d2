namespace Zorvik.Levels;

/// <summary>Labels are dropped on two spots; each spot takes one and vanishes under it, and the second one placed wins.</summary>
sealed class Level177 : Component
{
    public required TriggerEmitter[] ones;
    public int count;

    protected override void Start()
    {
        foreach (var one in ones) one.OnTriggerEnter2d.AddListener(other => Placed(one, other));
    }

    void Placed(TriggerEmitter label, Collider other)
    {
        if (other.Tag != "Player") return;
        count++;
        other.Node.Active = false;
        AudioManager.PlaySnap();
        label.Get<Label>().TakesPresses = false;
        label.Get<DraggableItem>().Enabled = false;
        label.Node.WorldPosition = other.Node.WorldPosition;
        label.Get<Collider>().Enabled = false;
        if (count == 2) this.WinAfter(1.5f);
    }
}
