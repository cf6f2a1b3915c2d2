namespace Zorvik.Levels;

/// <summary>
/// The animals bob up and down out of step. Each button counts once, showing its mark as it is pressed, and the last
/// of them wins.
/// </summary>
sealed class Level266 : Component
{
    public required ButtonExtended[] buttons;
    public required Node[] animals;
    public int count;

    /// <summary>Where the tick comes, clear of the sleeper and her dream.</summary>
    public Node? tickAt;

    protected override void Start()
    {
        foreach (var animal in animals)
            animal.MoveY(25, 1).Relative().Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad).Id(animal)
                .Delay(Dice.Range(0, 1));
        foreach (var button in buttons) button.onPress.AddListener(() => Pressed(button));
    }

    void Pressed(ButtonExtended button)
    {
        button.interactable = false;
        AudioManager.PlaySnap();
        button.Node.Children[0].Active = true;
        if (++count == buttons.Length) this.WinAfter(1.5f, at: tickAt);
    }
}
