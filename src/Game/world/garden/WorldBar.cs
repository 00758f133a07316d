using System.Numerics;
using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.World;

/// <summary>A world progress bar drawn by one sprite: its width follows the fill, its left edge stays put.</summary>
public sealed class WorldBar : Behaviour
{
    private float fill;
    private float baseX;
    private bool measured;

    public float FillAmount
    {
        get => fill;
        set
        {
            fill = Math.Clamp(value, 0f, 1f);
            if (!measured)
            {
                baseX = Transform.LocalPosition.X;
                measured = true;
            }

            var scale = Transform.LocalScale;
            Transform.LocalScale = new Vector3(fill, scale.Y, scale.Z);
            var width = GameObject.GetComponent<Engine.Rendering.SpriteRenderer>()?.Sprite?.WorldSize.X ?? 1f;
            var position = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(baseX - ((1f - fill) * width / 2f), position.Y, position.Z);
        }
    }
}
