/*
 * Looks up each OpenGL function by name and keeps its address in a static field, so that the
 * renderer calls the driver straight through unmanaged function pointers. The look-up happens when
 * the class is first used, and needs an OpenGL context that is current on the calling thread.
 * Static fields are filled from top to bottom, so the two facts about the driver, which call
 * functions through these pointers, must stay below them. If the look-up throws, the class stays
 * unusable for the rest of the process. The small methods at the end build on the pointers.
 */
using System.Runtime.InteropServices;

namespace Vardelo.Desktop;

/// <summary>The few functions of OpenGL 3.3 that the renderer calls. Usable once the window is open.</summary>
internal static unsafe partial class Gl
{
    // csharpier-ignore-start
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    /// <summary>
    /// Left, bottom, width and height in pixels, counted from the bottom left corner.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// Measured like the viewport. It limits clears as well as draws, but only while the scissor
    /// test is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Takes a mask of buffers. The depths are cleared only while the depth mask is open, which is
    /// why RenderTarget.Dispose opens it first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    /// <summary>
    /// The byte is OpenGL's one-byte boolean: 1 lets depths be written, 0 keeps them as they are.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    /// <summary>
    /// The driver owns the text that comes back, which ends in a zero byte. Copy it, as
    /// PtrToStringUTF8 does, and never free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// Gives one entry of a list by its index. A core profile names its extensions only this way,
    /// not in one long string.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, byte*> GetStringi = (delegate* unmanaged<uint, uint, byte*>)Find("glGetStringi");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// The fence is an opaque pointer, hence nint, and lives until it is given to DeleteSync.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync");
    /// <summary>
    /// The timeout is in nanoseconds. The result is a status that tells whether the fence was
    /// reached or the time ran out.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    /// <summary>
    /// Writes the bottom row first, so RenderTarget.ReadPixels has to turn the picture over
    /// afterwards.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    /// <summary>
    /// Takes a count and room for that many names. The other Gen functions have the same signature,
    /// which lets New accept any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase = (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// The size is in bytes and as wide as a pointer. The data is copied before the call returns,
    /// so the caller need pin it no longer than that.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// In order: attribute, number of components, type, whether to normalise, stride, offset. The
    /// offset counts bytes into the vertex buffer bound at the time of the call, and the bound
    /// vertex array remembers both.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The last argument is a byte offset into the index buffer that the bound vertex array
    /// remembers, not a pointer to indices.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    /// <summary>
    /// OpenGL declares the internal format as a signed integer; uint has the same size and spares
    /// the constants a cast. With null for the data it only reserves the memory, as ForDrawing and
    /// ForShadows do.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// The last number before the data is the length of this level's blocks in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void> CompressedTexImage2D = (delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void>)Find("glCompressedTexImage2D");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes two opposite corners of the source and then of the destination, not widths and
    /// heights. Copying from a target with samples to one without also averages the samples.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// With zero samples it makes an ordinary renderbuffer, so RenderTarget.Attach needs no second
    /// function for targets without smoothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    /// <summary>
    /// Takes an array of strings and an array of their lengths. Null for the lengths means that
    /// each string ends in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, uint, void> DetachShader = (delegate* unmanaged<uint, uint, void>)Find("glDetachShader");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform that the linked program
    /// does not use, and setting location -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is of vectors, not of floats: a count of 2 reads eight floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    // csharpier-ignore-end

    /// <summary>Whether the processor is doing the drawing, for want of a graphics card.</summary>
    public static readonly bool IsSoftware = IsSoftwareRenderer(Marshal.PtrToStringUTF8((nint)GetString(RendererName)));

    /// <summary>Whether pictures can be handed over in blocks of four by four pixels.</summary>
    public static readonly bool TakesBlocks = Offers("GL_EXT_texture_compression_s3tc");

    // Without this the runtime may look the functions up early, before there is a context to ask.
    static Gl() { }

    /// <summary>Makes one object with one of the <c>Gen</c> functions.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // One name is asked for, so the address of a local serves as the array that the driver
        // fills.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// OpenGL ignores the name 0 here, so disposing of the window's target, whose framebuffer is 0,
    /// deletes nothing.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Enable and Disable share a signature, so the pointer is chosen first and then called once.
    /// </summary>
    public static void Switch(uint feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Fails where the driver could not make the bound framebuffer, say for want of memory: every clear and draw into it
    /// would do nothing, and the game would go on showing a black screen.
    /// </summary>
    public static void RequireComplete(string framebuffer)
    {
        // The driver judges whichever framebuffer is bound, so the caller must have bound it and
        // attached its buffers before.
        uint status = CheckFramebufferStatus(Framebuffer);
        if (status != FramebufferComplete)
            throw new InvalidOperationException($"The driver could not make {framebuffer} (status 0x{status:X}).");
    }

    /// <summary>
    /// Compares whole names, as a longer extension name may contain a shorter one. It runs while
    /// the static fields are being filled, so it may use only pointers set before that.
    /// </summary>
    private static bool Offers(string extension)
    {
        // Starts at zero so that, should the driver report an error and write nothing, the loop is
        // skipped and the answer is no.
        int count = 0;
        GetIntegerv(ExtensionCount, &count);
        for (uint i = 0; i < count; i++)
        {
            // A null pointer becomes a null string, which equals no extension.
            if (Marshal.PtrToStringUTF8((nint)GetStringi(Extensions, i)) == extension)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Looks for telling words anywhere in the driver's name for its renderer, minding upper and
    /// lower case: "llvmpipe (LLVM, 256 bits)" counts as software. A null name counts as a graphics
    /// card. GpuTexture relies on the answer to choose cheaper filtering.
    /// </summary>
    private static bool IsSoftwareRenderer(string? name) =>
        ((string[])["llvmpipe", "softpipe", "Software", "Basic Render"]).Any(word => name?.Contains(word) == true);

    /// <summary>
    /// Tries the system library's own exports first and then the driver's look-up function. The
    /// order matters: on Windows the look-up gives null for the oldest functions, such as glEnable,
    /// which only the library exports.
    /// </summary>
    private static nint Find(string name)
    {
        string library =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        // Runs once for each function, but loading a library again only gives back the one already
        // loaded. It is never released, so the addresses stay good until the process ends.
        nint handle = NativeLibrary.Load(library);
        if (NativeLibrary.TryGetExport(handle, name, out nint function))
            return function;

        // Windows exports only the oldest functions; the driver hands out the rest.
        string lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The look-up expects a C string, and GetBytes adds no end of its own, hence the zero. The
        // bytes need to stay pinned only during the call. GetExport throws if the library lacks
        // the look-up function itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(handle, lookUp))(text);
    }
}
