/*
 * Runs a drive that wins at the far bank unless the car meets the crack's collider. Holding the
 * crack turns that collider off; a crash breaks the bridge, and once the failure effect is gone
 * Level51 builds a new field.
 */
namespace Zorvik.Levels;

/// <summary>The car gets over the bridge only while the crack is held. Each crash brings a fresh field.</summary>
sealed class Level51 : Component
{
    public required Func<Node, Node> itemsPrefab;

    Node? curItems;

    public static Level51 instance { get; private set; } = null!;

    public void Inst()
    {
        // On the first call there is no field yet, so nothing is destroyed.
        curItems?.Destroy();
        curItems = itemsPrefab(Node);
    }

    protected override void Awake() => instance = this;
    protected override void Start() => Inst();
}

sealed class Level51_car : Component
{
    const string Drive = "car";

    public required AudioClip kopruUpdated;
    public required Node bridge, broken;

    protected override void Start() => this.Get<Button>().OnClick(() =>
    {
        this.Get<Button>().Interactable = false;
        this.Get<AudioSource>().Play();
        this.MoveX(375, 3).Id(Drive).OnComplete(() => Effects.Success(Node.Parent.Parent).WinOnDestroyed());
    });

    protected override void OnTriggerEnter(Collider other)
    {
        // The drive must stop first, because its completion is what wins.
        Tweens.Kill(Drive);
        // Only the image goes, since this component still has to run the delayed failure.
        this.Get<Image>().Enabled = false;
        bridge.ReplaceWith(broken);
        this.Get<AudioSource>().Play(kopruUpdated);
        this.WaitAndDo(0.5f, () => Effects.Failure(Node.Parent).OnDestroyed(Level51.instance.Inst));
    }
}

sealed class Level51_Crack : Component
{
    public required Collider coll;

    protected override void Start()
    {
        this.Get<ButtonExtended>().onPress.AddListener(() => coll.Enabled = false);
        this.Get<ButtonExtended>().onRelease.AddListener(() => coll.Enabled = true);
    }
}
