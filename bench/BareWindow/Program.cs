using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

// Opens the window the game opens (same size rule, same flags), draws one picture once,
// says so and ends: what any .NET program with this window pays before its first frame.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: BareWindow <picture file>");
    return 2;
}
SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.VSyncHint);
InitWindow(640, 960, "Classroom Escape");
int monitor = GetCurrentMonitor();
int mw = GetMonitorWidth(monitor), mh = GetMonitorHeight(monitor);
if (mw <= 0 || mh <= 0) { mw = 1080; mh = 1920; }
int height = (int)(mh * 0.9f);
int width = (int)(height * 1280f / 1920f);
SetWindowSize(width, height);
SetWindowPosition((mw - width) / 2, (mh - height) / 2);
SetTargetFPS(60);
Texture2D picture = LoadTexture(args[0]);
SetTextureFilter(picture, TextureFilter.Bilinear);
BeginDrawing();
ClearBackground(Color.Black);
DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
EndDrawing();
Console.WriteLine("first frame drawn");
UnloadTexture(picture);
CloseWindow();
return 0;
