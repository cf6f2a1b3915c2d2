namespace Zorvik.Levels;

/// <summary>
/// The go button plays the fight: the first animation as things are, the second once the hand has grabbed the thing
/// that makes it big. How each one ends (the win, the failure and the button working again) its animation says.
/// </summary>
sealed class Level204 : Component
{
    public required AudioClip hitSound1, hitSound2, snapSound;
    public required Button btnGo;
    public required TriggerEmitter hand;
    public required Node handBigWait;
    public required Node guyLeft, guyRight;
    public bool isBigged;

    protected override void Start()
    {
        btnGo.OnClick(Go);
        hand.OnTriggerEnter2d.AddListener(Grab);
    }

    void Go()
    {
        btnGo.Interactable = false;
        if (isBigged)
        {
            handBigWait.Active = false;
            Node.Get<Animator>().Play("anim2");
        }
        else Node.Get<Animator>().Play("anim1");
    }

    void Grab(Collider other)
    {
        if (isBigged) return;
        snapSound.Play();
        other.Node.Active = false;
        isBigged = true;
        handBigWait.Active = true;
    }

    public void Res() => btnGo.Interactable = true;
    public void PlayHit1() => hitSound1.Play();
    public void PlayHit2() => hitSound2.Play();
    public void Guy1Front() => guyLeft.SiblingIndex++;
    public void Guy2Front() => guyRight.SiblingIndex++;
    public void Lose() => Effects.Failure(this);
    public void Win() => Effects.Success(this).WinOnDestroyed();
}
