namespace Pizza.Customers;

/// <summary>The day's stack of boxes on the counter, one for each ordinary order.</summary>
public sealed class PizzaBoxShelf : Component
{
    const float BoxHeight = 1.3f;
    const float StaggerDegrees = 10f;

    static readonly Vector3 StackBase = new(-9.33f, 7.58f, 14.55f);

    readonly Stack<PizzaBox> boxStack = new();

    /// <summary>Where the box stands while the pizza goes in.</summary>
    public static Vector3 ServingPosition => new(0f, 7.58f, 14.55f);

    public required Spawner Spawner { get; init; }

    /// <summary>The box being handed over, from the first <see cref="Pop"/> on.</summary>
    public PizzaBox CurrentBox { get; set; } = null!;

    public void Prepare(int amount)
    {
        boxStack.Clear();
        for (var i = 0; i < amount; i++)
        {
            var box = Spawner.Spawn().Require<PizzaBox>();
            box.MyWorldPos = StackBase + (Vector3.UnitY * BoxHeight * i);
            box.MyWorldRotation = new Vector3(0f, i % 2 * StaggerDegrees, 0f);
            box.Init();
            boxStack.Push(box);
        }
    }

    /// <summary>Puts the top box, or a new one for a special customer, in front of the customer.</summary>
    public void Pop(bool popNewBox, float openDuration, bool open)
    {
        if (popNewBox)
        {
            CurrentBox = Spawner.SpawnNow().Require<PizzaBox>();
            CurrentBox.Init();
        }
        else
        {
            CurrentBox = boxStack.Pop();
        }

        CurrentBox.MyWorldPos = ServingPosition;
        CurrentBox.MyWorldRotation = Vector3.Zero;
        if (open)
        {
            CurrentBox.OpenCover(openDuration);
        }
    }

    /// <summary>Wears a box skin from now on, on the boxes already on the counter too.</summary>
    public void UpateSkin(Template boxTemplate, int id)
    {
        SkinDataManager.Instance.UpdateCurrentSkin(SkinGroup.Box, new SkinData(SkinGroup.Box, id, 0));
        foreach (var box in Spawner.Node.GetAllInChildren<PizzaBox>())
        {
            box.UpdateSkin(boxTemplate);
        }
    }
}
