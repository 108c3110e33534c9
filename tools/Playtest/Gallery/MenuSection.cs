using SkiaSharp;

namespace Pizza.Playtest;

/// <summary>Every topping on a pizza of its own, raw and baked, and once more without the names, to be told apart by eye.</summary>
public sealed class MenuSection : IGallerySection
{
    const int Pieces = 7;
    const int Columns = 8;
    const int Cell = 270;

    public void Shoot(Studio studio)
    {
        var pizzas = Enum.GetValues<ToppingType>().Select(topping => Cook(studio, topping)).ToList();
        studio.Sheet("menu-raw", () => pizzas.Select(pizza => (pizza.Name, pizza.Raw)), Columns, Cell);
        studio.Sheet("menu-baked", () => pizzas.Select(pizza => (pizza.Name, pizza.Baked)), Columns, Cell);
        studio.Sheet("menu-unlabelled", () => pizzas.Select(pizza => ("", pizza.Baked)), Columns, Cell);
    }

    static (string Name, Texture Raw, Texture Baked) Cook(Studio studio, ToppingType topping)
    {
        var run = studio.Game(_ => Progress.Write(day: 1, level: 3, Enum.GetValues<ToppingType>()));
        var player = new Player(run.App) { Plan = PizzaPlan.Perfect };
        var moves = new ToppingMoves(run.Finger);
        player.PlayUntil(() => Scene.Find<PlaceCanvas>() is not null);
        if (topping is not (ToppingType.TomatoSauce or ToppingType.PestoGenoveseSauce or ToppingType.PumpkinSauce
            or ToppingType.SrirachaTubeSauce or ToppingType.ChocolateTubeSauce or ToppingType.OliveOil))
        {
            moves.Add(ToppingType.TomatoSauce, Pieces);
        }

        moves.Add(topping, Pieces);
        moves.GoToOven();

        // By then the tool has gone and the pizza lies on the paddle.
        run.Finger.Wait(1.1f);
        var raw = Photograph(run);
        player.PlayUntil(() => Scene.Find<LevelClearPanel>()!.IsActive);
        run.Finger.Wait(0.9f);
        return ($"{topping}", raw, Photograph(run));
    }

    /// <summary>The square of the screen that has the pizza in its middle.</summary>
    static Texture Photograph(Playthrough run)
    {
        const int Side = Playthrough.ShotWidth;
        var fromTop = 1f - (Finger.Over(CookingManager.Instance.MyDough.Node.Position).Y / Screen.Height);
        using var frame = run.Renderer.Capture(run.App, Side, Playthrough.ShotHeight);
        var picture = SKImage.FromPixelCopy(frame.PeekPixels());
        var top = (Side / 2f) - (fromTop * Playthrough.ShotHeight);
        return Texture.Draw(Side, Side, canvas => canvas.DrawImage(picture, 0f, top, SKSamplingOptions.Default));
    }
}
