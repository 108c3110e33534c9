namespace Pizza.Progression;

/// <summary>A topping's icon. It learns from the topping's tool what the hand is to show.</summary>
public sealed class ToppingItemIcon : BaseItemIcon
{
    ToppingInfo info = null!;

    /// <summary>The question mark.</summary>
    public required Image Hatena { get; init; }

    public required Image ToppingIcon { get; init; }

    public ToppingType MyToppingType => info.Type;

    /// <summary>What the hand copies. A part of a tool goes with the tool, so it is there only in the step of a selection.</summary>
    public Node? ModelTemplate
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    public Vector3 DisplayPosition { get; private set; }

    public Vector3 DisplayRotation { get; private set; }

    public override void Prepare<T>(bool isUnlock, Action<BaseItemIcon> onTapCallback, T content)
    {
        info = content as ToppingInfo ?? throw new ArgumentException("A topping's icon needs its catalogue row.", nameof(content));
        base.Prepare(isUnlock, onTapCallback, content);
        Hatena.Enabled = !isUnlock;
        ToppingIcon.Enabled = isUnlock;
        if (isUnlock)
        {
            ToppingIcon.Sprite = info.IconSprite;
        }
    }

    public override void OnSelect()
    {
        base.OnSelect();
        if (ModelTemplate is null)
        {
            var tool = info.ToppingerTemplate.Instantiate().Require<IToppinger>();
            (ModelTemplate, DisplayPosition, DisplayRotation) = (tool.DisplayObject(), tool.DisplayPosition(), tool.DisplayRotation());
            tool.Destroy();
        }
    }
}
