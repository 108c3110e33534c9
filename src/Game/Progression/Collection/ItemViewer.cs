namespace Pizza.Progression;

/// <summary>The collection screen, on which the player browses the shop's skins and toppings.</summary>
public sealed class ItemViewer : Panel
{
    readonly bool[] isFirstShow = [true, true, true];

    ViewerType currentViewerType;

    public enum ViewerType
    {
        /// <summary>Toppings and skins together.</summary>
        Normal,
        Topping,
        Item,
    }

    [Wired] public ItemViewerCanvas ItemViewerCanvas { get; set; } = null!;

    public required VisitorQueue VisitorQueue { get; init; }

    [Wired] public CurrentCoinText CoinText { get; set; } = null!;

    /// <summary>The kitchen's light, which gives way to the stage's own.</summary>
    public required Light MainLight { get; init; }

    /// <summary>Opens the screen in the layout of a <see cref="ViewerType"/>.</summary>
    public void Activate(int updateState)
    {
        UpdateState(updateState);
        Activate();
    }

    public override void Activate()
    {
        if (isFirstShow[(int)currentViewerType])
        {
            isFirstShow[(int)currentViewerType] = false;
            Prepare();
        }

        PanelSwitcher.Instance.HideEvent(PanelType.Title);
        Node.Active = true;
        CoinText.Activate();
        ItemViewerCanvas.Activate(currentViewerType);
        IsActive = true;
        CameraProvider.Instance.MyMover.MoveToItemViewer();
        VisitorQueue.OrderCanvas.Hide();
        MainLight.Enabled = false;
    }

    public override void Deactivate()
    {
        ItemViewerCanvas.Deactivate(currentViewerType);
        IsActive = false;
        Node.Active = false;
        MainLight.Enabled = true;
    }

    /// <summary>Goes back to the waiting customer, wearing whatever was chosen.</summary>
    public void Exit()
    {
        PanelSwitcher.Instance.SwitchEvent(PanelType.Title);
        CameraProvider.Instance.MyMover.MoveToHomeInTheMoment();
        VisitorQueue.OrderCanvas.Show();
    }

    public void Prepare() => ItemViewerCanvas.Prepare(currentViewerType);

    public void UpdateState(int updateState) => currentViewerType = (ViewerType)updateState;
}
