/*
 * Holds the two config tables as text, in the form the config loader reads, keyed by their config
 * paths for GameTestContext.UseTables.
 */
namespace WhiskerBistro.Game.Tests.Guests;

/// <summary>Small customer and order tables for the guest tests.</summary>
internal static class CustomerTables
{
    /// <summary>
    /// Three header lines: a note, the cell types and the column names. Rows must keep these 18
    /// columns in order, so empty cells still need their commas; '&amp;' separates the items of a
    /// list cell.
    /// </summary>
    private const string CustomerHeader =
        "note\r\nint,int,int,int[],int[],int[],int[],int,int[],string,int[],string,int[],int,int,int,int,float[]\r\n"
        + "Id,name,introduction,visitNeedFacilities,visitNeedFoods,visitNeedFlower,order,levelCondition,type,icon,customerType,guest,correspondingDish,refreshWeight,promotionalConditions,unlockIntroduction,buffType,posOffset\r\n";

    /// <summary>1001 everywhere; 1003 solicit and drum (order 3001 at the third dinner, tipping); 1004 drum only; 1201 a thief.</summary>
    public const string Customers = CustomerHeader
        + "1001,61001,71001,,,,,0,,cus_1001,1,Guest_1001,2001,100,0,0,0,\r\n"
        + "1003,61003,71003,,,,3001&2,0,1&20&2,cus_1003,1,Guest_1003,2001,60,1,0,0,\r\n"
        + "1004,61004,71004,,,,,0,2&1&20,cus_1004,1,Guest_1004,2001,55,2,0,0,\r\n"
        + "1201,61201,71201,,,,,0,,cus_1201,10,Thief,,0,0,0,0,\r\n";

    /// <summary>
    /// The 90 in the last column is the delivery time in minutes, on which the times in OrderTests
    /// rest.
    /// </summary>
    public const string Orders =
        "note\r\nint,int,int,int,int,int\r\norderID,orderName,orderDes,rewardFish,rewardStar,orderCompletionTime\r\n"
        + "3001,83001,84001,600,2,90\r\n";

    public static Dictionary<string, string?> All => new()
    {
        ["Config/CustomerConfig"] = Customers,
        ["Config/OrderConfig"] = Orders,
    };
}
