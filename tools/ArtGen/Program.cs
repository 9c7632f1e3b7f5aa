using ArtGen;

// Usage: ArtGen [artFolder] [sceneFile]
// The scene defaults to ../scenes/ClassRoom.json next to the art folder.
var artDir = Path.GetFullPath(args.Length > 0 ? args[0] : "src/RoomEscape/content/art");
var sceneFile = Path.GetFullPath(args.Length > 1 ? args[1] : Path.Combine(artDir, "..", "scenes", "ClassRoom.json"));
var captionFile = Path.Combine(artDir, "ClassRoom.captions.json");

if (!File.Exists(sceneFile))
{
    Console.Error.WriteLine($"Scene file not found: {sceneFile}");
    return 1;
}

var captions = CaptionBook.Load(captionFile);
var screens = SceneReader.ReadScreens(sceneFile, captions);
var overlays = OverlayBook.Load(Path.Combine(artDir, "ClassRoom.overlays.json"));
var cells = CellBook.Load(Path.Combine(artDir, "ClassRoom.cells.json"));
var output = new PngOut(artDir);

var screenPainter = new ScreenPainter(overlays, cells);
foreach (var screen in screens)
{
    using var bmp = screenPainter.Paint(screen);
    output.Save(bmp, Path.Combine("HomeManager", "HomeAndElements", screen.Name + ".png"));
}

var itemPainter = new ItemPainter();
foreach (var item in ItemPainter.ItemNames)
{
    using var bmp = itemPainter.Paint(item);
    output.Save(bmp, Path.Combine("Items", item + ".png"));
}
foreach (var item in ItemPainter.EnglishNames)
{
    using var bmp = itemPainter.Paint(item);
    output.Save(bmp, Path.Combine("Items", "English", item + ".png"));
}

var ui = new UiPainter();
using (var bmp = ui.Arrow()) output.Save(bmp, "arrow.png");
using (var bmp = ui.Button("MENU", 240, 130)) output.Save(bmp, Path.Combine("ui", "menu_button.png"));
using (var bmp = ui.Button("CLOSE", 200, 110)) output.Save(bmp, Path.Combine("ui", "close_button.png"));
using (var bmp = ui.Window(900, 1200)) output.Save(bmp, Path.Combine("ui", "menu_window.png"));
using (var bmp = ui.White(8, 8)) output.Save(bmp, Path.Combine("ui", "white.png"));
using (var bmp = ui.ItemBar(1080, 170)) output.Save(bmp, "bar.png");
using (var bmp = ui.SelectFrame(180)) output.Save(bmp, Path.Combine("ui", "frame.png"));
using (var bmp = ui.CloseDisc(110)) output.Save(bmp, Path.Combine("ui", "batu.png"));
using (var bmp = ui.Notice("The item bar is full", 700, 120)) output.Save(bmp, Path.Combine("ui", "bar_full.png"));

// Pictures the puzzle cells turn through.
var puzzlePainter = new PuzzlePainter(cells.Kanji);
var pictureCount = 0;
foreach (var (picture, group) in cells.Pictures())
{
    using var bmp = puzzlePainter.Paint(picture, group.Aspect);
    output.Save(bmp, Path.Combine("puzzles", picture + ".png"));
    pictureCount++;
}

// Overlays: items lying in the room and the solved look of gimmicks, each over its screen.
var screensByName = screens.ToDictionary(s => s.Name, StringComparer.Ordinal);
foreach (var group in cells.Groups)
    if (!screensByName.ContainsKey(group.Screen))
        Console.Error.WriteLine($"warning: cells of \"{group.Name}\" are on unknown screen '{group.Screen}'");
var overlayPainter = new OverlayPainter(cells);
foreach (var overlay in overlays)
{
    var target = Path.GetFullPath(Path.Combine(artDir, overlay.File));
    if (overlay.File.Length == 0 || !target.StartsWith(artDir + Path.DirectorySeparatorChar, StringComparison.Ordinal))
    {
        Console.Error.WriteLine($"warning: overlay {overlay.Name} has a bad file path '{overlay.File}', skipped");
        continue;
    }
    if (!screensByName.TryGetValue(overlay.Screen, out var screen))
        Console.Error.WriteLine($"warning: overlay {overlay.Name} is on unknown screen '{overlay.Screen}'");
    using var bmp = overlayPainter.Paint(overlay, screen);
    output.Save(bmp, Path.GetRelativePath(artDir, target));
}

Console.WriteLine($"{screens.Count} screens from {Path.GetFileName(sceneFile)}, {overlays.Count} overlays, {cells.Groups.Count} cell groups, {pictureCount} cell pictures");
Console.WriteLine($"Wrote {output.FileCount} files, {output.TotalBytes / 1024.0 / 1024.0:F2} MB, into {artDir}");
return 0;
