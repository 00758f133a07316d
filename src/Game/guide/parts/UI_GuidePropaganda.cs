using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The free drum run of the progress pop-up: the main screen starts it, the pop-up closes.</summary>
public sealed class UI_GuidePropaganda : GuidePart
{
    public const string BtnPropagandaName = "BtnPropaganda";

    public Button? btnPropaganda;

    public const string WatchButtonName = "WatchBtn";

    protected override void Awake()
    {
        btnPropaganda = Bind(BtnPropagandaName, static () =>
        {
            UIManager.Instance.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, []);
            UIManager.Instance.BackUI(LayerMenue.TIPS);
        });
        Cover(btnPropaganda, static () => OnScreen(nameof(UI_Progress), WatchButtonName));
    }
}
