using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Presentation;

/// <summary>The splash scene's logo: for now it goes straight on to the start scene (the logo fade comes later).</summary>
public sealed class SplashScene : Behaviour
{
    public string LevelToLoad { get; set; } = "Game";

    protected override void Update()
    {
        if (string.IsNullOrEmpty(LevelToLoad))
        {
            Core.TDDebug.DebugLogError("There is not have the level to load please check again");
            Enabled = false;
            return;
        }

        Runtime.Scenes.LoadScene(LevelToLoad);
    }
}
