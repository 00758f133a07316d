namespace WhiskerBistro.Game.Ui;

/// <summary>The holder of the floating messages, above every screen.</summary>
public sealed class UI_TipMsg : UIBase
{
    public override void Init() => Layer = LayerMenue.WARNINGTIP;

    /// <summary>The holder stays for the run.</summary>
    public override void Release()
    {
    }
}
