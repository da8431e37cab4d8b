namespace Pellmoor;

/// <summary>The place that a download was to be kept in has no room for it, though the disk may have.</summary>
public sealed class NoRoomException(string message) : IOException(message);
