using System.Numerics;
using System.Text.Json.Nodes;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Puzzles;

namespace RoomEscape.Game.Tests;

/// <summary>Taps land where things are drawn, in every room. The measure comes from the art
/// tool's description files: an item's or item-use spot's tap area holds the drawn (opaque) part of
/// its overlay and that part fills most of it (a thin thing gets a finger's margin); a close-up's hotspot is a labelled spot of its
/// screen (a title in the captions, clear of the banner and the item bar, not over a sibling); a
/// cell's tap area is its cell in the cells file. A spot that takes an item is drawn on its
/// screen before it is used: its solved look mostly repeats the screen's picture there.</summary>
public class TapAreaTests
{
    // World units: the picture is 12.8 x 19.2, the banner its top 1.2, the item bar its bottom 2.8.
    private const float Top = 9.6f - 1.2f, Bottom = -6.8f, Slack = 0.15f, Finger = 0.6f;

    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void Every_tap_area_covers_what_is_drawn_for_it_and_none_lies_over_nothing(string room)
    {
        using var game = GameHarness.StartRoom(room);
        var overlays = JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "overlays.json")))!.AsObject();
        var captions = JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "captions.json")))!.AsObject();
        var cellsFile = RoomFiles.Of(room, "cells.json");
        var groups = File.Exists(cellsFile) ? JsonNode.Parse(File.ReadAllText(cellsFile))!["groups"]!.AsArray() : new JsonArray();
        var faults = new List<string>();

        foreach (var thing in game.Object("HomeManager2D").SelfAndDescendants())
        {
            if (thing.GetComponent<BoxCollider>() is not { } box) continue;
            var area = WorldRect(thing, box);
            if (thing.GetComponent<Rooms.Element>() != null)
            {
                if ((string?)captions[thing.Name]?["title"] is not { Length: > 0 }) faults.Add($"{thing.Name}: its hotspot has no title to label it");
                if (area.top > Top + Slack || area.bottom < Bottom - Slack)
                    faults.Add($"{thing.Name}: its hotspot reaches under the banner or the item bar");
                foreach (var sibling in thing.Parent!.Children.Where(s => s != thing && s.GetComponent<Rooms.Element>() != null))
                    if (Overlap(area, WorldRect(sibling, sibling.GetComponent<BoxCollider>()!)) > Slack)
                        faults.Add($"{thing.Name}: its hotspot lies over {sibling.Name}'s");
            }
            else if (overlays[thing.Name] is JsonObject entry)
            {
                var drawn = DrawnPart(game, thing.Name, (string)entry["type"]! == "item");
                if (drawn == null) { faults.Add($"{thing.Name}: its overlay draws nothing"); continue; }
                var d = drawn.Value;
                if (d.left < area.left - Slack || d.right > area.right + Slack || d.top > area.top + Slack || d.bottom < area.bottom - Slack)
                    faults.Add($"{thing.Name}: drawn at {d}, outside its tap area {area}");
                if (TooWide(d.right - d.left, area.right - area.left) || TooWide(d.top - d.bottom, area.top - area.bottom))
                    faults.Add($"{thing.Name}: its tap area {area} lies mostly over nothing (drawn {d})");
                // A spot that takes an item shows its solved look only once used; before that the
                // player must see what to tap, so its screen already draws most of that look.
                if (entry["useItem"] != null && SameAsScreen(game, thing) is var same && same < 0.5f)
                    faults.Add($"{thing.Name}: only {same:P0} of what it draws is on its screen before it is used");
            }
            else if (thing.GetComponent<PuzzleCell>() is not { } cell)
            {
                // Any other spot (a door's lock): on its picture, where the player can reach it.
                if (area.top > Top + Slack || area.bottom < Bottom - Slack || area.left < -6.4f - Slack || area.right > 6.4f + Slack)
                    faults.Add($"{thing.Name}: its tap area reaches under the banner, the item bar or off the picture");
            }
            else
            {
                var group = groups.FirstOrDefault(g => (string)g!["group"]! == thing.Name && (string)g["screen"]! == thing.Parent!.Name);
                var size = group?["size"]!.AsArray().Select(v => (float)v!).ToArray();
                var at = group?["cells"]!.AsArray().Select(c => c!.AsArray().Select(v => (float)v!).ToArray()).ElementAtOrDefault(cell.num);
                if (size == null || at == null) { faults.Add($"{thing.Parent!.Name}/{thing.Name} cell {cell.num}: not in the cells file"); continue; }
                var plate = (left: at[0] - size[0] / 2, right: at[0] + size[0] / 2, top: at[1] + size[1] / 2, bottom: at[1] - size[1] / 2);
                if (Math.Abs(plate.left - area.left) + Math.Abs(plate.right - area.right) + Math.Abs(plate.top - area.top) + Math.Abs(plate.bottom - area.bottom) > 0.05f)
                    faults.Add($"{thing.Name} cell {cell.num}: tap area {area}, drawn at {plate}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A close-up's marker drawn on its screen is a promise: from the first visit on, a
    /// tap there opens that close-up. One that lies behind another spot until a step is done is
    /// drawn only by the overlay of that step (its caption's "markedOn").</summary>
    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void A_close_up_marked_on_its_screen_opens_from_there_at_the_first_visit(string room)
    {
        var captions = JsonNode.Parse(File.ReadAllText(RoomFiles.Of(room, "captions.json")))!.AsObject();
        var faults = new List<string>();
        using var game = GameHarness.StartRoom(room);
        foreach (var element in game.Object("HomeManager2D").SelfAndDescendants().Where(o => o.GetComponent<Rooms.Element>() != null).ToList())
        {
            string screen = element.Parent!.Name;
            if (!element.ActiveInHierarchy) continue;                 // one the room brings out later
            if (captions[element.Name]?["markedOn"] is JsonArray markedOn && !markedOn.Any(n => (string?)n == screen)) continue;
            game.GoTo(screen);
            game.Tap(element);
            if (game.Current != element.Name) faults.Add($"{element.Name}: marked on {screen}, but a tap there stays on {game.Current}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What a wall shows changing (a box, the fish, a cabinet) lies on one of the wall's
    /// spots, so a tap on what the player sees leads closer to it.</summary>
    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void Every_look_drawn_on_a_wall_lies_on_one_of_its_spots(string room)
    {
        using var game = GameHarness.StartRoom(room);
        var faults = new List<string>();
        foreach (var wall in game.Object("HomeManager2D").Children.Where(w => w.GetComponent<Rooms.Home>() != null))
        {
            var spots = wall.Children.Where(c => c.GetComponent<Rooms.Element>() != null)
                .Select(c => WorldRect(c, c.GetComponent<BoxCollider>()!)).ToList();
            foreach (var look in wall.Children.Where(c => c.Tag == "Gimmick" && c.GetComponent<BoxCollider>() == null))
            {
                if (DrawnPart(game, look.Name, item: false) is not { } d) continue;
                (float x, float y) centre = ((d.left + d.right) / 2, (d.top + d.bottom) / 2);
                if (!spots.Any(r => centre.x >= r.left && centre.x <= r.right && centre.y >= r.bottom && centre.y <= r.top))
                    faults.Add($"{wall.Name}/{look.Name}: drawn at {d}, on none of the wall's spots");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Drawn things fill most of their tap area; a thin one (a pin, a brush) gets a finger's margin.
    private static bool TooWide(float drawn, float area) => area > MathF.Max(drawn / 0.6f, drawn + Finger);

    private static (float left, float right, float top, float bottom) WorldRect(GameObject go, BoxCollider box)
    {
        var centre = go.TransformPoint(box.Offset);
        var half = box.Size * go.WorldScale / 2;
        return (centre.X - half.X, centre.X + half.X, centre.Y + half.Y, centre.Y - half.Y);
    }

    private static float Overlap((float left, float right, float top, float bottom) a, (float left, float right, float top, float bottom) b) =>
        MathF.Min(MathF.Max(0, MathF.Min(a.right, b.right) - MathF.Max(a.left, b.left)), MathF.Max(0, MathF.Min(a.top, b.top) - MathF.Max(a.bottom, b.bottom)));

    /// <summary>The share of a gimmick overlay's opaque pixels that its screen's own picture
    /// already shows in the same colour; inside the spot's area, a pixel its file leaves out
    /// counts as shown already.</summary>
    private static float SameAsScreen(GameHarness game, GameObject thing)
    {
        var overlay = game.GimmickManager.gimmickScreenDic[thing.Name];
        overlay.SetEnable(true);
        try
        {
            var renderer = overlay.GetComponent<SpriteRenderer>()!;
            var screenFile = game.Runtime.Pictures.FileFor(Screens.SpriteManager.PathOf(game.Runtime, thing.Parent!.Name)!)!;
            var screenView = game.ScreenGraph.GetComponent<SpriteRenderer>()!;
            var whole = renderer.Picture!;
            var look = WholePicture.Of(whole, game.Runtime.Pictures.FileFor(whole.Name)!);
            var screen = Raylib_cs.Raylib.LoadImage(screenFile);
            try
            {
                var lookSize = renderer.LocalSize * overlay.GameObject.WorldScale;
                var lookOrigin = new Vector2(overlay.GameObject.WorldPosition.X - lookSize.X / 2, overlay.GameObject.WorldPosition.Y + lookSize.Y / 2);
                var screenSize = new Vector2(screen.Width, screen.Height) / screenView.PixelsPerUnit * screenView.GameObject.WorldScale;
                var screenOrigin = new Vector2(screenView.GameObject.WorldPosition.X - screenSize.X / 2, screenView.GameObject.WorldPosition.Y + screenSize.Y / 2);
                var box = WorldRect(thing, thing.GetComponent<BoxCollider>()!);
                int opaque = 0, same = 0;
                for (int y = 0; y < look.Height; y += 4)
                    for (int x = 0; x < look.Width; x += 4)
                    {
                        var world = lookOrigin + new Vector2(x * lookSize.X / whole.Width, -y * lookSize.Y / whole.Height);
                        int sx = (int)((world.X - screenOrigin.X) / screenSize.X * screen.Width), sy = (int)((screenOrigin.Y - world.Y) / screenSize.Y * screen.Height);
                        if (sx < 0 || sy < 0 || sx >= screen.Width || sy >= screen.Height) continue;
                        // A pixel the file leaves out, inside the spot's area, is one the look
                        // doesn't change: the screen already shows it there.
                        if (!look.Covered[y * look.Width + x])
                        {
                            if (world.X < box.left || world.X > box.right || world.Y > box.top || world.Y < box.bottom) continue;
                            opaque++;
                            same++;
                            continue;
                        }
                        var a = look.Pixel(x, y);
                        if (a[3] < 200) continue;
                        var b = Raylib_cs.Raylib.GetImageColor(screen, sx, sy);
                        opaque++;
                        if (Math.Abs(a[0] - b.R) + Math.Abs(a[1] - b.G) + Math.Abs(a[2] - b.B) < 60) same++;
                    }
                return opaque == 0 ? 0 : (float)same / opaque;
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(screen);
            }
        }
        finally { overlay.SetEnable(false); }
    }

    /// <summary>Where the overlay's opaque pixels lie in the world, shown as the game shows it;
    /// faint pixels (soft shadows, glows) don't count as drawn. The file may hold only the parts
    /// that change the screen: those are what is drawn for the thing.</summary>
    private static (float left, float right, float top, float bottom)? DrawnPart(GameHarness game, string name, bool item)
    {
        Screens.Overlay overlay = item ? game.ItemManager.itemScreenDic[name] : game.GimmickManager.gimmickScreenDic[name];
        overlay.SetEnable(true);
        try
        {
            var renderer = overlay.GetComponent<SpriteRenderer>()!;
            var picture = renderer.Picture!;
            var image = WholePicture.Of(picture, game.Runtime.Pictures.FileFor(picture.Name)!);
            var size = renderer.LocalSize * overlay.GameObject.WorldScale;
            var origin = new Vector2(overlay.GameObject.WorldPosition.X - size.X / 2, overlay.GameObject.WorldPosition.Y + size.Y / 2);
            float ux = size.X / picture.Width, uy = size.Y / picture.Height;
            int left = int.MaxValue, right = -1, top = int.MaxValue, bottom = -1;
            for (int y = 0; y < image.Height; y += 2)
                for (int x = 0; x < image.Width; x += 2)
                {
                    if (image.Alpha(x, y) < 128) continue;
                    left = Math.Min(left, x); right = Math.Max(right, x);
                    top = Math.Min(top, y); bottom = Math.Max(bottom, y);
                }
            if (right < 0) return null;
            return ((origin.X + left * ux, origin.X + (right + 1) * ux, origin.Y - top * uy, origin.Y - (bottom + 1) * uy));
        }
        finally { overlay.SetEnable(false); }
    }
}
