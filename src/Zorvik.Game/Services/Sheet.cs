namespace Zorvik.Game.Services;

/// <summary>A card over the whole game, which is paused while it is up. Its children are placed from its top edge.</summary>
public sealed class Sheet : Component
{
    public const float Width = 940, InnerWidth = 800;
    const float KeyHeight = 140, KeyGap = 30, Margin = 70;

    float height;

    public required Node Card { get; init; }

    /// <summary>What the back key does; null for a question that has to be answered.</summary>
    public Action? Back { get; set; }

    public static Sheet Open(string name, Sprite icon, string title, float height)
    {
        var root = Scenes.Overlay.Box(Palette.Ink.WithAlpha(0.7f), Vec.Zero, ScreenSize, 0).Named(name);
        root.Node.Pressable();
        var card = root.Group("card", (0, height / 2 - 40));
        card.Box(Palette.Line, (0, -height / 2 - 16), (Width, height), 64);
        card.Box(Palette.Paper, (0, -height / 2), (Width, height), 64);
        card.Oval(Palette.Paper, Vec.Zero, (260, 260));
        card.Oval(Color.White, Vec.Zero, (220, 220));
        card.Picture(icon, height: 140);
        card.Label(title, (0, -190), 68, (InnerWidth, 130)).Named("title");
        return root.Add(new Sheet { Card = card, height = height });
    }

    /// <summary>The paragraph under the title.</summary>
    public Label Body(string text, float room) =>
        Card.Label(text, (0, -270 - room / 2), 48, (InnerWidth, room)).Named("text");

    /// <summary>A button at the foot of the card. Rows count from the bottom; a side of -1 or 1 takes half a row.</summary>
    public Button Choice(string name, string text, Color? color, Action chosen, int row = 0, int side = 0)
    {
        Vec size = (side == 0 ? InnerWidth : (InnerWidth - KeyGap) / 2, KeyHeight);
        Vec at = (side * (size.X + KeyGap) / 2, Margin - height + KeyHeight / 2 + row * (KeyHeight + KeyGap));
        return Card.TextKey(name, text, at, size, color, fontSize: 56).OnClick(AudioManager.PlayClick).OnClick(chosen);
    }

    public void Close() => Node.Destroy();

    protected override void OnEnable() => Pause();
    protected override void OnDisable() => Resume();

    protected override void Update()
    {
        if (!Input.BackPressed || Scenes.Overlay.All<Sheet>().Last() != this) return;
        Input.ConsumeBack();
        Back?.Invoke();
    }
}
