/*
 * Visits the collection through entrances on the order screen and does one thing per Act: enter,
 * take an offer, view a tab or close. Enter fills the queue of tabs that later calls empty, and an
 * offer on the current tab goes before the next tab. The set of tried buttons outlasts a visit,
 * which keeps the skill from repeating an entrance or offer and so lets it come to an end.
 */
namespace Pizza.Playtest;

/// <summary>Every few days, if careful, looks through the collection, spins the roulette when it can and changes its skins.</summary>
sealed class BrowseCollection(Player player) : Skill(player)
{
    const int DaysBetweenVisits = 3;

    readonly CollectionMoves moves = new(player.Finger);
    readonly Queue<BaseItemGroup> tabs = [];
    readonly HashSet<ButtonParts> tried = [];

    public override bool Applies => !App.Current.IsHeld && (CollectionMoves.IsOpen || NextEntrance() is not null);

    public override void Act()
    {
        if (!CollectionMoves.IsOpen)
        {
            Enter(NextEntrance()!);
        }
        else if (CollectionMoves.Layout.CurrentGroup is BoxGroup boxes && TakeOffer(boxes))
        {
            // The tab queue is untouched here, so browsing resumes on a later call.
            Player.Reach("collection-offer");
        }
        // The tabs are those of the layout the bot opened; another one may have been opened since by a stray tap.
        else if (tabs.TryDequeue(out var group) && group.IsAlive() && CollectionMoves.Layout.ItemGroupList.Contains(group))
        {
            moves.Show(group);
            moves.Pick(Player.Random.Pick(group.IconList.FindAll(icon => icon.IsUnlocked)));
            Player.Reach("collection");
        }
        else
        {
            moves.Close();
        }
    }

    ButtonParts? NextEntrance()
    {
        if (!IsCareful || Scene.Find<OrderCanvas>() is not { } order || !CanTap(order.StartButton))
        {
            return null;
        }

        ButtonParts?[] entrances = [order.NormalButton, order.ItemButton, order.ToppingButton];
        // Days 0, 3 and 6 qualify; on those, the first reachable entrance not yet tried is taken.
        return Progress.Day % DaysBetweenVisits == 0
            ? Array.Find(entrances, button => CanTap(button) && !tried.Contains(button!))
            : null;
    }

    void Enter(ButtonParts entrance)
    {
        // Buttons that are gone need no remembering; live ones stay, so they are not tried twice.
        tried.RemoveWhere(button => !button.IsAlive());
        tried.Add(entrance);
        moves.Open(entrance);
        tabs.Clear();
        CollectionMoves.Layout.ItemGroupList.ForEach(tabs.Enqueue);
    }

    bool TakeOffer(BoxGroup boxes)
    {
        // Add stands last so that a button is marked as tried only once it can really be used.
        if (CanTap(boxes.AddCoinButton) && boxes.AddCoinButton.CanShowReward && tried.Add(boxes.AddCoinButton))
        {
            Tap(boxes.AddCoinButton);
            return true;
        }

        if (CanTap(boxes.RandomUnlockButton) && tried.Add(boxes.RandomUnlockButton))
        {
            moves.Spin(boxes);
            return true;
        }

        return false;
    }
}
