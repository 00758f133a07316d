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
}
