namespace WhiskerBistro.Game.Ui;

/// <summary>Layouts of the message box: two buttons (confirm, cancel) or one (OK).</summary>
public enum ButtonType
{
    Two = 0,
    One = 1,
}

/// <summary>What the message box shows and does; given as its first argument.</summary>
public sealed class ToolTipData
{
    public string Title = string.Empty;
    public string Content = string.Empty;

    /// <summary>Confirm: the box closes only when this returns true.</summary>
    public Func<bool>? SureCallBack;

    public Func<bool>? CancelCallBack;
    public Action? OkCallBack;
    public ButtonType BtnType;
    public string LeftBtnTitle = string.Empty;
    public string CenterBtnTitle = string.Empty;
    public string RightBtnTitle = string.Empty;
}
