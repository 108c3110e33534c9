/*
 * Moves each pizza from finished order to delivered. A finished pizza becomes a record in the
 * saved set and in the queue; a free bike takes it from the queue, and its arrival removes it from
 * the set and lets the next one leave. The static-like entry points are the Action properties,
 * whose handlers Initilize attaches before OnBegin raises the first OnUpdateState. Houses change
 * state along the way, and PlaceNewOrder keeps one of them ordering while any is free.
 */
namespace Pizza.Delivery;

/// <summary>Runs the town: takes orders from its houses, queues the pizzas made for them and sends them out by bike.</summary>
public sealed class DeliverySystem : SingletonComponent<DeliverySystem>
{
    public const string FilePath = "delivery_s.json";

    readonly List<Motorbike> motorbikes = [];
    /// <summary>
    /// Holds only the records that no bike has taken since loading. The set below also keeps those
    /// under way, until they arrive.
    /// </summary>
    readonly Queue<DeliveryData> deliveryDataQueue = new();
    DeliveryDataSet deliveryDataSet = new();
    int motorbikeCapacity = 2;

    public IReadOnlyList<House> Houses { get; init; } = [];

    [Wired] public Template<Motorbike> MotorbikeTemplate { get; init; } = null!;

    /// <summary>Scales the elapsed time of every trip.</summary>
    public float VelocityMultiplier { get; set; } = 1f;

    public Action<PizzaData>? OnStartMakingPizza { get; set; }

    public Action<PizzaData>? OnFinishMakingPizza { get; set; }

    public Action<DeliveryData>? OnDeliveringComplete { get; set; }

    public Action? OnUpdateState { get; set; }

    /// <summary>The queue has changed.</summary>
    public Action? OnUpdateUI { get; set; }

    public Action? OnStartDelivering { get; set; }

    /// <summary>Rebuilds the queue from the file. Trips that were under way go on from where the clock puts them.</summary>
    public void UpdateState()
    {
        LoadDeliveryData();
        deliveryDataQueue.Clear();
        // Must precede the loop, which relies on each remaining record having a house.
        deliveryDataSet.DeliveryDatas.RemoveAll(record => HouseOf(record) is null);
        foreach (var record in deliveryDataSet.DeliveryDatas)
        {
            HouseOf(record)!.WaitForDelivering();
            EnqueueDeliveryData(record);
        }

        SaveDeliveryData();
        PlaceNewOrder();
        OnUpdateUI?.Invoke();
    }

    /// <summary>
    /// An empty set takes over when the read yields null.
    /// </summary>
    public void LoadDeliveryData() => deliveryDataSet = SafeFile.Read(App.Files, FilePath, DeliveryDataSet.FromJson) ?? new();

    public void SaveDeliveryData() => SafeFile.Write(App.Files, FilePath, deliveryDataSet.ToJson());

    public void StartMakingPizza(House distinationHouse) =>
        OnStartMakingPizza?.Invoke(new PizzaData(distinationHouse.Identifier) { CustomerSprite = new(distinationHouse.CustomerSprite) });

    public void OnFinishMakingPizzaCallback(PizzaData pizza)
    {
        // The new record has no start time yet; StartDelivery stamps it when a bike leaves.
        var record = new DeliveryData(pizza);
        if (HouseOf(record) is not { } house)
        {
            return;
        }

        house.WaitForDelivering();
        deliveryDataSet.DeliveryDatas.Add(record);
        SaveDeliveryData();
        EnqueueDeliveryData(record);
        PlaceNewOrder();
    }

    /// <summary>The delivery leaves the file and its reward is offered, in one save.</summary>
    public void OnFinishDeliveryCallback(DeliveryData record) => IOUtility.SaveTogether(() =>
    {
        // The removal itself happens inside the log message, so this line is more than logging. It
        // compares by reference, and it must come before AwaitNextPizza, which would otherwise
        // find the delivered record again.
        Log.Info($"{deliveryDataSet.DeliveryDatas.Remove(record)}");
        // Runs before Sleep, so the house just served is not yet among the free ones that may
        // receive this order.
        PlaceNewOrder();
        var house = HouseOf(record);
        house?.Sleep();
        // Follows Sleep, to set the house waiting again if another pizza is bound for it.
        AwaitNextPizza(house);
        SaveDeliveryData();
        // The bike that just arrived already counts as free, because its IsDelivering was cleared
        // before the event was raised.
        TryDelivering();
        house?.OnDelivered();
    });

