/*
 * Turns marked-up text into a flat list of styled spans in one pass. Parse keeps the current style
 * and a stack of the styles around it, while Apply derives the next style from an opening tag, or
 * gives null to leave the tag as plain text.
 */
using System.Globalization;

namespace Zorvik.Engine.Text;

/// <summary>A stretch of text in one style, or one inline sprite. Its scale is a share of the label's size.</summary>
readonly record struct Span(string Text, float Scale, Color? Color, bool Bold, string? Link, string? Sprite);

/// <summary>Reads the tags that <see cref="Label"/> lists. Anything else in angle brackets is plain text.</summary>
static class Markup
{
    public static List<Span> Parse(string text, float fontSize)
    {
        List<Span> spans = [];
        Stack<Span> outer = [];
        var style = new Span("", 1, null, false, null, null);
        var plainFrom = 0;
        for (var open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            var close = text.IndexOf('>', open);
            if (close < 0) break;
            var tag = text[(open + 1)..close].Split('=', 2);
            // Any closing tag ends the innermost open one, whatever its name; with none open it
            // stays plain text.
            var closes = tag[0] is "/b" or "/size" or "/color" or "/link" && outer.Count > 0;
            // A refused tag leaves plainFrom alone and the search resumes one character on, so
            // "a<<b>" still yields "a<" and then bold.
            if ((closes ? outer.Pop() : Apply(style, tag[0], tag[^1].Trim('"'), fontSize)) is not { } next) continue;

            if (open > plainFrom) spans.Add(style with { Text = text[plainFrom..open] });
            plainFrom = close + 1;
            if (next.Sprite is not null) spans.Add(next);
            else
            {
                if (!closes) outer.Push(style);
                style = next;
            }
        }
        if (plainFrom < text.Length) spans.Add(style with { Text = text[plainFrom..] });
        return spans;
    }

    /// <summary>
    /// Scale replaces the outer one instead of multiplying it: at font size 60, "size=50" gives
    /// 0.83 and "size=70%" gives 0.7.
    /// </summary>
    static Span? Apply(Span style, string tag, string value, float fontSize) => tag switch
    {
        "b" => style with { Bold = true },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) =>
            style with { Scale = size / (value.EndsWith('%') ? 100 : fontSize) },
        "color" when int.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out var rgb) =>
            style with { Color = Color.Hex(rgb) },
        "link" => style with { Link = value },
        "sprite" => style with { Sprite = value },
        _ => null,
    };
}
