namespace Pizza.Toppings;

/// <summary>A row of dots, one for each topping of a recipe, that are ticked off in turn.</summary>
public sealed class ToppingStepBar : UIParts
{
    List<ToppingStepIcon> dotList = [];
    int currentIndex;

    public IReadOnlyList<ToppingStepIcon> DotList => dotList;

    public void Show(IEnumerable<ToppingType> toppingList)
    {
        ChangeCanvasAlpha(1f);
        var spawner = Require<Spawner>();

        // The last recipe's dots would otherwise stay in the row.
        spawner.RemoveAll();
        dotList = [];
        foreach (var type in toppingList)
        {
            var dot = spawner.Spawn().Require<ToppingStepIcon>();
            dot.ChangeInnerIcon(CatalogueIcon.Of(type));
            dot.Init();
            dotList.Add(dot);
        }
    }

    public void OnSelectStep(int index)
    {
        currentIndex = index;
        dotList[index].OnSelect();
    }

    public void OnClear() => dotList[currentIndex].OnClear();

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeCanvasAlpha(0f);
    }
}
