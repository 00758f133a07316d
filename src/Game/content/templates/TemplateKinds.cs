namespace WhiskerBistro.Game.Content;

/// <summary>Template and sprite kinds, named as the resource folders are.</summary>
public static class TemplateKinds
{
    public const string Actor = "Actor";
    public const string Effect = "Effect";
    public const string TemplateItem = "TemplateItem";
    public const string Icon = "Icon";
    public const string Facility = "Facility";
    public const string World = "World";
    public const string UI = "UI";

    /// <summary>Tutorial pieces; the world ones sit under an area.</summary>
    public const string Guide = "Guide";
}
