/*
 * Keeps a topping's type and unlock state in step with its icon, which is white when unlocked and
 * half-transparent black when locked; UpdateState sets the whole item, while UpdateUnlockState
 * only turns it to unlocked.
 */
namespace Pizza.Progression;

/// <summary>A topping's icon, drawn as a shadow while the topping is locked.</summary>
public sealed class ToppingItem : ImageParts
{
    static readonly Color Locked = new(0f, 0f, 0f, 0.5f);

    public ToppingType Type { get; private set; }

    public required ImageParts Icon { get; init; }

    public bool IsUnlock { get; private set; }

    public void UpdateState(ToppingType type, Sprite? icon, bool isUnlock)
    {
        Type = type;
        IsUnlock = isUnlock;
        Icon.ChangeImage(icon);
        Icon.ChangeColor(isUnlock ? Color.White : Locked);
        ChangeScale(Vector3.One);
    }

    public void UpdateUnlockState()
    {
        IsUnlock = true;
        Icon.ChangeColor(Color.White);
    }
}
