namespace Zorvik.Levels;

/// <summary>
/// A tap opens the door, and the babies laugh. Two seconds later, with the fridge standing right of the open door,
/// the boy steps forward and the level is won; otherwise the door closes again, to be tried once more.
/// </summary>
sealed class Level477 : LevelBase
{
    public required AudioClip pickup, kapiAcilma, cocukGulme, fareKayma;
    public required ButtonExtended door;
    public required Node doorOpen;

    /// <summary>Their looks: while the door is closed, and while it is open.</summary>
    public required Node[] babys;

    public required DraggableItemV2 fridge;
    public required Node boy, boyTarget;

    protected override void Start()
    {
        door.onPress.AddListener(DoorPressed);
        fridge.DragStartedEvent.AddListener(pickup.Play);
        fridge.DragEndedEvent.AddListener(AudioManager.PlaySnap);
    }

    async void DoorPressed()
    {
        door.ReplaceWith(doorOpen);
        kapiAcilma.Play();
        babys[0].ReplaceWith(babys[1]);
        cocukGulme.Play();
        await Clock.Delay(2);
        if (fridge.Node.WorldPosition.X > doorOpen.WorldPosition.X)
        {
            boy.MoveToWorld(boyTarget.WorldPosition, 1);
            boy.ScaleTo(1.3f, 1);
            fareKayma.Play();
            Win(Node, 1.5f);
        }
        else
        {
            doorOpen.ReplaceWith(door);
            babys[1].ReplaceWith(babys[0]);
        }
    }
}
