/*
 * Shows a modal question or notice and reports the player's choice through callbacks. Init finds
 * the controls and wires the three buttons once; Enter then reads a ToolTipData from the first
 * parameter, stores its callbacks and shows the matching panel. Confirm, Cancel and Ok run the
 * stored callback and close the MSGBOX layer.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The message box: a text with confirm / cancel or OK, each running the caller's callback.</summary>
public sealed class UI_Tooltip : UIBase
{
    /// <summary>Names of the box's controls, shared by its layout and its lookups.</summary>
    public static class Controls
    {
        public const string Content = "TxtContent";
        public const string Sure = "Btn_Sure";
        public const string Cancel = "Btn_Cancel";
        public const string Ok = "Btn_Ok";
        public const string TwoButtons = "Tips1";
        public const string OneButton = "Tips2";
    }

    private Text? m_TxtContent;
    private Button? m_BtnSure;
    private Button? m_BtnCancel;
    private Button? m_BtnCenter;
    private GameObject? m_Tip1;
    private GameObject? m_Tip2;
    /// <summary>
    /// Replaced on each Enter that receives data, so the handlers wired once in Init run the
    /// current caller's callbacks.
    /// </summary>
    private Func<bool>? sureCallBack;
    private Func<bool>? cancelCallBack;
    private Action? okCallBack;

    public string ContentText => m_TxtContent?.Content ?? string.Empty;

    public override void Init()
    {
        Layer = LayerMenue.MSGBOX;
        m_TxtContent = FindControl<Text>(Controls.Content);
        m_BtnSure = FindControl<Button>(Controls.Sure);
        m_BtnCancel = FindControl<Button>(Controls.Cancel);
        m_BtnCenter = FindControl<Button>(Controls.Ok);
        m_Tip1 = Find(GameObject, Controls.TwoButtons);
        m_Tip2 = Find(GameObject, Controls.OneButton);
        OnClickWithSound(m_BtnSure, Confirm);
        OnClickWithSound(m_BtnCancel, Cancel);
        OnClickWithSound(m_BtnCenter, Ok);
    }

    public override void Enter()
    {
        base.Enter();
        m_Tip1?.SetActive(false);
        m_Tip2?.SetActive(false);
        // Both panels are already hidden here, so without a ToolTipData no buttons appear.
        if (param.Count == 0 || param[0] is not ToolTipData data)
            return;
        if (m_TxtContent is not null)
            m_TxtContent.Content = data.Content;
        sureCallBack = data.SureCallBack;
        cancelCallBack = data.CancelCallBack;
        okCallBack = data.OkCallBack;
        (data.BtnType == ButtonType.Two ? m_Tip1 : m_Tip2)?.SetActive(true);
    }

    /// <summary>
    /// A callback that returns false keeps the box open, as does a missing one, so a caller using
    /// two buttons must supply it.
    /// </summary>
    private void Confirm()
    {
        if (sureCallBack is not null && sureCallBack())
            UIManager.Instance.CloseUI(LayerMenue.MSGBOX);
    }

    /// <summary>
    /// The callback's result is ignored: cancelling closes the box even when it returns false.
    /// </summary>
    private void Cancel()
    {
        cancelCallBack?.Invoke();
        UIManager.Instance.CloseUI(LayerMenue.MSGBOX);
    }

    /// <summary>
    /// The callback is optional and runs before the box closes.
    /// </summary>
    private void Ok()
    {
        okCallBack?.Invoke();
        UIManager.Instance.CloseUI(LayerMenue.MSGBOX);
    }
}
