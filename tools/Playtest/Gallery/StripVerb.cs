/*
 * Plays a day unrecorded, then a second day and a visit to the town, catching one picture at each
 * named stage. The pictures stand side by side in the order of Stages, and the run succeeds only
 * if none is missing and no error was logged.
 */
using SkiaSharp;

namespace Pizza.Playtest;

/// <summary>Joins a few moments of a played second day into the README's picture.</summary>
sealed class StripVerb : IVerb
{
    const int Width = 405;
    const int Height = 720;
    const int Gap = 12;
    const int Quality = 90;

    static readonly string[] Stages = ["order", "stretched", "toppings", "oven", "town"];

    public string Name => "strip";

    public string Usage => "--file JPEG";

    public (bool Succeeded, object Report) Run(Arguments arguments)
    {
        var path = arguments.Require("--file");
        using var strip = new SKBitmap(Stages.Length * (Width + Gap) - Gap, Height);
        // Five pictures and the four gaps between them: 5 * 417 - 12 = 2073 pixels wide.
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.White);

        var missing = Stages.ToHashSet();
        using var run = new Playthrough();
        var player = new Player(run.App);
        player.PlayDay();
        // Subscribed after the first PlayDay, so that day's stages leave no picture.
        player.StageReached += stage =>
        {
            // Remove is true only the first time a listed stage comes up, so repeats and other
            // stages are passed over.
            if (missing.Remove(stage))
            {
                using var picture = run.Renderer.Capture(run.App, Width, Height);
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, Array.IndexOf(Stages, stage) * (Width + Gap), 0, SKSamplingOptions.Default);
            }
        };
        player.PlayDay();
        player.VisitTown();

        using var file = File.Create(path);
        strip.Encode(file, SKEncodedImageFormat.Jpeg, Quality);
        return (missing.Count == 0 && run.Errors.Count == 0, new { missing, errors = run.Errors.Count });
    }
}
