using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>Floating messages: at most five at once on the message screen; more are dropped, not queued.</summary>
public sealed class TipManager : Singleton<TipManager>
{
    public const string MsgItemTemplate = "MsgItem";
    public const int maxShowNum = 5;
    public const float intervalTime = 0f;

    private readonly List<GameObject> msgList = [];
    private InstancePool? m_MsgPool;
    private UI_TipMsg? uiTip;

    /// <summary>The message objects now showing.</summary>
    public IReadOnlyList<GameObject> Showing => msgList;

    public void ShowMsg(string msg, string colorHtml)
    {
        if (msgList.Count > maxShowNum - 1)
            return;
        var pool = Pool();
        if (pool?.GetPool() is not { } item)
            return;
        var message = item.GetComponent<MsgItem>() ?? item.AddComponent<MsgItem>();
        message.Show(msg, msgList.Count * intervalTime, colorHtml);
        msgList.Add(item);
    }

    public void Recycle(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        msgList.Remove(obj);
        m_MsgPool?.Recycle(obj);
    }

    // The message screen is opened on first use, and again should a scene change have closed it.
    private InstancePool? Pool()
    {
        if (uiTip is not null && !uiTip.IsDestroyed && m_MsgPool is not null)
            return m_MsgPool;
        UIManager.Instance.OpenUI<UI_TipMsg>([]);
        uiTip = UIManager.Instance.GetUI<UI_TipMsg>(nameof(UI_TipMsg));
        if (uiTip is null)
            return null;
        msgList.Clear();
        m_MsgPool = new InstancePool(uiTip.Transform, MsgItemTemplate);
        return m_MsgPool;
    }
}
