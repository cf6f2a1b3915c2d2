namespace Zorvik.Levels;

/// <summary>
/// Fruit in three stages: the apples of each must all be tapped (three, then five more, then ten more) before the
/// next comes. Any other fruit shows the cross and starts again from the first stage, with every fruit back.
/// </summary>
sealed class Level263 : Component
{
    public required AudioClip ses;

    /// <summary>The fruit of each stage; only the first is shown at first.</summary>
    public required Node[] stages;

    public required ButtonExtended[] apples, otherFruits;

    /// <summary>Apples tapped since the last start.</summary>
    public int count;

    protected override void Start()
    {
        foreach (var apple in apples) apple.onPress.AddListener(() => OnApple(apple));
        foreach (var fruit in otherFruits) fruit.onPress.AddListener(OnOtherFruit);
    }

    void OnApple(ButtonExtended apple)
    {
        ses.Play();
        apple.Node.Active = false;
        count++;
        if (stages[0].Active && count == 3) stages[0].ReplaceWith(stages[1]);
        else if (stages[1].Active && count == 8) stages[1].ReplaceWith(stages[2]);
        else if (stages[2].Active && count == 18)
        {
            foreach (var fruit in otherFruits) fruit.interactable = false;
            this.WinAfter(1.5f);
        }
    }

    void OnOtherFruit()
    {
        Res();
        Effects.Failure(this);
    }

    public void Res()
    {
        count = 0;
        stages[0].Active = true;
        stages[1].Active = stages[2].Active = false;
        foreach (var fruit in apples.Concat(otherFruits)) fruit.Node.Active = true;
    }
}
