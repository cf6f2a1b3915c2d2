namespace Zorvik.Levels;

/// <summary>
/// The dog guards the fish and its eyes follow the bone while the bone is held. Every two seconds the bone's average
/// movement over those seconds is weighed: fast enough, and the dog is dizzy. Till then a cat that moves is caught and
/// brought back; after, the cat can reach the fish, which it eats.
/// </summary>
sealed class Level237 : Component
{
    public required AudioClip catchSound, eatSound, dizzySound;
    public required Node fish, catMouth;

    /// <summary>Units a frame, on average over a window of two seconds.</summary>
    public float speedToGetDizzy = 20;

    public required DraggableItem cat;
    public required Node dog;
    public required Node[] eyes;
    public required Node bone;
    public required Node dogDizzy;
    public Vec boneLastPos;
    public bool isDizzy, isBoneHolding;
    public Vec catStartPos, dogStartPos;
    public Vec[] eyeStartPoses = new Vec[2], eyeOffset = new Vec[2];
    public List<float> speed = [];

    /// <summary>Where the tick comes, clear of the cat and the fish.</summary>
    public Node? tickAt;

    AudioSource CatSteps => cat.Node.Get<AudioSource>();

    protected override void Start()
    {
        catStartPos = cat.Node.Position;
        dogStartPos = dog.Position;
        for (var i = 0; i < eyes.Length; i++) eyeStartPoses[i] = eyes[i].Position;
        boneLastPos = bone.Position;
        cat.DragStartedEvent.AddListener(OnCatDragStarted);
        cat.DragEndedEvent.AddListener(CatSteps.Stop);
        cat.Node.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(OnCatTouched);
        var boneDrag = bone.Get<DraggableItem>();
        boneDrag.DragStartedEvent.AddListener(() =>
        {
            bone.SiblingIndex = bone.Parent.Children.Count - 1;
            isBoneHolding = true;
        });
        boneDrag.DragEndedEvent.AddListener(() => isBoneHolding = false);
        StartRoutine(Calc());
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < eyes.Length; i++)
        {
            eyeOffset[i] = isBoneHolding ? (bone.Position - eyes[i].Position).Normalized * 10 : Vec.Zero;
            eyes[i].Position = eyeStartPoses[i] + eyeOffset[i] + (dog.Position - dogStartPos);
        }
        speed.Add(bone.Position.DistanceTo(boneLastPos));
        boneLastPos = bone.Position;
    }

    IEnumerable<float> Calc()
    {
        while (true)
        {
            yield return 2;
            var average = speed.Sum() / speed.Count;
            speed.Clear();
            if (average < speedToGetDizzy) continue;
            cat.Node.Get<Collider>().Enabled = true;
            dizzySound.Play();
            isDizzy = true;
            dogDizzy.Active = true;
            dog.Active = false;
            foreach (var eye in eyes) eye.Active = false;
            yield break;
        }
    }

    void OnCatDragStarted()
    {
        CatSteps.Play();
        this.WaitAndDo(0.2f, () =>
        {
            if (isDizzy) return;
            catchSound.Play();
            cat.dragging = false;
            cat.OnPointerUp(null);
            // Caught, the cat can't be picked up again until it is back where it began.
            cat.Enabled = false;
            dog.MoveToWorld(cat.Node.WorldPosition, 1).OnComplete(() => Effects.Failure(this).OnDestroyed(() =>
            {
                dog.Position = dogStartPos;
                cat.Node.Position = catStartPos;
                cat.Enabled = true;
            }));
        });
    }

    void OnCatTouched(Collider other)
    {
        CatSteps.Stop();
        eatSound.Play();
        cat.Disable();
        fish.MoveToWorld(catMouth.WorldPosition, 1);
        fish.ScaleTo(0, 1).OnComplete(() => Effects.Success(this, tickAt).WinOnDestroyed());
    }
}
