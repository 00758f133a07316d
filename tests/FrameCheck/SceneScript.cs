using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.FrameCheck;

/// <summary>Moves the scene by frame number through stretches that take each drawing path, in a window filled and then with bars.</summary>
internal sealed class SceneScript : Behaviour
{
    public const int Frames = 300;

    /// <summary>From this frame on the window is wider than the game: it sits between bars, drawn through a render target.</summary>
    public const int WideFrom = 240;

    private Transform? camera;
    private IReadOnlyList<SpriteRenderer> tiles = [];
    private IReadOnlyList<SpriteRenderer> movers = [];
    private int frame;

    public void Setup(Transform cameraTransform, IReadOnlyList<SpriteRenderer> floor, IReadOnlyList<SpriteRenderer> moving)
    {
        camera = cameraTransform;
        tiles = floor;
        movers = moving;
    }

    protected override void Update()
    {
        frame++;
        switch (frame)
        {
            // Sprites walk over the still floor: the floor is drawn from the cached layer.
            case < 60:
                Walk(0.05f);
                break;

            // 60–119 nothing changes: the kept frame.
            case >= 120 and < 140:
                camera!.Position += new Vector3(0.03f, 0.02f, 0f);
                break;
            case 170:
                // Same draw list, new pixels: must not be taken for a kept frame.
                var texture = tiles[40].Sprite!.Texture;
                texture.ReplacePixels(CheckSprites.Solid(0x40, 0xA0, 0x40, 255).Pixels!);
                break;
            case >= 180 and < 210 when frame % 10 == 0:
                tiles[70].Color = tiles[70].Color == Color.White ? Color.FromBytes(0xFF, 0x80, 0x80) : Color.White;
                break;
            case >= 210 and < 240:
                Walk(-0.04f);
                break;
            // From 240 the window is wider (the program widens it between frames, as a player would).
            case > 240 and < 270:
                Walk(0.04f);
                break;
        }
    }

    private void Walk(float step)
    {
        for (var i = 0; i < movers.Count; i++)
            movers[i].Transform.Position += new Vector3(step * (i + 1), step * 0.5f, 0f);
    }
}
