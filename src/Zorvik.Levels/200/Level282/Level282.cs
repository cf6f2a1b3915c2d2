namespace Zorvik.Levels;

/// <summary>
/// The first thing that reaches the broken-down car mends it: the smoke stops, the car cheers up, its sputter and the
/// word that did it are gone, and the level is won. Nothing is lost.
/// </summary>
sealed class Level282_fix : Component
{
    public required TriggerEmitter car;
    public required Node smoke, carSad, carHappy;

    /// <summary>Where the tick comes, clear of the car.</summary>
    public Node? tickAt;

    protected override void Start() => car.OnTriggerEnter2d.AddListener(_ => Fix());

    void Fix()
    {
        car.Enabled = false;
        smoke.Active = false;
        carSad.ReplaceWith(carHappy);
        Node.Get<AudioSource>().Stop();
        Node.Get<Label>().Enabled = false;
        this.WinAfter(1, under: Node.Parent, at: tickAt);
    }
}
