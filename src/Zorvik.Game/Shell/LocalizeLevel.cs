namespace Zorvik.Game.Shell;

/// <summary>Shows, hides and places a level's things for the current language, as it is added.</summary>
public sealed class LocalizeLevel : Component
{
    /// <summary>Of these things, only the current language's is shown.</summary>
    public sealed class ActivateItem : Dictionary<Strings.Language, Node>;

    /// <summary>Where a thing goes in each language. In any other it stays.</summary>
    public sealed class MoveItem(Node item) : Dictionary<Strings.Language, Node>
    {
        public Node Item => item;
    }

    public ActivateItem[] activateItems = [];
    public MoveItem[] moveItems = [];

    protected override void Awake()
    {
        foreach (var choice in activateItems)
        foreach (var thing in choice.Values)
            thing.Active = thing == choice.GetValueOrDefault(Strings.curLang);
        foreach (var move in moveItems)
            if (move.TryGetValue(Strings.curLang, out var target)) move.Item.WorldPosition = target.WorldPosition;
    }
}

/// <summary>Gives its image the current language's sprite, if that has one.</summary>
public sealed class LocalizeSprite : Component
{
    public required Dictionary<Strings.Language, Sprite> sprites;
    public bool setNativeSize;

    protected override void Start()
    {
        if (!sprites.TryGetValue(Strings.curLang, out var sprite)) return;
        var image = Node.Get<Image>();
        image.Sprite = sprite;
        if (setNativeSize) image.SetNativeSize();
    }
}
