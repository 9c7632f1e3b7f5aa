/*
 * Paints one bitmap per shared picture, hands it to the PNG output under a relative path and
 * disposes of it before the next one is painted. Item pictures go through the cropping save, while
 * the interface pictures and the two door backdrops are saved with the size their painters gave
 * them.
 */
namespace ArtGen;

/// <summary>Pictures every room shares: the item bar's item pictures and the interface.</summary>
internal static class SharedArt
{
    public static void Draw(PngOut output)
    {
        var itemPainter = new ItemPainter();
        foreach (var item in ItemPainter.ItemNames)
        {
            // Disposed at the end of each round, so only one item bitmap is held at a time.
            using var bmp = itemPainter.Paint(item);
            // Mostly clear round the item: only the drawn part is kept, with its place.
            output.SaveCropped(bmp, Path.Combine("Items", item + ".png"));
        }
        foreach (var item in ItemPainter.EnglishNames)
        {
            // The same painter serves both lists; the extra folder keeps an English picture from
            // overwriting one of the same name above.
            using var bmp = itemPainter.Paint(item);
            output.SaveCropped(bmp, Path.Combine("Items", "English", item + ".png"));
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
        // The sentence becomes part of the picture, so a new wording needs a new PNG.
        using (var bmp = ui.Notice("The item bar is full", 700, 120)) output.Save(bmp, Path.Combine("ui", "bar_full.png"));

        var backdrops = new BackdropPainter();
        using (var bmp = backdrops.Closed()) output.Save(bmp, Path.Combine("backdrops", "door_closed.png"));
        using (var bmp = backdrops.Open()) output.Save(bmp, Path.Combine("backdrops", "door_open.png"));
    }
}
