/*
 * Draws the icon through IconFiles and writes it in three forms to the given folder, which is
 * created if need be; files of the same names are overwritten.
 */
namespace Pizza.Playtest;

/// <summary>Writes the game's icon for each desktop, as the release builds carry it.</summary>
public sealed class IconsVerb : IVerb
{
    public const string Windows = "Forno.ico";
    public const string Mac = "Forno.icns";
    public const string Linux = "forno.png";

    const int LinuxSize = 512;

    public string Name => "icons";

    public string Usage => "--folder DIR";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Require("--folder")).FullName;
        // Not mentioned again, but IconFiles needs a current run, so it must exist before the
        // first drawing and last until the final one.
        using var run = new App(new AppOptions());
        File.WriteAllBytes(Path.Combine(folder, Windows), IconFiles.Ico());
        File.WriteAllBytes(Path.Combine(folder, Mac), IconFiles.Icns());
        File.WriteAllBytes(Path.Combine(folder, Linux), IconFiles.Png(LinuxSize));
        return (true, new { files = new[] { Windows, Mac, Linux } });
    }
}
