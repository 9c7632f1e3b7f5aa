namespace RoomEscape.DevTools.Memory;

/// <summary>Three byte counts of the memory in use: allocated now, reserved but not in use,
/// and reserved in all.</summary>
public readonly record struct MemoryFigures(long Allocated, long Unused, long Reserved)
{
    /// <summary>.NET's own figures: allocated = GC.GetTotalMemory(false) (the managed heap's
    /// live and not yet collected bytes), reserved = the GC's committed bytes at its last
    /// collection (never less than allocated), unused = reserved − allocated.</summary>
    public static MemoryFigures FromRuntime()
    {
        long allocated = GC.GetTotalMemory(false);
        long reserved = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, allocated);
        return new MemoryFigures(allocated, reserved - allocated, reserved);
    }
}
