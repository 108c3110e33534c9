namespace Pizza.Playtest;

/// <summary>Opens the <see cref="ProvingScene"/> in the real window, and prints what happens to it.</summary>
public sealed class WindowVerb : IVerb
{
    public string Name => "window";

    public string Usage => "--data DIR";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var clicks = 0;
        var exitCode = DesktopHost.Run(arguments.Require("--data"), _ => Scene.Build(() =>
        {
            var scene = ProvingScene.Build();
            scene.Button.Clicked += () => Console.WriteLine($"click {++clicks}");
            scene.Node.Add(new Reporter());
        }));
        return (exitCode == 0, new { clicks });
    }

    sealed class Reporter : Component
    {
        protected override void OnBegin() => Console.WriteLine($"language {App.Get<IDevice>().LanguageId}");

        protected override void OnPaused(bool isPaused) => Console.WriteLine(isPaused ? "paused" : "resumed");

        protected override void OnQuit() => Console.WriteLine("quit");
    }
}
