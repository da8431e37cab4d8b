namespace Pellmoor;

/// <summary>JSON that cannot be read.</summary>
public sealed class InvalidJsonFormatException(string message, Exception? innerException = null)
    : Exception(message, innerException);
