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
var output = new PngOut(artDir);

var screenPainter = new ScreenPainter();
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

Console.WriteLine($"{screens.Count} screens from {Path.GetFileName(sceneFile)}");
Console.WriteLine($"Wrote {output.FileCount} files, {output.TotalBytes / 1024.0 / 1024.0:F2} MB, into {artDir}");
return 0;
