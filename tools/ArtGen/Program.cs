using System.Text.Json;
using ArtGen;

// Usage: ArtGen [contentFolder] [room ... | --shared-only]
// Draws the shared pictures (interface, item bar) into the content's art folder and, for each
// room package under content/rooms (every one when none is named), the room's walls, close-ups,
// overlays and cell pictures into the package's own art folder, together with the picture rows
// that name them (<Room>.pictures.json), so the rows and the files can't drift apart.
var contentDir = Path.GetFullPath(args.Length > 0 ? args[0] : "src/RoomEscape/content");
var roomsDir = Path.Combine(contentDir, "rooms");
List<string> rooms = args.Length > 1
    ? args.Skip(1).Where(a => a != "--shared-only").ToList()
    : Directory.Exists(roomsDir) ? Directory.GetDirectories(roomsDir).Select(d => Path.GetFileName(d)).Order(StringComparer.Ordinal).ToList() : new();

foreach (var room in rooms)
    if (room.Length == 0 || room.IndexOfAny(['/', '\\']) >= 0 || room.Contains("..") || !Directory.Exists(Path.Combine(roomsDir, room)))
    {
        Console.Error.WriteLine($"No room package named '{room}' under {roomsDir}");
        return 1;
    }

var shared = new PngOut(Path.Combine(contentDir, "art"));
SharedArt.Draw(shared);
Console.WriteLine($"Shared: {shared.FileCount} files, {shared.TotalBytes / 1024.0 / 1024.0:F2} MB");

foreach (var room in rooms)
{
    int result = DrawRoom(Path.Combine(roomsDir, room), room);
    if (result != 0) return result;
}
return 0;

