namespace Platform.Audio.Decoding;

/// <summary>A decoder's reason for rejecting data; <see cref="ClipLoader"/> prefixes the source name.</summary>
internal sealed class AudioFormatException(string message, Exception? inner = null) : Exception(message, inner);
