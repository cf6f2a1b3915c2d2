namespace Zorvik.Game.Shell.Screens;

/// <summary>A list of levels in pages of five, each made when it is first shown.</summary>
public abstract class PagedList : Component
{
    protected const int PageSize = 5;
    const float PagerY = -835;

    readonly Dictionary<int, Node> pageDictionary = [];

    protected abstract int Count { get; }

    /// <summary>The list opens on the page of this entry, or on its last.</summary>
    protected abstract int FirstShown { get; }

    int pageCount => Math.Max(1, (Count + PageSize - 1) / PageSize);

    public void OpenPage(int pageIndex)
    {
        foreach (var page in pageDictionary.Values) page.Hide();
        if (pageDictionary.TryGetValue(pageIndex, out var made)) made.Show();
        else CreateNewPage(pageIndex);
        AudioManager.PlayClick();
    }

    /// <param name="entries">The indices in the whole list of those on this page.</param>
    protected abstract void Fill(Node page, int pageIndex, int[] entries);

    protected override void Start() => CreateNewPage(Math.Min(FirstShown / PageSize, pageCount - 1));

    void CreateNewPage(int pageIndex)
    {
        var page = pageDictionary[pageIndex] = Node.Group("page");
        Fill(page, pageIndex, [.. Enumerable.Range(0, Count).Skip(pageIndex * PageSize).Take(PageSize)]);
        page.Label($"{pageIndex + 1}/{pageCount}", (0, PagerY), 60, (320, 110)).Named("page number");
        if (pageIndex > 0) Turner("previous page", -1).Mirrored();
        if (pageIndex < pageCount - 1) Turner("next page", 1);

        Button Turner(string name, int step) => page
            .IconKey(name, Drawn.Menu.Chevron, (step * 350, PagerY), (300, 150), Palette.Sky)
            .OnClick(() => OpenPage(pageIndex + step));
    }
}

/// <summary>How a level's key looks in a list: its colours, and the sign on its medal.</summary>
public sealed record EntryLook(Color? Face, Color Ink, Color Medal, Sprite Sign)
{
    public static readonly EntryLook Locked =
        new(Color.Hex(0xEFECF5), Color.Hex(0x7D7794), Color.Hex(0x6B6585), Stock.Locked);
    public static readonly EntryLook Unavailable = Locked with { Medal = Color.White, Sign = Stock.Construction };
    public static readonly EntryLook Open = new(Palette.Sun, Palette.Ink, Palette.Coral, Drawn.Menu.Triangle);
    public static readonly EntryLook Passed = new(null, Palette.Ink, Palette.Leaf, Drawn.Ui.Tick);
    public static readonly EntryLook Skipped = new(null, Palette.Ink, Palette.Sky, Drawn.Menu.Chevron);

    /// <summary>A key with the medal at its left end, and beside that a title, over a note if there is one.</summary>
    public Button Key(Node page, string name, Vec at, Vec size, string title, string? note)
    {
        const float TextWidth = 420;
        var key = page.Key(name, at, size, Face);
        var medalX = (size.Y - size.X) / 2;
        key.Oval(Medal, (medalX, 0), (124, 124)).Picture(Sign, height: 76);
        var textX = medalX + 90 + TextWidth / 2;
        key.Label(title, (textX, note is null ? 0 : 26), 62, (TextWidth, 96), Ink).Align = Align.Left;
        if (note is not null) key.Label(note, (textX, -42), 38, (TextWidth, 60), Ink).Named("note").Align = Align.Left;
        return key;
    }
}
