using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>The stock-me bubble over an empty shelf: a tap opens the goods screen for this shelf.</summary>
public sealed class ShelfBubble : Behaviour, IColliderPointerHandler
{
    public Action<StoreConfigData>? loadAction;

    protected override void Awake()
    {
        if (GameObject.GetComponent<BoxCollider2D>() is null)
            GameObject.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(0.8f, 0.8f);
    }

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect() || loadAction is null)
            return;
        ShelfEntity.OpenGoods(loadAction);
        GameObject.SetActive(false);
    }
}
