namespace Zorvik.Levels;

/// <summary>
/// The witch eats each treat brought to her, tagged "Object", and stops taking treats while she chews. After the
/// fifth she topples over, the kid grins, and the level is won.
/// </summary>
sealed class Level529 : LevelBase
{
    public required AudioClip _witchSound, _mmm, _fall;

    /// <summary>She falls by the turn and the drop of this emitter's node.</summary>
    public required TriggerEmitter _witch;

    public required Node[] _witchFaces, _witchHeads, _kidMouth;
    public required Node _witchArm, _kidArm;

    /// <summary>Treats eaten.</summary>
    public int _cnt;

    protected override void Start()
    {
        _witchArm.RotateTo(0, 1).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true);
        _kidArm.RotateTo(75, 0.6f).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true);
        _witch.OnTriggerEnter2d.AddListener(Eat);
        _witchSound.Play();
    }

    async void Eat(Collider other)
    {
        if (other.Tag != "Object") return;
        _witch.Enabled = false;
        _witchFaces[0].ReplaceWith(_witchFaces[1]);
        other.Node.Active = false;
        _mmm.Play();
        await Clock.Delay(1.3f);
        _cnt++;
        if (_cnt != 5)
        {
            _witchFaces[1].ReplaceWith(_witchFaces[0]);
            _witch.Enabled = true;
            return;
        }
        Tweens.Kill(_witchArm);
        _witchHeads[0].ReplaceWith(_witchHeads[1]);
        await Clock.Delay(0.7f);
        _witch.Node.RotateTo(-90, 1);
        _witch.Node.MoveY(-100, 1).Relative();
        _kidMouth[0].ReplaceWith(_kidMouth[1]);
        Tweens.Kill(_kidArm);
        Win(Node, 1.5f);
        _fall.Play();
    }
}
