namespace Zorvik.Levels;

/// <summary>
/// The cow eats the hay brought to her and leaves dung behind a second later; the bucket dipped in the lake comes
/// back full. The flower takes the full bucket and the dung, one time each and in either order: the first only makes
/// it bounce, the second makes it bloom, cheers the farmer up and wins. Nothing is lost.
/// </summary>
sealed class Level281 : Component
{
    public required AudioClip suSes, kovaSes, inekSes, gubreSes, winSes;

    /// <summary>How long each of its springs and shrinks lasts.</summary>
    public float animSpeed = 0.5f;

    public required TriggerEmitter hay, bucket;
    public required Sprite bucketFullSprite, bucketEmptySprite;

    /// <summary>The dung, hidden until the cow has eaten.</summary>
    public required TriggerEmitter poop;

    public required Node cowEating, flowerSad, flowerHappy, womanSad, womanHappy;
    public bool flowerWatered, flowerFertilized;

    Image bucketI => bucket.Get<Image>();

    protected override void Start()
    {
        hay.OnTriggerEnter2d.AddListener(OnHay);
        bucket.OnTriggerEnter2d.AddListener(OnBucket);
        poop.OnTriggerEnter2d.AddListener(OnPoop);
        foreach (var thing in new[] { hay, bucket, poop })
            thing.Get<DraggableItem>().DragStartedEvent.AddListener(() => thing.Node.SiblingIndex = int.MaxValue);
    }

    void OnHay(Collider other)
    {
        if (other.Name != "cow") return;
        inekSes.Play();
        hay.Enabled = false;
        hay.ScaleTo(0, animSpeed).Ease(Ease.InBack).OnComplete(() => hay.Node.Active = false);
        other.Node.ReplaceWith(cowEating);
        this.WaitAndDo(1, () =>
        {
            gubreSes.Play();
            poop.Node.Active = true;
            poop.ScaleTo(0, animSpeed).From().Ease(Ease.OutBack);
        });
    }

    void OnBucket(Collider other)
    {
        if (other.Name == "lake")
        {
            suSes.Play();
            other.Node.Active = false;
            bucketI.Sprite = bucketFullSprite;
            bucket.ScaleTo(2, animSpeed * 0.5f).Ease(Ease.OutQuad).Loops(2, yoyo: true);
        }
        else if (other.Name == "flower" && bucketI.Sprite == bucketFullSprite)
        {
            kovaSes.Play();
            bucket.Enabled = false;
            bucket.ScaleTo(0, animSpeed).Ease(Ease.InBack);
            flowerWatered = true;
            bucketI.Sprite = bucketEmptySprite;
            FlowerStep(flowerFertilized);
        }
    }

    void OnPoop(Collider other)
    {
        if (other.Name != "flower") return;
        poop.Enabled = false;
        flowerFertilized = true;
        FlowerStep(flowerWatered);
        poop.ScaleTo(0, animSpeed).Ease(Ease.InBack).OnComplete(() => poop.Node.Active = false);
    }

    /// <summary>Each of the two gifts ends here, with the other one's state.</summary>
    void FlowerStep(bool otherDone)
    {
        if (!otherDone)
        {
            flowerSad.ScaleTo(0.5f, animSpeed).From().Ease(Ease.OutBack);
            return;
        }
        winSes.Play();
        flowerSad.ReplaceWith(flowerHappy);
        flowerHappy.ScaleTo(0.5f, animSpeed).From().Ease(Ease.OutBack);
        womanSad.ReplaceWith(womanHappy);
        this.WinAfter(1);
    }
}
