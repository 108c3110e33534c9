/*
 * Takes the toppings of the catalogue through putting, riding into the oven, baking and burning.
 * Put adds a topping and returns the node it shows under; later steps compare what is visible
 * below that node with an earlier look, or test its colour. The run is split into four shares,
 * which together cover the whole table, so a new row is tested without any change here.
 */
namespace Pizza.Tests;

public sealed class EveryToppingTests : ToppingTest
{
    const int Pieces = 3;

    [Fact]
    public void TheCatalogueHasEachToppingOnceAndCheddarIsTheFirstCheese()
    {
        var table = ToppingCatalogue.Table;

        // Sorted, the list must equal the enum values, so both a missing and a repeated topping
        // fail.
        Assert.Equal(Enum.GetValues<ToppingType>(), table.GetToppingTypeList().Order());
        Assert.Equal(ToppingType.Cheese, table.GetToppingTypeList([ToppingGroup.Cheese])[0]);
    }

    // Four pizzas share the catalogue between them.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachToppingIsPutRidesIntoTheOvenBakesAndBurns(int share)
    {
        OpenToppings();
        // Share 1 takes rows 1, 5, 9 and so on. False sorts before true and the sort is stable, so
        // cheeses go on last and the rest keep their table order.
        var rows = ToppingCatalogue.Table.ToppingList.Where((_, i) => i % 4 == share).OrderBy(row => row.Group == ToppingGroup.Cheese);
        var shown = rows.ToDictionary(row => row.Type, row => Put(row.Type));
        Finger.Wait(2);
        // Taken before the oven, as the same nodes are looked at again after baking.
        var raw = shown.ToDictionary(pair => pair.Key, pair => LookOf(pair.Value));

        Moves.GoToOven();
        Finger.WaitUntil(() => Dough.Require<DoughBaker>().Progress > 0.9f);
        // A change in the number of visible renderers, the first mesh or the first colour is
        // enough to count as baked.
        Assert.All(shown, pair => Assert.True(raw[pair.Key] != LookOf(pair.Value), $"{pair.Key} looks raw."));
        Assert.All(PiecesOnDough().Where(piece => piece.Get<Collider>() is { Enabled: true } && piece is not PopcornTopping), piece =>
        {
            // Measured in the dough's own space, so the limits hold wherever the dough has moved.
            var place = Dough.Node.ToLocal(piece.Node.Position);
            Assert.True(place.XZ().Length() < 5 && place.Y is > 0 and < 1.5f, $"{piece} is at {place}.");
        });

        Finger.WaitUntil(() => Dough.PizzaQuality < 0);
        Finger.Step();
        Assert.All(shown, pair => Assert.All(Visible(pair.Value), renderer =>
            Assert.True(renderer.Material.Color.R < 0.25f, $"{pair.Key} is not burnt.")));
        // Burning must darken only the pieces on this pizza: the baked material is shared by type,
        // and a tint left on it would show on later pieces.
        Assert.All(shown.Keys.Where(ToppingModels.Has), type => Assert.Equal(Color.White, ToppingModels.Of(type).BakedMaterial.Color));
    }

    [Fact]
    public void PiecesThatSettleOnTheDoughRideOnItBeforeThePaddleComes()
    {
        OpenToppings();
        Moves.Add(ToppingType.Pepperoni, 12);
        Finger.Wait(3);
        Finger.Step();

        Assert.Equal(0, PhysicsWorld.Current.AwakeBodies);
        // All bodies are at rest, and up to two of the twelve pieces may have missed the dough.
        Assert.InRange(PhysicsWorld.Current.RidingBodies, 10, 12);
    }

    static List<MeshRenderer> Visible(Node shown) =>
        shown.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.Enabled && renderer.Mesh is not null);

    /// <summary>
    /// Mesh and colour come from the first visible renderer only, and are null when nothing is
    /// visible.
    /// </summary>
    static (int Count, Mesh? Mesh, Color? Color) LookOf(Node shown)
    {
        var visible = Visible(shown);
        return (visible.Count, visible.FirstOrDefault()?.Mesh, visible.FirstOrDefault()?.Material.Color);
    }

    /// <summary>Puts a topping, and gives the node under which it shows on the pizza.</summary>
    Node Put(ToppingType type)
    {
        Moves.Add(type, Pieces);
        // Moves.Add has made this topping's tool the current one. A BaseToppinger shows its pieces
        // under its spawner; for other tools the topping shows on the dough's front surface.
        var shown = Tools.CurrentToppinger is BaseToppinger tool ? tool.MySpanwer.Node : Dough.SurfaceManager.CurrentFrontSurface!.Node;

        Assert.True(Dough.HasTopping(type), $"{type} was not recorded.");
        Assert.Same(Dough, shown.GetInParent<BaseDough>());
        Assert.NotEmpty(Visible(shown));
        return shown;
    }
}
