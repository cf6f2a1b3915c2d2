namespace Zorvik.Levels;

/// <summary>The bulb, brought to any of the car's trigger areas, slips into the headlight, which lights up.</summary>
sealed class Level316 : Component
{
    public required AudioClip snapAudio;
    public required TriggerEmitter ampul;
    public required Node far;

    protected override void Start() => ampul.OnTriggerEnter2d.AddListener(_ => Drop());

    void Drop()
    {
        ampul.Enabled = false;
        ampul.Get<DraggableItemV2>().Disable();
        snapAudio.Play();
        ampul.ScaleTo(0, 0.15f);
        ampul.MoveToWorld(far.WorldPosition, 0.15f).OnComplete(() =>
        {
            far.Show();
            GameManager.WinGame(Node, 1);
        });
    }
}
