using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Ui;

/// <summary>The player's purse as the economy screens see it: read from the player, changed only by events to the money bar.</summary>
internal static class Wallet
{
    public const string MessageColor = "#4A3725";

    public static int Fish => GameModuleManager.Instance.GetModule<PlayerModule>().Fish;

    public static int Stars => GameModuleManager.Instance.GetModule<PlayerModule>().Star;

    /// <summary>A signed change of fish, credited by the money bar.</summary>
    public static void SendFish(int amount) => UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [amount]);

    public static void SendStars(int amount) => UIManager.Instance.SendUIEvent(GameEvent.UPDATE_STAR, [amount]);

    public static void Message(int textId, string suffix = "") => ScreenServices.ShowMsg(ScreenFormat.Text(textId) + suffix, MessageColor);
}
