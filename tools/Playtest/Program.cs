/*
 * Runs the verb named by the first argument and prints its report as JSON on the output stream.
 * The exit code is 0 for success, 1 for a failed run, a startup error or a data folder error, and
 * 2 for misuse, which also lists the usages on the error stream.
 */
using System.Text.Json;

namespace Pizza.Playtest;

static class Program
{
    const int Failed = 1;
    const int Misused = 2;

    static readonly IVerb[] Verbs =
    [
        new PlayVerb(),
        new GalleryVerb(),
        new StripVerb(),
        new BenchVerb(),
        new WindowVerb(),
        new IconsVerb(),
    ];

    static int Main(string[] args)
    {
        try
        {
            // Without arguments the name sought is null, which matches no verb; past this line
            // args holds at least the verb, so AsSpan(1) is in range.
            var verb = Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");

            // Beside the build, so that a verb run a second time meets its code compiled ahead, as the game does.
            CompiledAhead.Start(AppContext.BaseDirectory, verb.Name);
            var (succeeded, report) = verb.Run(new Arguments(args.AsSpan(1), verb.Usage));
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return succeeded ? 0 : Failed;
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message} Usage:");
            Array.ForEach(Verbs, verb => Console.Error.WriteLine($"  {verb.Name} {verb.Usage}"));
            return Misused;
        }
        catch (Exception exception) when (exception is StartupException or DataFolderException)
        {
            Console.Error.WriteLine(exception.Message);
            return Failed;
        }
    }
}
