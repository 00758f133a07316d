using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>A currency icon on the money bar that starts over a world point and flies to the counter.</summary>
public static class FlyingIcon
{
    /// <summary>A new icon from <paramref name="template"/> under the money bar at the screen point of <paramref name="worldPosition"/>; null without a bar.</summary>
    public static GameObject? Create(string template, UI_Money? money, Vector3 worldPosition)
    {
        if (money is null || money.IsDestroyed)
            return null;
        var icon = ResourceManager.Instance.GetResourceInstantiate(template, money.Transform, ResouceType.TemplateItem);
        if (icon is null)
            return null;
        Utils.World2ScreenPos(worldPosition, icon.Transform, money.Transform);
        return icon;
    }

    /// <summary>
    /// Where an icon lands, in the money bar's own space: the counter's icon ("Gold" or "Star") of
    /// the bar as laid out, or <paramref name="fallback"/> when the bar has no such counter.
    /// </summary>
    public static Vector2 Target(UI_Money? money, string counter, Vector2 fallback)
    {
        if (money is null || money.IsDestroyed || UIBase.Find(money.GameObject, counter)?.Transform.Find("Icon") is not { } icon)
            return fallback;
        var local = money.Transform.InverseTransformPoint(icon.Position);
        return new Vector2(local.X, local.Y);
    }
}
