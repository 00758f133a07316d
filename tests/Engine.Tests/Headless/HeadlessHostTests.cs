/*
 * Drives a HeadlessHost through whole frames and checks what they leave behind: the runtime's
 * clock, the calls to render passes and the last draw list. Each test owns its host and reads the
 * counters after the run. CountingPass is the probe: it adds one quad per call, so a draw list
 * carried over between frames would end with three commands instead of one.
 */
using System.Numerics;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.Rendering;

namespace WhiskerBistro.Engine.Tests.Headless;

public sealed class HeadlessHostTests
{
    [Fact]
    public void Frames_tick_the_runtime_and_build_the_draw_list_each_time()
    {
        using var host = new HeadlessHost(new Runtime(log: new MemoryLogSink()));
        var pass = new CountingPass();
        host.Runtime.AddRenderPass(pass);

        host.RunFrames(3);

        Assert.Equal(3, host.Runtime.Time.FrameCount);
        Assert.Equal(3, pass.Calls);
        Assert.Single(host.LastDrawList.Commands);
        // RunFrames gets no step here, so the total pins the default of 1/30 s per frame: 3 frames
        // make 0.1 s.
        Assert.Equal(3f / 30f, host.Runtime.Time.Time, 5);
    }

    [Fact]
    public void Default_screen_is_the_portrait_reference_size()
    {
        using var host = new HeadlessHost();
        Assert.Equal((720, 1280), (host.Runtime.Screen.Width, host.Runtime.Screen.Height));
        Assert.Same(host.Runtime, Runtime.Current);
    }

    /// <summary>
    /// A part frame counts as a whole one: 0.25 s in steps of 0.1 s takes 3 frames, while 1 s must
    /// give exactly 10 and not gain an eleventh from float error.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 10)]
    [InlineData(1f, 1f / 30f, 30)]
    [InlineData(0.25f, 0.1f, 3)]
    public void RunSeconds_runs_whole_frames_covering_the_time(float seconds, float step, int frames)
    {
        using var host = new HeadlessHost(new Runtime(log: new MemoryLogSink()));
        host.RunSeconds(seconds, step);
        Assert.Equal(frames, host.FramesRun);
    }

    [Fact]
    public void RunUntil_stops_when_the_condition_holds_or_gives_up()
    {
        using var host = new HeadlessHost(new Runtime(log: new MemoryLogSink()));
        Assert.True(host.RunUntil(() => host.Runtime.Time.FrameCount >= 5, maxFrames: 100));
        Assert.Equal(5, host.FramesRun);
        Assert.False(host.RunUntil(() => false, maxFrames: 7));
        // FramesRun adds up over calls: 5 frames from the first run plus all 7 of the one that
        // gave up.
        Assert.Equal(12, host.FramesRun);
    }

    private sealed class CountingPass : IRenderPass
    {
        private readonly Texture texture = Texture.FromPixels("px", 1, 1, [255, 255, 255, 255]);

        public int Calls { get; private set; }

        public int Order => 0;

        public void Render(Runtime runtime, DrawList drawList)
        {
            Calls++;
            drawList.AddQuad(texture, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, Color.White);
        }
    }
}
