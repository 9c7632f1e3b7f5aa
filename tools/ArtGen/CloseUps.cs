using SkiaSharp;

namespace ArtGen;

/// <summary>Where the close-up pictures put their main object. Overlays read the same numbers so they land on it.</summary>
internal static class CloseUps
{
    public static readonly SKRect Blackboard = new(50, 170, 1230, 1610);
    /// <summary>Kept clear of the bottom, where the timetable puzzle's slots are.</summary>
    public static readonly SKRect Timetable = new(120, 150, 1160, 1330);
    public static readonly SKRect Box = new(240, 660, 1040, 1260);
    public static readonly SKRect PianoBody = new(80, 700, 1200, 1650);
    public static readonly SKRect PianoKeys = new(140, 1035, 1140, 1385);
    public static readonly SKRect Tank = new(80, 200, 1200, 1160);
    public static readonly SKRect Stand = new(60, 1160, 1220, 1650);
    public static readonly SKRect Pot = new(260, 250, 1020, 1490);
    public static readonly SKRect Window = new(80, 200, 1200, 1580);

    /// <summary>The chalk box close-up shows only slate behind the box, down to the tray.</summary>
    public static readonly SKRect ChalkBackdrop = new(0, 0, World.Width, 1230);

    public static readonly SKRect LockerOpening = new(300, 300, 1120, 1460);
    public static readonly SKRect LockerBack = new(440, 420, 980, 1320);

    // The opened box: back rim, front rim and bottom edge, and the top of the lid standing behind.
    public const float OpenBackY = 620;
    public const float OpenFrontY = 840;
    public const float OpenBottom = 1240;
    public const float OpenLidTop = 290;
}
