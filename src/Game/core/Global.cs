/*
 * Keeps a handful of mutable game flags behind static properties, while the values sit in a
 * GlobalFlags object held by the current runtime. Each property reads or writes that object
 * through Flags, so a current runtime must exist before one is touched. The setters check nothing
 * and notify nobody, so code that depends on a flag has to read it again.
 */
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Core;

/// <summary>Process-wide flags; never saved, back to these values on every start (each run keeps its own).</summary>
public static class Global
{
    public const bool OPEN_GUIDE = true;

    public static bool ISFACILITIES { get => Flags.isFacilities; set => Flags.isFacilities = value; }

    public static bool ISAUTO_ORDER { get => Flags.isAutoOrder; set => Flags.isAutoOrder = value; }

    public static bool ISDOUBLE_INCOME { get => Flags.isDoubleIncome; set => Flags.isDoubleIncome = value; }

    public static bool ISTIMING_SOLICIT { get => Flags.isTimingSolicit; set => Flags.isTimingSolicit = value; }

    public static bool ISUFO_FLYING { get => Flags.isUfoFlying; set => Flags.isUfoFlying = value; }

    public static bool ISUFO_READY { get => Flags.isUfoReady; set => Flags.isUfoReady = value; }

    public static double SCROLLBAR_VALUE { get => Flags.scrollbarValue; set => Flags.scrollbarValue = value; }

    public static int FACILITIESTYPE { get => Flags.facilitiesType; set => Flags.facilitiesType = value; }

    /// <summary>
    /// Looked up on every access instead of cached in a static field, so the flags follow whichever
    /// runtime is current.
    /// </summary>
    private static GlobalFlags Flags => Runtime.Current.Instances.Get<GlobalFlags>();

    private sealed class GlobalFlags
    {
        public bool isFacilities = true;
        public bool isAutoOrder;
        public bool isDoubleIncome;
        public bool isTimingSolicit;
        public bool isUfoFlying;
        public bool isUfoReady = true;
        public double scrollbarValue;
        public int facilitiesType;
    }
}
