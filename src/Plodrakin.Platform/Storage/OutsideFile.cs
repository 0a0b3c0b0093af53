using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Plodrakin.Platform;

/// <summary>
/// A file in a folder where the player, or anything else on the machine, may put whatever it likes. Only a regular
/// file is opened: opening a pipe waits for a writer that may never come, and a device such as /dev/zero never ends.
/// </summary>
public static class OutsideFile
{
    // The file types, as the runtime's own file calls report them on every Unix.
    const int TypeMask = 0xF000;
    const int Regular = 0x8000;

    /// <summary>All of a regular file of at most <paramref name="longest"/> bytes; a link to one will do.</summary>
    /// <exception cref="IOException">It is missing or unreadable, or not a regular file.</exception>
    /// <exception cref="TooLongException">It is longer.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, int longest)
    {
        // Looked at before it is opened, since the open itself is what waits on a pipe.
        if (TypeOf(path, followsLinks: true) is { } type && type != Regular)
            throw NotRegular();
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // A device swapped in since the look is caught here, before any read.
        if (TypeOf(stream.SafeFileHandle) is { } opened && opened != Regular)
            throw NotRegular();
        long length = stream.Length;
        if (length > longest)
            throw new TooLongException(length, longest);

        var bytes = new byte[length];
        int count = 0;
        while (count < bytes.Length && stream.Read(bytes, count, bytes.Length - count) is > 0 and var read)
            count += read;
        return count == bytes.Length ? bytes : bytes[..count];
    }

    /// <summary>
    /// Makes way for one of the game's own files: whatever else stands at <paramref name="path"/>, a link, a pipe or
    /// a device, is removed first, so that writing the file neither waits nor changes what a link points to.
    /// </summary>
    /// <exception cref="IOException">It cannot be removed.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be removed.</exception>
    public static void MakeWayFor(string path)
    {
        if (TypeOf(path, followsLinks: false) is { } type && type != Regular)
            File.Delete(path);
    }

    // The caller names the file.
    static IOException NotRegular() => new("It is not a regular file.");

    /// <summary>Null on Windows, where no such file can stand in a folder, and for a path that is not there.</summary>
    static int? TypeOf(string path, bool followsLinks)
    {
        if (OperatingSystem.IsWindows())
            return null;
        int result = followsLinks ? Stat(path, out FileStatus status) : LinkStat(path, out status);
        return result == 0 ? status.Mode & TypeMask : null;
    }

    static int? TypeOf(SafeFileHandle handle) =>
        !OperatingSystem.IsWindows() && HandleStat(handle, out FileStatus status) == 0 ? status.Mode & TypeMask : null;

    // The runtime's own status, whose first two fields are the same on every Unix; room is left for the rest.
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    struct FileStatus
    {
        public int Flags;
        public int Mode;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    static extern int HandleStat(SafeFileHandle handle, out FileStatus status);
}

/// <summary>A regular file longer than its reader reads, which is there and whole, unlike one that cannot be read.</summary>
public sealed class TooLongException(long length, int longest)
    : IOException($"It is {length} bytes long, and at most {longest} are read.")
{
    public long Length => length;
}
