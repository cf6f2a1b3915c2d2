/*
 * Moves the rabbit after the carrot and counts the coins it touches. The first drag calls Follow,
 * which sets move and so lets FixedUpdate take its steps. Collect hides each coin as it counts it,
 * and the eighth wins.
 */
namespace Zorvik.Levels;

/// <summary>The rabbit hops after the carrot and picks up the coins on its way.</summary>
sealed class Level299 : Component
{
    const int Coins = 8;

    public required AudioClip collectAudio, jumpAudio;
    public required float rabbitSpeed;
    public required Body rabbit;
    public required Node canvas;
    public required DraggableItem carrot;

    int count;
    bool move;

    protected override void Start()
    {
        carrot.DragStartedEvent.AddListenerOnce(Follow);
        rabbit.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Collect);
    }

    protected override void FixedUpdate()
    {
        if (!move) return;
        var from = rabbit.Node.WorldPosition;
        // Positions are in world units, so the speed is scaled by the canvas: 620 at a scale of
        // 0.5 covers 310 a second.
        var to = from.Towards(carrot.Node.WorldPosition, rabbitSpeed * canvas.Scale.X * GameClock.Step);
        rabbit.MovePosition(to);
        rabbit.Node.Scale = (to.X < from.X ? -1 : 1, 1);
    }

    void Follow()
    {
        move = true;
        carrot.Node.BringToFront();
        jumpAudio.Play();
        var legs = 0;
        rabbit.Part("hop").MoveY(25, 0.5f).Loops(Tween.Forever, yoyo: true).OnLoop(() =>
        {
            // One loop is half a hop, so the even ones end on the ground, and the sound plays
            // there.
            if (++legs % 2 == 0) jumpAudio.Play();
        });
    }

    void Collect(Collider other)
    {
        if (!other.Name.Contains("coin", StringComparison.Ordinal)) return;
        collectAudio.Play();
        other.Hide();
        if (++count == Coins) GameManager.WinGame(Node, 1);
    }
}
