/*
 * Shows a litter sprite and clears it once, by a tap or a direct call to Clear. Clearing hides the
 * sprite, disables the collider, starts the puff child and schedules the object's removal.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>Litter left by a guest: a tap clears it with a puff.</summary>
public sealed class GarbageItem : Behaviour, IColliderPointerHandler
{
    public const float RemoveDelay = 0.6f;

    private SpriteRenderer? spriteRender;
    private GameObject? skeletonAnim;
    private BoxCollider2D? box2D;

    /// <summary>
    /// The disabled collider doubles as the cleared flag, so a second Clear during the removal
    /// delay returns early and does not broadcast twice.
    /// </summary>
    public bool IsCleared => box2D is { Enabled: false };

    protected override void Awake()
    {
        spriteRender = GameObject.GetComponent<SpriteRenderer>();
        skeletonAnim = Transform.Find(TemplateChildNames.LitterClearAnim)?.GameObject;
        box2D = GameObject.GetComponent<BoxCollider2D>();
    }

    public void ShowGarbageItem(Sprite? sprite)
    {
        if (spriteRender is not null)
            spriteRender.Sprite = sprite;
    }

    void IColliderPointerHandler.OnColliderTap()
    {
        // These checks guard taps only; code calling Clear directly bypasses them.
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect())
            return;
        Clear();
    }

    /// <summary>Clears the litter: the puff plays and the guests' manager removes it shortly after.</summary>
    public void Clear()
    {
        if (IsCleared)
            return;
        if (spriteRender is not null)
            spriteRender.Sprite = null;
        if (box2D is not null)
            box2D.Enabled = false;
        skeletonAnim?.SetActive(true);
        // The object must outlive this call by the delay, since the puff is its child and would
        // vanish with it.
        ScreenServices.RemoveGarbage(GameObject, RemoveDelay);
        ScreenServices.BroadcastGuideEvent(GameEvent.CLEAR_GARBAGE, []);
    }
}
