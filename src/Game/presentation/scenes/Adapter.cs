using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Adjustments for particular screen shapes.</summary>
public sealed class Adapter : Singleton<Adapter>
{
    private const int NotchedWidth = 1125;
    private const int NotchedHeight = 2436;

    /// <summary>Units kept clear at the top of a notched screen.</summary>
    public const float NotchInset = 44f;

    /// <summary>On a 1125 × 2436 screen, pulls the rectangle's top edge 44 units down; elsewhere nothing.</summary>
    public void OpeniPhoneX(RectTransform rectTransform)
    {
        ArgumentNullException.ThrowIfNull(rectTransform);
        var screen = Runtime.Current.Screen;
        if (screen.Width != NotchedWidth || screen.Height != NotchedHeight)
            return;
        SetOffsets(rectTransform, Vector2.Zero, new Vector2(0f, -NotchInset));
    }

    /// <summary>Sets the lower-left and upper-right edges relative to the anchors.</summary>
    private static void SetOffsets(RectTransform rect, Vector2 offsetMin, Vector2 offsetMax)
    {
        var size = offsetMax - offsetMin;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offsetMin + (size * rect.Pivot);
    }
}
