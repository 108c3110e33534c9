/*
 * Starts the coin display when the town's screen begins.
 */
namespace Pizza.Progression;

/// <summary>The town's screen.</summary>
public sealed class DeliveryCanvas : Component
{
    public required CurrentCoinText CurrentCoinText { get; init; }

    protected override void OnBegin() => CurrentCoinText.Activate();
}
