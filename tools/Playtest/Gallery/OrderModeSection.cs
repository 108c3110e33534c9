/*
 * Starts a new game in order mode for each series and lets a scripted player bring it to the
 * moment wanted. Tutorials are shot in the placing phase; the two orders are followed through the
 * oven, with a picture at each new step.
 */
namespace Pizza.Playtest;

/// <summary>Order mode: its two tutorials, and pizzas that between them show every kind of judgement.</summary>
public sealed class OrderModeSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        Tutorial(studio, level: 0, "hint-spread");
        Tutorial(studio, level: 1, "hint-steps");
        Cook(studio, day: 2, OrderType.Double, "double");
        Cook(studio, day: 5, OrderType.HalfAndHalf, "halves");
    }

    static Playthrough Open(Studio studio, int day, int level) => studio.Game(_ =>
    {
        CookingScene.Register(CookMode.Order);
        Progress.Write(day, level);
    });

    static void Tutorial(Studio studio, int level, string name)
    {
        var run = Open(studio, day: 0, level);
        new Player(run.App).PlayUntil(() => Scene.Find<AutoPlacePhase>() is { IsMyPhase: true });
        run.Finger.Wait(level == 0 ? 5f : 2.2f);
        run.Shot($"order-{name}");
    }

    static void Cook(Studio studio, int day, OrderType order, string name)
    {
        var run = Open(studio, day, level: 3);
        var player = new Player(run.App);
        player.PlayUntil(() => Progress.IsShopOpen);
        run.Finger.Wait(1f);
        StagedOrder.Start(order);

        // Keeps a step that is reported twice from being shot twice. Its count also numbers the
        // pictures, so the second new step gets a 2.
        HashSet<string> seen = [];
        player.StageReached += stage =>
        {
            if (stage.StartsWith("step-", StringComparison.Ordinal) && seen.Add(stage))
            {
                run.Shot($"order-{name}-{seen.Count}-{stage}");
            }
        };
        // The bake phase is also not the current one before baking, so the topping weight must be
        // there too. A missing phase or dough keeps the player going.
        player.PlayUntil(() => Scene.Find<BakePhase>() is { IsMyPhase: false }
            && CookingManager.Instance.MyDough?.TotalToppingWeight is not null);
        run.Finger.Wait(4f);
        run.Shot($"order-{name}-baked");
    }
}
