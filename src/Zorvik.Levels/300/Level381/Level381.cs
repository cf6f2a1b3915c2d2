namespace Zorvik.Levels;

/// <summary>
/// The archer swings up and down before four targets with three arrows. An arrow shot into a target that already
/// holds one splits it, and the two halves fall back into the quiver, so the quiver grows by one.
/// </summary>
sealed class Level381 : LevelBase
{
    public required Button button;
    public required Node body;
    public required Node[] aims;
    /// <summary>Five angles, highest first: target k lies between the k+1th and the kth.</summary>
    public required float[] ranges;
    public required Node arrowInHand;
    public required Node[] snappeds, arrowsInBag;
    public required TriggerEmitter[] splitteds;
    public float rotateSpeed = 10;
    public bool isDown = true;
    public float timer;
    public bool isSplitted;
    public int count1 = 2, count2;

    protected override void Start()
    {
        foreach (var half in splitteds) half.OnTriggerEnter2d.AddListener(other => Returned(half, other));
        button.Clicked.AddListener(Shoot);
    }

    protected override void Update()
    {
        if (over) return;
        var angle = (body.Rotation + Clock.Delta * (isDown ? -rotateSpeed : rotateSpeed)).ClampAngle_180();
        body.Rotation = angle;
        if (angle >= ranges[0]) isDown = true;
        else if (angle <= ranges[4]) isDown = false;
        for (var k = 0; k < 4; k++) aims[k].Active = ranges[k + 1] < angle && angle < ranges[k];

        timer -= Clock.Delta;
        if (arrowInHand.Active || timer >= 0 || !arrowsInBag.Any(slot => slot.Active)) return;
        arrowsInBag[count2++].Active = false;
        button.Interactable = true;
        arrowInHand.Active = true;
    }

    void Shoot()
    {
        if (!arrowInHand.Active) return;
        var k = Array.FindIndex(aims, aim => aim.Active);
        if (k < 0) return;
        var held = snappeds[k].Active;
        if (held && (count1 > 2 || count2 == 2)) return;

        button.Interactable = false;
        timer = 1;
        AudioManager.PlaySnap();
        arrowInHand.Active = false;
        if (!held || isSplitted) snappeds[k].Active = true;
        else
        {
            isSplitted = true;
            splitteds[2 * k].Node.Active = true;
            splitteds[2 * k + 1].Node.Active = true;
        }

        if (!isSplitted && !arrowsInBag.Any(slot => slot.Active))
        {
            over = true;
            Res(0);
        }
        else if (snappeds.All(arrow => arrow.Active)) Win(null, 1.5f);
    }

    void Returned(TriggerEmitter half, Collider other)
    {
        if (other.Name != "trig") return;
        arrowsInBag[count1++].Active = true;
        half.Node.Active = false;
        AudioManager.PlaySnap();
    }
}
