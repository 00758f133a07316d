namespace WhiskerBistro.Game.Content;

/// <summary>
/// The facility templates (kind "Facility"), one per kind of facility entity; the facility table's
/// template column names one of these.
/// </summary>
public static class FacilityTemplateNames
{
    public const string Cashier = "Cashier";
    public const string Table = "Table";
    public const string Stove = "Stove";
    public const string CoffeeMaker = "CoffeeMaker";
    public const string WineCabinet = "WineCabinet";
    public const string DessertTable = "DessertTable";
    public const string ExtraIncome = "ExtraIncome";
    public const string Decoration = "Decoration";
    public const string Parterre = "Parterre";
    public const string WishingPool = "WishingPool";
    public const string Shelf = "Shelf";
    public const string Land = "Land";

    public static IReadOnlyList<string> All { get; } =
        [Cashier, Table, Stove, CoffeeMaker, WineCabinet, DessertTable, ExtraIncome, Decoration, Parterre, WishingPool, Shelf, Land];
}
