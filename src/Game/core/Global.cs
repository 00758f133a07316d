/*
 * Holds static flags and values that any code can read or write without an instance; ResetForTests
 * puts the mutable ones back.
 */
namespace WhiskerBistro.Game.Core;

/// <summary>Process-wide flags; never saved, back to these values on every start.</summary>
public static class Global
{
    public const bool OPEN_GUIDE = true;

    public static bool ISFACILITIES = true;
    public static bool ISAUTO_ORDER;
    public static bool ISDOUBLE_INCOME;
    public static bool ISTIMING_SOLICIT;
    public static bool ISUFO_FLYING;
    public static bool ISUFO_READY = true;
    public static double SCROLLBAR_VALUE;
    public static int FACILITIESTYPE;

    /// <summary>
    /// Repeats the field initialisers by hand, so a changed default must be changed here as well.
    /// </summary>
    internal static void ResetForTests()
    {
        ISFACILITIES = true;
        ISAUTO_ORDER = false;
        ISDOUBLE_INCOME = false;
        ISTIMING_SOLICIT = false;
        ISUFO_FLYING = false;
        ISUFO_READY = true;
        SCROLLBAR_VALUE = 0;
        FACILITIESTYPE = 0;
    }
}
