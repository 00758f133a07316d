/*
 * Scans a string once from left to right and appends glyph, sprite and line break items to the
 * caller's list. At each '<', TryTag finds the closing bracket and Apply tries the known tags,
 * which either change the colour and size stacks or add an item. A tag that Apply refuses is read
 * again as ordinary characters. Each item records the size in force when it is added, and glyphs
 * and sprites record the colour too, so later steps need no knowledge of tags.
 */
using System.Globalization;
using System.Numerics;

namespace WhiskerBistro.Engine.Text;

public enum RichTextItemKind
{
    Glyph,
    Sprite,
    LineBreak,
}

/// <summary>
/// One parsed element of rich text. <see cref="Value"/> is the code point of a glyph or the index
/// of a sprite; <see cref="SpriteSize"/> is zero unless the tag gave an explicit size.
/// </summary>
public readonly record struct RichTextItem(RichTextItemKind Kind, int Value, float Size, Color Color, bool HasColor, Vector2 SpriteSize);

/// <summary>
/// Turns rich text into glyphs, inline sprites and line breaks. Known tags: color (nested),
/// size, sprite, quad, br; b and i are accepted and drawn plain. Anything else that looks like a
/// tag is kept as text. Reuse one parser to keep its stacks.
/// </summary>
public sealed class RichTextParser
{
    /// <summary>
    /// Names match in any letter case; the values are red, green and blue bytes.
    /// </summary>
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["black"] = Color.FromBytes(0x00, 0x00, 0x00),
        ["blue"] = Color.FromBytes(0x00, 0x00, 0xFF),
        ["brown"] = Color.FromBytes(0xA5, 0x2A, 0x2A),
        ["cyan"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["darkblue"] = Color.FromBytes(0x00, 0x00, 0xA0),
        ["fuchsia"] = Color.FromBytes(0xFF, 0x00, 0xFF),
        ["green"] = Color.FromBytes(0x00, 0x80, 0x00),
        ["grey"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["gray"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["lightblue"] = Color.FromBytes(0xAD, 0xD8, 0xE6),
        ["lime"] = Color.FromBytes(0x00, 0xFF, 0x00),
        ["magenta"] = Color.FromBytes(0xFF, 0x00, 0xFF),
        ["maroon"] = Color.FromBytes(0x80, 0x00, 0x00),
        ["navy"] = Color.FromBytes(0x00, 0x00, 0x80),
        ["olive"] = Color.FromBytes(0x80, 0x80, 0x00),
        ["orange"] = Color.FromBytes(0xFF, 0xA5, 0x00),
        ["purple"] = Color.FromBytes(0x80, 0x00, 0x80),
        ["red"] = Color.FromBytes(0xFF, 0x00, 0x00),
        ["silver"] = Color.FromBytes(0xC0, 0xC0, 0xC0),
        ["teal"] = Color.FromBytes(0x00, 0x80, 0x80),
        ["white"] = Color.FromBytes(0xFF, 0xFF, 0xFF),
        ["yellow"] = Color.FromBytes(0xFF, 0xFF, 0x00),
    };

    /// <summary>
    /// Lets TryParseColor look a name up from a slice of the text without allocating a string.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColorLookup =
        NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// Both lists work as stacks whose last element is in force; when empty, the colour is white
    /// and the size is the caller's base size.
    /// </summary>
    private readonly List<Color> colors = [];
    private readonly List<float> sizes = [];

    /// <summary>Appends the items of <paramref name="text"/> to <paramref name="output"/>.</summary>
    public void Parse(string text, float baseSize, List<RichTextItem> output)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(output);
        // Clearing here keeps a tag left open in one text from affecting the next.
        colors.Clear();
        sizes.Clear();
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            // On a refused tag the '<' falls through and becomes a glyph, and the scan goes on
            // with the next character, so a real tag further along is still found.
            if (c == '<' && TryTag(text, i, baseSize, output, out var consumed))
            {
                i += consumed;
                continue;
            }

            if (c == '\n')
            {
                // Carries the current size, from which the layout derives the height of a blank
                // line.
                output.Add(new RichTextItem(RichTextItemKind.LineBreak, 0, CurrentSize(baseSize), default, false, default));
                i++;
                continue;
            }

            int cp = c;
            // Joins a surrogate pair into one code point and steps over its second half. An
            // unpaired surrogate passes through with its own value.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(c, text[i + 1]);
                i++;
            }

            i++;
            // Control characters other than tab are dropped, so "\r\n" gives a single line break.
            if (cp == '\r' || (cp < 32 && cp != '\t'))
                continue;
            // HasColor is true only inside a colour tag, which tells an explicit white from the
            // default white.
            output.Add(new RichTextItem(RichTextItemKind.Glyph, cp, CurrentSize(baseSize), CurrentColor(), colors.Count > 0, default));
        }
    }

    private float CurrentSize(float baseSize) => sizes.Count > 0 ? sizes[^1] : baseSize;

    private Color CurrentColor() => colors.Count > 0 ? colors[^1] : Color.White;

    private bool TryTag(string text, int start, float baseSize, List<RichTextItem> output, out int consumed)
    {
        consumed = 0;
        // Takes the nearest '>'. In "< <br>" the first try sees "<br" as the tag and is refused;
        // the scan then reaches the second '<' and finds "br".
        var end = text.IndexOf('>', start + 1);
        if (end < 0)
            return false;
        var tag = text.AsSpan(start + 1, end - start - 1).Trim();
        if (!Apply(tag, baseSize, output))
            return false;
        // Counts both brackets: "<br>" at index 0 has its end at 3, so 4 characters are consumed.
        consumed = end - start + 1;
        return true;
    }

    /// <summary>
    /// Returns true when the tag is handled and must not be shown. Each false return comes before
    /// any change to the stacks or the output, so the caller can treat the tag as text.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag, float baseSize, List<RichTextItem> output)
    {
        if (tag.Equals("br", StringComparison.OrdinalIgnoreCase) || tag.Equals("br/", StringComparison.OrdinalIgnoreCase))
        {
            output.Add(new RichTextItem(RichTextItemKind.LineBreak, 0, CurrentSize(baseSize), default, false, default));
            return true;
        }

        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            // A closing tag with nothing open changes nothing but is still swallowed.
            if (colors.Count > 0)
                colors.RemoveAt(colors.Count - 1);
            return true;
        }

        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            if (sizes.Count > 0)
                sizes.RemoveAt(sizes.Count - 1);
            return true;
        }

        // Matched in lower case only, unlike the other tags.
        if (tag is "b" or "/b" or "i" or "/i")
            return true;

        if (TryValue(tag, "color=", out var colorText))
        {
            if (!TryParseColor(colorText, out var color))
                return false;
            colors.Add(color);
            return true;
        }

        if (TryValue(tag, "size=", out var sizeText))
        {
            // Accepts "24" and "24px" alike. The number is an absolute size that replaces the
            // current one until the closing tag, and zero or less is refused.
            if (!TryParseFloat(sizeText.TrimEnd("px"), out var size) || size <= 0f)
                return false;
            sizes.Add(size);
            return true;
        }

        if (TryValue(tag, "sprite=", out var indexText) || TryValue(tag, "sprite index=", out indexText))
        {
            // The layout checks an index only against the end of the sprite list, so negative ones
            // must be stopped here.
            if (!int.TryParse(Unquote(indexText), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0)
                return false;
            // The zero size tells the layout to fit the sprite to the line height.
            output.Add(new RichTextItem(RichTextItemKind.Sprite, index, CurrentSize(baseSize), CurrentColor(), colors.Count > 0, default));
            return true;
        }

        return TryQuad(tag, baseSize, output);
    }

    // <quad name=N size=S width=W/>: sprite N drawn S × W wide and S high.
    private bool TryQuad(ReadOnlySpan<char> tag, float baseSize, List<RichTextItem> output)
    {
        if (!tag.StartsWith("quad ", StringComparison.OrdinalIgnoreCase))
            return false;
        var body = tag[5..].TrimEnd('/');
        int? name = null;
        float? size = null;
        float? width = null;
        // Attributes may come in any order. Unknown or unreadable ones are skipped, double spaces
        // give empty parts that match nothing, and the last readable duplicate wins.
        foreach (var range in body.Split(' '))
        {
            var part = body[range];
            if (TryValue(part, "name=", out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                name = n;
            else if (TryValue(part, "size=", out v) && TryParseFloat(v, out var s))
                size = s;
            else if (TryValue(part, "width=", out v) && TryParseFloat(v, out var w))
                width = w;
        }

        // All three attributes are required. With size=20 and width=1.5 the sprite is 30 wide and
        // 20 high; the item's own Size stays the current text size.
        if (name is not { } index || index < 0 || size is not { } height || width is not { } aspect)
            return false;
        output.Add(new RichTextItem(RichTextItemKind.Sprite, index, CurrentSize(baseSize), CurrentColor(), colors.Count > 0, new Vector2(height * aspect, height)));
        return true;
    }

    /// <summary>
    /// Matches the prefix in any letter case. An empty value counts as no match, so
    /// "&lt;color=&gt;" stays in the text.
    /// </summary>
    private static bool TryValue(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> value)
    {
        if (tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        {
            value = tag[prefix.Length..].Trim();
            return value.Length > 0;
        }

        value = default;
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) => value.Trim('"').Trim('\'');

    /// <summary>
    /// The invariant culture keeps the point as decimal separator whatever the player's locale.
    /// </summary>
    private static bool TryParseFloat(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>"#RRGGBB", "#RRGGBBAA" or a colour name such as "red".</summary>
    public static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        text = Unquote(text);
        if (text.Length > 0 && text[0] == '#')
        {
            var hex = text[1..];
            // Lengths other than 6 or 8 are refused, so the short "#RGB" form is not a colour.
            if ((hex.Length == 6 || hex.Length == 8) && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            {
                if (hex.Length == 6)
                    value = (value << 8) | 0xFF;
                color = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
                return true;
            }

            color = Color.White;
            return false;
        }

        // An unknown name returns false, which makes Apply keep the tag as text.
        return NamedColorLookup.TryGetValue(text, out color);
    }
}
