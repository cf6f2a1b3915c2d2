namespace Zorvik.Levels;

/// <summary>
/// Four meteors fly at the village. A swipe on the low hills raises the mountains; every meteor that meets them
/// explodes there, and the fourth wins. One that reaches the village explodes, stops the others and shows the cross,
/// after which the meteors start again and the hills are low once more.
/// </summary>
sealed class Level284 : Component
{
    public required AudioClip ses;
    public required SwipeableItem mountainsLow;
    public required Node mountainsHigh;

    /// <summary>Units a second.</summary>
    public float meteorSpeed = 150;

    public required TriggerEmitter[] meteors;

    /// <summary>Makes an explosion under the node given.</summary>
    public required Func<Node, ExplosionFX> explosionFxPrefab;

    /// <summary>Its right-hand direction is the meteors' way.</summary>
    public required Node dir;

    public Vec[] meteorPoses = [];

    /// <summary>Meteors stopped by the mountains in this attempt.</summary>
    public int count;

    protected override void Start()
    {
        meteorPoses = [.. meteors.Select(meteor => meteor.Node.Position)];
        foreach (var meteor in meteors) meteor.OnTriggerEnter2d.AddListener(other => OnMeteorHit(meteor, other));
        mountainsLow.onSwiped.AddListener(() => mountainsLow.ReplaceWith(mountainsHigh));
        Res();
    }

    void Res()
    {
        count = 0;
        mountainsLow.isEventSent = false;
        var way = Vec.Right.Rotate(dir.WorldRotation) * 5000;
        foreach (var (j, meteor) in meteors.Index())
        {
            meteor.Node.Position = meteorPoses[j];
            meteor.Node.Active = true;
            meteor.Node.MoveTo(way, meteorSpeed).Relative().SpeedBased().Ease(Ease.Linear).Id("meteor");
        }
        mountainsHigh.ReplaceWith(mountainsLow);
    }

    void OnMeteorHit(TriggerEmitter meteor, Collider other)
    {
        if (other.Name == "mountains")
        {
            meteor.Node.Active = false;
            Explode(meteor);
            if (++count == 4) this.WinAfter(1);
        }
        else if (other.Name == "village")
        {
            meteor.Node.Active = false;
            Tweens.Kill("meteor");
            Explode(meteor).OnExploded.AddListener(() => Effects.Failure(this).OnDestroyed(Res));
        }
    }

    /// <summary>An explosion where the meteor was, upright, with its sound.</summary>
    ExplosionFX Explode(TriggerEmitter meteor)
    {
        var explosion = explosionFxPrefab(Node);
        explosion.Node.WorldPosition = meteor.Node.WorldPosition;
        explosion.Node.Rotation = 0;
        ses.Play();
        return explosion;
    }
}
