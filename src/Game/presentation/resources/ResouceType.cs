namespace WhiskerBistro.Game.Presentation;

/// <summary>Kind of resource; the name is also the resource folder (and the template kind).</summary>
public enum ResouceType
{
    UI = 0,
    Actor = 1,
    Effect = 2,
    Audio = 3,
    Sound = 4,
    TemplateItem = 5,
    Button = 6,
    Icon = 7,
    FacilitiesTitle = 8,
    Facility = 9,
    Goods = 10,
    Guide = 11,
    Count = 12,
}
