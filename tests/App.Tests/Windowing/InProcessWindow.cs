namespace WhiskerBistro.App.Tests.Windowing;

/// <summary>Tests that open a Raylib window inside the test process: Raylib has one window per process, so they take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessWindow
{
    public const string Name = "In-process window";
}
