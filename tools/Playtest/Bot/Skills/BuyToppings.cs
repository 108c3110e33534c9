/*
 * Handles one shop over several calls of Act: the first look queues the offers, each later call
 * taps one, and the exit follows when the queue is empty. A different shop object starts the round
 * again.
 */
namespace Pizza.Playtest;

/// <summary>Tries each offer of the topping shop once, if careful, and leaves for the next day.</summary>
sealed class BuyToppings(Player player) : Skill(player)
{
    const float BrowsingSeconds = 1.8f;
    const float LeavingSeconds = 0.3f;

    readonly Queue<ButtonParts> offers = [];
    ToppingShop? visited;

    public override bool Applies => Scene.Find<ToppingShop>() is not null && !App.Current.IsHeld;

    public override void Act()
    {
        var shop = Scene.Find<ToppingShop>()!;
        if (shop != visited)
        {
            Browse(shop);
        }
        else if (offers.TryDequeue(out var offer))
        {
            // Taken off the queue before the tap, so an offer that does not go through is not
            // retried.
            Tap(offer);
        }
        else if (CanTap(shop.ExitButton))
        {
            Player.Reach("shop-done");
            Tap(shop.ExitButton);
            Finger.Wait(LeavingSeconds);
        }
    }

    void Browse(ToppingShop shop)
    {
        visited = shop;
        Finger.Wait(BrowsingSeconds);
        Player.Reach("shop");
        // A sloppy player queues nothing and heads for the exit on the next call.
        foreach (var item in IsCareful ? shop.ShopItemList.ItemList : [])
        {
            offers.Enqueue(item.Price == ToppingShopItem.FreePrice ? item.FreeButton : item.PayButton);
        }
    }
}
