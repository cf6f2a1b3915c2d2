namespace Zorvik.Levels;

/// <summary>
/// Three walkers take one path on their own, and a stone in the way holds one back until it is moved. Two that come
/// closer than <see cref="minDist"/> fail; the third to reach the end wins.
/// </summary>
sealed class Level337 : Component
{
    public required DraggableItem[] stones;
    public required AudioClip enterAudio;
    public float minDist = 100, speed = 200;

    /// <summary>Each carries a <see cref="TriggerEmitter"/>.</summary>
    public required Node[] humans;

    public required Node[] targets;

    /// <summary>Drawn lower in front of higher, every frame.</summary>
    public required List<Node> items;

    public int coun;
    public bool over;
    bool resetted;

    protected override void Start()
    {
        foreach (var stone in stones) stone.DragEndedEvent.AddListener(AudioManager.PlaySnap);
        foreach (var human in humans)
        {
            var emitter = human.Get<TriggerEmitter>();
            emitter.OnTriggerEnter2d.AddListener(other =>
            {
                if (!other.Name.Contains("human") && other.Name.Contains("item")) Tweens.Pause(human);
            });
            emitter.OnTriggerExit2d.AddListener(other =>
            {
                if (other.Name.Contains("item")) Tweens.Play(human);
            });
            // The walkers and the waypoints stand on one stage, so their own positions make the path.
            var (from, via, to) = (human.Position, targets[0].Position, targets[1].Position);
            human.FollowPath([via, to], (from.DistanceTo(via) + via.DistanceTo(to)) / speed).Ease(Ease.Linear).OnComplete(() =>
            {
                enterAudio.Play();
                human.Active = false;
                if (++coun == 3) GameManager.WinGame(this, 1);
            });
        }
    }

    protected override void Update()
    {
        if (over) return;
        for (var i = 0; i < humans.Length; i++)
        for (var j = i + 1; j < humans.Length; j++)
            if (humans[i].Active && humans[j].Active && humans[i].Position.DistanceTo(humans[j].Position) < minDist)
            {
                over = true;
                Res();
            }
        items.Sort((a, b) => (int)((b.Y - a.Y) * 100));
        for (var k = 0; k < items.Count; k++)
            if (items[k].SiblingIndex != k) items[k].SiblingIndex = k;
    }

    void Res()
    {
        if (resetted) return;
        foreach (var human in humans) Tweens.Kill(human);
        Tweens.Kill(this);
        resetted = true;
        Effects.Failure(this).OnDestroyed(LevelOutcome.Current.Reload);
    }
}
