using System.Numerics;
using RoomEscape.Engine.Ads;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Screens;
using static Raylib_cs.Raylib;
using static RoomEscape.Window.Tests.WindowPlay;

namespace RoomEscape.Window.Tests;

/// <summary>The room's layout in the real window: clear of the banner, at any window shape,
/// and answering every click, also the quickest.</summary>
public class LayoutWindowTests
{
    /// <summary>The banner comes at the top of the window and the menu and camera buttons
    /// stay drawn below it, and a click on them opens their windows.</summary>
    [WindowFact]
    public void With_the_banner_shown_the_top_buttons_are_drawn_below_it_and_open_on_a_click()
    {
        var log = new Log();
        var settings = new Settings();
        settings.Set("adsEveryLoadFails", "false");
        settings.Set("adsBannerLoads", "true");
        settings.Set("adsInterstitialLoads", "false");
        settings.Set("adsRewardedLoads", "false");
        settings.Set("adsAppOpenLoads", "false");
        settings.Set("adsInitSeconds", "0.1");
        settings.Set("adsLoadSeconds", "0.1");
        using var app = Start(log, settings);
        StartNewGame(app);
        Assert.True(RunUntil(app, () => Banner(app)?.View.IsOnScreen == true), "the banner never came");

        var frame = Shoot(app, "banner.png");
        try
        {
            var strip = Banner(app)!;
            var size = strip.GetComponent<SpriteRenderer>()!.Size;
            var cam = app.Runtime.MainCamera!;
            Vector2 centre = FramePoint(app, cam.WorldToScreen(new Vector2(strip.GameObject.WorldPosition.X, strip.GameObject.WorldPosition.Y), app.Runtime.ScreenWidth, app.Runtime.ScreenHeight));
            float halfHeight = size.Y * cam.PixelsPerUnit(app.Runtime.ScreenHeight) / 2;
            // The banner fills the top of the window, above the game's screen.
            Assert.Equal(0, centre.Y - halfHeight, 1.5);
            Assert.Equal(app.Window.ScreenOrigin.Y, centre.Y + halfHeight, 1.5);
            var drawn = GetImageColor(frame, (int)centre.X, (int)(centre.Y - halfHeight / 2));
            Assert.True(drawn.R > 200 && drawn.G > 180 && drawn.B < 140, $"the banner is not drawn at the top ({drawn.R}, {drawn.G}, {drawn.B})");

            AssertDrawn(app, frame, Object(app, "/Canvas/MenuTab"));
            AssertDrawn(app, frame, Object(app, "kamera"));
        }
        finally { UnloadImage(frame); }

        Click(app, "/Canvas/MenuTab");
        Assert.True(RunUntil(app, () => app.Runtime.Find("Tab") != null), "a click on the menu button did not open the menu");
        Click(app, "BackTab");
        Assert.True(RunUntil(app, () => app.Runtime.Find("Tab") == null), "the menu did not close");
        Click(app, "kamera");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/CameraOffer") != null), "a click on the camera button did not offer the camera");
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    // A closed menu stays under the canvas, switched off: the open one is found by its name alone.

    /// <summary>Landscape, small and tall windows: the game refits each time, and the
    /// arrows, the item bar and the menu button are drawn inside the frame and take clicks.</summary>
    [WindowFact]
    public void At_any_window_shape_the_arrows_the_item_bar_and_the_menu_are_drawn_and_answer_clicks()
    {
        var log = new Log();
        using var app = Start(log, new Settings());
        StartNewGame(app);
        var screens = Object(app, "ScreenGraph").GetComponent<ScreenGraph>()!;
        // The chalk case into the bar, so the bar has an icon to click.
        Click(app, "arrow");
        Assert.True(RunUntil(app, () => screens.GetNowObject()!.Name == "Home2"));
        foreach (var step in new[] { "Element2_2", "Element2_2_3" })
        {
            Click(app, app.Runtime.AllObjects().First(o => o.Name == step && o.ActiveInHierarchy));
            Assert.True(RunUntil(app, () => screens.GetNowObject()!.Name == step));
        }
        Click(app, app.Runtime.AllObjects().First(o => o.Name == "ChorkCase0"));
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") != null));
        Click(app, "/Canvas/Batu");
        Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") == null));

        var shapes = new (string Name, int Width, int Height)[] { ("landscape", 1000, 560), ("small", 300, 420), ("tall", 560, 1500) };
        for (int i = 0; i < shapes.Length; i++)
        {
            var (name, width, height) = shapes[i];
            app.Window.Resize(width, height);
            Assert.True(RunUntil(app, () => app.Window.SizeSettled && app.Window.Width == width && app.Window.Height + app.Window.BannerSpace == height),
                $"the window never became {width} x {height}");
            // A frame drawn at the new size before looking at it.
            app.RunFrame();

            var frame = Shoot(app, $"shape-{name}.png");
            try
            {
                Assert.Equal((width, height), (frame.Width, frame.Height));
                foreach (var path in new[] { "arrow", "backArrow", "/Canvas/ChorkCase", "/Canvas/MenuTab" })
                    AssertDrawn(app, frame, Object(app, path));
                // The bar itself is see-through; its icon above shows it is drawn.
                AssertInside(app, frame, Object(app, "/Canvas/ItemBar"));
            }
            finally { UnloadImage(frame); }

            string wall = screens.GetNowObject()!.Name;
            Click(app, "backArrow");
            Assert.True(RunUntil(app, () => screens.GetNowObject()!.Name != wall), $"the back arrow did not answer in the {name} window");
            wall = screens.GetNowObject()!.Name;
            Click(app, "arrow");
            Assert.True(RunUntil(app, () => screens.GetNowObject()!.Name != wall), $"the arrow did not answer in the {name} window");

            // The first click on the icon selects it, every later one opens its enlarged view.
            var slot = Object(app, "ItemSlot").GetComponent<Game.ItemBar.ItemSlot>()!;
            Click(app, "/Canvas/ChorkCase");
            if (i == 0) Assert.True(RunUntil(app, () => slot.GetNowForcus() == Game.Save.ITEM.CHORKCASE_ITEM), $"the icon did not answer in the {name} window");
            else
            {
                Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") != null), $"the icon did not answer in the {name} window");
                Click(app, "/Canvas/Batu");
                Assert.True(RunUntil(app, () => app.Runtime.Find("/Canvas/Batu") == null));
            }

            Click(app, "/Canvas/MenuTab");
            Assert.True(RunUntil(app, () => app.Runtime.Find("Tab") != null), $"the menu button did not answer in the {name} window");
            Click(app, "BackTab");
            Assert.True(RunUntil(app, () => app.Runtime.Find("Tab") == null));
        }

        // Full screen (F11) and back: the whole monitor, and the menu still answers.
        int monitorWidth = GetMonitorWidth(GetCurrentMonitor()), monitorHeight = GetMonitorHeight(GetCurrentMonitor());
        app.Window.ToggleFullScreen();
        Assert.True(RunUntil(app, () => app.Window.SizeSettled && app.Window.Width == monitorWidth && app.Window.Height + app.Window.BannerSpace == monitorHeight),
            "the window never filled the monitor");
        app.RunFrame();
        var full = Shoot(app, "shape-full-screen.png");
        try { AssertDrawn(app, full, Object(app, "/Canvas/MenuTab")); }
        finally { UnloadImage(full); }
        Click(app, "/Canvas/MenuTab");
        Assert.True(RunUntil(app, () => app.Runtime.Find("Tab") != null), "the menu button did not answer in full screen");
        Click(app, "BackTab");
        app.Window.ToggleFullScreen();
        Assert.True(RunUntil(app, () => app.Window.SizeSettled && app.Window.Width < monitorWidth), "the window never left full screen");
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>A press released before the window's next frame still counts as a tap.</summary>
    [WindowFact]
    public void A_click_pressed_and_released_between_two_frames_is_a_tap()
    {
        var log = new Log();
        using var app = Start(log, new Settings());
        StartNewGame(app);
        var screens = Object(app, "ScreenGraph").GetComponent<ScreenGraph>()!;
        for (int i = 0; i < 3; i++)
        {
            string wall = screens.GetNowObject()!.Name;
            QuickClick(app, Object(app, "arrow"));
            Assert.True(RunUntil(app, () => screens.GetNowObject()!.Name != wall), "a quick click on the arrow was lost");
            // One click, one tap: the wall turned once.
            RunFor(app, 0.2);
            Assert.Equal(NextWall(wall), screens.GetNowObject()!.Name);
        }
        QuickClick(app, Object(app, "/Canvas/MenuTab"));
        Assert.True(RunUntil(app, () => app.Runtime.Find("Tab") != null), "a quick click on the menu button was lost");
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[ERROR]"));
    }

    private static string NextWall(string wall) => wall switch { "Home1" => "Home2", "Home2" => "Home3", _ => "Home1" };

    private static BannerStrip? Banner(GameApp app) =>
        app.Runtime.AllObjects().Where(o => o.Name == BannerStrip.StripName).Select(o => o.GetComponent<BannerStrip>()).LastOrDefault();
}
