namespace Quorble.Content;

/// <summary>A fault in the tool's input. The message is meant for whoever edited that input.</summary>
internal sealed class ContentException(string message) : Exception(message);
