namespace Zorvik.Levels;

/// <summary>The level's own piece does nothing; the cat carries the puzzle.</summary>
sealed class Level205 : Component;

/// <summary>
/// Tapped, the cat jumps, and only a cat grown big on what it has eaten gets up there; a small one falls. What each
/// jump leads to, and when the cat can be tapped again, its animations say.
/// </summary>
sealed class Level205_cat : Component
{
    public required AudioClip fallSound, jumpSound, eatSound;
    public required Button btn;
    public bool big;

    protected override void Start()
    {
        btn.OnClick(Jump);
        Node.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Eat);
    }

    void Jump()
    {
        Node.Get<Collider>().Enabled = false;
        btn.Interactable = false;
        (big ? jumpSound : fallSound).Play();
        Node.Get<Animator>().Play(big ? "anim2" : "anim1");
    }

    void Eat(Collider other)
    {
        big = true;
        other.Node.Active = false;
        eatSound.Play();
        Node.ScaleTo(1.5f, 0.5f).Ease(Ease.OutBack);
    }

    public void Res()
    {
        Node.Get<Collider>().Enabled = true;
        btn.Interactable = true;
    }

    public void Fail() => Effects.Failure(Node.Parent);

    public void Win() => Effects.Success(Node.Parent).WinOnDestroyed();
}
