using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Records a frame's drawing instead of doing it, so a window can tell whether anything on screen
/// changed: when the frame draws exactly what the previous one drew (same calls, same shader
/// properties, no texture written since), the host shows the last picture again and the rasteriser
/// does nothing; otherwise <see cref="Replay"/> draws the recording. Textures, targets and shaders are
/// made and written through it straight on the renderer it wraps. A steady frame allocates nothing.
/// </summary>
public sealed class FrameRecorder(IRenderer inner) : IRenderer
{
    private readonly Stack<IRenderTarget> targets = new();
    private List<DrawCommand> commands = [];
    private List<DrawCommand> previous = [];
    private List<ShaderValue> values = [];
    private List<ShaderValue> previousValues = [];
    private bool contentChanged = true;

    /// <summary>The renderer that draws the recording.</summary>
    public IRenderer Inner { get; } = inner;

    public int Width => targets.TryPeek(out var target) ? target.Texture.Width : Inner.Width;

    public int Height => targets.TryPeek(out var target) ? target.Texture.Height : Inner.Height;

    /// <summary>Starts recording a frame; the previous recording is kept to compare with.</summary>
    public void BeginFrame()
    {
        (previous, commands) = (commands, previous);
        (previousValues, values) = (values, previousValues);
        commands.Clear();
        values.Clear();
        targets.Clear();
    }

    /// <summary>
    /// True when the frame just recorded would draw something else than the previous one: other calls
    /// or shader properties, or a texture created, written or released since the previous frame began.
    /// </summary>
    public bool Changed => contentChanged || !Same(commands, previous) || !Same(values, previousValues);

    /// <summary>Draws the recorded frame on <see cref="Inner"/>; a call that fails is logged and skipped.</summary>
    public void Replay()
    {
        contentChanged = false;
        foreach (var command in commands)
        {
            try
            {
                Play(command);
            }
            catch (Exception exception)
            {
                Debug.LogError($"A recorded {command.Kind} could not be drawn: {exception.Message}");
            }
        }
    }

    /// <summary>The picture on screen is gone (the window was resized, exposed or rebuilt): the next frame is drawn.</summary>
    public void Invalidate() => contentChanged = true;

    public ITexture CreateTexture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        contentChanged = true;
        return Inner.CreateTexture(width, height, format);
    }

    public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba, Rect? region = null)
    {
        contentChanged = true;
        Inner.UpdateTexture(texture, rgba, region);
    }

    public ITexture? LoadTexture(string path)
    {
        contentChanged = true;
        return Inner.LoadTexture(path);
    }

    public void DestroyTexture(ITexture texture)
    {
        contentChanged = true;
        Inner.DestroyTexture(texture);
    }

    public IRenderTarget CreateRenderTarget(int width, int height)
    {
        contentChanged = true;
        return Inner.CreateRenderTarget(width, height);
    }

    public void DestroyRenderTarget(IRenderTarget target)
    {
        contentChanged = true;
        Inner.DestroyRenderTarget(target);
    }

    public IShader? LoadShader(string fragmentSource) => Inner.LoadShader(fragmentSource) is { } shader ? new RecordedShader(shader) : null;

    public void DestroyShader(IShader shader) => Inner.DestroyShader(shader is RecordedShader recorded ? recorded.Inner : shader);

    public void BeginRenderTarget(IRenderTarget target)
    {
        targets.Push(target);
        commands.Add(new DrawCommand(CommandKind.BeginTarget, Target: target));
    }

    public void EndRenderTarget()
    {
        targets.TryPop(out _);
        commands.Add(new DrawCommand(CommandKind.EndTarget));
    }

    public void BeginShader(IShader shader)
    {
        var start = values.Count;
        if (shader is RecordedShader recorded)
        {
            recorded.CopyValuesTo(values);
        }

        commands.Add(new DrawCommand(CommandKind.BeginShader, Shader: shader, ValuesStart: start, ValuesCount: values.Count - start));
    }

    public void EndShader() => commands.Add(new DrawCommand(CommandKind.EndShader));

    public void Clear(Color color) => commands.Add(new DrawCommand(CommandKind.Clear, Tint: color));

    public void DrawTexture(ITexture texture, Rect source, Rect destination, Color tint, float rotationDegrees = 0f, Vector2 origin = default) =>
        commands.Add(new DrawCommand(CommandKind.Texture, texture, Source: source, Destination: destination, Tint: tint, Rotation: rotationDegrees, Origin: origin));

    public void FillRectangle(Rect rectangle, Color color) => commands.Add(new DrawCommand(CommandKind.Rectangle, Destination: rectangle, Tint: color));

    public void PushClip(Rect rectangle) => commands.Add(new DrawCommand(CommandKind.PushClip, Destination: rectangle));

    public void PopClip() => commands.Add(new DrawCommand(CommandKind.PopClip));

    private void Play(DrawCommand command)
    {
        switch (command.Kind)
        {
            case CommandKind.Texture:
                Inner.DrawTexture(command.Texture!, command.Source, command.Destination, command.Tint, command.Rotation, command.Origin);
                break;
            case CommandKind.Rectangle:
                Inner.FillRectangle(command.Destination, command.Tint);
                break;
            case CommandKind.Clear:
                Inner.Clear(command.Tint);
                break;
            case CommandKind.PushClip:
                Inner.PushClip(command.Destination);
                break;
            case CommandKind.PopClip:
                Inner.PopClip();
                break;
            case CommandKind.BeginTarget:
                Inner.BeginRenderTarget(command.Target!);
                break;
            case CommandKind.EndTarget:
                Inner.EndRenderTarget();
                break;
            case CommandKind.BeginShader:
                Inner.BeginShader(Bind(command));
                break;
            case CommandKind.EndShader:
                Inner.EndShader();
                break;
        }
    }

    /// <summary>The wrapped program with the properties it had when the frame asked for it.</summary>
    private IShader Bind(DrawCommand command)
    {
        if (command.Shader is not RecordedShader recorded)
        {
            return command.Shader!;
        }

        for (var i = command.ValuesStart; i < command.ValuesStart + command.ValuesCount; i++)
        {
            values[i].ApplyTo(recorded.Inner);
        }

        return recorded.Inner;
    }

    private static bool Same<T>(List<T> a, List<T> b)
        where T : IEquatable<T>
    {
        if (a.Count != b.Count)
        {
            return false;
        }

        for (var i = 0; i < a.Count; i++)
        {
            if (!a[i].Equals(b[i]))
            {
                return false;
            }
        }

        return true;
    }

    private enum CommandKind
    {
        Texture,
        Rectangle,
        Clear,
        PushClip,
        PopClip,
        BeginTarget,
        EndTarget,
        BeginShader,
        EndShader,
    }

    private readonly record struct DrawCommand(
        CommandKind Kind,
        ITexture? Texture = null,
        IRenderTarget? Target = null,
        IShader? Shader = null,
        Rect Source = default,
        Rect Destination = default,
        Color Tint = default,
        float Rotation = 0f,
        Vector2 Origin = default,
        int ValuesStart = 0,
        int ValuesCount = 0);
}
