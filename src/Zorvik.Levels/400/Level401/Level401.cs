namespace Zorvik.Levels;

/// <summary>
/// Animals stand in slots beside a wizard. Dropping one onto another swaps the two, and after each swap the wand turns
/// whoever stands in slot 1 into the next animal of the chain: lion, cat, elephant, mouse, wolf, squirrel. The level
/// is won once that makes a squirrel.
/// </summary>
sealed class Level401 : Component
{
    /// <summary>How near another animal a dropped one must be for the two to swap, and how long a move takes.</summary>
    const float Near = 100, Move = 0.6f;

    public Func<Node, AutoDestroySelf> correctPrefab = under => Effects.Success(under);
    public required Level401_animal[] animals;
    public required Node wizardArm;
    public required AudioClip magic, kayma;

    public void AnimalBeginDrag(int index) => animals[index].Node.BringToFront();

    public void AnimalEndDragged(int index)
    {
        var a = animals[index];
        var partner = animals.FirstOrDefault(b => b != a && b.Node.WorldPosition.DistanceTo(a.Node.WorldPosition) < Near);
        if (partner is null)
        {
            a.ChangePosition(a.positionIndex);
            return;
        }
        a.di.dragging = false;
        // Switched off, not Disable(): that would end the drag again, and bring us back here.
        foreach (var animal in animals) animal.di.Enabled = false;
        var slot = a.positionIndex;
        a.ChangePosition(partner.positionIndex);
        partner.ChangePosition(slot);
        kayma.Play();
        this.WaitAndDo(Move, Spell);
    }

    void Spell()
    {
        wizardArm.RotateTo(25, Move);
        magic.Play();
        this.WaitAndDo(Move, () =>
        {
            wizardArm.Rotation = 0;
            var last = -1;
            foreach (var animal in animals.Where(animal => animal.positionIndex == 1)) last = animal.ChangeType();
            if (last == (int)animalTypes401.squirrel) this.WaitAndDo(Move, () => correctPrefab(Node).WinOnDestroyed());
            else
                foreach (var animal in animals) animal.di.Enabled = true;
        });
    }
}

/// <summary>One of the animals: what it is now, and the slot it stands in.</summary>
sealed class Level401_animal : Component
{
    public int type;
    public required Node[] positions;
    public int positionIndex;
    public required DraggableItem di;
    public required Image image;

    /// <summary>The look of each type, by its number.</summary>
    public required Sprite[] sprites;

    /// <summary>One step along the chain; the small animals are drawn larger as they come.</summary>
    public int ChangeType()
    {
        switch ((animalTypes401)type)
        {
            case animalTypes401.lion:
                type = (int)animalTypes401.cat;
                break;
            case animalTypes401.cat:
                type = (int)animalTypes401.elephant;
                break;
            case animalTypes401.elephant:
                type = (int)animalTypes401.mouse;
                Node.Scale = (1.5f, 1.5f);
                break;
            case animalTypes401.mouse:
                type = (int)animalTypes401.wolf;
                Node.Scale = (1.5f, 1.5f);
                break;
            case animalTypes401.wolf:
                type = (int)animalTypes401.squirrel;
                Node.Scale = (2, 2);
                break;
        }
        image.Sprite = sprites[type];
        return type;
    }

    public void ChangePosition(int index)
    {
        Node.MoveToWorld(positions[index].WorldPosition, 0.6f);
        positionIndex = index;
    }
}

enum animalTypes401 { lion, cat, elephant, mouse, wolf, squirrel }
