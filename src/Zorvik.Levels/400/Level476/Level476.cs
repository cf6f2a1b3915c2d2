namespace Zorvik.Levels;

/// <summary>Two rocks can be dragged, and each makes a sound as it is picked up.</summary>
sealed class Level476 : Component
{
    public required AudioClip appear;
    public required DraggableItemV2 rock, rock1;

    protected override void Start()
    {
        rock.DragStartedEvent.AddListener(appear.Play);
        rock1.DragStartedEvent.AddListener(appear.Play);
    }
}

/// <summary>The hen's chicks are counted: all of them, the two under the rocks too.</summary>
sealed class Level476_Chicks(Counter counter) : CounterLevel(counter)
{
    public int chicks = 5;

    protected override int CorrectAnswer => chicks;
}
