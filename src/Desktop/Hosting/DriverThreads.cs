using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>
/// Leaves a core to the game's own thread. The game steps while the driver fills the frame before, and a software driver fills
/// it with a thread for every core: the step then shares a core with one of those threads, and is slowed by a different amount
/// in every frame.
/// </summary>
static class DriverThreads
{
    // The variable by which the software driver takes its number of threads; other drivers ignore it.
    const string Variable = "LP_NUM_THREADS";

    // On a machine of few cores one thread is a large share of the drawing; there the driver keeps them all.
    const int LeastCores = 8;

    /// <summary>Must come before the driver is loaded, which reads the variable once. A number already set is kept.</summary>
    public static void LeaveCoreForGame()
    {
        var cores = System.Environment.ProcessorCount;
        if (cores >= LeastCores && SDL_getenv(Variable) is null)
        {
            // The driver reads the process's own environment, which the runtime's copy does not reach.
            SDL_setenv_unsafe(Variable, (cores - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        }
    }
}
