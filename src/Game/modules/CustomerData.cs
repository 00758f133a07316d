using Tool.Database;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Modules;

/// <summary>One customer kind: its table row joined with its saved state (the same object as in the saved map).</summary>
public sealed class CustomerData(CustomerConfigData customerConfig, CustomerStoreData storeData)
{
    public CustomerConfigData customerConfig = customerConfig;
    public CustomerStoreData storeData = storeData;

    public int Id => customerConfig.Id;

    /// <summary>Ordinary customers have kind 1; the special guests 10–15.</summary>
    public bool IsOrdinary => customerConfig.customerType.Length > 0 && customerConfig.customerType[0] == 1;
}
