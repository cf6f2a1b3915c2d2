namespace Zorvik.Levels;

/// <summary>
/// The small car, pinched past 2.8 times its size, grows to three and can then be dragged. Brought to the boy, it makes
/// him happy, and he drives off in it; the win comes once he has gone.
/// </summary>
sealed class Level489 : LevelBase
{
    const float Big = 2.8f, Grown = 3, Noticed = 1.1f;

    public required AudioClip pickup, appear, arabaSesi;
    public required PinchableItem car;

    /// <summary>The car's drag, off until the car is big.</summary>
    public required DraggableItemV2 carDI;

    public required TriggerEmitter boy;

    /// <summary>The happy boy, hidden at first, who takes the boy's place and drives the car away.</summary>
    public required Node boyHappy;

    public required DraggableItemV2 boxes;

    public bool appearPlayed;

    protected override void Start()
    {
        boy.OnTriggerEnter2d.AddListener(Touched);
        boxes.DragStartedEvent.AddListener(pickup.Play);
    }

    protected override void Update()
    {
        if (car.Enabled && car.Node.Scale.X > Big)
        {
            car.Enabled = false;
            car.Node.Scale = Vec.One * Grown;
            carDI.Enabled = true;
        }
        if (appearPlayed || car.Node.Scale.X <= Noticed) return;
        appear.Play();
        appearPlayed = true;
    }

    void Touched(Collider other)
    {
        if (over || other.Name != "car") return;
        over = true;
        (carDI.dragging, carDI.Enabled) = (false, false);
        boy.Node.ReplaceWith(boyHappy);
        arabaSesi.Play();
        car.Node.WorldPosition = boyHappy.WorldPosition;
        car.Node.MoveUnder(boyHappy);
        boyHappy.MoveX(1000, 2).Relative().Ease(Ease.Linear);
        Win(Node, 2.5f);
    }
}
