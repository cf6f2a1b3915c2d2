using System.Text.RegularExpressions;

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
        sheet.Card.Card((0, -440), (Sheet.InnerWidth, 320))
            .Label(Breakable(Shortened(text)), size: 46, box: (Sheet.InnerWidth - 70, 280)).Named("text");
        sheet.Choice("open", Strings.cur["sheet_open"], Palette.Leaf, Open, row: 1, side: -1);
        sheet.Choice("copy", Strings.cur["sheet_copy"], Palette.Sky, Copy, row: 1, side: 1);
        sheet.Choice("close", Strings.cur["sheet_close"], null, sheet.Close);

        async void Open()
        {
            if (await window.Open(address) || !sheet.IsAlive) return;
            sheet.Card.Find("title")!.Get<Label>().Text = Strings.cur["sheet_unopened"];
            var open = sheet.Card.Find("open")!;
            (open.Get<Button>().Interactable, open.Opacity) = (false, 0.45f);
        }

        void Copy()
        {
            window.Copy(text);
            sheet.Card.Find("copy")!.All<Label>().First().Text = Strings.cur["sheet_copied"];
        }
    }

    /// <summary>Cuts a long text short, but never in the middle of an address.</summary>
    static string Shortened(string text)
    {
        if (text.Length <= MostShown) return text;
        var cut = Address.Matches(text).FirstOrDefault(found => found.Index < MostShown && found.Index + found.Length > MostShown)
            is { } split ? split.Index + split.Length : MostShown;
        return cut < text.Length ? text[..cut] + "…" : text;
    }

    /// <summary>
    /// Keeps each address whole up to the first slash of its path, and lets it wrap only after the slashes of the
    /// path, so that the line breaker splits it neither after "https://" nor inside its host.
    /// </summary>
    static string Breakable(string text) => Address.Replace(text, found =>
    {
        var address = found.Value;
        var hostAt = address.IndexOf("//", StringComparison.Ordinal) is >= 0 and var slashes ? slashes + 2 : 0;
        var pathAt = address.IndexOf('/', hostAt) is >= 0 and var slash ? slash + 1 : address.Length;
        return string.Join(WordJoiner, address[..pathAt].EnumerateRunes())
            + (pathAt < address.Length ? "\u200B" + address[pathAt..].Replace("/", "/\u200B") : "");
    });

    const string WordJoiner = "\u2060";
    static readonly Regex Address = new(@"\b(?:https?://|mailto:)\S+");
}
