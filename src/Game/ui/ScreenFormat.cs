using System.Globalization;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui;

/// <summary>Text helpers of the economy screens.</summary>
internal static class ScreenFormat
{
    public static string Text(int id) => LanguageManager.Get(id);

    /// <summary>The text <paramref name="id"/> filled with <paramref name="args"/>; the bare text when its placeholders do not fit.</summary>
    public static string Format(int id, params object[] args) => Fill(LanguageManager.Get(id), args);

    public static string Fill(string format, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

}
