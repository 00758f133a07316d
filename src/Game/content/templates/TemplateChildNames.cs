/*
 * Gathers child-object names as compile-time strings, with no state or logic, so that a template's
 * builder and the code searching it can share one spelling.
 */
namespace WhiskerBistro.Game.Content;

/// <summary>Names of the child objects that facility, actor and item code look up in a template.</summary>
public static class TemplateChildNames
{
    /// <summary>
    /// As a public const, the value is copied into each assembly that uses it, so changing it means
    /// rebuilding those too.
    /// </summary>
    public const string SkeletonAnim = "SkeletonAnim";
    public const string FoodPoint = "foodPoint";
    public const string CookProgress = "cookProgress";
    public const string SmokingParticle = "Particle_Smoking";
    public const string Anim = "anim";
    public const string Fire = "fire";
    public const string GuestGfx = "guest_gfx";
    public const string Gratuity = "gratuity";
    public const string GratuityText = "TxtGratuity";
    public const string Goods = "goods";
    public const string GoodsProgress = "goodsProgress";
    public const string Bubble = "bubble";
    public const string Seed = "seed";
    public const string Timer = "timer";
    public const string Flower = "flower";
    public const string Slider = "slider";
    /// <summary>
    /// The value drops the slider prefix, unlike "cookProgress" and "goodsProgress", which carry
    /// theirs.
    /// </summary>
    public const string SliderProgress = "progress";
    public const string SliderFill = "fill";
    public const string SliderStage = "stage";
    public const string Variation = "variation";
    public const string StarParticle = "Particle_Star";
    public const string MenuRender = "MenuRender";
    public const string SkeletonRender = "SkeletonRender";
    /// <summary>
    /// Differs from the SkeletonAnim value only in its lower-case first letter; an ordinal
    /// comparison treats them as two names, so don't merge them.
    /// </summary>
    public const string LitterClearAnim = "skeletonAnim";
    public const string Text = "Text";
    public const string WishPoolTag = "wishPool";
    public const string Crop = "crop";
}
