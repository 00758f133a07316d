namespace WhiskerBistro.Engine.Text;

/// <summary>Character classes that line breaking and approximate metrics need.</summary>
public static class TextScript
{
    /// <summary>CJK ideographs, kana, hangul and full-width forms: one em wide, breakable on either side.</summary>
    public static bool IsWide(int cp) =>
        (cp >= 0x1100 && cp <= 0x115F)
        || (cp >= 0x2E80 && cp <= 0xA4CF)
        || (cp >= 0xAC00 && cp <= 0xD7A3)
        || (cp >= 0xF900 && cp <= 0xFAFF)
        || (cp >= 0xFE30 && cp <= 0xFE4F)
        || (cp >= 0xFF00 && cp <= 0xFF60)
        || (cp >= 0xFFE0 && cp <= 0xFFE6)
        || (cp >= 0x20000 && cp <= 0x3FFFD);

    public static bool IsSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000;
}
