namespace Platform.Storage;

/// <summary>Writes a file whole: to a new temporary file beside it, flushed to disk, renamed over the old one, then the folder flushed.</summary>
public static class AtomicFile
{
    /// <summary>Replaces <paramref name="path"/> with <paramref name="content"/> through <paramref name="files"/>, so a crash or power cut leaves either the old or the new file.</summary>
    public static void WriteAllText(string path, string content, IFileSystem files)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        // A fresh, unguessable name created exclusively: a planted file or link under that name makes the write fail instead of being followed.
        string tmp = Path.Combine(dir, $"{TempPrefix(path)}{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        // Whatever stopped the creation is not this write's to delete.
        var created = files.CreateNew(tmp);
        try
        {
            using (created)
            using (var w = new StreamWriter(created))
            {
                w.Write(content);
                w.Flush();
                created.Flush(flushToDisk: true);
            }
            files.Replace(tmp, path);
        }
        catch
        {
            try { files.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
        files.FlushFolder(dir);
    }

    /// <summary>Deletes temporary files that copies of the program, since ended, left beside <paramref name="path"/>; returns how many.</summary>
    public static int RemoveStale(string path)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string prefix = TempPrefix(path);
        int removed = 0;
        try
        {
            foreach (string tmp in Directory.EnumerateFiles(dir, prefix + "*.tmp"))
            {
                string rest = Path.GetFileName(tmp)[prefix.Length..];
                int dot = rest.IndexOf('.');
                if (dot <= 0 || !int.TryParse(rest[..dot], out int pid) || Alive(pid)) continue;
                try { File.Delete(tmp); removed++; } catch (IOException) { } catch (UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return removed;
    }

    private static string TempPrefix(string path) => $".{Path.GetFileName(path)}.";

    private static bool Alive(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        if (OperatingSystem.IsLinux()) return Directory.Exists($"/proc/{pid}");
        try { using var p = System.Diagnostics.Process.GetProcessById(pid); return !p.HasExited; }
        catch (ArgumentException) { return false; }
    }
}
