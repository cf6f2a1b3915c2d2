namespace Zorvik.Levels;

/// <summary>
/// Cars cross the road one after another, from either side. Only the second blue car, and only when it comes from
/// the right, counts the number in the question down; any other car tapped counts it up. At 0 the level is won.
/// </summary>
sealed class Level400 : Component
{
    public required AudioClip disapper;

    /// <summary>The level's own success effect: the tick comes a moment after the last car, so the cheer is seen first.</summary>
    public Func<Node, AutoDestroySelf> correctPrefab = Cheered;

    /// <summary>Each makes a car under the node given: a car has a <see cref="ButtonExtended"/> and an audio source.</summary>
    public required Func<Node, Node>[] blueCars, redCars;

    public required Node leftPos, rightPos, topPos, bottomPos;
    public required Label questionTextField;
    public int cnt = 5;

    /// <summary>Set by the win. The cars go on coming, but the number holds at 0.</summary>
    public bool over;

    public void ButtonCar() { }

    protected override void Start()
    {
        ShowCount();
        StartRoutine(Traffic());
    }

    IEnumerable<float> Traffic()
    {
        yield return 0.5f;
        while (true)
        {
            InstantiateCar();
            yield return 1.5f;
        }
    }

    void InstantiateCar()
    {
        var set = Dice.NextSingle() < 0.4f ? blueCars : redCars;
        var index = Dice.Next(0, set.Length);
        var side = Dice.NextSingle() < 0.5f ? leftPos : rightPos;
        if (Dice.NextSingle() < 0.25f) (set, index, side) = (blueCars, 1, rightPos);

        var car = set[index](Node);
        car.WorldPosition = (side.WorldPosition.X, Dice.Range(bottomPos.WorldPosition.Y, topPos.WorldPosition.Y));
        car.MoveWorldX((side == leftPos ? rightPos : leftPos).WorldPosition.X, Dice.Range(6, 10)).OnComplete(car.Destroy);
        car.Get<AudioSource>().Play();
        var counts = set == blueCars && index == 1 && side == rightPos;
        car.Get<ButtonExtended>().onPress.AddListener(counts ? () => CountingCar(car) : () => OtherCar(car));
    }

    void CountingCar(Node car)
    {
        if (over) return;
        cnt--;
        disapper.Play();
        if (cnt >= 0) ShowCount();
        if (cnt == 0)
        {
            over = true;
            correctPrefab(Node).WinOnDestroyed();
        }
        car.Destroy();
    }

    void OtherCar(Node car)
    {
        if (over) return;
        cnt++;
        disapper.Play();
        if (cnt >= 0) ShowCount();
        car.Destroy();
    }

    void ShowCount() => Strings.SetText(questionTextField, string.Format(Strings.cur["question_400"], cnt));

    static AutoDestroySelf Cheered(Node under)
    {
        var cheer = under.Group("cheer").Add(new AutoDestroySelf { afterSeconds = 2.2f });
        cheer.WaitAndDo(0.7f, () => Effects.Success(cheer));
        return cheer;
    }
}
