using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>A piece of litter on the floor: a tap clears it with a puff (and counts the cleaning task).</summary>
public sealed class GarbageItem : Behaviour, IColliderPointerHandler
{
    public const float ClearSeconds = 0.5f;

    private bool cleared;

    public bool Cleared => cleared;

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect())
            return;
        Clear();
    }

    public void Clear()
    {
        if (cleared)
            return;
        cleared = true;
        Transform.Find(TemplateChildNames.LitterClearAnim)?.GameObject.SetActive(true);
        if (GameObject.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = null;
        GameManager.Instance.RemoveGarbageFromList(GameObject, ClearSeconds);
    }
}
