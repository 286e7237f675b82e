using Raylib_cs;
using static Raylib_cs.Raylib;

// The least a program on the game's stack costs: .NET, Raylib and the same GL driver, a window the size
// of the game's drawing a rectangle and a line of text each frame. The benchmark measures it beside the
// game and its peer, so what the platform itself takes is seen apart from what the game adds.
SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
InitWindow(1280, 720, "Quorvel floor");
SetTargetFPS(60);
var announced = false;
while (!WindowShouldClose())
{
    BeginDrawing();
    ClearBackground(Color.Black);
    DrawRectangle(100, 100, 400, 200, Color.Gold);
    DrawText("An empty window", 100, 340, 40, Color.White);
    EndDrawing();
    if (!announced)
    {
        Console.WriteLine("Floor: first frame shown");
        announced = true;
    }
}

CloseWindow();
