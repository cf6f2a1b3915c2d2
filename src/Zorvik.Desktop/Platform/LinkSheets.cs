namespace Zorvik.Desktop.Platform;

/// <summary>Shows whatever would leave the game on a sheet first, for the player to open, copy or let be.</summary>
sealed class LinkSheets(IAppWindow window, LinkSettings links) : ILinks
{
    const string StoreLink = "market://details?id=";
    const int MostShown = 220;

    public void OpenUrl(string link)
    {
        if (link.StartsWith(StoreLink)) ShowLink(Stock.ShoppingBags, "sheet_store", links.Store + link[StoreLink.Length..]);
        else if (Openable(link) is { Scheme: "mailto" } mail)
        {
            var recipient = Uri.UnescapeDataString(link.Split(':', '?')[1]);
            Show(Stock.Envelope, Strings.cur["sheet_mail"], recipient, mail);
        }
        else ShowLink(Stock.Link, "sheet_link", link);
    }

    /// <summary>With nobody to hand the text to, it opens as the draft of a mail.</summary>
    public void Share(string title, string text) => Show(Stock.Megaphone, title, text,
        new($"mailto:?subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(text)}"));

    public void PrepareReview(Action<bool> prepared) => prepared(Openable(links.StorePage()) is not null);
    public void LaunchReview() => ShowLink(Stock.GlowingStar, "sheet_review", links.StorePage());

    static Uri? Openable(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;

    void ShowLink(Sprite icon, string titleKey, string link)
    {
        if (Openable(link) is { } address) Show(icon, Strings.cur[titleKey], address.AbsoluteUri, address);
    }

    void Show(Sprite icon, string title, string text, Uri address)
    {
        var sheet = Sheet.Open("sheet", icon, title, height: 1030);
        sheet.Back = sheet.Close;
        var shown = text.Length > MostShown ? text[..MostShown] + "…" : text;
        sheet.Card.Card((0, -440), (Sheet.InnerWidth, 320))
            .Label(Breakable(shown), size: 46, box: (Sheet.InnerWidth - 70, 280)).Named("text");
        sheet.Choice("open", Strings.cur["sheet_open"], Palette.Leaf, () => window.Open(address), row: 1, side: -1);
        sheet.Choice("copy", Strings.cur["sheet_copy"], Palette.Sky, Copy, row: 1, side: 1);
        sheet.Choice("close", Strings.cur["sheet_close"], null, sheet.Close);

        void Copy()
        {
            window.Copy(text);
            sheet.Card.Find("copy")!.All<Label>().First().Text = Strings.cur["sheet_copied"];
        }
    }

    /// <summary>Lets an address wrap after the slashes of its path.</summary>
    static string Breakable(string text) => text.Replace("/", "/\u200B").Replace(":/\u200B/\u200B", "://");
}