    public void TryDelivering()
    {
        // The bike is looked up first: with none free, the && stops before a record is taken out
        // of the queue.
        if (GetSleepMotorbike() is { } bike && DequeueDeliveryData() is { } record)
        {
            StartDelivery(bike, record);
        }
    }

    public void StartDelivery(Motorbike bike, DeliveryData deliveryData)
    {
        if (HouseOf(deliveryData) is not { } house)
        {
            return;
        }

        // A record loaded with a start time keeps it. A trip stamped 12:00:00 and resumed at
        // 12:00:40 therefore continues from 12:00:00 and does not begin anew.
        var start = deliveryData.SetOut();
        SaveDeliveryData();
        OnStartDelivering?.Invoke();
        house.WaitForDelivering(start);
        Log.Info(deliveryData.DeliveryStartDateTime);
        // Comes last, because an overdue trip completes inside this call and runs
        // OnFinishDeliveryCallback. Setting the house waiting after that would undo its release.
        bike.StartDelivering(deliveryData, house.DeliveryPath, start);
    }

    public void EnqueueDeliveryData(DeliveryData record)
    {
        deliveryDataQueue.Enqueue(record);
        // Each queued record brings one attempt in the next frame. With five records and two idle
        // bikes, two leave and three stay queued until a bike arrives, unless a trip ends at once.
        this.DoOnNextFrame(() =>
        {
            TryDelivering();
            OnUpdateUI?.Invoke();
        });
    }

    public DeliveryData? DequeueDeliveryData() => deliveryDataQueue.TryDequeue(out var record) ? record : null;

    public int DeliveryQueueCount() => deliveryDataQueue.Count;

    public House? GetHouse(string identifier) => Houses.FirstOrDefault(house => house.Identifier == identifier);

    /// <summary>A free house at random.</summary>
    public House? GetSleepHouse() =>
        Houses.Where(house => house.HouseState == HouseState.Sleep).ToList() is { Count: > 0 } free ? Rng.Pick(free) : null;

    public Motorbike? GetSleepMotorbike() => motorbikes.Find(bike => !bike.IsDelivering);

    /// <summary>Whether one of the player's own pizzas is bound for the house.</summary>
    public bool HasPizzaFor(House house) => NextPizzaFor(house) is not null;

    /// <summary>Sees to it that one house shows an order, if any is free to.</summary>
    public void PlaceNewOrder()
    {
        // Also true for a town without houses; GetSleepHouse then returns null and nothing is
        // placed.
        if (Houses.All(house => house.HouseState != HouseState.PlacingOrder))
        {
            GetSleepHouse()?.PlaceOrder();
        }
    }

    public void UpdateMotorbikeCapacity()
    {
        motorbikeCapacity++;
        AddMotorbike();
    }

    protected override void OnCreateValidly() => Initilize();

    /// <summary>
    /// Loads the saved deliveries through the event, so other subscribers are told as well.
    /// </summary>
    protected override void OnBegin() => OnUpdateState?.Invoke();

    void Initilize()
    {
        while (motorbikes.Count < motorbikeCapacity)
        {
            AddMotorbike();
        }

        OnDeliveringComplete += OnFinishDeliveryCallback;
        OnFinishMakingPizza += OnFinishMakingPizzaCallback;
        OnUpdateState += UpdateState;
    }

    void AddMotorbike()
    {
        // A new bike is hidden but counts as free, since IsDelivering starts false;
        // StartDelivering activates its node.
        motorbikes.Add(MotorbikeTemplate.Instantiate());
        motorbikes[^1].Node.Active = false;
    }

    /// <summary>
    /// Finds the earliest added match, whether it is still queued or already riding.
    /// </summary>
    DeliveryData? NextPizzaFor(House house) =>
        deliveryDataSet.DeliveryDatas.Find(record => record.TargetPizzaData.DistinationHouseIdentifier == house.Identifier);

    // The kitchen sends every pizza to the house that ordered last, so several can be bound for one house.
    void AwaitNextPizza(House? house)
    {
        if (house is null || NextPizzaFor(house) is not { } next)
        {
            return;
        }

        house.WaitForDelivering();
        // The next pizza may already be on another bike. Its stored start then gives the house the
        // count-down of that trip.
        if (next.TryGetStart(out var start))
        {
            house.WaitForDelivering(start);
        }
    }

    House? HouseOf(DeliveryData record)
    {
        var identifier = record.TargetPizzaData.DistinationHouseIdentifier;
        var house = GetHouse(identifier);
        if (house is null)
        {
            Log.Warning($"The town has no house \"{identifier}\"; its delivery is dropped.");
        }

        return house;
    }
}
