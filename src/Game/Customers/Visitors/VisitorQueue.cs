namespace Pizza.Customers;

/// <summary>The day's line of customers, and the buttons of the special customer's bubble.</summary>
public sealed class VisitorQueue : Component
{
    const float HappeningEntranceDistance = 25f;

    // The second customer leaves room for the one at the counter.
    static readonly Vector3 FirstGap = new(-16f, 0f, 46f);
    static readonly Vector3 Gap = new(-8f, 0f, 16f);

    readonly Queue<BaseVisitor> visitorQueue = new();
    bool isFirstDay;

    /// <summary>Raised when a customer has come to the counter and knows what to ask for.</summary>
    public event Action<BaseVisitor>? OrderDecided;

    public required VisitorTable VisitorTable { get; init; }

    [Wired] public OrderCanvas OrderCanvas { get; set; } = null!;

    public required Template HappeningerTemplate { get; init; }

    /// <summary>The customer being served, from <see cref="Init"/> on.</summary>
    public BaseVisitor CurrentVisitor { get; set; } = null!;

    public bool HasNextOrder => visitorQueue.Count > 0;

    /// <summary>How many customers wait behind the current one.</summary>
    public int WaitingCount => visitorQueue.Count;

    /// <summary>How many customers wait before <paramref name="visitor"/>: 0 for the next one, -1 for one who is not waiting.</summary>
    public int PlaceInLine(BaseVisitor visitor)
    {
        var place = 0;
        foreach (var waiting in visitorQueue)
        {
            if (waiting == visitor)
            {
                return place;
            }

            place++;
        }

        return -1;
    }

    /// <summary>Lines up one customer per order behind this node and calls the first.</summary>
    public void Init(IReadOnlyList<OrderType> orderList, int date)
    {
        isFirstDay = date == 0;
        RemoveAll();

        var spawner = Require<Spawner>();
        var models = isFirstDay ? VisitorTable.GetFirstModels() : VisitorTable.GetModels(orderList.Count);
        var place = Node.Position;
        for (var i = 0; i < orderList.Count; i++)
        {
            var visitor = spawner.Spawn().Require<BaseVisitor>();
            visitorQueue.Enqueue(visitor);
            visitor.Init(place, models[i % models.Count]);
            visitor.SetOrderType(orderList[i]);
            place += i == 0 ? FirstGap : Gap;
        }

        // Customers are destroyed when they leave, so the pool must not hand them out again.
        spawner.Clear();
        OrderCanvas.Init();
        NextOrder();
    }

    public void ShowOrder()
    {
        CurrentVisitor.DecideOrder();
        OrderDecided?.Invoke(CurrentVisitor);
        OrderCanvas.ShowOrder(CurrentVisitor, isFirstDay);
    }

    public void NextOrder()
    {
        CurrentVisitor = visitorQueue.Dequeue();
        ShowOrder();
    }

    public void HideOrder() => OrderCanvas.HideOrder();

    /// <summary>Makes the special customer current; false when there is nothing for them to order or offer.</summary>
    public bool PrepareHappening(HappeningEvent happeningEvent)
    {
        var model = VisitorTable.GetHappninger(happeningEvent);
        var visitor = HappeningerTemplate.Instantiate().Require<HappeningVisitor>();
        visitor.Init(Node.Position - (Vector3.UnitX * HappeningEntranceDistance), model);
        visitor.SetEvent(happeningEvent);
        if (!visitor.PrepareOrder())
        {
            visitor.Node.Destroy();
            return false;
        }

        CurrentVisitor = visitor;
        visitor.Activate();
        OrderDecided?.Invoke(visitor);
        return true;
    }

    public void ShowHappening()
    {
        var visitor = (HappeningVisitor)CurrentVisitor;
        visitor.Appear();
        OrderCanvas.ShowHappening(visitor);
    }

    public void OnAcceptOrderButtonCallback()
    {
        HideOrder();
        CookingManager.Instance.StartGame();
        CookingManager.Instance.IsSkipInterstital = true;
    }

    public void OnRefuseCallback()
    {
        HideOrder();
        ((HappeningVisitor)CurrentVisitor).ShowResult(false);
    }

    public void OnRewardButtonCallback()
    {
        var visitor = (HappeningVisitor)CurrentVisitor;
        var key = visitor.MyEvent switch
        {
            HappeningEvent.Vip => QuenmarAdManager.Instance.GetVipVisitorKey,
            HappeningEvent.Skin => QuenmarAdManager.Instance.GetSkinVisitorKey,
            _ => "",
        };
        AdManager.Instance.ShowRewardBasedVideoWithKey(key, _ => OnRewarded(visitor));
    }

    /// <summary>Everybody in the shop cheers.</summary>
    public void Delight()
    {
        if (CurrentVisitor.IsAlive())
        {
            CurrentVisitor.MyModel.BeDelight();
        }

        foreach (var visitor in visitorQueue)
        {
            visitor.MyModel.BeDelight();
        }
    }

    public void ShowCanvas() => OrderCanvas.Show();

    public void HideCanvas() => OrderCanvas.Hide();

    public void RemoveAll()
    {
        while (visitorQueue.TryDequeue(out var visitor))
        {
            visitor.Node.Destroy();
        }
    }

    void OnRewarded(HappeningVisitor visitor)
    {
        // A refusal tapped just before the video began has already sent the customer away.
        if (visitor.IsLeaving)
        {
            return;
        }

        if (visitor.MyEvent == HappeningEvent.Vip)
        {
            OnAcceptOrderButtonCallback();
        }
        else
        {
            HideOrder();
            visitor.Reward();
        }
    }
}
