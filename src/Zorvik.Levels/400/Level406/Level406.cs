namespace Zorvik.Levels;

/// <summary>
/// Each animal tapped takes the next number, one to five. Tapped as monkey, elephant, hippo, tiger and flamingo, the
/// animals 7, 3, 6, 0 and 8, they win; any other five are numbered again from the start.
/// </summary>
sealed class Level406 : Component
{
    const string Answer = "73608";

    /// <summary>The list of the order, shown until the first tap.</summary>
    public required Node order;

    /// <summary>The number sign of each animal, under the animal's button, with its label first.</summary>
    public required Node[] animalSigns;

    public int currentCnt = 1;
    public string orderString = "";

    public void Animal(int index)
    {
        if (currentCnt > 5) return;
        var sign = animalSigns[index];
        sign.Parent.Get<Button>().Interactable = false;
        sign.Children[0].Get<Label>().Text = $"{currentCnt}";
        sign.Show();
        AudioManager.PlaySnap();
        order.Hide();
        currentCnt++;
        orderString += index;
        if (orderString.Length != 5) return;
        if (orderString == Answer) this.WinAfter(0.5f);
        else this.WaitAndDo(0.5f, () => Effects.Failure(this).OnDestroyed(Res));
    }

    void Res()
    {
        order.Show();
        orderString = "";
        currentCnt = 1;
        foreach (var sign in animalSigns)
        {
            sign.Parent.Get<Button>().Interactable = true;
            sign.Hide();
        }
    }
}

/// <summary>An animal that strolls from one spot of its patch of lawn to another, for as long as the level runs.</summary>
sealed class Level406_animal : Component
{
    /// <summary>The upper right and the lower left corner of its patch.</summary>
    public required Node top, bottom;

    protected override void Start() => Stroll();

    void Stroll()
    {
        var (high, low) = (top.WorldPosition, bottom.WorldPosition);
        Node.MoveToWorld((Dice.Range(low.X, high.X), Dice.Range(low.Y, high.Y)), Dice.Range(5f, 8f)).OnComplete(Stroll);
    }
}
