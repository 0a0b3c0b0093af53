/*
 * Holds the OpenGL entry points as static function pointers, which start out null. Load opens the
 * system's OpenGL library and fills them by reflection, taking each field's own name as the name
 * to look up, so it must run with a context current before anything else here that calls OpenGL.
 * GpuBackend creates GPU objects in its field initialisers, so Load has to come before its
 * construction too. The small helpers wrap patterns that the raw calls make clumsy: creating or
 * freeing one object, switching a capability and filling a buffer from a span.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Plodrakin.Window;

/// <summary>
/// The OpenGL calls that the backend makes, each named without its "gl". The window library's own wrappers offer no
/// multisampled targets, shadow samplers or depth bias.
/// </summary>
static unsafe class Gl
{
#pragma warning disable CS0649 // Assigned by name in Load.
    /// <summary>
    /// The field name with "gl" in front must be the exact OpenGL name, because Load builds its
    /// lookup from it. Nothing checks the signature: a parameter of the wrong width or a missing
    /// one compiles, and then passes garbage to the driver.
    /// </summary>
    public static delegate* unmanaged<uint, void> ActiveTexture;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<uint, uint, void> BindBuffer;
    public static delegate* unmanaged<uint, uint, uint, void> BindBufferBase;
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer;
    public static delegate* unmanaged<uint, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<uint, uint, void> BindTexture;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    public static delegate* unmanaged<uint, uint> CheckFramebufferStatus;
    public static delegate* unmanaged<uint, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint> CreateShader;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<uint, void> DepthFunc;
    /// <summary>
    /// OpenGL's boolean is one byte, hence byte with 1 or 0 here and in VertexAttribPointer, not a
    /// four-byte flag.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<uint, void> Disable;
    public static delegate* unmanaged<uint, void> DrawBuffer;
    /// <summary>
    /// The fourth argument is a pointer in C, but with an element buffer bound it is an offset in
    /// bytes into that buffer, hence nint.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<uint, void> Enable;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, void> FrontFace;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, uint, int*, void> GetShaderiv;
    public static delegate* unmanaged<uint, byte*> GetString;
    public static delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex;
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<uint, void> ReadBuffer;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    public static delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D;
    public static delegate* unmanaged<uint, uint, uint, void> TexParameteri;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding;
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<uint, uint, void> VertexAttribDivisor;
    /// <summary>
    /// The last argument is likewise a byte offset, into whichever buffer is bound to ArrayBuffer
    /// at the moment of this call. The byte before the stride says whether integers are scaled to 0
    /// to 1.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;
#pragma warning restore CS0649

    /// <summary>Finds every call in the current context.</summary>
    /// <exception cref="WindowException">The driver lacks one.</exception>
    public static void Load()
    {
        (string file, string? lookUpName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // The library is not freed, since the pointers found in it stay in use.
        if (!NativeLibrary.TryLoad(file, out nint library))
            throw new WindowException($"OpenGL cannot be loaded from {file}.");

        // Zero means that there is no lookup function, as on macOS, where the library's exports
        // have to suffice.
        nint lookUp = lookUpName is null ? 0 : NativeLibrary.GetExport(library, lookUpName);
        // GetFields returns the public fields, static ones included, so a public field added to
        // this class is taken for an OpenGL call, and Load throws if no such call exists.
        foreach (FieldInfo call in typeof(Gl).GetFields())
            call.SetValue(null, Find(library, lookUp, "gl" + call.Name));
    }

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        // The call writes the new name through this pointer. For buffers, textures and vertex
        // arrays it only reserves the name; the first bind creates the object.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Picks one of two pointers with the same signature, then calls it with the capability.
    /// </summary>
    public static void Switch(uint capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the whole store of the buffer bound to the target, so the caller binds first. The
    /// size is computed in bytes: 3 elements of 36 bytes make 108.
    /// </summary>
    public static void Fill<T>(uint target, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        // An empty span pins as a null pointer, which goes with a size of 0 and leaves the buffer
        // empty.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Tries the library's exports first and the lookup function second, and throws if both come
    /// back empty, so that a missing call shows up in Load and not as a jump to address 0 in the
    /// middle of a frame.
    /// </summary>
    static nint Find(nint library, nint lookUp, string name)
    {
        // The order matters on Windows: wglGetProcAddress returns null for the oldest calls, such
        // as glClear, which opengl32.dll exports itself, while newer ones come only through the
        // lookup.
        if (!NativeLibrary.TryGetExport(library, name, out nint address) && lookUp != 0)
        {
            // The array must stay pinned while native code reads the name from it.
            fixed (byte* text = CString(name))
                address = ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }

        return address != 0 ? address : throw new WindowException($"The graphics driver lacks {name} of OpenGL 3.3.");
    }

    /// <summary>
    /// C code reads a string up to its zero byte, which .NET's encoder does not add.
    /// </summary>
    public static byte[] CString(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
