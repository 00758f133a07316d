namespace WhiskerBistro.Game.Content;

/// <summary>
/// The facility templates (kind "Facility"), one per kind of facility entity; the facility table's
/// template column names one of these.
/// </summary>
public static class FacilityTemplateNames
{
    public const string Cashier = "Fac_Cashier";
    public const string Table = "Fac_Table";
    public const string Stove = "Fac_Stove";

    /// <summary>The dessert table, coffee maker and wine cabinet: guests visit them after dinner.</summary>
    public const string Consume = "Fac_Consume";
    public const string ExtraIncome = "Fac_ExtraIncome";
    public const string Decoration = "Fac_Decoration";
    public const string Parterre = "Fac_Parterre";
    public const string WishingPool = "Fac_WishingPool";
    public const string Shelf = "Fac_Shelf";
    public const string Land = "Fac_Land";

    public static IReadOnlyList<string> All { get; } =
        [Cashier, Table, Stove, Consume, ExtraIncome, Decoration, Parterre, WishingPool, Shelf, Land];
}
