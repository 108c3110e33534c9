namespace Pizza.Customers;

/// <summary>A row of topping icons.</summary>
public sealed class OrderToppingList : Component
{
    /// <summary>The pool of icons, whose first child shows the picture. Defaults to the pool on this node.</summary>
    public Spawner? Spawner { get; set; }

    public void Show(IEnumerable<ToppingType> toppingList)
    {
        Spawner ??= Require<Spawner>();
        Spawner.RemoveAll();
        foreach (var type in toppingList)
        {
            var element = Spawner.Spawn();
            element.LocalScale = Vector3.One;
            element.Children[0].Require<Image>().Sprite = CatalogueIcon.Of(type);
        }
    }
}
