using SkiaSharp;
using static Pizza.Toppings.ToppingType;

namespace Pizza.Playtest;

/// <summary>
/// Every topping on its own pizza of sauce and cheese, raw above and baked below, without a name: whoever looks through it
/// should know each at a glance.
/// </summary>
public sealed class TastingSection : IGallerySection
{
    const int Pieces = 6;
    const int Columns = 8;
    const int Cell = 240;
    const int Gap = 4;
    const float CheeseShare = 0.7f;

    // The two that every pizza has would look alike at the usual share: the sauce shows through a few shreds, and the
    // cheese covers all. Each shred's melt spreads wide, so even a light grating bakes into a whole layer.
    const float CheeseShareOnSauce = 0.04f;
    const float CheeseShareOfCheese = 1f;

    static readonly ToppingType[] Sauces = [TomatoSauce, PestoGenoveseSauce, PumpkinSauce];

    // Where the pizza lies in a shot, before and after the oven.
    static readonly SKRectI RawView = SKRectI.Create(100, 250, 340, 340);
    static readonly SKRectI BakedView = SKRectI.Create(90, 235, 360, 360);

    static PlaceCanvas? Screen => Scene.Find<PlaceCanvas>();

    public void Shoot(Studio studio)
    {
        var pictures = Enum.GetValues<ToppingType>().Select(type => Cook(studio, type)).ToList();
        var rows = (pictures.Count + Columns - 1) / Columns * 2;
        using var sheet = new SKBitmap(Columns * Cell, rows * Cell);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xFFFFF3DC));
            foreach (var (index, (raw, baked)) in pictures.Index())
            {
                var (x, y) = (index % Columns * Cell, index / Columns * 2 * Cell);
                Place(canvas, raw, x, y);
                Place(canvas, baked, x, y + Cell);
            }
        }

        var run = studio.Stage(() => { });
        run.Save("toppings-tasting", sheet);
        foreach (var (raw, baked) in pictures)
        {
            raw.Dispose();
            baked.Dispose();
        }
    }

    static void Place(SKCanvas canvas, SKBitmap picture, int x, int y)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, SKRect.Create(x + Gap, y + Gap, Cell - 2 * Gap, Cell - 2 * Gap),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>A sauce is the pizza's own; anything else lies on tomato sauce, under the cheese or with it.</summary>
    static (SKBitmap Raw, SKBitmap Baked) Cook(Studio studio, ToppingType type)
    {
        var run = studio.Game(_ => Progress.Write(day: 1, level: 3, Enum.GetValues<ToppingType>()));
        var player = new Player(run.App) { Plan = PizzaPlan.Perfect };
        var moves = new ToppingMoves(run.Finger);
        player.PlayUntil(() => Screen is not null);
        moves.Add(Sauces.Contains(type) ? type : TomatoSauce, Pieces);
        var isCheese = type is Cheese or Mozzarella or CamembertCheese;
        if (!isCheese && !Sauces.Contains(type))
        {
            // Oil and kernels are small or thin, so a stranger needs twice as many to pick them out from the shreds.
            moves.Add(type, type is OliveOil or Popcorn ? Pieces * 2 : Pieces);
        }

        moves.Choose(Cheese);
        moves.Grate(type switch { TomatoSauce => CheeseShareOnSauce, Cheese => CheeseShareOfCheese, _ => CheeseShare });
        if (type is Mozzarella or CamembertCheese)
        {
            moves.Add(type, Pieces);
        }

        run.Finger.Wait(1.5f);
        var raw = Crop(run, RawView);
        moves.GoToOven();
        player.PlayUntil(() => Scene.Find<BakePhase>() is { IsMyPhase: false }
            && CookingManager.Instance.MyDough.TotalToppingWeight is not null);
        run.Finger.Wait(2.6f);
        return (raw, Crop(run, BakedView));
    }

    static SKBitmap Crop(Playthrough run, SKRectI view)
    {
        using var shot = run.Renderer.Capture(run.App, Playthrough.ShotWidth, Playthrough.ShotHeight);
        var part = new SKBitmap(view.Width, view.Height);
        shot.ExtractSubset(part, view);
        return part.Copy();
    }
}
