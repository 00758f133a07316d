using System.Globalization;

namespace WhiskerBistro.Game.Content;

/// <summary>The names the game code finds world objects by.</summary>
public static class WorldNames
{
    /// <summary>Root of all areas; an area is found at "PathMap/&lt;Area&gt;".</summary>
    public const string WorldRoot = "PathMap";

    public const string Door = "pos_10011";
    public const string QueueDinner = "queueDinner";
    public const string QueueCoffee = "queueCoffee";
    public const string QueueDessert = "queueDessert";
    public const string QueueWine = "queueWine";
    public const string SpecialPoint = "SpecialPoint";
    public const string RandomPointPrefix = "randomPoint_";
    public const string StoreRandomPointPrefix = "notion_store_randomPoint_";

    /// <summary>The open (unlocked) look of an area; its locked look is <see cref="LockedArea"/>.</summary>
    public const string OpenArea = "Open";
    public const string LockedArea = "Lock";
    public const string Floor = "Floor";
    public const string DoorWall = "DoorWall";
    public const string FloorWall = "FloorWall";
    public const string BgWall = "BgWall";

    /// <summary>The door's picture in an entrance wall.</summary>
    public const string DoorPicture = "Door";
    public const string DrumTeam = "drumTeam";

    /// <summary>Child of the store's placement object 10047, shown when the store is unlocked.</summary>
    public const string DefaultFacility = "DefaultFacility";

    /// <summary>World-space holder of the floating income tips.</summary>
    public const string TipsContainer = "TipsContainer";

    /// <summary>Screen-side holder of the order bubbles and the special guests' bars.</summary>
    public const string ActorSliders = "ActorSliders";

    public const string UnlockSign = "UnlockSign";
    public const string SignBrand = "Brand";
    public const string SignUnlockButton = "UnlockBtn";
    public const string SignPrice = "Price";
    public const string SignCondition = "Condition";
    public const string SignBrandText = "BrandText";
    public const string SignTimer = "TimerImg";
    public const string SignTimeRemaining = "TimeRemaining";
    public const string SignTimerBar = "bar";

    /// <summary>The area names in area-number order (1 Restaurant … 6 Cafe).</summary>
    public static IReadOnlyList<string> AreaNames { get; } = ["Restaurant", "Kitchen", "Garden", "Store", "Farm", "Cafe"];

    /// <summary>The name of area 1–6; null for any other number.</summary>
    public static string? AreaName(int areaType) =>
        areaType is >= 1 and <= 6 ? AreaNames[areaType - 1] : null;

    public static string PlacementName(int facilityId) => "pos_" + facilityId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The scene path of a placement object: "PathMap/&lt;Area&gt;/&lt;buildPos&gt;".</summary>
    public static string PlacementPath(string areaName, string buildPos) => $"{WorldRoot}/{areaName}/{buildPos}";

    /// <summary>The scene path of an area root or of an object below it, e.g. "PathMap/Restaurant/Open/DoorWall".</summary>
    public static string AreaPath(string areaName, string? childPath = null) =>
        string.IsNullOrEmpty(childPath) ? $"{WorldRoot}/{areaName}" : $"{WorldRoot}/{areaName}/{childPath}";

    public static string RandomPoint(int number) => RandomPointPrefix + number.ToString(CultureInfo.InvariantCulture);

    public static string StoreRandomPoint(int number) => StoreRandomPointPrefix + number.ToString(CultureInfo.InvariantCulture);
}
