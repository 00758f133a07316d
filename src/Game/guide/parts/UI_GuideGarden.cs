using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Parts;

/// <summary>The way to the garden: the camera glides there.</summary>
public sealed class UI_GuideGarden : GuidePart
{
    public const string BtnGardenName = "BtnGarden";

    public Button? btnGarden;

    protected override void Awake()
    {
        btnGarden = Bind(BtnGardenName, static () =>
            GameObject.Find(MainSceneContent.CameraObjectName)?.GetComponent<CameraMove>()?.MoveGarden());
        // The garden lies beside the restaurant: the button sits on the main screen's arrow that way.
        Cover(btnGarden, static () => OnScreen(nameof(UI_Main), UI_Main.Controls.Previous));
    }
}
