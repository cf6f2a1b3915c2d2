namespace Zorvik.Levels;

/// <summary>
/// Milk poured into the coffee and sugar spooned into it never stay: the kettle and the spoon always come back as they
/// were. A swipe on the lamp turns it half a turn about its upright axis, and once it has turned the level is won.
/// Once turned, the lamp turns no more.
/// </summary>
sealed class Level546 : LevelBase
{
    const float PourSeconds = 2, DissolveSeconds = 1, TurnSeconds = 1;

    /// <summary>The kettle pouring, hidden at first.</summary>
    public required Node pouringMilk;

    /// <summary>Sugar lying in the coffee, hidden at first.</summary>
    public required Image sugarPile;

    public required TriggerEmitter coffee;
    public required SwipeableItem lamp;

    /// <summary>The spoon with sugar; its first child is the sugar in it.</summary>
    public required DraggableItemV2 fullSpoon;

    public required DraggableItemV2 stillKettle;

    /// <summary>The sugar bowl, beside which the kettle and the spoon are drawn.</summary>
    public required Node sugar;

    public required AudioClip turnLamp;
    public Vec kettleStartPos;

    protected override void Start()
    {
        kettleStartPos = stillKettle.Node.WorldPosition;
        coffee.OnTriggerEnter2d.AddListener(Entered);
        lamp.swipeOptions[0].onSwiped.AddListener(Swiped);
    }

    void Entered(Collider other)
    {
        if (other.Node.Tag == "Object")
        {
            var kettle = stillKettle.Node;
            stillKettle.dragging = false;
            kettle.ReplaceWith(pouringMilk);
            kettle.WorldPosition = kettleStartPos;
            kettle.SiblingIndex = sugar.SiblingIndex;
            this.WaitAndDo(PourSeconds, () => pouringMilk.ReplaceWith(kettle));
        }
        else if (other.Node.Tag == "Object2")
        {
            var spoon = fullSpoon.Node;
            var inSpoon = spoon.Children[0];
            fullSpoon.dragging = false;
            inSpoon.ReplaceWith(sugarPile.Node);
            fullSpoon.ResetPosition();
            sugarPile.Node.FadeTo(1, 0).OnComplete(() => sugarPile.Node.FadeTo(0, DissolveSeconds).OnComplete(() =>
            {
                spoon.SiblingIndex = sugar.SiblingIndex + 1;
                sugarPile.Node.ReplaceWith(inSpoon);
            }));
        }
    }

    void Swiped()
    {
        // A lamp already turned has nothing more to do.
        if (over) return;
        over = true;
        turnLamp.Play();
        var lampNode = lamp.Node;
        var (width, height) = (Math.Abs(lampNode.Scale.X), lampNode.Scale.Y);
        Tweens.Value(0, 180, TurnSeconds, degrees => lampNode.Scale = (width * float.CosPi(degrees / 180), height))
            .Id(lampNode).OnComplete(() => Win(Node, 1.5f));
    }
}
