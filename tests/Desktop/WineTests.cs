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
        Assert.Equal([Resource.Icon, Resource.IconGroup, Resource.Version], ResourceTypes(resources).Intersect(Enum.GetValues<Resource>()));

        // The icon drawn by the game, as the build tool writes it.
        var icon = File.ReadAllBytes(Path.Combine(WinePrefix.Release, "../../icons", IconsVerb.Windows));
        var largest = IconFiles.WindowsSizes.Length - 1;
        Assert.Equal(IconFiles.WindowsSizes.Length, BitConverter.ToUInt16(icon, 4));
        Assert.Equal(0, icon[6 + 16 * largest]);
    }

    [Theory]
    [MemberData(nameof(HostTests.CommandLines), MemberType = typeof(HostTests))]
    public void TheCommandLineIsAnsweredInTheConsoleItCameFrom(string arguments, int exitCode, string answer)
    {
        using var game = wine.Start(["wine", Program, .. arguments.Split(' ')]);
        var result = game.Finish();
        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(answer, exitCode == 0 ? result.Output : result.Errors);
    }

    [Fact]
    public void ItStartsFromAnotherFolderAndANewPlayerStretchesTheFirstDough()
    {
        using var game = wine.Start(["env", "-C", folder, "wine", Program, "--data-dir", "save"]);

        var window = FirstStretch.Play(wine.Display, Path.Combine(folder, "save"));

        wine.Display.Do($"windowactivate --sync {window} key alt+F4");
        Assert.Equal(0, game.Finish().ExitCode);
    }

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
        return Enumerable.Range(0, entries).Select(i => (Resource)BitConverter.ToInt32(table, 16 + 8 * i));
    }
}
