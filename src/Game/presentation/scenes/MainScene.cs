namespace WhiskerBistro.Game.Presentation;

/// <summary>The restaurant world: loading screens on the way in, the world's screens and buildings on arrival.</summary>
public sealed class MainScene : BaseScene
{
    public const string SceneName = "MainScene";

    /// <summary>The guest-spawning timer, which must not outlive the world.</summary>
    public const string GuestTimerName = "RandomCreatGuest";

    public override void OnCreate(object[]? param)
    {
        PresentationServices.OpenLoadingScreens();
        base.OnCreate(param);
        ResName = SceneName;
    }

    public override void Enter()
    {
        base.Enter();
        if (PresentationServices.IsGuideFinished())
            PresentationServices.NormalGuest();
        PresentationServices.OpenWorldScreens();
        PresentationServices.InitAllBuilding();
    }

    public override void MainUpdate() => PresentationServices.SortRunning();

    public override void Quit()
    {
        base.Quit();
        PresentationServices.RemoveTimer(GuestTimerName);
    }
}
