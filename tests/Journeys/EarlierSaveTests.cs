namespace Pizza.Tests;

/// <summary>A data folder saved by an earlier build, after a first day with purchases and a delivery.</summary>
public sealed class EarlierSaveTests
{
    static readonly string Saves = Path.Combine(AppContext.BaseDirectory, "Journeys", "Saves");

    static readonly Standing Saved = new(1, 4, 1375, "TomatoSauce,Cheese,Pepperoni,Basil,GreenPepper,Shrimp,ChocolateTubeSauce");

    [Fact]
    public void ItLoadsAsItWasSavedAndIsWrittenBackUnchanged()
    {
        var files = Folder("FirstDay");
        var records = File.ReadAllText(Path.Combine(Saves, "FirstDay.records"));

        // Once as it was left, once as this build writes it again at quit.
        for (var run = 0; run < 2; run++)
        {
            using var game = new Playthrough(new() { App = new AppOptions { Files = files } });
            game.Finger.WaitUntil(() => Progress.IsShopOpen);
            Assert.Equal(Saved, Standing.Now);
            Assert.Equal(records, PlayedDay.Records());
            game.App.Quit();
            Assert.Empty(game.Errors);
        }
    }

    static MemoryFileSystem Folder(string name)
    {
        var root = Path.Combine(Saves, name);
        var files = new MemoryFileSystem();
        foreach (var path in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (Path.GetDirectoryName(relative) is { Length: > 0 } folder && !files.DirectoryExists(folder))
            {
                files.CreateDirectory(folder);
            }

            files.Write(relative, File.ReadAllBytes(path));
        }

        return files;
    }
}
