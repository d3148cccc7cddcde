/*
 * Wraps the OpenGL draw functions that Skia looks up, so that its draws can be counted. Find
 * stores the real function's address in a static field and answers the address of a static method
 * with the same signature, which adds to the count and then forwards its arguments. FrameRenderer
 * passes Find to Skia when it builds the interface, then calls Take before a frame to drop what
 * was counted earlier, and after the flush to read the frame's count. The addresses are shared
 * between threads, while the count is not.
 */
using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>
/// Counts the draw calls that Skia makes, by handing it counting stand-ins for OpenGL's draw functions. Each thread keeps its
/// own count, as each renderer draws on a thread of its own.
/// </summary>
internal static unsafe class SkiaDrawCount
{
    private static delegate* unmanaged<uint, int, int, void> _drawArrays;
    private static delegate* unmanaged<uint, int, uint, nint, void> _drawElements;
    private static delegate* unmanaged<uint, uint, uint, int, uint, nint, void> _drawRangeElements;
    private static delegate* unmanaged<uint, int, int, int, void> _drawArraysInstanced;
    private static delegate* unmanaged<uint, int, uint, nint, int, void> _drawElementsInstanced;
    private static delegate* unmanaged<uint, int, int, int, uint, void> _drawArraysInstancedBaseInstance;
    private static delegate* unmanaged<uint, int, uint, nint, int, int, uint, void> _drawElementsInstancedBaseVertexBaseInstance;
    private static delegate* unmanaged<uint, nint, void> _drawArraysIndirect;
    private static delegate* unmanaged<uint, uint, nint, void> _drawElementsIndirect;
    private static delegate* unmanaged<uint, nint, int, int, void> _multiDrawArraysIndirect;
    private static delegate* unmanaged<uint, uint, nint, int, int, void> _multiDrawElementsIndirect;

    /// <summary>
    /// It has no initializer because one would run on a single thread; each thread's copy starts at
    /// zero by default.
    /// </summary>
    [ThreadStatic]
    private static int _calls;

    /// <summary>Answers the count so far on this thread, and starts it again.</summary>
    public static int Take()
    {
        // Read and reset touch this thread's copy alone, so they need no lock. Two calls with no
        // draws between them answer zero the second time.
        int calls = _calls;
        _calls = 0;
        return calls;
    }

    /// <summary>Finds an OpenGL function for Skia, or the counting stand-in for a draw function.</summary>
    public static nint Find(string name, Func<string, nint> find)
    {
        nint real = find(name);
        if (real == 0)
            return 0;

        switch (name)
        {
            case "glDrawArrays":
                _drawArrays = (delegate* unmanaged<uint, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                _drawElements = (delegate* unmanaged<uint, int, uint, nint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements;
            case "glDrawRangeElements":
                _drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements;
            case "glDrawArraysInstanced":
                _drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                _drawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced;
            case "glDrawArraysInstancedBaseInstance":
                _drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                _drawElementsInstancedBaseVertexBaseInstance = (delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance;
            case "glDrawArraysIndirect":
                _drawArraysIndirect = (delegate* unmanaged<uint, nint, void>)real;
                return (nint)(delegate* unmanaged<uint, nint, void>)&DrawArraysIndirect;
            case "glDrawElementsIndirect":
                _drawElementsIndirect = (delegate* unmanaged<uint, uint, nint, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, nint, void>)&DrawElementsIndirect;
            case "glMultiDrawArraysIndirect":
                _multiDrawArraysIndirect = (delegate* unmanaged<uint, nint, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, nint, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                _multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, nint, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, nint, int, int, void>)&MultiDrawElementsIndirect;
            default:
                // Functions not named above are called by Skia directly and add nothing to the
                // count.
                return real;
        }
    }

    /// <summary>
    /// Native code calls this through its address, which the attribute allows; C# code cannot call
    /// such a method by name. It must stay static, and no exception may escape it into native code.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        _calls++;
        _drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        _calls++;
        // The indices value is passed on unread, since it is a byte offset rather than an address
        // when an index buffer is bound.
        _drawElements(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        _calls++;
        _drawRangeElements(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        // Copies don't matter to the count: a call that draws 50 instances adds one.
        _calls++;
        _drawArraysInstanced(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        _calls++;
        _drawElementsInstanced(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        _calls++;
        _drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        _calls++;
        // Base vertex comes before base instance, as in OpenGL's own order. Both are four bytes
        // wide, so swapping them in the field's type and here would not show up as a crash, but as
        // wrong geometry.
        _drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void DrawArraysIndirect(uint mode, nint indirect)
    {
        // The vertex and instance counts lie in a buffer, but the call reads one command from it,
        // so it adds one.
        _calls++;
        _drawArraysIndirect(mode, indirect);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsIndirect(uint mode, uint type, nint indirect)
    {
        _calls++;
        _drawElementsIndirect(mode, type, indirect);
    }

    [UnmanagedCallersOnly]
    private static void MultiDrawArraysIndirect(uint mode, nint indirect, int draws, int stride)
    {
        // Here one call runs as many commands as draws says, and each counts: 12 commands add 12,
        // and zero adds nothing.
        _calls += draws;
        _multiDrawArraysIndirect(mode, indirect, draws, stride);
    }

    [UnmanagedCallersOnly]
    private static void MultiDrawElementsIndirect(uint mode, uint type, nint indirect, int draws, int stride)
    {
        // Counted by commands, as in MultiDrawArraysIndirect, so that batching by Skia does not
        // hide draws from the total.
        _calls += draws;
        _multiDrawElementsIndirect(mode, type, indirect, draws, stride);
    }
}
