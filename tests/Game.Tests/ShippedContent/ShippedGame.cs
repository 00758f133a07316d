using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Tests.ShippedContent;

/// <summary>
/// One game process on the shipped assets with every template registered, shared by the cases of a
/// test class: the cases only read it.
/// </summary>
public sealed class ShippedGame : IDisposable
{
    private readonly GameTestContext context = new(ShippedTablesTests.ShippedAssetsRoot);

    public ShippedGame()
    {
        Runtime.MakeCurrent();
        GameBootstrap.Register(Runtime);
    }

    public Runtime Runtime => context.Runtime;

    public void Dispose() => context.Dispose();
}
