namespace WhiskerBistro.Engine.UI;

/// <summary>Fades, disables or lets taps through a whole subtree of controls.</summary>
public sealed class CanvasGroup : Behaviour, Tweening.IFadeable
{
    /// <summary>Multiplies the alpha of everything below.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, selectables below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, hit tests pass through the controls below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
