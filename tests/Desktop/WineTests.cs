/*
 * Checks the published Windows program, first as a file, by its header, resources and icon, and
 * then by running it under Wine. The class shares one WinePrefix, whose constructor has booted
 * Wine before a test starts, while each test case has a folder of its own for saves. The running
 * tests start the program through the prefix and judge it by exit code, output and errors.
 */
using System.Reflection.PortableExecutable;

namespace Pizza.Tests;

/// <summary>The Windows build, under Wine. test.sh publishes it and runs these in a step of their own.</summary>
[Trait("Needs", "Wine")]
public sealed class WineTests(WinePrefix wine) : IClassFixture<WinePrefix>, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("forno").FullName;

    static string Program => Path.Combine(WinePrefix.Release, "Forno.exe");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ItIsAWindowedProgramWithTheGamesIconAndVersion()
    {
        using var reader = new PEReader(File.OpenRead(Program));
        Assert.Equal(Subsystem.WindowsGui, reader.PEHeaders.PEHeader!.Subsystem);
        var table = reader.PEHeaders.PEHeader.ResourceTableDirectory;
        var resources = reader.GetSectionData(table.RelativeVirtualAddress).GetContent().ToArray();
        // Intersect keeps the order of the program's own table and drops types that the enum does
        // not name, so the three must be there in ascending order while others may stand beside
        // them.
        Assert.Equal([Resource.Icon, Resource.IconGroup, Resource.Version], ResourceTypes(resources).Intersect(Enum.GetValues<Resource>()));

        // The largest picture of the icon file that publish.sh drew, which comes last.
        var icon = File.ReadAllBytes(Path.Combine(WinePrefix.Release, "../../icons", IconsVerb.Windows));
        // An icon file has a header of 6 bytes and 16 bytes an entry, so with three sizes the last
        // entry starts at 38. Within an entry the picture's length is at byte 8 and its offset at
        // byte 12.
        var last = 6 + 16 * (IconFiles.WindowsSizes.Length - 1);
        var largest = icon.AsSpan(BitConverter.ToInt32(icon, last + 12), BitConverter.ToInt32(icon, last + 8));
        Assert.True(resources.AsSpan().IndexOf(largest) >= 0, "The program carries another icon.");
    }

    [Theory]
    [MemberData(nameof(HostTests.CommandLines), MemberType = typeof(HostTests))]
    public void TheCommandLineIsAnsweredInTheConsoleItCameFrom(string arguments, int exitCode, string answer)
    {
        // Split at each space, so an argument in these command lines cannot hold one.
        using var game = wine.Start(["wine", Program, .. arguments.Split(' ')]);
        var result = game.Finish();
        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(answer, exitCode == 0 ? result.Output : result.Errors);
    }

    [Fact]
    public void ItStartsFromAnotherFolderAndANewPlayerStretchesTheFirstDough()
    {
        // The save folder is given relative to the folder that env changes to, and is looked for
        // there below.
        using var game = wine.Start(["env", "-C", folder, "wine", Program, "--data-dir", "save"]);

        var window = FirstStretch.Play(wine.Display, Path.Combine(folder, "save"));

        wine.Display.Do($"windowactivate --sync {window} key alt+F4");
        var (exitCode, _, errors) = game.Finish();
        // The message is built whatever the exit code, so the log must exist after a good run too.
        Assert.True(exitCode == 0, $"{errors}\n{File.ReadAllText(Path.Combine(folder, "save", DesktopHost.LogName))}");
    }

    /// <summary>
    /// The numbers are Windows' own for these resource types, as they stand in the table.
    /// </summary>
    enum Resource
    {
        Icon = 3,
        IconGroup = 14,
        Version = 16,
    }

    // The types are the entries of the root directory: two counts after twelve bytes, then eight bytes an entry.
    static IEnumerable<Resource> ResourceTypes(byte[] table)
    {
        var entries = BitConverter.ToUInt16(table, 12) + BitConverter.ToUInt16(table, 14);
        // A type given by name has the top bit set and so comes out negative, matching no member
        // of the enum.
        return Enumerable.Range(0, entries).Select(i => (Resource)BitConverter.ToInt32(table, 16 + 8 * i));
    }
}
