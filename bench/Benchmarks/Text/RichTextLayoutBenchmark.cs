/*
 * Measures the layout of one long marked-up string into glyphs. Setup registers a font that has
 * approximate metrics and no file, makes the sprites and builds the text, so the benchmark times
 * the layout call and not the string building. The layout, result and font objects are shared by
 * all calls.
 */
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Text;

namespace WhiskerBistro.Benchmarks.Text;

/// <summary>Lays out a screenful of rich text: 40 lines of Chinese, Latin, colours and inline sprites, wrapped.</summary>
[MemoryDiagnoser]
public class RichTextLayoutBenchmark
{
    private readonly RichTextLayout layout = new();
    private readonly TextLayoutResult result = new();
    private readonly FontLibrary fonts = new();
    private string text = string.Empty;
    private Sprite?[] sprites = [];

    [GlobalSetup]
    public void Setup()
    {
        fonts.Add(new Font("Approximate", null, ApproximateGlyphMetrics.Instance));
        var texture = Texture.FromPixels("icons", 64, 32, new byte[64 * 32 * 4]);
        // Eight sprites cover the indices 0 to 7 that the text's i % 8 tags produce.
        sprites = [.. Enumerable.Range(0, 8).Select(i => new Sprite($"icon{i}", texture, new RectInt(0, 0, 32, 32)))];
        var builder = new StringBuilder();
        for (var i = 0; i < 40; i++)
        {
            // For i = 13 the line reads "13 guests" and names sprite 5.
            builder.Append("今天的猫咖啡馆来了 <color=#FF8800>").Append(i).Append(" guests</color> ordering fish soup <sprite=")
                .Append(i % 8).Append("> and <color=red>奶茶</color> with extra cream\n");
        }

        text = builder.ToString();
    }

    [Benchmark]
    public int LayoutScreen()
    {
        layout.Layout(text, new TextLayoutSettings(28f, new Vector2(680f, 1240f), TextAnchor.UpperLeft), fonts, sprites, result);
        return result.Glyphs.Count;
    }
}
