/*
 * Gathers what a caller supplies to start the engine: the content root, log and store must be set
 * at construction, while the other values have defaults or may stay null. Properties are
 * init-only, so none can be reassigned once the object is built.
 */
using System.Reflection;
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Engine.Core;

public sealed class RuntimeOptions
{
    public required string ContentRoot { get; init; }
    public required Log Log { get; init; }
    public required KeyValueStore Store { get; init; }
    /// <summary>
    /// With this default, pictures still load with their size, but their handle is null and nothing
    /// is decoded.
    /// </summary>
    public IPictureBackend PictureBackend { get; init; } = new HeadlessPictureBackend();
    public IAudioBackend AudioBackend { get; init; } = new HeadlessAudioBackend();
    public ICaptureBackend CaptureBackend { get; init; } = new HeadlessCaptureBackend();
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = Array.Empty<Assembly>();
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    public string SystemLanguage { get; init; } = "en";
    public UrlOpener? UrlOpener { get; init; }
    /// <summary>
    /// Stays null unless supplied, so a reader needs its own fallback.
    /// </summary>
    public Settings? Settings { get; init; }
    public string Platform { get; init; } = "desktop";
    /// <summary>The game's data folder (saved progress, log, developer screenshots); empty means the working folder.</summary>
    public string DataFolder { get; init; } = "";
    /// <summary>Wall-clock date and time; tests pass a fixed one.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
