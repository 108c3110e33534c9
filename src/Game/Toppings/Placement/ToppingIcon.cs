/*
 * Adds a topping's type and group to a choice icon, so that ToppingIconList can turn a tapped
 * icon's id into the tool to select.
 */
namespace Pizza.Toppings;

/// <summary>One topping's button in a <see cref="ToppingIconList"/>.</summary>
public sealed class ToppingIcon : ChoiceIcon
{
    public ToppingType MyToppingType { get; private set; }
    public ToppingGroup MyGroup { get; private set; }

    public void Init(int id, ToppingGroup group, ToppingType toppingType, Sprite icon, Color frameColor, Action<int> onTapAction)
    {
        MyGroup = group;
        MyToppingType = toppingType;
        Init(id, icon, frameColor, onTapAction);
    }
}
