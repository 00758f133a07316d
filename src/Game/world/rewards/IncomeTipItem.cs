/*
 * Animates one pooled tip: SetValue resets whatever the last use left behind, then starts a rise
 * and a fade of equal length. When the fade completes, the tip hands itself back to
 * IncomeTipManager.
 */
using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.World;

/// <summary>One "+N" tip: rises half a unit and fades out in a second, then goes back to the pool.</summary>
public sealed class IncomeTipItem : Behaviour
{
    public const float RiseSeconds = 1f;
    public const float RiseHeight = 0.5f;
    public static readonly Color TipColor = Color.FromBytes(0xC2, 0x41, 0x0C);

    private WorldLabel? label;

    /// <summary>The tip's text ("+N").</summary>
    public Text? textMesh => label?.Text;

    protected override void Awake()
    {
        // Without a text child, the label goes on this object itself.
        var textObject = Transform.Find(TemplateChildNames.Text)?.GameObject ?? GameObject;
        label = textObject.GetComponent<WorldLabel>() ?? textObject.AddComponent<WorldLabel>();
        label.FontSize = 46f;
        label.TextColor = TipColor;
    }

    public void SetValue(int value, Vector3 pos)
    {
        Transform.DOKill();
        Transform.LocalPosition = pos;
        if (textMesh is not { } text)
            return;
        // The fade is targeted at the text, not the transform, so it needs its own kill.
        Tweens.Kill(text);
        text.Content = "+" + value.ToString(CultureInfo.InvariantCulture);
        // The previous fade ended at alpha 0; a reused tip would stay invisible without this.
        text.Color = text.Color with { A = 1f };
        Transform.DOLocalMoveY(Transform.Position.Y + RiseHeight, RiseSeconds);
        // Only the fade recycles the tip, so it returns to the pool once per showing.
        Tweens.To(() => text.Color.A, a => text.Color = text.Color with { A = a }, 0f, RiseSeconds)
            .SetEase(Ease.Linear)
            .SetTarget(text)
            .OnComplete(() => IncomeTipManager.Instance.Recycle(this));
    }
}
