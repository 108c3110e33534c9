/*
 * Runs the proving scene under DesktopHost and prints clicks and lifecycle events as they come.
 * The crash choice is acted on while the scene is being built, before any of its nodes exist.
 * Success rests on the host's exit code alone; the clicks are only reported.
 */
namespace Pizza.Playtest;

/// <summary>Opens the <see cref="ProvingScene"/> in the real window, and prints what happens to it.</summary>
public sealed class WindowVerb : IVerb
{
    public string Name => "window";

    public string Usage => "--data DIR [--crash never|main|background|display]";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var clicks = 0;
        var crash = arguments.Choice("--crash", "never", "main", "background", "display");
        var exitCode = DesktopHost.Run(arguments.Require("--data"), _ => Scene.Build(() =>
        {
            if (crash == "main")
            {
                Crash();
            }
            else if (crash == "background")
            {
                // An exception on a thread of its own is out of reach of any catch on the main
                // thread.
                new Thread(Crash).Start();
            }
            else if (crash == "display")
            {
                DisplayError.Provoke();
            }

            var scene = ProvingScene.Build();
            // The lambda shares the local counter with the report, which is made after the host
            // returns and so holds the final count.
            scene.Button.Clicked += () => Console.WriteLine($"click {++clicks}");
            scene.Node.Add(new Reporter());
        }));
        return (exitCode == 0, new { clicks });
    }

    static void Crash() => throw new InvalidOperationException("This crash was asked for.");

    sealed class Reporter : Component
    {
        protected override void OnBegin() => Console.WriteLine($"language {App.Get<IDevice>().LanguageId}");

        protected override void OnPaused(bool isPaused) => Console.WriteLine(isPaused ? "paused" : "resumed");

        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
