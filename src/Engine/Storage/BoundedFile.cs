using System.Text;

namespace Emberhop.Engine;

/// <summary>
/// A file of lines that becomes "<paramref name="path"/>.old" when it passes <paramref name="limit"/> bytes, so the two stay
/// bounded. Any thread may append. A line that can't be written is dropped.
/// </summary>
public sealed class BoundedFile(string path, long limit) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                if (stream.Position < limit) return;
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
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
}
