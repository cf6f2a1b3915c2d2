namespace Zorvik.Levels;

/// <summary>
/// Three rocks, which fall under their own weight once picked up, raise the water in the jar a mark each; at the
/// third it runs out of the spout to the monkey.
/// </summary>
sealed class Level333 : LevelBase
{
    /// <summary>A rock to drop: its drag, and the body and rectangle taken from it when the level starts.</summary>
    public sealed class Rock
    {
        public required DraggableItemV2 DI;
        public Body RB = null!;
        public Node RT = null!;
        public Vec lastPos;
        public float speed;
    }

    public required AudioClip pourAudio, dropWaterAudio;
    public required List<Rock> rocks;
    public required TriggerEmitter waterTrig;
    public required Node water;
    public required Node[] waterTargets;
    public required Node waterFall, monkey1, monkey2;

    public readonly List<Node> rocksInWater = [];

    protected override void Start()
    {
        foreach (var rock in rocks)
        {
            (rock.RB, rock.RT) = (rock.DI.Get<Body>(), rock.DI.Node);
            rock.lastPos = rock.RT.Position;
            rock.DI.DragStartedEvent.AddListenerOnce(() => rock.RB.IsKinematic = false);
        }
        waterTrig.OnTriggerEnter2d.AddListener(OnRockEnter);
    }

    void OnRockEnter(Collider other)
    {
        if (!other.Name.Contains("rock") || rocksInWater.Count >= 3 || rocksInWater.Contains(other.Node)) return;
        dropWaterAudio.Play();
        rocksInWater.Add(other.Node);
        Tweens.Kill(water);
        rocks.Find(rock => rock.DI.Node == other.Node)?.DI.Disable();
        water.MoveTo(waterTargets[rocksInWater.Count - 1].Position, 0.5f).Ease(Ease.OutBack).Id(water);
        if (rocksInWater.Count != 3) return;
        pourAudio.Play();
        waterFall.Show();
        this.WaitAndDo(1.5f, () =>
        {
            monkey1.ReplaceWith(monkey2);
            Win();
        });
    }
}
