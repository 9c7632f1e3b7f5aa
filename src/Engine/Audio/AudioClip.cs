/*
 * Pairs a sound's name with whatever handle the audio backend returned, possibly null.
 */
namespace RoomEscape.Engine.Audio;

public sealed class AudioClip
{
    internal AudioClip(string name, object? handle)
    {
        Name = name;
        Handle = handle;
    }

    public string Name { get; }
    internal object? Handle { get; }
}
