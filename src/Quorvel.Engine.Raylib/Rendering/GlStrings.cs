using System.Runtime.InteropServices;

namespace Quorvel.Engine.Raylib.Rendering;

/// <summary>
/// The driver's own names for the GL device (<c>glGetString</c>), which Raylib does not hand out. Read
/// once the window's context is current; "" where the GL library or the entry point cannot be found.
/// </summary>
internal static unsafe class GlStrings
{
    private const uint GL_VENDOR = 0x1F00;
    private const uint GL_RENDERER = 0x1F01;

    private static readonly string[] libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    public static string Vendor => Read(GL_VENDOR);

    public static string Renderer => Read(GL_RENDERER);

    private static string Read(uint name)
    {
        foreach (var library in libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glGetString", out var entry))
            {
                var text = ((delegate* unmanaged<uint, byte*>)entry)(name);
                return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
            }
        }

        return "";
    }
}
