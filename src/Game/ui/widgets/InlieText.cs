using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// A text whose &lt;quad name=N size=S width=W/&gt; tags show sprites of an atlas in place of the
/// tag: S × W wide and S high. The text control lays the sprites out; this keeps the parsed tags
/// and hands the atlas's sprites to the text by the tags' names.
/// </summary>
public sealed partial class InlieText : Behaviour
{
    public const string TagPattern = @"<quad name=(\d*\.?\d+%?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?)/>";

    public readonly Regex m_spriteTagRegex = SpriteTagRegex();

    public readonly List<SpriteTagInfor> listTagInfor = [];

    public InlineSpriteAsset? m_spriteAsset;

    public SpriteGraphic? m_spriteGraphic;

    private Text? text;

    /// <summary>The tagged text; setting it re-parses the tags.</summary>
    public string Content
    {
        get => text?.Content ?? string.Empty;
        set
        {
            EnsureText().Content = value ?? string.Empty;
            ParseTags();
            BindSprites();
        }
    }

    public Text? TextControl => text;

    /// <summary>Finds every tag: name, position in the text, size (size × width, size).</summary>
    public static List<SpriteTagInfor> ParseTags(string content)
    {
        var tags = new List<SpriteTagInfor>();
        foreach (Match match in SpriteTagRegex().Matches(content ?? string.Empty))
        {
            var size = ParseNumber(match.Groups[2].Value);
            var width = ParseNumber(match.Groups[3].Value);
            tags.Add(new SpriteTagInfor(match.Groups[1].Value, match.Index, new Vector2(size * width, size)));
        }

        return tags;
    }

    protected override void Awake()
    {
        EnsureText();
        m_spriteGraphic ??= GetComponentInChildren<SpriteGraphic>(includeInactive: true);
        m_spriteAsset ??= m_spriteGraphic?.m_spriteAsset;
        ParseTags();
        BindSprites();
    }

    private Text EnsureText() => text ??= GetComponent<Text>() ?? GameObject.AddComponent<Text>();

    private void ParseTags()
    {
        listTagInfor.Clear();
        listTagInfor.AddRange(ParseTags(Content));
    }

    // The text control draws tag N with sprite N of its asset; a tag naming no atlas entry shows nothing.
    private void BindSprites()
    {
        if (text is null)
            return;
        var asset = m_spriteAsset ?? m_spriteGraphic?.m_spriteAsset;
        var sprites = new SpriteAsset([]);
        foreach (var tag in listTagInfor)
        {
            if (!int.TryParse(tag.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0)
                continue;
            sprites.Set(index, asset is null ? null : SpriteOf(asset, tag.name));
        }

        text.SpriteAsset = sprites;
    }

    private static Sprite? SpriteOf(InlineSpriteAsset asset, string name)
    {
        var info = asset.Find(name);
        if (info is null)
            return null;
        if (info.sprite is not null)
            return info.sprite;
        return asset.texSource is null ? null : new Sprite(info.name, asset.texSource, info.rect, info.pivot);
    }

    private static float ParseNumber(string value)
    {
        var percent = value.EndsWith('%');
        var number = float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 0f;
        return percent ? number / 100f : number;
    }

    [GeneratedRegex(TagPattern, RegexOptions.CultureInvariant)]
    private static partial Regex SpriteTagRegex();
}
