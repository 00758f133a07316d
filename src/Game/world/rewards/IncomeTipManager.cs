/*
 * Lends out tips and takes them back: ShowIncomeTip gets one from Take, lists it in Showing and
 * starts its animation, whose end calls Recycle. Take prefers the pool and creates a tip only when
 * no usable one is left. The manager also hosts delayed actions for callers whose own objects are
 * about to be hidden, such as a reward being picked up.
 */
using System.Collections;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.World;

/// <summary>The floating "+N" tips over the world, pooled under "TipsContainer".</summary>
public sealed class IncomeTipManager : SceneSingleton<IncomeTipManager>
{
    public const string incomeTipPrefab = ItemTemplates.IncomeTip;

    private readonly Stack<IncomeTipItem> incomeTipPool = new();
    private GameObject? tipContainer;

    /// <summary>Every tip shown and not yet recycled.</summary>
    public List<IncomeTipItem> Showing { get; } = [];

    /// <summary>Shows "+<paramref name="value"/>" rising from the world point <paramref name="pos"/>.</summary>
    public IncomeTipItem? ShowIncomeTip(int value, Vector3 pos)
    {
        var tip = Take();
        if (tip is null)
            return null;
        Showing.Add(tip);
        tip.SetValue(value, pos);
        return tip;
    }

    public void Recycle(IncomeTipItem tip)
    {
        ArgumentNullException.ThrowIfNull(tip);
        // Leaves Showing before entering the pool, so a tip is not listed as visible while it
        // waits for reuse.
        Showing.Remove(tip);
        tip.GameObject.SetActive(false);
        incomeTipPool.Push(tip);
    }

    /// <summary>Runs an action after a delay in game seconds, on this long-lived object.</summary>
    public void After(float seconds, Action action) => StartCoroutine(Delayed(seconds, action));

    private IncomeTipItem? Take()
    {
        // Pooled tips may have been destroyed in the meantime; those are popped and dropped until
        // a live one turns up.
        while (incomeTipPool.Count > 0)
        {
            var pooled = incomeTipPool.Pop();
            if (!pooled.IsDestroyed)
            {
                // Undoes the deactivation done by Recycle.
                pooled.GameObject.SetActive(true);
                return pooled;
            }
        }

        // The container is cached, but looked up again once the cached one is destroyed. With none
        // in the scene no tip is shown, and callers get null.
        if (tipContainer is null || tipContainer.IsDestroyed)
            tipContainer = GameObject.Find(WorldNames.TipsContainer);
        if (tipContainer is null)
            return null;
        var created = ResourceManager.Instance.GetResourceInstantiate(incomeTipPrefab, tipContainer.Transform, ResouceType.TemplateItem);
        // Adds the component when the template lacks it.
        return created is null ? null : created.GetComponent<IncomeTipItem>() ?? created.AddComponent<IncomeTipItem>();
    }

    private static IEnumerator Delayed(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
