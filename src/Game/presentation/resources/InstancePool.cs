using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Reusable instances of one small-item template under one parent; the last one freed is reused first.</summary>
public sealed class InstancePool(Transform? parentTrans, string templateName)
{
    private List<GameObject> m_ItemList = [];
    private Stack<GameObject> m_ItemStack = new();
    private readonly string m_ItemName = templateName;
    private readonly Transform? m_Parent = parentTrans;

    /// <summary>Every instance the pool made, in creation order.</summary>
    public IReadOnlyList<GameObject> Items => m_ItemList;

    public int FreeCount => m_ItemStack.Count;

    /// <summary>A free instance made active again, else a new one; null only when the template is missing.</summary>
    public GameObject? GetPool()
    {
        if (m_ItemStack.Count == 0)
            return CreateObj();
        var item = m_ItemStack.Pop();
        item.SetActive(true);
        return item;
    }

    public GameObject? CreateObj()
    {
        var item = ResourceManager.Instance.GetResourceInstantiate(m_ItemName, m_Parent, ResouceType.TemplateItem);
        if (item is null)
            return null;
        item.SetActive(true);
        m_ItemList.Add(item);
        return item;
    }

    /// <summary>Deactivates the instance and frees it; an instance already free stays free once.</summary>
    public void Recycle(GameObject? obj)
    {
        if (obj is null || m_ItemStack.Contains(obj))
            return;
        obj.SetActive(false);
        m_ItemStack.Push(obj);
    }

    public void RecycleAll()
    {
        foreach (var item in m_ItemList)
            Recycle(item);
    }

    /// <summary>Destroys every instance and forgets them; the pool is not used afterwards.</summary>
    public void Release()
    {
        DestoryAll();
        m_ItemList = [];
        m_ItemStack = new Stack<GameObject>();
    }

    /// <summary>Destroys every instance; the lists stay as they are.</summary>
    public void DestoryAll()
    {
        foreach (var item in m_ItemList)
            GameObject.Destroy(item);
    }
}
