/*
 * Tests the desktop host: the command line through a child process, and the chapters of play,
 * compile-ahead notes, step pacing and vibration sound by direct calls. Each test makes its own
 * objects; only the table of command lines is shared. The pacing tests run on ManualTime, a clock
 * that moves only when Pass is called, so they neither sleep nor depend on the machine's speed.
 */
namespace Pizza.Tests;

public sealed class HostTests
{
    /// <summary>Arguments, the exit code, and what the answer holds.</summary>
    public static readonly TheoryData<string, int, string> CommandLines = new()
    {
        { "--help", 0, "--data-dir DIR" },
        { "--version", 0, "Forno 1." },
        { "--help --fullscreen", 2, "Unknown option --fullscreen." },
        { "--data-dir", 2, "Usage:" },
        { "--data-dir --version", 2, "needs a folder" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void TheCommandLineIsAnsweredWithoutAWindow(string arguments, int exitCode, string answer)
    {
        // The row is split at each space, so an argument that itself holds a space cannot be
        // written in the table.
        using var game = new ChildProcess(ChildProcess.Dotnet("Forno", arguments.Split(' ')));
        var result = game.Finish();
        Assert.Equal(exitCode, result.ExitCode);
        // A command line that succeeds must answer on the output, and a refused one among the
        // errors.
        Assert.Contains(answer, exitCode == 0 ? result.Output : result.Errors);
    }

    [Theory]
    [InlineData(typeof(App))]
    [InlineData(typeof(LocalPlatform))]
    [InlineData(typeof(AdManager))]
    [InlineData(typeof(FornoGame))]
    [InlineData(typeof(DesktopHost))]
    public void NothingThatShipsUsesTheNetworkLibraries(Type ofAssembly) =>
        Assert.DoesNotContain(ofAssembly.Assembly.GetReferencedAssemblies(), name => name.Name!.StartsWith("System.Net."));

    [Fact]
    public void CodeToCompileAheadIsNotedInChaptersOfPlayThatOnlyGoForward()
    {
        const int Chapter = Chapters.FramesPerChapter;
        var begun = new List<string>();
        var chapters = new Chapters(begun.Add);
        chapters.Reach(Chapter * 3);
        // Before Start a frame begins no chapter, however far on it is.
        Assert.Empty(begun);

        // A second game in the process counts its frames from nought again; the last chapter takes in all the rest of the run.
        chapters.Start("bench", begun.Add);
        foreach (var frame in (int[])[1, Chapter - 1, Chapter, Chapter + 1, 0, Chapter * 3, Chapter * 3, Chapter * 100, int.MaxValue, 5])
        {
            // Chapter and Chapter + 1 both fall in chapter 1, which is reported once; the 0 after
            // them goes back and reports nothing; Chapter * 3 begins 3, leaving 2 out.
            chapters.Reach(frame);
        }

        Assert.Equal(["bench.0.jitprofile", "bench.1.jitprofile", "bench.3.jitprofile", $"bench.{Chapters.Most - 1}.jitprofile"], begun);
    }

    [Fact]
    public void OnlyOneProcessAtATimeKeepsTheNotesOfANameInAFolder()
    {
        // Runs of a verb side by side once garbled a note between them, and the runtime ended every later run that read it.
        var folder = Directory.CreateTempSubdirectory("forno").FullName;
        using (var first = CompiledAhead.Keep(folder, "play"))
        {
            Assert.NotNull(first);
            // While the first keeper lives, the same name in the same folder gives null, but
            // another name is free.
            Assert.Null(CompiledAhead.Keep(folder, "play"));
            using var other = CompiledAhead.Keep(folder, "bench");
            Assert.NotNull(other);
        }

        using (var again = CompiledAhead.Keep(folder, "play"))
        {
            Assert.NotNull(again);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void AnyDisplayGetsSixtyStepsASecond(int hertz)
    {
        var time = new ManualTime();
        var pacer = new StepPacer(time);
        // Ten seconds must give 600 steps: 240 frames of 2.5 on average at 24 hertz, 1440 frames
        // at 144.
        Assert.Equal(600, Enumerable.Range(0, hertz * 10).Sum(_ => time.Pass(1.0 / hertz, pacer)));
    }

    [Fact]
    public void JitterGivesOneStepAFrameAndAStallIsNotMadeUp()
    {
        var time = new ManualTime();
        var pacer = new StepPacer(time);
        // The frames last 15.7 and 17.7 ms by turns, about a step of 16.7 ms.
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, time.Pass(1 / 60.0 + (frame % 2 == 0 ? -0.001 : 0.001), pacer)));
        // Three seconds are worth 180 steps. The next frame's 0 shows that those beyond MaxCatchUp
        // were dropped, not owed.
        Assert.Equal(StepPacer.MaxCatchUp, time.Pass(3, pacer));
        Assert.Equal(0, time.Pass(0.001, pacer));
    }

    [Fact]
    public void AVibrationPatternTicksOnceForEachPulseAndEnds()
    {
        using var app = new App();
        var (vibrator, speaker) = (new LocalVibrator(app), app.Provide(new Speaker()));
        vibrator.Vibrate([0, 20, 180, 40], VibrationEffect.Once);

        // The pulses run from 0 to 20 ms and from 200 to 240 ms, so of four tenths of a second the
        // first and third sound.
        var frames = new Vector2[AudioClip.SampleRate * 4 / 10];
        speaker.Mix(frames);

        Assert.Equal([true, false, true, false], frames.Chunk(frames.Length / 4).Select(tenth => tenth.Max(frame => frame.X) > 0.01f));
        Assert.False(speaker.IsSounding);
    }

    sealed class ManualTime : TimeProvider
    {
        double seconds;

        public override long GetTimestamp() => (long)(seconds * TimestampFrequency);

        public int Pass(double duration, StepPacer pacer)
        {
            seconds += duration;
            return pacer.TakeDueSteps();
        }
    }
}
