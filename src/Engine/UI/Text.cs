using System.Numerics;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Engine.UI;

/// <summary>
/// Rich text in a rect (colour, size and sprite tags, line breaks), wrapped and aligned, with
/// per-glyph font fallback. The layout is cached until the text, its settings, the rect size or
/// the fonts change.
/// </summary>
public sealed class Text : Graphic
{
    private readonly RichTextLayout layouter = new();
    private readonly TextLayoutResult layout = new();
    private string content = string.Empty;
    private LayoutKey cachedKey;
    private bool hasLayout;

    public string Content
    {
        get => content;
        set
        {
            var text = value ?? string.Empty;
            if (string.Equals(text, content, StringComparison.Ordinal))
                return;
            content = text;
            if (IsAttached)
                Runtime.Fonts.RequestCodepoints(text);
        }
    }

    public float FontSize { get; set; } = 28f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public bool WordWrap { get; set; } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Shrinks the font (down to <see cref="BestFitMinSize"/>) until the text fits the rect's height.</summary>
    public bool BestFit { get; set; }

    public float BestFitMinSize { get; set; } = 10f;

    /// <summary>Sprites that &lt;sprite=N&gt; tags draw.</summary>
    public SpriteAsset? SpriteAsset { get; set; }

    /// <summary>The width of the longest line without wrapping.</summary>
    public float PreferredWidth => Measure().X;

    /// <summary>The height when wrapped at the rect's width.</summary>
    public float PreferredHeight => Measure().Y;

    /// <summary>The current layout (positions relative to the rect's top-left, y down).</summary>
    public TextLayoutResult Layout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    protected override void Awake()
    {
        if (content.Length > 0)
            Runtime.Fonts.RequestCodepoints(content);
    }

    protected internal override void Render(in UIRenderContext context)
    {
        var baseColor = DrawColor(context, Color);
        if (baseColor.A <= 0f)
            return;
        EnsureLayout();
        var (min, max) = RectTransform.LocalRect;
        var topLeft = new Vector2(min.X, max.Y);
        var pixelScale = context.PixelScale;
        foreach (var glyph in layout.Glyphs)
        {
            var color = glyph.HasColor ? DrawColor(context, glyph.Color with { A = glyph.Color.A * Color.A }) : baseColor;
            var position = context.ToScreen(topLeft + new Vector2(glyph.Position.X, -glyph.Position.Y));
            context.DrawList.AddGlyph(glyph.Font, glyph.Codepoint, position, glyph.Size * pixelScale, color);
        }

        var spriteColor = DrawColor(context, Color.White with { A = Color.A });
        foreach (var quad in layout.Sprites)
        {
            if (SpriteAsset?[quad.Index] is not { } sprite)
                continue;
            var quadMin = topLeft + new Vector2(quad.Position.X, -quad.Position.Y - quad.Size.Y);
            var (uvMin, uvMax) = Image.SpriteUv(sprite);
            AddRectQuad(context, sprite.Texture, quadMin, quadMin + quad.Size, uvMin, uvMax, spriteColor);
        }
    }

    private Vector2 Measure()
    {
        var width = RectTransform.Size.X;
        return layouter.Measure(content, FontSize, width, WordWrap, LineSpacing, Runtime.Fonts, SpriteAsset?.Sprites);
    }

    private void EnsureLayout()
    {
        var key = new LayoutKey(content, FontSize, Alignment, WordWrap, LineSpacing, BestFit, BestFitMinSize, RectTransform.Size, Runtime.Fonts.Version, SpriteAsset, SpriteAsset?.Version ?? 0);
        if (hasLayout && key == cachedKey)
            return;
        cachedKey = key;
        hasLayout = true;
        var size = FontSize;
        while (true)
        {
            var settings = new TextLayoutSettings(size, key.Box, Alignment, WordWrap, LineSpacing);
            layouter.Layout(content, settings, Runtime.Fonts, SpriteAsset?.Sprites, layout);
            if (!BestFit || layout.Height <= key.Box.Y || size <= BestFitMinSize)
                break;
            size = MathF.Max(BestFitMinSize, size - 1f);
        }
    }

    private readonly record struct LayoutKey(
        string Content,
        float FontSize,
        TextAnchor Alignment,
        bool WordWrap,
        float LineSpacing,
        bool BestFit,
        float BestFitMinSize,
        Vector2 Box,
        int FontVersion,
        SpriteAsset? Sprites,
        int SpritesVersion);
}
