/*
 * Points the overlay's rectangle mask at the timer image when created. The overlay is looked up
 * through the parents, so this object must sit beneath one that carries UI_Guide.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Guide.Mask;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>Uncovers the garden's timer with the overlay's rectangle mask.</summary>
public sealed class UI_GuideGardenTimer : Behaviour
{
    public const string TimerAreaName = "Image";

    public Image? timerArea;
    public RectGuidanceController? rectController;

    protected override void Awake()
    {
        timerArea = UIBase.Find(GameObject, TimerAreaName)?.GetComponent<Image>();
        var overlay = GameObject.GetComponentInParent<UI_Guide>()?.GameObject;
        rectController = UIBase.Find(overlay, UI_Guide.RectName)?.GetComponent<RectGuidanceController>();
        // Without both the mask and the image nothing is switched on, so no mask appears without a
        // target.
        if (rectController is null || timerArea is null)
            return;
        rectController.GameObject.SetActive(true);
        rectController.Target = timerArea;
    }
}
