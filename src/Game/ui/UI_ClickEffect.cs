/*
 * Plays a one-shot skeleton animation where the pointer is. Init finds the animation and hides it;
 * each ShowClickEffect call moves it, shows it and starts it over, and the Complete event hides it
 * again.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>A short feedback animation at the pointer.</summary>
public sealed class UI_ClickEffect : UIBase
{
    public const string AnimationName = "animation";

    public SkeletonAnimation? m_ClickAnim;

    /// <summary>The names of the controls this screen looks up; its layout builds them under these names.</summary>
    public static class Controls
    {
        public const string ClickFeedback = "ClickFeedback";
    }

    public override void Init()
    {
        Layer = LayerMenue.CLICK;
        m_ClickAnim = Find(GameObject, Controls.ClickFeedback)?.GetComponent<SkeletonAnimation>();
        m_ClickAnim?.GameObject.SetActive(false);
    }

    public void ShowClickEffect()
    {
        if (m_ClickAnim is null)
            return;
        var canvas = GetComponent<Canvas>();
        if (canvas is not null)
        {
            // The pointer position goes from screen to canvas space, then through the canvas
            // transform to the world position set below. Without a Canvas the effect plays where
            // it last stood.
            var point = canvas.ScreenToCanvas(Runtime.Input.PointerPosition);
            m_ClickAnim.Transform.Position = canvas.Transform.TransformPoint(new System.Numerics.Vector3(point, 0f));
        }

        m_ClickAnim.GameObject.SetActive(true);
        m_ClickAnim.AnimationState.SetAnimation(0, AnimationName, false);
        // Removing before adding keeps a single subscription however many taps come; on the first
        // call the removal does nothing.
        m_ClickAnim.AnimationState.Complete -= HideWhenDone;
        m_ClickAnim.AnimationState.Complete += HideWhenDone;
    }

    /// <summary>Stays alive and cached.</summary>
    public override void Release()
    {
    }

    private void HideWhenDone(TrackEntry entry) => m_ClickAnim?.GameObject.SetActive(false);
}
