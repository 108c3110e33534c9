/*
 * Pairs a tappable icon with the sauce that its list reports once chosen.
 */
namespace Pizza.Toppings;

/// <summary>One sauce's button in a <see cref="SauceItemList"/>.</summary>
public sealed class SauceIcon : ChoiceIcon
{
    public SauceType MySauceType { get; private set; }

    /// <summary>
    /// The id must equal the icon's index in IconList, where OnTapIcon looks it up.
    /// </summary>
    public void Init(int id, SauceType type, Sprite icon, Color frameColor, Action<int> onTapAction)
    {
        MySauceType = type;
        Init(id, icon, frameColor, onTapAction);
    }
}
