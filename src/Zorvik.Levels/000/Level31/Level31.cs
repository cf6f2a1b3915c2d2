/*
 * Ends the level when the cloud collides with the object tagged Player: the crying stops, the
 * animation starts, and the laughter and the win follow 1.3 seconds later.
 */
namespace Zorvik.Levels;

/// <summary>The cloud, which turns tears to laughter where it lands.</summary>
sealed class Level32_new_cloud : Component
{
    public required Animator anim;
    public required AudioSource ciglikSource;
    public required AudioClip gulmeClip;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != "Player") return;
        this.Get<AudioSource>().Play();
        ciglikSource.Stop();
        (ciglikSource.Clip, ciglikSource.Loop) = (gulmeClip, false);
        // Collider and drag go off together, so the landed cloud cannot be pulled away or collide
        // again.
        this.Get<Collider>().Enabled = this.Get<DraggableItem>().Enabled = false;
        anim.Play("anim");
        this.WaitAndDo(1.3f, () => ciglikSource.Play());
        this.WinAfter(1.3f, under: Node.Parent);
    }
}
