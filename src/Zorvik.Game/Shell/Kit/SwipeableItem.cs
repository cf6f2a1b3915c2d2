namespace Zorvik.Game.Shell.Kit;

/// <summary>A sector of swipe directions, both bounds excluded, which fires once a press.</summary>
public sealed class SwipeOption
{
    public readonly Signal onSwiped = new();
    public float angleMin, angleMax = 180, dragSize = 0.07f;
    public bool isEventSent;

    internal bool TryFire(float angle, float length)
    {
        if (isEventSent || length < dragSize || !Holds(angle)) return false;
        isEventSent = true;
        onSwiped.Invoke();
        return true;
    }

    /// <summary>A sector may reach past the seam of the circle, to take in a perfectly straight swipe along it.</summary>
    bool Holds(float angle) => Between(angle) || Between(angle - 360) || Between(angle + 360);

    bool Between(float angle) => angleMin < angle && angle < angleMax;
}

/// <summary>
/// Swipes that start on its node's <see cref="ButtonExtended"/>, in viewport units and in degrees clockwise from up.
/// </summary>
public sealed class SwipeableItem : KitComponent
{
    readonly SwipeOption own = new();

    public SwipeOption[] swipeOptions = [];

    Vec? startPos;

    public Signal onSwiped => own.onSwiped;
    public float angleMin { get => own.angleMin; set => own.angleMin = value; }
    public float angleMax { get => own.angleMax; set => own.angleMax = value; }
    public float dragSize { get => own.dragSize; set => own.dragSize = value; }
    public bool isEventSent { get => own.isEventSent; set => own.isEventSent = value; }

    protected override void Awake()
    {
        var btn = Node.TryGet<ButtonExtended>() ?? Node.Add(new ButtonExtended());
        btn.onPress.AddListener(() => startPos = Input.ViewportPosition);
        btn.onRelease.AddListener(OnDisable);
    }

    protected override void Update()
    {
        if (Input.ViewportPosition - startPos is not { } travel) return;
        foreach (var option in swipeOptions) option.TryFire(travel.Bearing, travel.Length);
        own.TryFire(travel.Bearing, travel.Length);
    }

    protected override void OnDisable()
    {
        startPos = null;
        foreach (var option in swipeOptions.Append(own)) option.isEventSent = false;
    }
}

/// <summary>Swipes that start on its node, in canvas units and in degrees counter-clockwise from the right.</summary>
public sealed class SwipeableItemV2 : KitComponent, IPointerHandler
{
    /// <summary>Raised once a press, with the first sector that fires.</summary>
    public readonly Signal onSwiped = new();

    public SwipeOption[] swipeOptions = [];
    public bool isEventSent;

    Touch? finger;

    public void OnPointerDown(Touch touch) => finger = touch;
    public void OnPointerUp(Touch? touch) => OnDisable();

    protected override void Update()
    {
        if (finger?.Position - finger?.PressPosition is not { } travel) return;
        foreach (var option in swipeOptions)
        {
            if (!option.TryFire(travel.Angle, travel.Length) || isEventSent) continue;
            isEventSent = true;
            onSwiped.Invoke();
        }
    }

    protected override void OnDisable()
    {
        (finger, isEventSent) = (null, false);
        foreach (var option in swipeOptions) option.isEventSent = false;
    }
}
