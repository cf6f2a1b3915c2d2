namespace Zorvik.Levels;

/// <summary>A baby who never cries does, once his toy has been held away from him for three seconds together.</summary>
sealed class Level340 : LevelBase
{
    public required DraggableItemV2 toy;
    public float timer, timerMax = 3;
    public required Node babyFace1, babyFace2, baby, babyArm, babyCry, momFace1, momFace2;
    public bool isHolding;

    Vec toyPos;

    protected override void Start()
    {
        toyPos = toy.Node.WorldPosition;
        toy.DragEndedEvent.AddListener(Released);
        toy.DragStartedEvent.AddListener(Taken);
    }

    void Taken()
    {
        isHolding = true;
        babyFace1.ReplaceWith(babyFace2);
    }

    /// <summary>Let go too soon, the toy flies back to him, and it can't be taken again on the way.</summary>
    void Released()
    {
        if (over) return;
        babyFace2.ReplaceWith(babyFace1);
        (isHolding, timer) = (false, 0);
        toy.Enabled = false;
        toy.Node.MoveToWorld(toyPos, 1).OnComplete(() => toy.Enabled = true);
    }

    protected override void Update()
    {
        if (over || !isHolding) return;
        timer += Clock.Delta;
        if (timer < timerMax) return;
        baby.ReplaceWith(babyCry);
        babyArm.Active = false;
        momFace1.ReplaceWith(momFace2);
        over = true;
        Win(null, 1.5f);
    }
}
