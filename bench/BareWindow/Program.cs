using System.Diagnostics;
using System.Globalization;
using BareWindow;
using Raylib_cs;

// The least a program can do to show the board's window, as the baseline the app is measured against:
//   (no arguments)         open the window, draw one frame, say when, quit;
//   --cpu SETTLE MEASURE   redraw every frame at 60 a second and report the CPU it uses;
//   --rss SECONDS          redraw for a while and report the resident set;
//   --press-to-play WAV    play a clip on each press, polling once a frame, with OpenAL Soft's default queue.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
MinimalPlayer? player = args is ["--press-to-play", string clip] ? MinimalPlayer.Open(clip) : null;
Raylib.InitWindow(540, 960, "Bare window");
Raylib.SetTargetFPS(60);
var background = new Color(0xF4, 0xF1, 0xFB, 255);
Raylib.BeginDrawing();
Raylib.ClearBackground(background);
Raylib.EndDrawing();

switch (args)
{
    case []:
        Console.WriteLine($"first-frame-ms {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0}");
        break;
    case ["--cpu", string settle, string measure]:
        Frames(double.Parse(settle, CultureInfo.InvariantCulture));
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        Frames(double.Parse(measure, CultureInfo.InvariantCulture));
        double used = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds;
        Console.WriteLine($"cpu-percent {(used / wall.Elapsed.TotalSeconds * 100).ToString("F1", CultureInfo.InvariantCulture)}");
        break;
    case ["--rss", string seconds]:
        Frames(double.Parse(seconds, CultureInfo.InvariantCulture));
        using (var self = Process.GetCurrentProcess())
            Console.WriteLine($"rss-mb {(self.WorkingSet64 / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture)}");
        break;
    case ["--press-to-play", _]:
        bool quit = false;
        new Thread(() => { while (Console.ReadLine() is string line && line != "quit") { } quit = true; }) { IsBackground = true }.Start();
        var at = Raylib.GetWindowPosition();
        Console.WriteLine($"audio {player!.Queue}");
        Console.WriteLine($"audio-start {player.Started}");
        Console.WriteLine($"ready {(int)at.X + 270} {(int)at.Y + 480}");
        Console.Out.Flush();
        while (!quit && !Raylib.WindowShouldClose())
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) player.Play();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(background);
            Raylib.EndDrawing();
        }
        player.Dispose();
        break;
    default:
        Console.Error.WriteLine("Options: none, --cpu SETTLE MEASURE, --rss SECONDS, --press-to-play WAV.");
        return 64;
}
Raylib.CloseWindow();
return 0;

static void Frames(double seconds)
{
    var clock = Stopwatch.StartNew();
    while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(0xF4, 0xF1, 0xFB, 255));
        Raylib.EndDrawing();
    }
}
