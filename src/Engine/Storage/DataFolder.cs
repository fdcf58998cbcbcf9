/*
 * Reserves a data folder for one launch by keeping its lock file open, and opens the log once that
 * has succeeded.
 */
namespace Emberhop.Engine;

public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>One launch's exclusive use of the data folder, and the log in it.</summary>
static class DataFolder
{
    const long LogLimit = 512 * 1024;

    static readonly PerLaunch<FileStream?> claim = new();
    static readonly PerLaunch<BoundedFile?> log = new();

    public static BoundedFile? LogFile => log.Value;

    public static void Claim(string folder)
    {
        string lockFile = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the claim: with FileShare.None a second open fails, while a lock
            // file left behind by an ended process doesn't block the next launch.
            claim.Value = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            // The filter separates a lock that can't be opened from a folder that can't be made,
            // so it must come before the broader catch.
            throw new DataFolderException($"Another copy of the game is using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"The data folder {folder} can't be used: {error.Message}", error);
        }
        log.Value = new BoundedFile(Path.Combine(folder, "log.txt"), LogLimit);
    }

    public static void Release()
    {
        log.Value?.Dispose();
        log.Value = null;
        claim.Value?.Dispose();
    }
}
