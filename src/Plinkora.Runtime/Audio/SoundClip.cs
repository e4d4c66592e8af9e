namespace Plinkora.Runtime;

/// <summary>A sound resource: its name and the file, WAV or Ogg Vorbis, that holds it.</summary>
public sealed record SoundClip(string Name, string File);
