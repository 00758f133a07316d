namespace WhiskerBistro.Simulate;

/// <summary>The builder's shopping: the cheapest item or dish the fish pay for.</summary>
internal static class Shopping
{
    public enum Kind
    {
        Item,
        Dish,
    }

    public static Kind? BuyCheapest() => null;
}
