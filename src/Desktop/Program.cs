/*
 * Parses the arguments, then either answers on the console or runs the game and returns its exit
 * code.
 */
namespace Pizza.Desktop;

static class Program
{
    const int Misused = 2;

    static int Main(string[] args)
    {
        ParentConsole.Attach();
        var command = CommandLine.Parse(args);
        // Checked first, so a problem returns 2 even when help was also asked for.
        if (command.Problem is not null)
        {
            Console.Error.WriteLine($"{command.Problem}\n\n{CommandLine.Usage}");
            return Misused;
        }

        if (command.WantsHelp || command.WantsVersion)
        {
            var product = new AppOptions();
            Console.WriteLine(command.WantsHelp ? CommandLine.Usage : $"{product.ProductName} {product.Version}");
            return 0;
        }

        return DesktopHost.Run(command.DataFolder, FornoGame.Start);
    }
}
