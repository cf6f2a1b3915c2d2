/*
 * Start sets each creature bobbing and wires its drag, so that letting go sends it home. Bobbing
 * and swimming tweens share the creature's node as id, which lets a new drag kill whichever is
 * running. A trigger contact of specialFish goes to Hook, which wins.
 */
namespace Zorvik.Levels;

/// <summary>Sea creatures bob and, let go, swim home; whatever touches the one that can be hooked hooks it.</summary>
sealed class Level313 : Component
{
    public required AudioClip returnAudio, hookAudio;
    public required TriggerEmitter specialFish;
    public required Sprite specialSprite;
    public float speed = 500;
    public required Node[] fishes;

    readonly Dictionary<Node, Vec> poses = [];

    protected override void Start()
    {
        foreach (var fish in fishes)
        {
            // Read before Bob starts, so that home is the resting place and not a point mid-bob.
            poses[fish] = fish.Position;
            Bob(fish, Dice.Range(0f, 1f));
            var drag = fish.Get<DraggableItemV2>();
            drag.DragStartedEvent.AddListener(() => Tweens.Kill(fish));
            drag.DragEndedEvent.AddListener(() => Return(fish));
        }
        specialFish.OnTriggerEnter2d.AddListener(_ => Hook());
    }

    static void Bob(Node fish, float delay) =>
        fish.MoveY(25, 1).Relative().Ease(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true).Id(fish).Delay(delay);

    void Return(Node fish)
    {
        returnAudio.Play();
        // At speed 500, 250 units take half a second. Bobbing is relative, so it must wait for
        // arrival.
        fish.MoveTo(poses[fish], speed).SpeedBased().Id(fish).OnComplete(() => Bob(fish, 0));
    }

    void Hook()
    {
        hookAudio.Play();
        specialFish.Enabled = false;
        specialFish.Get<Image>().Sprite = specialSprite;
        specialFish.ScaleTo(1.2f, 0.25f).Loops(2, yoyo: true);
        specialFish.Get<DraggableItemV2>().Enabled = false;
        GameManager.WinGame(Node, 1);
    }
}