static int DrawRoom(string packageDir, string room)
{
    var sceneFile = Path.Combine(packageDir, room + ".json");
    if (!File.Exists(sceneFile))
    {
        Console.Error.WriteLine($"Scene file not found: {sceneFile}");
        return 1;
    }
    var artDir = Path.Combine(packageDir, "art");
    var captions = CaptionBook.Load(Path.Combine(packageDir, room + ".captions.json"));
    var screens = SceneReader.ReadScreens(sceneFile, captions);
    var overlays = OverlayBook.Load(Path.Combine(packageDir, room + ".overlays.json"));
    var cells = CellBook.Load(Path.Combine(packageDir, room + ".cells.json"));
    var output = new PngOut(artDir);
    var rows = new SortedDictionary<string, string>(StringComparer.Ordinal);

    var screenPainter = new ScreenPainter(overlays, cells);
    // The screens overlays lie on are kept as written: an overlay keeps only what changes them.
    var underOverlays = overlays.Select(o => o.Screen).ToHashSet(StringComparer.Ordinal);
    var screenPixels = new Dictionary<string, byte[]>(StringComparer.Ordinal);
    foreach (var screen in screens)
    {
        using var bmp = screenPainter.Paint(screen);
        string path = $"HomeManager/HomeAndElements/{screen.Name}";
        if (underOverlays.Contains(screen.Name)) screenPixels[screen.Name] = output.SaveKeeping(bmp, path + ".png");
        else output.Save(bmp, path + ".png");
        rows[screen.Name] = path;
    }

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
    var drawable = new List<Overlay>();
    foreach (var overlay in overlays)
    {
        var target = Path.GetFullPath(Path.Combine(artDir, overlay.File));
        if (overlay.File.Length == 0 || !overlay.File.EndsWith(".png", StringComparison.Ordinal)
            || !target.StartsWith(Path.GetFullPath(artDir) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"warning: overlay {overlay.Name} has a bad file path '{overlay.File}', skipped");
            continue;
        }
        drawable.Add(overlay);
        rows[overlay.Name] = overlay.File[..^".png".Length];
    }
    // A screen's overlays are drawn together: each keeps only the pixels that change its screen
    // or that lie over anything else the game may draw there.
    long wholeBytes = 0, keptBytes = 0;
    foreach (var group in drawable.GroupBy(o => o.Screen, StringComparer.Ordinal))
    {
        if (!screensByName.TryGetValue(group.Key, out var screen))
        {
            foreach (var overlay in group)
            {
                Console.Error.WriteLine($"warning: overlay {overlay.Name} is on unknown screen '{overlay.Screen}'");
                using var bmp = overlayPainter.Paint(overlay, null);
                output.SaveCropped(bmp, overlay.File);
            }
            continue;
        }
        var pixels = group.Select(overlay =>
        {
            using var bmp = overlayPainter.Paint(overlay, screen);
            return PngOut.Pixels(bmp, overlay.File);
        }).ToList();
        var kept = group.ToList();
        for (int i = 0; i < kept.Count; i++)
        {
            var others = Others(pixels.Where((_, k) => k != i), cells.On(screen.Name).SelectMany(g => g.Cells).Concat(screen.Sprites));
            var needed = OverlayParts.Needed(pixels[i], screenPixels[screen.Name], others, World.Width, World.Height);
            var parts = OverlayParts.Rectangles(needed, World.Width, World.Height);
            // Nothing changes: one clear pixel still makes a picture.
            if (parts.Count == 0) parts.Add(new SkiaSharp.SKRectI(0, 0, 1, 1));
            output.SaveParts(pixels[i], World.Width, World.Height, parts, kept[i].File);
            wholeBytes += (long)World.Width * World.Height * 4;
            keptBytes += parts.Sum(p => (long)(p.Width + 2) * (p.Height + 2) * 4);
        }
    }

    // Small pictures the scene's own sprites show by path (a light, a cell's candy), drawn by kind.
    var spritesFile = Path.Combine(packageDir, room + ".sprites.json");
    var spriteCount = 0;
    if (File.Exists(spritesFile))
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(spritesFile));
        foreach (var sprite in doc.RootElement.EnumerateObject())
        {
            var size = sprite.Value.GetProperty("size");
            int w = size[0].GetInt32(), h = size[1].GetInt32();
            using var bmp = Gfx.NewBitmap(w, h);
            using (var c = new SkiaSharp.SKCanvas(bmp))
            {
                c.Clear(SkiaSharp.SKColors.Transparent);
                ShopPainter.Sprite(c, sprite.Value.GetProperty("kind").GetString() ?? "", new SkiaSharp.SKRect(0, 0, w, h));
            }
            output.Save(bmp, Path.Combine("sprites", sprite.Name + ".png"));
            spriteCount++;
        }
    }

    File.WriteAllText(Path.Combine(packageDir, room + ".pictures.json"),
        JsonSerializer.Serialize(rows, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    Console.WriteLine($"{room}: {screens.Count} screens, {overlays.Count} overlays, {cells.Groups.Count} cell groups, {pictureCount} cell pictures, {spriteCount} sprites");
    Console.WriteLine($"{room}: overlays keep {keptBytes / 1024.0 / 1024.0:F1} MB of {wholeBytes / 1024.0 / 1024.0:F1} MB of pixels");
    Console.WriteLine($"{room}: wrote {output.FileCount} files, {output.TotalBytes / 1024.0 / 1024.0:F2} MB, into {artDir}");
    return 0;
}

// Where anything other than the overlay in hand may be drawn on its screen: the other overlays'
// pixels that aren't clear, and the cells' and sprites' boxes.
static bool[] Others(IEnumerable<byte[]> overlays, IEnumerable<SkiaSharp.SKRect> boxes)
{
    int w = World.Width, h = World.Height;
    var others = new bool[w * h];
    foreach (var rgba in overlays)
        for (int i = 0; i < w * h; i++)
            others[i] |= rgba[i * 4 + 3] != 0;
    foreach (var box in boxes)
    {
        var r = SkiaSharp.SKRectI.Round(box);
        for (int y = Math.Max(0, r.Top - 1); y < Math.Min(h, r.Bottom + 1); y++)
            for (int x = Math.Max(0, r.Left - 1); x < Math.Min(w, r.Right + 1); x++)
                others[y * w + x] = true;
    }
    return others;
}
