namespace Zorvik.Levels;

/// <summary>
/// The house takes the key only once it has been made large enough: below 0.85 of its size its collider is off. The
/// key's first contact with it plays the sound, stops the key and wins.
/// </summary>
sealed class Level245 : Component
{
    const float LargeEnough = 0.85f;

    public required AudioClip ses;
    public required TriggerEmitter key;
    public required Collider house;

    protected override void Start() => key.OnTriggerEnter2d.AddListener(_ => Unlock());

    protected override void Update()
    {
        var scale = house.Node.Scale.X;
        if (scale < LargeEnough && house.Enabled) house.Enabled = false;
        else if (scale >= LargeEnough && !house.Enabled) house.Enabled = true;
    }

    void Unlock()
    {
        var drag = key.Get<DraggableItem>();
        // A key already in its lock turns no further, however the house is pinched after.
        if (!drag.Enabled) return;
        ses.Play();
        drag.Enabled = false;
        this.WinAfter(1);
    }
}
