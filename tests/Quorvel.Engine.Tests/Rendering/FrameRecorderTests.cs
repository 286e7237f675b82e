/*
 * Tests FrameRecorder, which takes draw calls between drawing code and a renderer, holds them
 * until Replay, and reports through Changed whether a frame differs from the one before. The
 * recorder wraps a ShaderLog, a null renderer that also notes a shader's property at each bind.
 * RecordFrame draws one fixed frame from three fields, so a test can alter one input and record
 * again. Textures and shaders are made through the recorder, not the inner renderer.
 */
using System.Numerics;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Tests.Rendering;

public sealed class FrameRecorderTests
{
    private static readonly Rect whole = new(0, 0, 8, 8);

    private readonly ShaderLog inner = new();
    private readonly FrameRecorder recorder;
    private readonly ITexture picture;
    private readonly IShader reveal;

    public FrameRecorderTests()
    {
        recorder = new FrameRecorder(inner);
        picture = recorder.CreateTexture(8, 8);
        reveal = recorder.LoadShader("reveal")!;
    }

    /// <summary>
    /// Each row names a change, applies it to the test instance between two recordings, and says
    /// whether the second frame must count as changed. The rows take the instance as an argument
    /// because member data is static and is read without one. "nothing" is the control. The texture
    /// and Invalidate rows leave the draw calls identical, so comparing the calls alone would miss
    /// them.
    /// </summary>
    public static TheoryData<string, Action<FrameRecorderTests>, bool> Changes => new()
    {
        { "nothing", _ => { }, false },
        { "moved", t => t.moved = 1, true },
        { "tinted", t => t.tint = new Color(1, 0, 0), true },
        { "texture written", t => t.recorder.UpdateTexture(t.picture, new byte[8 * 8 * 4]), true },
        { "shader property", t => t.progress = 0.5f, true },
        { "picture on screen lost", t => t.recorder.Invalidate(), true },
    };

    /// <summary>
    /// The inputs of RecordFrame. A row must set a value other than the starting one, such as 0.5
    /// against 0.25 for progress, or both frames would be equal.
    /// </summary>
    private float moved;
    private Color tint = Color.White;
    private float progress = 0.25f;

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_counts_as_changed_only_when_it_would_draw_something_else(string change, Action<FrameRecorderTests> between, bool changed)
    {
        RecordFrame();
        // Replaying the first frame gives the second something to be compared with; without it
        // there would be no picture to call unchanged.
        recorder.Replay();
        between(this);
        RecordFrame();

        // The row's name is passed as the message, so a failure says which change was misjudged.
        Assert.True(changed == recorder.Changed, change);
    }

    [Fact]
    public void Each_use_of_a_shader_is_replayed_with_the_properties_it_had_then()
    {
        recorder.BeginFrame();
        reveal.SetFloat("_Progress", 0.2f);
        recorder.BeginShader(reveal);
        recorder.DrawTexture(picture, whole, whole, Color.White);
        recorder.EndShader();
        // Changed after the first use is recorded but before anything is replayed. A recorder that
        // kept only the latest value would bind 0.8 both times.
        reveal.SetFloat("_Progress", 0.8f);
        recorder.BeginShader(reveal);
        recorder.FillRectangle(whole, Color.White);
        recorder.EndShader();

        recorder.Replay();

        Assert.Equal([0.2f, 0.8f], inner.ProgressAtEachBegin);
        // Shader binds are absent from this list because ShaderLog notes them itself and does not
        // pass them to the null renderer.
        Assert.Equal(["texture", "rectangle"], inner.Calls.Select(c => c.Kind));
    }

    private void RecordFrame()
    {
        recorder.BeginFrame();
        reveal.SetFloat("_Progress", progress);
        recorder.BeginShader(reveal);
        // Only the destination moves: with moved at 1 the picture lands at x = 1 while its source
        // rectangle stays whole.
        recorder.DrawTexture(picture, whole, whole with { X = moved }, tint);
        recorder.EndShader();
    }

    /// <summary>The null renderer, with a program that remembers "_Progress" each time it is bound.</summary>
    private sealed class ShaderLog : IRenderer
    {
        private readonly NullRenderer renderer = new();
        private readonly Program program = new();

        public List<float> ProgressAtEachBegin { get; } = [];

        public IReadOnlyList<DrawCall> Calls => renderer.Calls;

        public int Width => renderer.Width;

        public int Height => renderer.Height;

        public ITexture CreateTexture(int width, int height, TextureFormat format = TextureFormat.Rgba) => renderer.CreateTexture(width, height, format);

        public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba, Rect? region = null) => renderer.UpdateTexture(texture, rgba, region);

        public ITexture? LoadTexture(string path) => renderer.LoadTexture(path);

        public void DestroyTexture(ITexture texture) => renderer.DestroyTexture(texture);

        public IRenderTarget CreateRenderTarget(int width, int height) => renderer.CreateRenderTarget(width, height);

        public void DestroyRenderTarget(IRenderTarget target) => renderer.DestroyRenderTarget(target);

        public void BeginRenderTarget(IRenderTarget target) => renderer.BeginRenderTarget(target);

        public void EndRenderTarget() => renderer.EndRenderTarget();

        /// <summary>
        /// Returns the same program whatever the source, so all shaders loaded here share one
        /// Progress value.
        /// </summary>
        public IShader? LoadShader(string fragmentSource) => program;

        public void DestroyShader(IShader shader)
        {
        }

        /// <summary>
        /// Reads the shared program and ignores the argument, which is enough because LoadShader
        /// hands out no other shader.
        /// </summary>
        public void BeginShader(IShader shader) => ProgressAtEachBegin.Add(program.Progress);

        public void EndShader()
        {
        }

        public void Clear(Color color) => renderer.Clear(color);

        public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0, Vector2 origin = default) =>
            renderer.DrawTexture(texture, source, destination, tint, rotationDegrees, origin);

        public void FillRectangle(Rect rectangle, Color color) => renderer.FillRectangle(rectangle, color);

        public void PushClip(Rect rectangle) => renderer.PushClip(rectangle);

        public void PopClip() => renderer.PopClip();

        private sealed class Program : IShader
        {
            public float Progress { get; private set; }

            /// <summary>
            /// A property with another name leaves Progress as it was.
            /// </summary>
            public void SetFloat(string name, float value) => Progress = name == "_Progress" ? value : Progress;

            public void SetVector(string name, Vector4 value)
            {
            }

            public void SetTexture(string name, ITexture texture)
            {
            }
        }
    }
}
