namespace WhiskerBistro.Game.World;

/// <summary>One cooking request waiting for a free stove.</summary>
public sealed class CookData
{
    public int menuId;

    /// <summary>The table that ordered; the dish goes there.</summary>
    public TableEntity? tableEntity;

    /// <summary>Runs once the dish reached the table.</summary>
    public Action? callback;

    /// <summary>Extra cut of this request's cooking time (a repeat order's bonus).</summary>
    public float additionRatio;
}
