using System.Buffers.Binary;
using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tallowgate.Engine;

/// <summary>
/// Reads a file that must be a plain one of a bounded size. Whatever else stands at its path, a named pipe, a device, a socket
/// or a link that leads nowhere, is told apart before it is opened, and opening never waits, so nothing in the player's folder
/// can hang the game or fill its memory.
/// </summary>
internal static partial class RegularFile
{
    public enum Kind { Missing, File, Folder, Other }

    private const int AtCurrentFolder = -100;
    private const int AtSymbolicLinkNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxTypeAndSize = 0x1 | 0x200;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int ReadOnlyNonBlocking = 0x800 | 0x80000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;

    /// <summary>What the path leads to, links followed, and its size if it is a file.</summary>
    public static (Kind Kind, long Size) Examine(string path) =>
        OperatingSystem.IsLinux() ? ExamineOnLinux(path) : ExamineElsewhere(path);

    /// <summary>
    /// The content of a file examined as one of at most <paramref name="maxBytes"/>, or null if it has turned into something
    /// else or grown past that since. Throws what the system throws for a file that cannot be read.
    /// </summary>
    public static byte[]? Read(string path, int maxBytes)
    {
        using var handle = OperatingSystem.IsLinux() ? OpenOnLinux(path) : File.OpenHandle(path);
        if (handle is null)
            return null;

        var content = new byte[Math.Min(RandomAccess.GetLength(handle), maxBytes) + 1];
        var length = 0;
        for (int read; length < content.Length && (read = RandomAccess.Read(handle, content.AsSpan(length), length)) > 0;)
            length += read;
        return length > maxBytes ? null : content[..length];
    }

    private static (Kind, long) ExamineOnLinux(string path)
    {
        Span<byte> status = stackalloc byte[256];
        if (Statx(AtCurrentFolder, path, 0, StatxTypeAndSize, status) == 0)
            return Describe(status);

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoSuchEntry or NotAFolder when Statx(AtCurrentFolder, path, AtSymbolicLinkNoFollow, StatxTypeAndSize, status) == 0 =>
                (Kind.Other, 0),
            NoSuchEntry or NotAFolder => (Kind.Missing, 0),
            TooManyLinks => (Kind.Other, 0),
            _ => throw Failure(path, error),
        };
    }

    /// <summary>A pipe swapped in after the examination is seen here, once opening has returned at once.</summary>
    private static SafeFileHandle? OpenOnLinux(string path)
    {
        var descriptor = Open(path, ReadOnlyNonBlocking, 0);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error is NoSuchEntry or NotAFolder ? new FileNotFoundException(null, path) : Failure(path, error);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> status = stackalloc byte[256];
        if (Statx(descriptor, "", AtEmptyPath, StatxTypeAndSize, status) == 0 && Describe(status).Kind == Kind.File)
            return handle;

        handle.Dispose();
        return null;
    }

    private static (Kind Kind, long Size) Describe(ReadOnlySpan<byte> status)
    {
        var mode = BinaryPrimitives.ReadUInt16LittleEndian(status[28..]) & TypeBits;
        var size = (long)Math.Min(BinaryPrimitives.ReadUInt64LittleEndian(status[40..]), long.MaxValue);
        return (mode switch { RegularType => Kind.File, FolderType => Kind.Folder, _ => Kind.Other }, size);
    }

    private static Exception Failure(string path, int error)
    {
        var reason = new Win32Exception(error).Message;
        return error is AccessDenied or NotPermitted
            ? new UnauthorizedAccessException($"{path}: {reason}")
            : new IOException($"{path}: {reason}", error);
    }

    /// <summary>Elsewhere only folders and devices are told apart; the bounded read still keeps memory in check.</summary>
    private static (Kind, long) ExamineElsewhere(string path)
    {
        if (Directory.Exists(path))
            return (Kind.Folder, 0);
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        return !file.Exists ? (Path.Exists(path) ? Kind.Other : Kind.Missing, 0)
            : file.Attributes.HasFlag(FileAttributes.Device) ? (Kind.Other, 0)
            : (Kind.File, file.Length);
    }

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);
}
