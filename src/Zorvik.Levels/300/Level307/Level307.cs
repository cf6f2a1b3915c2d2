/*
 * Follows the hay and the cat into and out of the cannon, and fires when the clouds collide.
 * Strike sends the cloud home and starts Fire only if the hay is out. Fire ends in smoke or in the
 * win, depending on whether Load has changed the cannon's picture.
 */
namespace Zorvik.Levels;

/// <summary>With the hay out and the cat in, lightning from two clouds fires the cannon.</summary>
sealed class Level307 : Component
{
    public const float CloudHomeX = -150;

    public required AudioClip jumpAudio, explodeAudio, lightningAudio;
    public required TriggerEmitter cat, cloud, cannon;
    public required Node zap1, zap2, smokePos, exp;
    public required Sprite cannonWithCat;
    public required Func<Node, Node> smokePrefab;

    bool canCloudTouch = true, isCannonOpen, over;

    protected override void Start()
    {
        cat.OnTriggerEnter2d.AddListener(Load);
        // The flag starts false, so the hay must leave once before the cat can be loaded; other
        // colliders leave it as it is.
        cannon.OnTriggerExit2d.AddListener(other => isCannonOpen |= other.Name == "hay");
        cannon.OnTriggerEnter2d.AddListener(other => isCannonOpen &= other.Name != "hay");
        cloud.OnCollisionEnter2d.AddListener(Strike);
    }

    void Load(Collider other)
    {
        if (other.Name != "catTrig" || !isCannonOpen) return;
        cat.Hide();
        cat.Get<DraggableItem>().Disable();
        cat.Enabled = false;
        AudioManager.PlaySnap();
        cannon.Get<Image>().Sprite = cannonWithCat;
    }

    void Strike(Collision hit)
    {
        // The cloud stays locked for its 1 second trip home, longer than the 0.4 seconds that Fire
        // waits, so shots do not overlap.
        if (over || hit.Other.Name != "cloud1" || !canCloudTouch) return;
        canCloudTouch = false;
        cloud.Get<DraggableItem>().Disable();
        cloud.MoveX(CloudHomeX, 1).OnComplete(() =>
        {
            canCloudTouch = true;
            cloud.Get<DraggableItem>().Enable();
        });
        if (isCannonOpen) StartRoutine(Fire());
    }

    IEnumerable<float> Fire()
    {
        lightningAudio.Play();
        zap1.Show();
        yield return 0.2f;
        zap1.ReplaceWith(zap2);
        yield return 0.2f;
        zap2.Hide();
        explodeAudio.Play();
        // The picture is the only record that the cat is aboard.
        if (cannon.Get<Image>().Sprite != cannonWithCat)
        {
            smokePrefab(Node).Scaled(0.6f).WorldPosition = smokePos.WorldPosition;
            yield break;
        }
        over = true;
        exp.Show();
        this.Get<Animator>().Enabled = true;
        jumpAudio.Play();
        GameManager.WinGame(Node, 2);
    }
}
