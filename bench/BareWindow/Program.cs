using System.Diagnostics;
using Raylib_cs;

// The least a program can do to show the board's window: open it as the app does, draw one frame, say when, quit.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.SetTargetFPS(60);
Raylib.BeginDrawing();
Raylib.ClearBackground(new Color(0xF4, 0xF1, 0xFB, 255));
Raylib.EndDrawing();
Console.WriteLine($"first-frame-ms {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0}");
Raylib.CloseWindow();
return 0;
