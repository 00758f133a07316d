/*
 * Animates one pooled message. TipManager calls Show, which sets the colour and starts Run; Run
 * writes the text and starts the fade and the rise, and Finish resets the object and hands it back
 * to TipManager.
 */
using System.Collections;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;

namespace WhiskerBistro.Game.Ui;

/// <summary>One floating message: rises 150 units while it fades out over 1.5 s, then goes back to the pool.</summary>
public sealed class MsgItem : Behaviour
{
    public const float moveDis = 150f;
    public const float showTime = 1.5f;

    /// <summary>
    /// Taken once in Awake; each rise is measured from it and Finish returns to it, so reuse does
    /// not drift upwards.
    /// </summary>
    private Vector3 initPos;
    private List<Graphic> graphics = [];
    private Text? txtMsg;

    public Text? Message => txtMsg;

    protected override void Awake()
    {
        initPos = Transform.LocalPosition;
        graphics = GameObject.GetComponentsInChildren<Graphic>(includeInactive: true);
        txtMsg = graphics.OfType<Text>().FirstOrDefault();
        SetAlpha(0f);
    }

    public void Show(string msg, float delay, string colorHtml)
    {
        // A colour string that cannot be parsed falls back to the default colour value.
        if (txtMsg is not null)
            txtMsg.Color = Color.TryParseHtml(colorHtml, out var color) ? color : default;
        StartCoroutine(Run(msg, delay));
    }

    private IEnumerator Run(string msg, float delay)
    {
        if (delay > 0f)
            yield return new WaitForSeconds(delay);
        if (txtMsg is not null)
            txtMsg.Content = msg;
        // A reused message ended its last run at zero alpha.
        SetAlpha(1f);
        Transform.SetAsLastSibling();
        foreach (var graphic in graphics)
            graphic.DOFade(0f, showTime).SetEase(Ease.InCubic);
        // Lasts as long as the fades, so this one callback ends the whole message.
        Transform.DOLocalMoveY(initPos.Y + moveDis, showTime).OnComplete(Finish);
    }

    private void Finish()
    {
        if (txtMsg is not null)
            txtMsg.Content = string.Empty;
        Transform.LocalPosition = initPos;
        Transform.DOKill();
        foreach (var graphic in graphics)
            Tweens.Kill(graphic);
        // Comes last, so the pool receives an object already reset and without running tweens.
        TipManager.Instance.Recycle(GameObject);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var graphic in graphics)
            graphic.Alpha = alpha;
    }
}
