using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.World;

/// <summary>
/// A text that belongs to a world object: drawn on the bubble canvas ("ActorSliders") and kept
/// at the screen point of its object every frame, since texts are drawn by canvases only.
/// </summary>
public sealed class WorldLabel : Behaviour
{
    public static readonly Vector2 DefaultSize = new(220f, 56f);

    private GameObject? labelObject;

    /// <summary>The text, made on first use; null when the world has no bubble canvas.</summary>
    public Text? Text => labelObject?.GetComponent<Text>() ?? Create();

    /// <summary>Font size used when the text is made.</summary>
    public float FontSize { get; set; } = 30f;

    public Color TextColor { get; set; } = Color.FromBytes(0x4A, 0x37, 0x25);

    private Text? Create()
    {
        var holder = GameObject.Find(WorldNames.ActorSliders);
        if (holder is null)
            return null;
        labelObject = new GameObject(Runtime, GameObject.Name + "Label", holder.Transform, rectTransform: true);
        labelObject.RectTransform!.SizeDelta = DefaultSize;
        var text = labelObject.AddComponent<Text>();
        text.FontSize = FontSize;
        text.Color = TextColor;
        text.Alignment = Engine.Text.TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        text.SpriteAsset = Ui.TextSprites.Create();
        Follow();
        return text;
    }

    protected override void OnEnable() => labelObject?.SetActive(true);

    protected override void OnDisable() => labelObject?.SetActive(false);

    protected override void OnDestroy() => GameObject.Destroy(labelObject);

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (labelObject is { IsDestroyed: false })
            Utils.World2ScreenPos(Transform.Position, labelObject.Transform, null);
    }
}
