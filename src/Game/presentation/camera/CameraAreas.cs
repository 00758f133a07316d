using System.Numerics;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Where the camera stands to show each area; the world is two rows of three areas.</summary>
public static class CameraAreas
{
    private const float AreaViewZ = -10.8f;
    private const float UpperRowY = 4.23f;
    private const float LowerRowY = -8.9f;
    private const float LeftColumnX = -7.45f;
    private const float MiddleColumnX = 0.06f;
    private const float RightColumnX = 7.53f;

    public static Vector3 PositionOf(FacilitiesType area) => area switch
    {
        FacilitiesType.Garden => new(LeftColumnX, UpperRowY, AreaViewZ),
        FacilitiesType.Restaurant => new(MiddleColumnX, UpperRowY, AreaViewZ),
        FacilitiesType.Kitchen => new(RightColumnX, UpperRowY, AreaViewZ),
        FacilitiesType.Cafe => new(LeftColumnX, LowerRowY, AreaViewZ),
        FacilitiesType.Store => new(MiddleColumnX, LowerRowY, AreaViewZ),
        FacilitiesType.Farm => new(RightColumnX, LowerRowY, AreaViewZ),
        _ => throw new ArgumentOutOfRangeException(nameof(area), area, "Not an area."),
    };

    /// <summary>The area whose collider carries this name ("Restaurant", "Kitchen", …), if any.</summary>
    public static bool TryParseAreaName(string? name, out FacilitiesType area)
    {
        area = default;
        if (string.IsNullOrEmpty(name) || !Enum.TryParse(name, ignoreCase: false, out area))
            return false;
        // Enum parsing also accepts numbers; only the exact names count.
        return Enum.IsDefined(area) && area.ToString() == name;
    }
}
