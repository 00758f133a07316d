using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Tasks;

namespace WhiskerBistro.Game.Ui.Cells;

/// <summary>Base of the cells of the recycling lists: finding parts and the shared progress, reward and claim looks.</summary>
public abstract class CellBase : Behaviour
{
    public const string ClaimSprite = "cafe_ui_rw_6";
    public const string WaitSprite = "cafe_ui_rw_16";
    public const string StarSprite = "cafe_ui_rw_4";
    public const string FishSprite = "ui_14";

    /// <summary>The first object of that name in <paramref name="obj"/> or below it, depth first.</summary>
    public static GameObject? Find(GameObject? obj, string name) => UIBase.Find(obj, name);

    public static T? Find<T>(GameObject? obj, string name) where T : Component, new() => UIBase.Find<T>(obj, name);

    /// <summary>"3/5", "2.5k/10k" or "1.2m/2m", and the bar filled as far; progress shown never passes the target.</summary>
    public static void ProgressInfo(Text? progressInfo, Image? progressBar, int nowAmount, int targetAmount)
    {
        var shown = Math.Min(nowAmount, targetAmount);
        if (progressBar is not null)
            progressBar.FillAmount = targetAmount <= 0 ? 1f : shown / (float)targetAmount;
        if (progressInfo is not null)
            progressInfo.Content = ProgressText(shown, targetAmount);
    }

    public static string ProgressText(int shown, int target)
    {
        if (target is >= 1000 and <= 999999)
            return Scaled(shown, 1000f) + "k/" + Scaled(target, 1000f) + "k";
        if (target >= 1000000)
            return Scaled(shown, 1000000f) + "m/" + Scaled(target, 1000000f) + "m";
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, target);
    }

    /// <summary>The reward's icon (stars or fish; other kinds keep theirs) and amount.</summary>
    public static void RewardInfo(Image? rewardIcon, Text? rewardNum, int id, int amount)
    {
        var sprite = id switch
        {
            TaskReward.STAR => StarSprite,
            TaskReward.FISH => FishSprite,
            _ => null,
        };
        // The cell layout sizes the icon: our art is drawn larger than it is shown.
        if (rewardIcon is not null && sprite is not null && ResourceManager.GetSpriteResource(sprite, ResouceType.Icon) is { } icon)
            rewardIcon.Sprite = icon;

        if (rewardNum is not null)
            rewardNum.Content = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A waiting reward lights the claim button; a counting task greys it out (sized by the layout, like the icon).</summary>
    public static void Finish(Image? taskBtnImg, Button? taskBtn, TaskState taskState)
    {
        var sprite = taskState switch
        {
            TaskState.UNCLAIMED => ClaimSprite,
            TaskState.UNFINISH => WaitSprite,
            _ => null,
        };
        if (sprite is null)
            return;
        if (taskBtnImg is not null && ResourceManager.GetSpriteResource(sprite, ResouceType.Button) is { } face)
            taskBtnImg.Sprite = face;
        if (taskBtn is not null)
            taskBtn.Interactable = taskState == TaskState.UNCLAIMED;
    }

    /// <summary>A taken reward shows the done mark in place of the button.</summary>
    public static void WhetherReward(GameObject? complete, Button? taskBtn, TaskState taskState)
    {
        var taken = taskState == TaskState.FINISH;
        complete?.SetActive(taken);
        taskBtn?.GameObject.SetActive(!taken);
    }

    private static string Scaled(int value, float unit) => (value / unit).ToString("0.#", CultureInfo.InvariantCulture);
}
