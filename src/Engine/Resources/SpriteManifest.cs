/*
 * Turns manifest text into checked entries without touching the disk; loading images and settling
 * duplicates is left to the caller. Parse opens the JSON, walks the array and hands each item to
 * ReadEntry, which reads strings and number lists through the small helpers. An item that
 * ReadEntry turns down is skipped and the rest are still read, while invalid JSON or a missing
 * array gives an empty list.
 */
using System.Numerics;
using System.Text.Json;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Resources;

/// <summary>One sprite of the manifest: a name, its image file under the sprites folder and how to cut it.</summary>
public sealed record SpriteManifestEntry(string Kind, string Name, string File, RectInt? Rect, Vector2? Pivot, Vector4 Border, float PixelsPerUnit);

/// <summary>
/// Reads the sprite manifest:
/// <c>{ "sprites": [ { "name", "file", "kind"?, "rect"?: [x, y, w, h], "pivot"?: [x, y], "border"?: [l, b, r, t], "pixelsPerUnit"? } ] }</c>.
/// The rect is in image pixels with rows from the top. Without a kind, the file's first folder is the kind.
/// </summary>
public static class SpriteManifest
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The entries that read well; each problem goes to <paramref name="problems"/> as one line.</summary>
    public static List<SpriteManifestEntry> Parse(string json, string fileName, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(problems);
        var entries = new List<SpriteManifestEntry>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            // The exception counts lines and bytes from zero, hence the + 1; a missing position
            // shows as 1. FirstSentence cuts off the tail of the message, which repeats the
            // position.
            problems.Add($"{fileName} is not valid JSON at line {(e.LineNumber ?? 0) + 1}, byte {(e.BytePositionInLine ?? 0) + 1}: {FirstSentence(e.Message)}");
            return entries;
        }

        using (document)
        {
            // The order matters: TryGetProperty throws on an element that is not an object, so the
            // kind is tested first.
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("sprites", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                problems.Add($"{fileName}: expected an object with a \"sprites\" array.");
                return entries;
            }

            var index = 0;
            foreach (var item in list.EnumerateArray())
            {
                if (ReadEntry(item, out var entry, out var problem))
                    entries.Add(entry);
                else
                    problems.Add($"{fileName}: sprite entry {index} skipped: {problem}");
                index++;
            }
        }

        return entries;
    }

    private static bool ReadEntry(JsonElement item, out SpriteManifestEntry entry, out string problem)
    {
        entry = null!;
        problem = string.Empty;
        if (item.ValueKind != JsonValueKind.Object)
        {
            problem = "not an object.";
            return false;
        }

        var name = ReadString(item, "name");
        var file = ReadString(item, "file");
        if (string.IsNullOrWhiteSpace(name) || string.IsNullOrWhiteSpace(file))
        {
            problem = "\"name\" and \"file\" are required.";
            return false;
        }

        // Only null falls through, so an explicit empty kind stays empty and makes the sprite
        // kind-less. With neither property, Food/tea.png gives Food and tea.png gives an empty
        // kind.
        var kind = ReadString(item, "kind") ?? ReadString(item, "folder") ?? FirstFolder(file);
        // Each call resets problem, and the chain stops at the first failure, so the text below
        // belongs to the property that failed.
        if (!TryReadNumbers(item, "rect", 4, out var rect, out problem)
            || !TryReadNumbers(item, "pivot", 2, out var pivot, out problem)
            || !TryReadNumbers(item, "border", 4, out var border, out problem))
        {
            problem = $"'{name}': {problem}";
            return false;
        }

        var ppu = Sprite.DefaultPixelsPerUnit;
        if (item.TryGetProperty("pixelsPerUnit", out var ppuElement)
            && (!ppuElement.TryGetSingle(out ppu) || !(ppu > 0f) || !float.IsFinite(ppu)))
        {
            problem = $"'{name}': \"pixelsPerUnit\" must be a positive number.";
            return false;
        }

        // The casts drop fractions before the check: a width of 0.5 becomes 0 and is refused.
        // Whether the rect fits the image is checked in SpriteLibrary, once the image size is
        // known.
        RectInt? rectValue = rect is null ? null : new RectInt((int)rect[0], (int)rect[1], (int)rect[2], (int)rect[3]);
        if (rectValue is { } r && (r.Width <= 0 || r.Height <= 0 || r.X < 0 || r.Y < 0))
        {
            problem = $"'{name}': \"rect\" needs a non-negative corner and a positive size.";
            return false;
        }

        // A null rect or pivot is passed on for SpriteLibrary to replace with the whole image and
        // its centre; a missing border becomes all zeros.
        entry = new SpriteManifestEntry(
            kind,
            name,
            file,
            rectValue,
            pivot is null ? null : new Vector2(pivot[0], pivot[1]),
            border is null ? default : new Vector4(border[0], border[1], border[2], border[3]),
            ppu);
        return true;
    }

    private static string? ReadString(JsonElement item, string property) =>
        item.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// True with null values means the property is absent or null, which is allowed; false means it
    /// is present but malformed, with the reason in problem.
    /// </summary>
    private static bool TryReadNumbers(JsonElement item, string property, int count, out float[]? values, out string problem)
    {
        values = null;
        problem = string.Empty;
        if (!item.TryGetProperty(property, out var element) || element.ValueKind == JsonValueKind.Null)
            return true;
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != count)
        {
            problem = $"\"{property}\" must be an array of {count} numbers.";
            return false;
        }

        values = new float[count];
        var i = 0;
        foreach (var number in element.EnumerateArray())
        {
            // The kind test comes first because TryGetSingle throws on anything but a number;
            // IsFinite refuses numbers too large for a float, which are read as infinity.
            if (number.ValueKind != JsonValueKind.Number || !number.TryGetSingle(out values[i]) || !float.IsFinite(values[i]))
            {
                problem = $"\"{property}\" must be an array of {count} numbers.";
                values = null;
                return false;
            }

            i++;
        }

        return true;
    }

    private static string FirstFolder(string file)
    {
        var slash = file.IndexOfAny(['/', '\\']);
        return slash > 0 ? file[..slash] : string.Empty;
    }

    private static string FirstSentence(string message)
    {
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        // The + 1 keeps the full stop and drops the space after it; a message without such a break
        // is returned whole.
        return end > 0 ? message[..(end + 1)] : message;
    }
}
