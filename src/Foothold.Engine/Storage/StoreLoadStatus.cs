namespace Foothold.Engine.Storage;

/// <summary>How a store's file was found when it was opened.</summary>
public enum StoreLoadStatus
{
    /// <summary>No file yet: a first start, or the file was never written.</summary>
    NoFile,

    /// <summary>The file was read as it was.</summary>
    Loaded,

    /// <summary>The file was missing or broken; a complete write that a crash left behind was used.</summary>
    RecoveredFromTemp,

    /// <summary>The file was missing or broken; the previous good file (the backup) was used.</summary>
    RestoredFromBackup,

    /// <summary>The file is broken and no sound copy exists: the store starts empty, the broken file is kept aside.</summary>
    Unreadable,
}
