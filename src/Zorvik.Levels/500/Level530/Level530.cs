namespace Zorvik.Levels;

/// <summary>
/// The cloud brought over the moon stays there: the night goes dark, the lit hill fades, the girl, the dinosaur boy
/// and the laser boy light up, and the level is won. The moon takes the cloud once, so the win comes once.
/// </summary>
sealed class Level530 : LevelBase
{
    public required AudioClip _plop1, _laser, _wow;
    public required TriggerEmitter _moon;
    public required DraggableItemV2 _cloud;

    /// <summary>The darkening layer, hidden at first, and the moonlit hill.</summary>
    public required Node _overlay, _hillShine;

    public required Node[] _girlFaces, _dinoBoyFaces, _dinoBoyArms, _laserBoyFaces;

    protected override void Start() => _moon.OnTriggerEnter2d.AddListener(Covered);

    async void Covered(Collider other)
    {
        if (other.Tag != "Object") return;
        _cloud.Enabled = false;
        _cloud.Node.WorldPosition = _moon.Node.WorldPosition;
        _overlay.Active = true;
        _hillShine.Active = false;
        _girlFaces[0].ReplaceWith(_girlFaces[1]);
        _dinoBoyFaces[0].ReplaceWith(_dinoBoyFaces[1]);
        _dinoBoyArms[0].ReplaceWith(_dinoBoyArms[1]);
        _laserBoyFaces[0].ReplaceWith(_laserBoyFaces[1]);
        Win(Node, 2);
        _plop1.Play();
        await Clock.Delay(0.3f);
        _laser.Play();
        await Clock.Delay(0.5f);
        _wow.Play();
    }
}
