namespace Zorvik.Levels;

/// <summary>
/// The crying baby smiles as soon as the balloon comes within a hundred units of it; the balloon is then tied at
/// its spot for good.
/// </summary>
sealed class Level240 : Component
{
    public required AudioClip smileSound;
    public required Node cryFX;
    public required DraggableItem balloon;
    public required Node balloonPos;

    /// <summary>The crying baby, then the smiling one.</summary>
    public required Node[] babys;

    public bool success;

    protected override void Update()
    {
        if (!success && balloon.Node.WorldPosition.DistanceTo(babys[0].WorldPosition) < 100) Success();
    }

    void Success()
    {
        Node.Get<AudioSource>().Stop();
        AudioManager.PlaySnap();
        smileSound.Play(0.2f);
        success = true;
        babys[0].ReplaceWith(babys[1]);
        cryFX.Active = false;
        balloon.Enabled = false;
        balloon.Node.WorldPosition = balloonPos.WorldPosition;
        this.WinAfter(1);
    }
}
