using System.Text;

namespace Tallowgate.Engine;

/// <summary>A file of lines that drops its older half when it is full. Lines that cannot be written are lost quietly.</summary>
public sealed class BoundedFile(string path, int maxBytes) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                stream ??= Open();
                if (stream.Length + bytes.Length > maxBytes)
                    KeepNewerHalf(stream);
                stream.Write(bytes);
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        if (opened.Length > 0)
        {
            // A line that was cut short must not swallow the next one.
            opened.Seek(-1, SeekOrigin.End);
            if (opened.ReadByte() != '\n')
                opened.WriteByte((byte)'\n');
        }

        return opened;
    }

    private void KeepNewerHalf(FileStream file)
    {
        var tail = new byte[Math.Min(file.Length, maxBytes / 2)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }
}
