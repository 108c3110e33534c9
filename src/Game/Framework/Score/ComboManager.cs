/*
 * Counts up from 1, the value that Init and ResetCombo set, and shows a brief message on each
 * increase and on a reset from another value than 1; without a Message just the count changes.
 */
namespace Pizza.Framework;

/// <summary>Counts a combo and cheers it on.</summary>
public sealed class ComboManager : SingletonBehaviour<ComboManager>
{
    const float MessageSeconds = 0.5f;

    public int CurrentCombo { get; set; }

    public Message? Message { get; init; }

    public void Init() => CurrentCombo = 1;

    public void Increase()
    {
        CurrentCombo++;
        Message?.Display("GOOD!", MessageSeconds);
    }

    public void ResetCombo()
    {
        if (CurrentCombo != 1)
        {
            Message?.Display("MISS", MessageSeconds);
        }

        Init();
    }

    public void SaveCurrentCombo() { }

    protected override void OnBegin() => CurrentCombo = 0;
}
