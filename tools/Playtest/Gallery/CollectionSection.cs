/*
 * Photographs the collection in two games, one with the roadmap switch on and partly locked
 * contents, the other with it off and everything unlocked. Open prepares the game and brings it to
 * a tappable order screen with a video loaded; CollectionMoves then opens layouts, shows groups
 * and picks icons between the pictures.
 */
namespace Pizza.Playtest;

/// <summary>The collection in its three layouts, its offers, and everything that it can put on its stage.</summary>
sealed class CollectionSection : IGallerySection
{
    static OrderCanvas Order => Scene.Find<OrderCanvas>()!;

    public void Shoot(Studio studio)
    {
        WithRoadmap(Open(studio, showsRoadmap: true, coins: 1000));
        WithoutRoadmap(Open(studio, showsRoadmap: false, coins: 760));
    }

    static Playthrough Open(Studio studio, bool showsRoadmap, int coins)
    {
        var run = studio.Game(app =>
        {
            // The doubled dollar sign leaves single braces as plain JSON, so only the double ones
            // are filled in.
            var switches = $$"""{ "show_roadmap": {{(showsRoadmap ? "true" : "false")}} }""";
            app.Files.Write(LocalRemoteConfig.OverrideFile, System.Text.Encoding.UTF8.GetBytes(switches));
            // With the roadmap, toppings whose number divides by three stay locked (0, 3, 6),
            // which leaves both locked and unlocked icons to photograph.
            Progress.Write(day: 1, level: 3, [.. Enum.GetValues<ToppingType>().Where(type => !showsRoadmap || (int)type % 3 != 0)]);
        });
        new Player(run.App).PlayUntil(() => Progress.IsShopOpen);
        run.Finger.WaitUntil(() => Finger.CanTap(Order.StartButton!.Node) && AdManager.Instance.IsRewardBasedVideoLoaded());
        // Coins and skins go through the live managers, so this waits until the shop is open.
        MoneyManager.Instance.Earn(coins);
        foreach (var table in SkinDataManager.Instance.MySkinTableList)
        {
            // With the roadmap, skins 2, 5, 8 and so on stay locked.
            foreach (var skin in table.SkinList.Where(skin => !showsRoadmap || skin.Id % 3 != 2))
            {
                SkinDataManager.Instance.Unlock(table.SkinGroup, skin.Id);
            }
        }

        run.Finger.Wait(1);
        return run;
    }

    static void WithRoadmap(Playthrough run)
    {
        var moves = new CollectionMoves(run.Finger);
        run.Shot("collection-entrances");
        moves.Open(Order.ToppingButton!);
        var toppings = moves.Show<ToppingItemGroup>().IconList;
        moves.Pick(toppings.FindLast(icon => icon.IsUnlocked)!);
        run.Shot("collection-toppings");
        // Starts a third of the way down the list: with 30 icons the search begins at index 10. A
        // locked icon must exist from there on, or First throws.
        moves.Pick(toppings.Skip(toppings.Count / 3).First(icon => !icon.IsUnlocked));
        run.Shot("collection-toppings-locked");
        // The toppings are closed before the item button on the order screen is used.
        moves.Close();

        moves.Open(Order.ItemButton!);
        run.Shot("collection-boxes");
        moves.Spin(moves.Show<BoxGroup>());
        run.Shot("collection-roulette");
        moves.Pick(moves.Show<PaddleGroup>().IconList[1]);
        run.Shot("collection-paddles");
        moves.Pick(moves.Show<DoughGroup>().IconList[1]);
        run.Shot("collection-crusts");
    }

    static void WithoutRoadmap(Playthrough run)
    {
        var moves = new CollectionMoves(run.Finger);
        moves.Open(Order.NormalButton!);
        foreach (var group in CollectionMoves.Layout.ItemGroupList)
        {
            moves.Show(group);
            // Keeps what follows the last dot, or the whole name if it has none, for use in the
            // picture names.
            var kind = group.GroupName.Split('.')[^1];
            run.Shot($"collection-all-{kind}");
            foreach (var (i, icon) in group.IconList.Index())
            {
                moves.Pick(icon);
                run.Shot($"collection-stage-{kind}-{i:00}", 270, 480);
            }
        }
    }
}
