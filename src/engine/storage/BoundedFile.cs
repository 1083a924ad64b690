namespace Engine;

/// <summary>A text file that grows by lines and, at its size limit, becomes the one older file. Safe on any thread.</summary>
public sealed class BoundedFile(string path, long sizeLimit = 1 << 20)
{
    private readonly Lock _gate = new();

    public string Path => path;

    /// <summary>A line that cannot be written is dropped: there is nowhere left to report that.</summary>
    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory?.Create();
                if (file.Exists && file.Length >= sizeLimit)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
