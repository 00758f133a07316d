using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Storage;
using WhiskerBistro.Engine.Text;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui.Layouts;
using UiText = WhiskerBistro.Engine.UI.Text;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// Tells the player, once, that progress cannot be saved and why, and once that it is saved again.
/// A banner of plain controls over everything, gone after a few seconds: until the floating messages
/// of the tip manager exist, it draws its own.
/// </summary>
public static class SaveProblemBanner
{
    public const string ObjectName = "SaveProblem";
    public const string MessageName = "Message";

    public const int CannotSaveText = 11901;
    public const int NotAllowedText = 11902;
    public const int DiskFullText = 11903;
    public const int InTheWayText = 11904;
    public const int OtherText = 11905;
    public const int SavedAgainText = 11906;

    private const float ProblemSeconds = 8f;
    private const float RecoverySeconds = 4f;

    /// <summary>The sentence for the player: the problem and its reason, or that saving works again (null).</summary>
    public static string MessageFor(SaveWriteProblem? problem)
    {
        if (problem is null)
            return TextOr(SavedAgainText, "Progress is being saved again.");
        var reason = problem.Kind switch
        {
            SaveWriteFailure.NotAllowed => TextOr(NotAllowedText, "the save folder may not be written to"),
            SaveWriteFailure.DiskFull => TextOr(DiskFullText, "the disk is full"),
            SaveWriteFailure.InTheWay => TextOr(InTheWayText, "something else is in the place of a save file"),
            _ => TextOr(OtherText, "the system refused the write"),
        };
        return TextOr(CannotSaveText, "Progress cannot be saved: {0}. The game keeps trying.").Replace("{0}", reason, StringComparison.Ordinal);
    }

    /// <summary>Shows the banner for a change of the save state, replacing one still on screen; logged too.</summary>
    public static GameObject Show(Runtime runtime, SaveWriteProblem? problem)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var message = MessageFor(problem);
        TDDebug.DebugLog("Told the player: " + message);
        GameObject.DestroyImmediate(runtime.Scenes.FindActive(ObjectName));

        var root = new GameObject(runtime, ObjectName, rectTransform: true);
        runtime.Scenes.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = short.MaxValue - 1;

        var panel = new GameObject(runtime, "Panel", root.Transform, rectTransform: true);
        var rect = panel.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(-40f, 150f);
        rect.AnchoredPosition = new Vector2(0f, -24f);
        var image = panel.AddComponent<Image>();
        image.Sprite = runtime.Resources.Sprites.GetSprite(UiStyle.SpriteKind, "panel");
        image.Type = ImageType.Sliced;
        image.Color = problem is null ? UiStyle.Mint : UiStyle.Peach;

        var text = new GameObject(runtime, MessageName, panel.Transform, rectTransform: true);
        var textRect = text.RectTransform!;
        textRect.AnchorMin = Vector2.Zero;
        textRect.AnchorMax = Vector2.One;
        textRect.SizeDelta = new Vector2(-60f, -30f);
        var label = text.AddComponent<UiText>();
        label.Content = message;
        label.FontSize = UiStyle.BodySize;
        label.Color = UiStyle.Brown;
        label.Alignment = TextAnchor.MiddleCenter;
        text.AddComponent<SaveProblemText>().Problem = problem;

        GameObject.Destroy(root, problem is null ? RecoverySeconds : ProblemSeconds);
        return root;
    }

    private static string TextOr(int id, string fallback)
    {
        // Saves can fail before the text table is loaded; the English words stand in until then.
        var text = LanguageManager.Get(id);
        return string.IsNullOrEmpty(text) ? fallback : text;
    }
}

/// <summary>Keeps the banner's sentence in the current language: the first failure often comes before the text table is read.</summary>
public sealed class SaveProblemText : Behaviour
{
    public SaveWriteProblem? Problem { get; set; }

    protected override void OnEnable() => LanguageManager.Changed += Refresh;

    protected override void OnDisable() => LanguageManager.Changed -= Refresh;

    private void Refresh()
    {
        if (GetComponent<UiText>() is { } text)
            text.Content = SaveProblemBanner.MessageFor(Problem);
    }
}
