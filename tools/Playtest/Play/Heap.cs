namespace Pizza.Playtest;

/// <summary>Weighs what the process keeps alive.</summary>
static class Heap
{
    const float BytesPerMegabyte = 1024 * 1024;

    /// <summary>The managed heap after a collection, less a data folder in memory, which a player has on the disk.</summary>
    public static float Megabytes(IFileSystem files)
    {
        var folderBytes = files is MemoryFileSystem memory ? memory.Paths.Sum(memory.Length) : 0;
        return MathF.Round((GC.GetTotalMemory(forceFullCollection: true) - folderBytes) / BytesPerMegabyte, 2);
    }
}
