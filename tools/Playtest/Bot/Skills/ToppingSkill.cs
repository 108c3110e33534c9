/*
 * Works through one pizza over repeated calls of Act, each doing one step: take the offer, add one
 * topping, move on to the cheese, or finish the cheese. ReadOrder fills the queues once for each
 * new dough, and ToppingMoves makes the gestures with the player's own finger. The fields carry
 * the progress from one call to the next.
 */
namespace Pizza.Playtest;

/// <summary>Tops the pizza as the customer asked: sauce, toppings, cheese, and on to the oven.</summary>
public sealed class ToppingSkill(Player player) : Skill(player)
{
    // Together with the cheese this keeps even the longest order within the weight that customers like.
    const int PiecesPerPizza = 20;
    const int FewestPieces = 3;
    const int MostPieces = 12;

    readonly ToppingMoves moves = new(player.Finger);
    BaseDough? dough;
    Queue<ToppingType> toppings = [];
    List<ToppingType> cheeses = [];
    int piecesEach;
    bool hasSeenOffer;

    public override bool Applies =>
        Screen is { } screen && (CanTap(screen.CheeseButton) || screen.CurrentStep == PlaceCanvas.StepType.Cheese);

    static PlaceCanvas? Screen => Scene.Find<PlaceCanvas>();

    public override void Act()
    {
        var screen = Screen!;
        // Stands before ReadOrder, which runs once per dough, so the order is read only after the
        // offer has been dealt with.
        if (screen.AddToppingButton.Node.Active && IsCareful && !hasSeenOffer)
        {
            hasSeenOffer = true;
            Finger.WaitUntil(() => CanTap(screen.AddToppingButton));
            Finger.Wait(0.5f);
            Player.Reach("topping-offer");
            Tap(screen.AddToppingButton);
            return;
        }

        if (dough != CookingManager.Instance.MyDough)
        {
            ReadOrder(screen);
        }

        if (screen.CurrentStep == PlaceCanvas.StepType.Cheese)
        {
            AddCheese(screen);
        }
        else if (toppings.TryDequeue(out var topping))
        {
            moves.Add(topping, piecesEach);
        }
        else
        {
            Finger.Wait(0.7f);
            Player.Reach("toppings");
            Tap(screen.CheeseButton);
        }
    }

    void ReadOrder(PlaceCanvas screen)
    {
        dough = CookingManager.Instance.MyDough;
        Finger.Wait(1f);
        Player.Reach("topping-list");

        var visitor = ThisStageManager.Instance.CurrentVisitor;
        var icons = screen.ToppingIconList.IconList.Concat(screen.CheeseIconList.IconList).ToList();
        var wanted = Player.Plan.MissesToppings ? [] : icons.FindAll(icon => visitor.KeyToppings.Contains(icon.MyToppingType));
        IEnumerable<ToppingGroup> groups = Player.Plan.MissesToppings ? [] : visitor.KeyGroups;
        // The filter runs lazily as the loop goes, so it sees icons added for earlier groups and a
        // repeated group adds nothing more. Sauce is appended so that a plan without toppings
        // still gets one.
        foreach (var group in groups.Append(ToppingGroup.Sauce).Where(group => !wanted.Exists(icon => icon.MyGroup == group)))
        {
            wanted.AddRange(icons.Where(icon => icon.MyGroup == group).Take(1));
        }

        // The lookup keeps the sorted order within both halves. Plain cheese is dropped because
        // AddCheese grates it anyway.
        var types = wanted.OrderBy(icon => icon.MyGroup).ToLookup(screen.CheeseIconList.IconList.Contains, icon => icon.MyToppingType);
        toppings = new Queue<ToppingType>(types[false]);
        cheeses = [.. types[true].Where(type => type != ToppingType.Cheese)];
        // Five wanted icons give 20 / 4 = 5 pieces each; two give 20, cut to 12; nine give 2,
        // raised to 3.
        piecesEach = Math.Clamp(PiecesPerPizza / Math.Max(1, wanted.Count - 1), FewestPieces, MostPieces);
    }

    void AddCheese(PlaceCanvas screen)
    {
        // Lets the offer be taken again on the next pizza.
        hasSeenOffer = false;
        moves.Grate(0.6f);
        Player.Reach("grating");
        // Goes on from the first rub, since Grate measures the total share grated and not its own
        // part.
        moves.Grate(1f);
        cheeses.ForEach(cheese => moves.Add(cheese, piecesEach));
        cheeses.Clear();

        // With a single cheese the phase ends by itself.
        if (screen.CheeseIconList.Node.IsActiveInScene)
        {
            Finger.Wait(0.7f);
            Player.Reach("cheeses");
            Tap(screen.BakeButton);
        }
    }
}
