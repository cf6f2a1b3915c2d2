namespace Zorvik.Levels;

/// <summary>
/// A shoot-out. The black side fires at the blue one every three seconds, and three hits lose the level; the blue
/// side fires every two seconds wherever it is aimed. A shield stops blue shots, borders swallow them, and two hits on
/// the chandelier bring it down, which wins. The level's own node carries the fall, an animator that waits switched
/// off.
/// </summary>
sealed class Level250 : LevelBase
{
    const float Far = 5000;

    public required AudioClip fallAudio, sallanAudio, shieldAudio, fireAudio;

    /// <summary>Makes one shot, with its collider and its relay, under the node given.</summary>
    public required Func<Node, Node> firePrefab;

    public required Easing chandelierCurve;
    public required Node[] healthBars;
    public int health = 3;
    public float blackShootRatio = 3, blueShootRatio = 2;
    public required Image shield;
    public int hitCount;

    /// <summary>The muzzles; the blue one's right-hand direction is where it aims.</summary>
    public required Node blackPos, bluePos;

    public float fireSpeed = 200;

    protected override void Start()
    {
        StartRoutine(Shooter(blackShootRatio, BlackShot));
        StartRoutine(Shooter(blueShootRatio, BlueShot));
    }

    IEnumerable<float> Shooter(float ratio, Action fire)
    {
        while (true)
        {
            yield return ratio;
            if (over) yield break;
            fire();
        }
    }

    void BlackShot()
    {
        var shot = Shot(blackPos);
        shot.MoveX(Far, fireSpeed).Relative().SpeedBased().Id(shot);
        shot.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name != "blue" || over) return;
            Destroy(shot);
            healthBars[--health].Active = false;
            if (health > 0) return;
            other.Enabled = false;
            over = true;
            Res(0);
        });
    }

    void BlueShot()
    {
        var shot = Shot(bluePos);
        shot.Rotation = bluePos.WorldRotation;
        var right = Vec.Right.Rotate(bluePos.WorldRotation);
        shot.MoveTo(right * Far, fireSpeed).Relative().SpeedBased().Id(shot);
        shot.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(other => OnBlueShotHit(shot, other));
    }

    void OnBlueShotHit(Node shot, Collider other)
    {
        if (other.Name == "shield")
        {
            if (over) return;
            Destroy(shot);
            Tweens.Kill(shield);
            shield.Color = Color.White;
            shield.ColorTo(Color.White.WithAlpha(0), 0.5f).Id(shield);
            shieldAudio.Play();
        }
        else if (other.Name.Contains("border")) Destroy(shot);
        else if (other.Name == "chandlier")
        {
            Destroy(shot);
            // Once the level is decided, by the win or by the loss, a shot still in flight changes nothing.
            if (over) return;
            if (hitCount == 0)
            {
                sallanAudio.Play();
                hitCount = 1;
                other.Node.RotateTo(-5, 1).Ease(chandelierCurve);
                return;
            }
            var fall = Node.Get<Animator>();
            if (fall.Enabled) return;
            fallAudio.Play();
            over = true;
            fall.Enabled = true;
            Win(Node, 2);
        }
    }

    Node Shot(Node muzzle)
    {
        fireAudio.Play();
        var shot = firePrefab(Node);
        shot.WorldPosition = muzzle.WorldPosition;
        shot.Rotation = 0;
        return shot;
    }

    static void Destroy(Node shot)
    {
        Tweens.Kill(shot);
        shot.Destroy();
    }
}
