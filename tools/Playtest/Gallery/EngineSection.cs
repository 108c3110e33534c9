/*
 * Waits 1.5 seconds for one picture of a staged scene and 3 more for the next, then puts the prop
 * templates on a sheet.
 */
namespace Pizza.Playtest;

/// <summary>The engine's test scene.</summary>
public sealed class EngineSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var run = studio.Stage(() => ProvingScene.Build());
        run.Finger.Wait(1.5f);
        run.Shot("engine-falling");
        run.Finger.Wait(3);
        run.Shot("engine-landed");
        studio.Sheet("engine-pictures", () => [ProvingProps.Piece, new Template("Samples", ProvingProps.AddSamples)]);
    }
}
