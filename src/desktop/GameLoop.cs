using System.Diagnostics;

namespace Lacrosse.Desktop;

/// <summary>Steps an engine thirty times a second of real time and shows it, until the player ends the game.</summary>
internal static class GameLoop
{
    /// <summary>A machine that falls further behind than this runs slowly instead of freezing to catch up.</summary>
    private const int MostStepsPerPicture = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    public static void Run(Engine engine, GameWindow window, AudioOutput audio)
    {
        using var signals = new StopSignals();
        var clock = Stopwatch.StartNew();
        var nextFrame = TimeSpan.Zero;
        while (!signals.HaveCome && window.Pump(engine))
        {
            int steps = 0;
            do
            {
                if (!engine.DebugBreakRequested)
                {
                    engine.Step();
                    audio.Follow(engine);
                }

                nextFrame += Frame;
            }
            while (nextFrame <= clock.Elapsed && ++steps < MostStepsPerPicture);

            if (steps == MostStepsPerPicture)
            {
                nextFrame = clock.Elapsed;
            }

            window.Show(engine);
            if (nextFrame - clock.Elapsed is { Ticks: > 0 } spare)
            {
                Thread.Sleep(spare);
            }
        }

        engine.Quit();
    }
}
