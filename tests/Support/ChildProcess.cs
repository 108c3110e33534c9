using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pizza.Tests;

/// <summary>A program started by a test, whose output can be waited for. Disposing it ends it.</summary>
sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly Task<string> errors;

    /// <summary>A variable given as null is removed from the environment.</summary>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
            {
                lines.CompleteAdding();
            }
            else
            {
                lines.Add(line.Data);
            }
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The command that starts one of the solution's programs, built beside the tests.</summary>
    public static string[] Dotnet(string assembly, params string[] arguments) =>
    [
        System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        Path.Combine(AppContext.BaseDirectory, assembly + ".dll"),
        .. arguments,
    ];

    public string ReadLine()
    {
        Assert.True(
            lines.TryTake(out var line, Patience),
            $"{process.StartInfo.FileName} said no more. {(errors.IsCompleted ? errors.Result : "")}");
        return line;
    }

    /// <summary>The next line, or null if none comes within <paramref name="patience"/>.</summary>
    public string? TryReadLine(TimeSpan patience) => lines.TryTake(out var line, patience) ? line : null;

    public (int ExitCode, string Output, string Errors) Finish(TimeSpan? patience = null)
    {
        Assert.True(
            process.WaitForExit(patience ?? Patience),
            $"{process.StartInfo.FileName} did not end. It said: {string.Join(" | ", lines)}");
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', lines), errors.Result.Trim());
    }

    /// <summary>Asks it to end, by default as a system shutdown does.</summary>
    public void Terminate(string signal = "TERM")
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // Asked first, so that an X server removes its lock file.
        if (!process.HasExited && OperatingSystem.IsLinux())
        {
            Terminate();
            process.WaitForExit(TimeSpan.FromSeconds(5));
        }

        process.Kill();
        process.Dispose();
    }
}
