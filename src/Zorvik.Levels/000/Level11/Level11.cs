/*
 * Keeps the cookie within bounds each frame and settles what a touch means: the goal ends the
 * level, an obstacle returns the cookie to where it started.
 */
namespace Zorvik.Levels;

/// <summary>The cookie must reach the "Player". Touching an "Enemy" sends it back.</summary>
sealed class Level11_Cookie : Component
{
    /// <summary>
    /// Both are in the parent's space. No upper limit is set, which leaves the way over the bells
    /// open.
    /// </summary>
    const float Reach = 400, Floor = -40;

    public required AudioClip telSound;
    public required Node lv11;

    Vec startPos;

    protected override void Start() => startPos = Node.WorldPosition;

    protected override void LateUpdate() =>
        Node.Position = (Math.Clamp(Node.X, -Reach, Reach), MathF.Max(Node.Y, Floor));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player")
        {
            this.Get<DraggableItem>().Enabled = false;
            Effects.Success(lv11).WinOnDestroyed();
        }
        else if (other.Tag == "Enemy")
        {
            telSound.Play();
            Node.WorldPosition = startPos;
            // Lets go of the cookie, so the player has to pick it up again from the start.
            this.Get<DraggableItem>().OnPointerUp(null);
        }
    }
}
