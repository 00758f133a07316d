namespace WhiskerBistro.Game.Ui;

/// <summary>Screen layers: each shows at most one current screen. The number is no drawing order.</summary>
public enum LayerMenue
{
    UI = 0,
    PUBLIC = 1,
    TIPS = 2,
    LOADING = 3,
    BLACK = 4,
    BARRAGE = 5,
    MSGBOX = 6,
    GUIDE = 7,
    CLICK = 8,
    MONEY = 9,
    WARNINGTIP = 10,
    EFFECT = 11,

    /// <summary>The sponsor break: above every other screen while it plays.</summary>
    SPONSOR = 12,
}
