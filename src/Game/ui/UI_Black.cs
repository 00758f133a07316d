using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>The black fade screen: each time it becomes current it fades from black to clear.</summary>
public sealed class UI_Black : UIBase
{
    public const float FadeSeconds = 0.6f;

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string Black = "Black";
    }

    public override void Init() => Layer = LayerMenue.BLACK;

    public override void Enter()
    {
        base.Enter();
        // Nothing closes this screen, so it must never block touches and must end clear.
        if (Find(GameObject, Controls.Black)?.GetComponent<Image>() is not { } black)
            return;
        black.RaycastTarget = false;
        Tweens.Kill(black);
        black.Alpha = 1f;
        black.DOFade(0f, FadeSeconds);
    }
}
